/*
 * Runs settings loading, link opening and the analytics file against a data folder of the test's
 * own. The base class installs the services before each test and offers that folder and the
 * warnings logged so far. A test writes its input or logs events, then reads back the file, the
 * log or the collected addresses.
 */
namespace Brumo.Game.Tests;

public sealed class LocalServicesTests : ServicesTest
{
    [Theory]
    [InlineData("""{"adAppKey": secret-key}""", false, "not valid JSON")]
    [InlineData("""["secret-key"]""", false, "JSON object")]
    [InlineData("""{"offline": true, "ads": "secret-key"}""", true, "\"ads\" must be")]
    [InlineData("""{"offline": "yes", "adAppKey": "secret-key"}""", false, "\"offline\" must be")]
    public void Bad_settings_are_named_in_the_log_without_their_values(string text, bool offline, string message)
    {
        Folder.Write(GameSettings.FileName, text);

        var settings = GameSettings.Load(Ambient.Service<DataFolder>());

        // A wrong value costs only its own key: in the third case "ads" falls back to NoAds while
        // "offline": true still holds.
        Assert.Equal((offline, GameSettings.NoAds), (settings.Offline, settings.Ads));
        Assert.Contains(message, Assert.Single(Warnings));
        Assert.DoesNotContain("secret", Assert.Single(Warnings));
        Assert.Equal(offline, Test.Logged.Any(line => line.Level == LogLevel.Info && line.Message.Contains("\"offline\" is set")));
    }

    [Fact]
    public void Links_open_only_web_addresses()
    {
        Folder.Write(GameSettings.FileName, """{"storeUrl": "https://example.org/game", "termsUrl": "file:///bin/sh"}""");
        List<Uri> opened = [];
        var links = new BrowserLinks(GameSettings.Load(Ambient.Service<DataFolder>()), opened.Add);

        Array.ForEach([Link.Store, Link.Terms, Link.PrivacyPolicy], links.Open);

        // The file: address and the privacy policy, which has no setting here, open nothing.
        Assert.Equal([new Uri("https://example.org/game")], opened);
        Assert.Equal(2, Warnings.Count());
    }

    [Fact]
    public void Events_are_dropped_until_analytics_is_ready_and_then_written_with_typed_parameters()
    {
        FirebaseUtility.Log("Early");
        FirebaseUtility.SetInitialize();
        Test.Run(0.5f);
        // Null is written as 0, numbers stay numbers, text is trimmed and a boolean becomes the
        // text "True".
        FirebaseUtility.Log("Late", new() { ["a"] = null, ["b"] = 7, ["c"] = 2.5f, ["e"] = " hi ", ["f"] = true });

        Assert.Equal(["FB event is not set Early"], Test.Errors);
        Assert.Equal(
            """{"t":0.5,"event":"Late","params":{"a":0,"b":7,"c":2.5,"e":"hi","f":"True"}}""" + "\n",
            Folder.Read(LocalAnalytics.FileName));
    }

    [Fact]
    public void A_full_event_file_is_rotated()
    {
        var analytics = new LocalAnalytics(new DataFolder(Folder.Root), "events", rotateAtBytes: 50);
        analytics.SetCollectionEnabled(true);

        // The first two events share a file, and the third starts a new one.
        Array.ForEach(["first", "second", "third"], name => analytics.LogEvent(name, []));

        Assert.Equal((2, 1), (File.ReadLines(Folder.PathOf("events.1")).Count(), File.ReadLines(Folder.PathOf("events")).Count()));
    }

    [Fact]
    public void Events_leave_the_last_room_on_the_disk_to_the_save_and_are_recorded_again_once_there_is_more()
    {
        // The lambda reads this variable at each call, so raising it later acts as freed disk
        // space. The 100 bytes to spare hold the short event but not one whose name alone takes
        // 100.
        var free = DataFolder.SaveRoomBytes + 100;
        var analytics = new LocalAnalytics(new DataFolder(Folder.Root, freeBytes: () => free), "events");
        analytics.SetCollectionEnabled(true);
        List<string> seen = [];
        analytics.EventLogged += logged => seen.Add(logged.Name);

        Array.ForEach(["small", new string('x', 100)], name => analytics.LogEvent(name, []));
        free += 1000;
        analytics.LogEvent("later", []);

        // Three results also show that EventLogged is raised for the event that was not written.
        Assert.Equal([true, false, true], seen.Select(name => File.ReadAllText(Folder.PathOf("events")).Contains(name)));
        Assert.Contains("kept for the save", Assert.Single(Warnings));
    }
}
