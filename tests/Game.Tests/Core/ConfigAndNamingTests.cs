/*
 * Checks three separate pieces of configuration and naming: remote settings laid over built-in
 * defaults, the composed names that analytics events carry, and two lookups that turn a device
 * model or a culture into a decision. The remote values and the names live in static members, so
 * the order of calls within a test matters: each assertion depends on what the earlier calls left
 * there.
 */
using static VORN.Helpers.FirebaseAnalyticsNaming;

namespace Brumo.Game.Tests;

public sealed class ConfigAndNamingTests : ServicesTest
{
    [Fact]
    public void A_fetched_value_fills_in_the_defaults_and_a_bad_one_leaves_the_last_in_force()
    {
        FirebaseUtility.SetInitialize();
        RemoteConfig.Init();
        var fetches = 0;
        RemoteConfig.OnDataFetched += () => fetches++;

        // The key without its platform suffix is not the one read, so the timer keeps its default
        // of 45 instead of becoming 1.
        Fetch("AdsSettings", """{"freezeTimer": {"timer": 1}}""");
        Assert.Equal(45, RemoteConfig.AdsSettings.freezeTimer.timer);

        Fetch("AdsSettings_Android3", """{"freezeTimer": {"timer": 30}, "interstitialTimer": {"timer": [{"Key": 1, "Value": 9}]}}""");
        Fetch("AdsSettings_Android3", "not json");
        // The JSON never mentioned isActive, so its true comes from the defaults, while 30 and 9
        // survive the unreadable text that came after them.
        var ads = RemoteConfig.AdsSettings;
        Assert.Equal((30, true, 9), (ads.freezeTimer.timer, ads.freezeTimer.isActive, Assert.Single(ads.interstitialTimer.timer).Value));
        Assert.Equal(["FB_config_Error"], Events);

        // Empty text, unlike bad text, does bring back the default of 45. The count of 4 shows
        // that the callback runs for each fetch, even the one that failed.
        Fetch("AdsSettings_Android3", "");
        Assert.Equal((45, 4), (RemoteConfig.AdsSettings.freezeTimer.timer, fetches));

        static void Fetch(string key, string text) =>
            RemoteConfig.InitFetchValues(new Dictionary<string, ConfigValue> { [key] = new(text) });
    }

    [Fact]
    public void Screen_names_are_composed_and_the_stash_gives_back_the_oldest()
    {
        SetMinigame("Wire_01");
        Assert.Equal(".G_Wire_01", GetAllNames());

        SetLevel("Level");
        SetMechanic("Bolts");
        // The names stay in force after this stash, so the next minigame replaces the mechanic but
        // keeps the level.
        ToStash(clearCurrentNaming: false);
        SetMinigame("Pipe_01");
        Assert.Equal("Level.G_Pipe_01", GetAllNames());

        ToStash(clearCurrentNaming: true);
        Assert.Equal("", GetAllNames());
        // Two sets of names are stashed by now, and the first one in comes out first.
        FromStash();
        Assert.Equal("Level.MH_Bolts", GetAllNames());
    }

    [Theory]
    [InlineData("Redmi Note 8 Pro", true)]
    [InlineData("redmi note 8 pro", false)]
    [InlineData("Lenovo K12", false)]
    public void Weak_models_are_matched_by_fragment_and_letter_case(string model, bool isWeak) =>
        Assert.Equal(isWeak, Constants.IsBadBehaviourDeviceModel(model));

    /// <summary>
    /// A bare "German" gives English: the lookup wants the language together with its region.
    /// </summary>
    [Theory]
    [InlineData("German (Austria)", Language.German)]
    [InlineData("German", Language.English)]
    [InlineData("French (Canada)", Language.French)]
    [InlineData("Spanish (Spain)", Language.SpanishLatam)]
    [InlineData("Portuguese (Portugal)", Language.English)]
    public void The_culture_chooses_the_language(string culture, Language expected) =>
        Assert.Equal(expected, new DeviceCulture().GetLocalizationLanguage(culture));
}
