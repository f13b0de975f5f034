using System.Text.RegularExpressions;
using VORN.Helpers.NativeNotification;

namespace Brumo.Play.Tests;

/// <summary>
/// What the game asks for by name is there. A voice line or a text that one language lacks is not an error in play: the English
/// one stands in without a word in the log, so only these checks see it. That each line of the script is in every language, and
/// audible, is checked with the sound files.
/// </summary>
public sealed partial class ContentKeyTests
{
    private static readonly string Assets = AssetFiles.Locate();

    private static readonly string Code = Path.Combine(Assets, "..", "src");

    private static List<Dictionary<string, object>> TextTable() =>
        CSVReader.Read(File.ReadAllText(Path.Combine(Assets, "text", $"{LocalizationModule.LocalizationFileName}.csv")));

    /// <summary>The voice script's rows, its header first, split into columns.</summary>
    private static List<string[]> VoiceScript() =>
        [.. File.ReadLines(Path.Combine(Assets, "..", "tools", "audio", "voices", "script.tsv")).Select(row => row.Split('\t'))];

    [Fact]
    public void Every_text_that_a_screen_popup_or_reminder_can_show_has_its_row_in_the_table()
    {
        var table = TextTable();
        var rows = table.Select(row => (string)row["Key"]).ToHashSet();
        var shown = TextsOfEveryTemplate().Union(TextsOfEveryScene()).ToList();
        var english = table.Select(row => (string)row[nameof(Language.English)]).ToHashSet();

        Assert.Contains("Lobby_Title", shown);
        Assert.Contains("Onboarding_Welcome", shown);
        Assert.Empty(shown.Except(rows));
        Assert.All(ReminderTexts(), text => Assert.Contains(text, english));
    }

    [Fact]
    public void Every_voice_line_that_the_game_can_ask_for_is_a_line_of_the_script()
    {
        var script = VoiceScript().Skip(1).Select(row => row[0]).ToHashSet();
        var asked = LinesOfEveryVoiceTable().Union(Matches(NamedVoiceLine(), CodeAndTables())).ToList();

        Assert.Contains("VoiceBramble_0043", asked);
        Assert.Contains("VoiceBrumo_0292", asked);
        Assert.Contains("VoiceBrumo_0447", asked);
        Assert.Empty(asked.Except(script));
    }

    [Theory]
    [InlineData("Rating_Title", "VoiceBrumo_0050")]
    public void A_text_shown_while_Brumo_says_it_has_his_words_in_every_voiced_language(string key, string clip)
    {
        const char Stress = '\u0301';
        var text = TextTable().Single(row => (string)row["Key"] == key);
        var script = VoiceScript();
        var spoken = script.Single(row => row[0] == clip);

        // The script's columns after the clip's name, kind and moment are its languages.
        foreach (var (column, language) in script[0].Index().Skip(3))
        {
            Assert.Equal(spoken[column].Replace(Stress.ToString(), ""), (string)text[language]);
        }
    }

    [Fact]
    public void Every_effect_or_tune_that_the_code_names_has_its_clip()
    {
        var clips = AssetFilesUnder("effects").Union(AssetFilesUnder("music")).Select(Path.GetFileNameWithoutExtension).ToHashSet();
        var code = Directory.EnumerateFiles(Code, "*.cs", SearchOption.AllDirectories).ToList();
        var named = Matches(NamedSound(), code).Union(Matches(SoundConstant(), code)).ToList();

        Assert.Contains("confetti_poof", named);
        Assert.Contains("caterpillar_works_loop", named);
        Assert.Empty(named.Except(clips));
    }

    private static IEnumerable<string> TextsOfEveryTemplate()
    {
        using var game = TestGame.InEmptyLobby();
        foreach (var key in Templates.Keys.ToList())
        {
            var node = Templates.Instantiate(key);
            foreach (var text in node.GetAllInChildren<LocalizedText>(includeInactive: true))
            {
                yield return text.Key;
            }

            node.Destroy();
        }
    }

    /// <summary>
    /// The texts that scenes build themselves, not through a template. Each scene is opened on a new run, but for the two that
    /// the game starts in, which show the title card alone.
    /// </summary>
    private static IEnumerable<string> TextsOfEveryScene()
    {
        List<string> scenes;
        using (TestGame.InEmptyLobby())
        {
            scenes = [.. SceneManager.Names.Except([Constants.Scenes.SPLASH, Constants.Scenes.INITIALIZATION])];
        }

        foreach (var scene in scenes)
        {
            using var game = TestGame.InScene(scene);
            foreach (var text in SceneManager.FindAll<LocalizedText>(includeInactive: true))
            {
                yield return text.Key;
            }
        }
    }

    /// <summary>A reminder whose key is missing falls back to a text that is in no row.</summary>
    private static List<string> ReminderTexts()
    {
        var reminders = new Reminders();
        using var game = TestGame.InEmptyLobby(arrange: () => GameEngine.Current.Services.Add<INotifications>(reminders));
        reminders.Sent.Clear();

        foreach (var day in Enumerable.Range(0, RemoteConfig.NotificationSettings.notificationDays.ToArray().Length))
        {
            NativeNotificationBuilder.BuildNotify(day);
        }

        Assert.NotEmpty(reminders.Sent);
        return reminders.Sent;
    }

    private static IEnumerable<string> LinesOfEveryVoiceTable() =>
        typeof(AbstractVoiceStage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AbstractVoiceStage)) && !type.IsAbstract)
            .SelectMany(type => AbstractVoiceStage.Create(type.Name)!.Tables)
            .SelectMany(table => table.Voices);

    private static IEnumerable<string> CodeAndTables() =>
        Directory.EnumerateFiles(Code, "*.cs", SearchOption.AllDirectories).Concat(AssetFilesUnder("CSV"));

    private static IEnumerable<string> AssetFilesUnder(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Assets, folder), "*", SearchOption.AllDirectories);

    private static IEnumerable<string> Matches(Regex pattern, IEnumerable<string> files) =>
        files.SelectMany(file => pattern.Matches(File.ReadAllText(file))).Select(match => match.Groups["name"].Value).Distinct();

    [GeneratedRegex("""(?<name>Voice(Brumo|Bramble)_\d{4})""")]
    private static partial Regex NamedVoiceLine();

    /// <summary>A whole name written straight into a call that plays it as an effect or a tune.</summary>
    [GeneratedRegex("""AudioUtility\.Play(SoundByName)?\("(?<name>[^"]+)"(?!\s*\+)(?!,\s*MixerGroup\.Voices)""")]
    private static partial Regex NamedSound();

    /// <summary>A stage's own sound, kept in a constant named for what it is.</summary>
    [GeneratedRegex("""private const string \w*(Sound|Music|Click|Cheering) = "(?<name>[^"]+)";""")]
    private static partial Regex SoundConstant();

    /// <summary>Keeps the texts of the reminders that it is given.</summary>
    private sealed class Reminders : INotifications
    {
        public List<string> Sent { get; } = [];

        public int? OpenedFrom => null;

        public void RegisterChannel(NotificationChannel channel)
        {
        }

        public int Send(Notification notification, string channelId)
        {
            Sent.Add(notification.Text);
            return Sent.Count;
        }

        public void Cancel(int id)
        {
        }

        public void CancelAll()
        {
        }
    }
}
