/*
 * Checks how the game chooses its language, switches it in the panel and downloads the voices for
 * it. Text and voice can differ: the text follows the chosen language, while the voice stays
 * English until the language's bundle is there. Most tests start a switch or a download, let time
 * pass with Wait and compare _outcomes, which Listening fills from the module's events and Request
 * from the callbacks of a single download. SlowDownloads stands in for the download service where
 * a test must decide when a download fails.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Brumo.Game.Tests;
using VORN.Product.Adressables;

namespace Brumo.Play.Tests;

public sealed class LanguageTests : IDisposable
{
    private const string Line = "VoiceBrumo_0397";

    private readonly List<string> _outcomes = [];
    /// <summary>
    /// Each test has a folder of its own, because xUnit creates a new instance of the class for
    /// each test.
    /// </summary>
    private readonly string _content = Directory.CreateTempSubdirectory("content").FullName;

    /// <summary>
    /// Each read plays the line anew and gives the key of the clip that was picked, whose ending
    /// tells the voice's language. It is null if nothing plays.
    /// </summary>
    private static string? SpokenClip => AudioUtility.Play(Line, MixerGroup.Voices, priority: 99)?.AudioSource.Clip?.Key;

    /// <summary>
    /// The last three names must give way to the culture. Enum.TryParse would accept "4" as a
    /// number and "French, German" as a combination, and "french" differs only in case, so a plain
    /// parse is not enough.
    /// </summary>
    [Theory]
    [InlineData("French", Language.French)]
    [InlineData("Arabic", Language.Arabic)]
    [InlineData("french", Language.German)]
    [InlineData("4", Language.German)]
    [InlineData("French, German", Language.German)]
    public void Only_an_exact_saved_name_overrides_the_culture_and_the_voice_waits_for_its_download(string saved, Language expected)
    {
        using var game = TestGame.InEmptyLobby(arrange: () =>
        {
            KeyValueStore.Main.SetString("Language", saved);
            GameEngine.Current.Services.Add<IDevice>(new LocalDevice { CultureName = "German (Austria)" });
        });

        Assert.Equal((expected, $"{Line}_English"), (LocalizationModule.GetCurrentLanguage(), SpokenClip));
    }

    [Fact]
    public void The_panel_switches_text_voice_and_reminders_and_the_next_run_keeps_them()
    {
        using var game = Saves.InLobby(() => Saves.Returning());
        OpenPanelAndTap(game, Language.French);
        // The lobby's button can be used again only once the switch is over, so this waits for the
        // end of the download without a fixed time.
        Assert.True(game.WaitUntil(() => game.Find<LobbySettings>()._settingsButton.interactable));
        game.Wait(seconds: 0.1f);

        Assert.False(game.Shows<Settings>() || game.Shows<LanguagePanel>());
        Assert.Equal((1, "MainLobby"), (game.Count("Language_French_Done"), FirebaseAnalyticsNaming.GetAllNames()));
        Assert.Contains(SceneManager.FindAll<Label>(), label => label.Text == "Le garage de Brumo");
        // The file of pending reminders is read from the run's folder: it must hold four of them,
        // and the next check finds French words in it.
        Assert.Equal(4, File.ReadLines(game.Run.Folder.PathOf(LocalNotifications.FileName)).Count(line => line.Contains("fireTime")));
        Assert.Contains("au garage", File.ReadAllText(game.Run.Folder.PathOf(LocalNotifications.FileName)));

        // The restarted run is given no language here, so a French clip proves that both the
        // choice and the downloaded voice were kept.
        using var nextRun = game.Restart();
        Assert.Equal($"{Line}_French", SpokenClip);
        Assert.Empty(nextRun.Errors);
    }

    [Fact]
    public void A_failed_download_is_reported_as_failed_once_however_often_it_was_registered()
    {
        using var game = Listening(TestGame.InEmptyLobby("""{"contentUrl": "nowhere"}"""));
        // Registers the same download first, with no popup or callbacks. The switch below then
        // joins a language that is already registered, and its failure must still be announced
        // only once.
        AdressablesLoaderController.Instance!.DownLoadLocalizationLanguage("German", ["German"]).Forget();

        LocalizationModule.Instance!.BeginDownloadLanguageBundle(Language.German);
        game.Wait(seconds: 3);

        Assert.Equal(["failed German", "voice English"], _outcomes);
        // The text stays German although the voice fell back to English.
        Assert.Equal(Language.German, LocalizationModule.GetCurrentLanguage());
        game.Find<AddressableNoInternet>();
        // Nothing is tapped: the popups have to go away by themselves within these four seconds.
        game.Wait(seconds: 4);
        Assert.False(game.Shows<AddressableNoInternet>() || game.Shows<AddressableLocalizationLoader>());
    }

    [Fact]
    public void A_popup_that_cannot_be_made_fails_the_switch()
    {
        using var game = Listening(TestGame.InEmptyLobby());
        // Only the popup is broken here. The switch must still end in a failure, or whoever waits
        // for its outcome would wait for ever.
        Templates.Register(AdressablesLoaderController.ProgressPopupKey, _ => throw new AssetException("Broken"));

        LocalizationModule.Instance!.BeginDownloadLanguageBundle(Language.German);
        game.Wait(seconds: 1);

        Assert.Equal(["failed German", "voice English"], _outcomes);
    }

    [Fact]
    public void A_download_skipped_before_it_started_stays_listed_and_the_next_request_with_a_popup_starts_it()
    {
        using var game = TestGame.InEmptyLobby();
        var controller = AdressablesLoaderController.Instance!;
        Request(controller, "first");
        Assert.True(game.WaitUntil(game.Shows<AddressableLocalizationLoader>));
        var skipped = controller.GetLoadedAsset("German");

        // Closes the popup as soon as it shows, before the download behind it has started.
        game.Find<AddressableLocalizationLoader>().ClosePopup();
        game.Wait(seconds: 1);
        Assert.Equal(["first canceled"], _outcomes);
        Assert.NotNull(skipped);
        // The cancelled request leaves its entry in the list. The next request must take up this
        // same object and start it, not add a second one.
        Assert.Same(skipped, controller.GetLoadedAsset("German"));

        Request(controller, "next");
        Assert.True(game.WaitUntil(game.Shows<AddressableLocalizationLoader>));
        Assert.Same(skipped, controller.GetLoadedAsset("German"));
        game.Wait(seconds: 3);

        Assert.Equal(["first canceled", "next completed"], _outcomes);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_popups_own_button_comes_late_and_completes_the_switch_whatever_happens_afterwards()
    {
        var slow = new SlowDownloads();
        using var game = Listening(TestGame.InEmptyLobby(arrange: () => GameEngine.Current.Services.Add<IDownloads>(slow)));
        LocalizationModule.Instance!.BeginDownloadLanguageBundle(Language.German);
        game.Wait(seconds: 8);
        var popup = game.Find<AddressableLocalizationLoader>();
        // After 8 s the bar stands at the 0.4 that SlowDownloads reports and the button is still
        // hidden. One second later it can be tapped, so it appears between the two.
        Assert.Equal((0.4f, false), (popup._totalSliderLoader!.Value, popup._closeButton.Node.ActiveSelf));

        game.Wait(seconds: 1);
        game.Tap(popup._closeButton);
        // The switch has already finished through the button, so this late failure must add no
        // second outcome.
        slow.Fail();
        game.Wait(seconds: 2);

        Assert.Equal(["finished German"], _outcomes);
    }

    [Fact]
    public void Closing_the_panel_cancels_the_switch_and_a_later_failure_goes_unannounced()
    {
        var slow = new SlowDownloads();
        using var game = Listening(Saves.InLobby(() => Saves.Returning()));
        // Has to be in place before the tap below, which starts the download.
        GameEngine.Current.Services.Add<IDownloads>(slow);
        OpenPanelAndTap(game, Language.Turkish);
        game.Wait(seconds: 3);

        game.Tap(game.Find<LanguagePanel>()._closeButton);
        game.Wait(seconds: 1);
        slow.Fail();
        game.Wait(seconds: 2);

        Assert.Equal(["canceled Turkish"], _outcomes);
        // The failure came after the cancellation, so it may neither open the no-internet popup
        // nor leave Turkish in the loading list.
        Assert.False(game.Shows<AddressableNoInternet>() || AdressablesLoaderController.Instance!.IsInLoadingList("Turkish"));
        Assert.True(game.Find<Settings>().CanClose);
    }

    [Fact]
    public void A_bundle_that_holds_a_line_of_ten_minutes_is_refused_with_the_reason_and_Brumo_goes_on_in_English()
    {
        // The bundle and its catalogue are written before the game starts, because contentUrl
        // points the game at this folder.
        WriteFrenchBundleWith($"{Line}_French.ogg", BadClips.Make("ten minutes"));
        using var game = Listening(Saves.InLobby(() => Saves.Returning(), $$"""{"contentUrl": "{{_content}}"}"""));
        OpenPanelAndTap(game, Language.French);
        game.Wait(seconds: 5);

        Assert.Equal(["failed French", "voice English"], _outcomes);
        Assert.Contains(game.Errors, error => error.Contains($"{Line}_French.ogg lasts 600 s"));
        Assert.Equal($"{Line}_English", SpokenClip);
        // A refused bundle must not stay in the cache, where a later run could take it for a good
        // one.
        Assert.False(Directory.Exists(game.Run.Folder.PathOf("cache/French")));
    }

    /// <summary>
    /// Runs after the test method, whose using declarations have ended the game by then, so the
    /// game no longer needs the folder.
    /// </summary>
    public void Dispose() => Directory.Delete(_content, recursive: true);

    /// <summary>Serves the shipped French voices, one of them replaced, stored as they are, with a catalogue that vouches for them.</summary>
    private void WriteFrenchBundleWith(string clip, byte[] content)
    {
        var archive = Path.Combine(_content, "French.zip");
        // The block must end before the archive is read below, since ZipArchive writes its
        // directory of entries only when it is disposed.
        using (var shipped = ZipFile.OpenRead(Path.Combine(AssetFiles.Locate(), "bundles", "French.zip")))
        using (var bundle = ZipFile.Open(archive, ZipArchiveMode.Create))
        {
            foreach (var entry in shipped.Entries)
            {
                using var source = entry.Open();
                using var target = bundle.CreateEntry(entry.FullName, CompressionLevel.NoCompression).Open();
                // The name must equal an entry's full name. If none matches, the bundle is a plain
                // copy of the shipped one.
                if (entry.FullName == clip)
                {
                    target.Write(content);
                }
                else
                {
                    source.CopyTo(target);
                }
            }
        }

        // Size and hash are taken from the finished archive, so the catalogue matches it and the
        // bundle can be refused only for what it holds.
        var bytes = File.ReadAllBytes(archive);
        File.WriteAllText(
            Path.Combine(_content, "catalogue.json"),
            $$"""{"bundles": [{"name": "French", "file": "French.zip", "size": {{bytes.Length}}, "sha256": "{{Convert.ToHexStringLower(SHA256.HashData(bytes))}}"}]}""");
    }

    /// <summary>
    /// Starts the download without awaiting it, so outcomes arrive only as the test lets time pass.
    /// The name tells apart requests for the same language.
    /// </summary>
    private void Request(AdressablesLoaderController controller, string name) => controller.DownLoadLocalizationLanguage(
        "German",
        ["German"],
        AdressablesLoaderController.ProgressPopupKey,
        onComplete: _ => _outcomes.Add($"{name} completed"),
        onFailed: _ => _outcomes.Add($"{name} failed"),
        onCanceled: _ => _outcomes.Add($"{name} canceled")).Forget();

    /// <summary>
    /// The wait gives the panel time to open. Single fails the test unless exactly one button
    /// stands for the language.
    /// </summary>
    private static void OpenPanelAndTap(TestGame game, Language language)
    {
        game.Tap(game.OpenSettings()._switchLanguage);
        game.Wait(seconds: 3);
        game.Tap(SceneManager.FindAll<LanguageActiveButton>().Single(flag => flag.buttonLanguage == language));
    }

    /// <summary>
    /// Takes a game that is already running, so events from its start are not recorded. A failed
    /// switch gives two entries: "failed" with the language asked for, and "voice" with the one
    /// that is spoken instead.
    /// </summary>
    private TestGame Listening(TestGame game)
    {
        LocalizationModule.SwitchLanguageFinished += language => _outcomes.Add($"finished {language}");
        LocalizationModule.SwitchLanguageFailed += language => _outcomes.Add($"failed {language}");
        LocalizationModule.SwitchLanguageFailedVoice += language => _outcomes.Add($"voice {language}");
        LocalizationModule.SwitchLanguageCanceled += language => _outcomes.Add($"canceled {language}");
        return game;
    }

    /// <summary>Gets part of the way, and stays there until it is told to fail.</summary>
    private sealed class SlowDownloads : IDownloads
    {
        private readonly TaskCompletionSource _end = new();

        public long GetDownloadSize(string bundle) => 1;

        /// <summary>
        /// Each download shares the one task, so Fail ends all that were started. Fail can be
        /// called only once, as SetException throws on a completed task.
        /// </summary>
        public Download Start(string bundle) => new() { Progress = 0.4f, Completion = _end.Task };

        public void ClearCache(string bundle) => throw new NotSupportedException();

        public void Fail() => _end.SetException(new ServiceException("Cut off."));
    }
}
