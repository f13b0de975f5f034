using VORN.Helpers.Onboarding;

namespace Brumo.Scenes;

/// <summary>The strip of meadow along which the onboarding's pages stand, and the table of those pages.</summary>
internal static class OnboardingScene
{
    private const int SlotCount = 6;

    private static readonly (int Id, int Type, string Key, Func<Node, AOnboardingPage> Build)[] Pages =
    [
        (0, 0, nameof(Page00Welcome), OnboardingPages.Welcome),
        (0, 1, nameof(Page00WelcomeAndroid), OnboardingPages.WelcomeWithLinks),
        (1, 0, nameof(Page01Gender), OnboardingPages.Gender),
        (2, 0, nameof(Page02Age), OnboardingPages.Age),
        (3, 0, nameof(Page03Language), OnboardingPages.Languages),
        (4, 0, nameof(Page04Loading), OnboardingPages.Loading),
        (5, 0, nameof(DefaultPage), OnboardingPages.Ready),
    ];

    public static void Register()
    {
        SceneManager.Register(Constants.Scenes.ONBOARDING, Build);
        foreach (var (_, _, key, build) in Pages)
        {
            Templates.Register(key, parent =>
            {
                var canvas = SceneSetup.AddCanvas(key, parent: parent);
                var page = build(canvas);
                page._mainCanvas = canvas.Require<Canvas>();
                return canvas.Add(page).Node;
            });
        }
    }

    /// <summary>The ground of one slot of the strip.</summary>
    public static Image AddMeadow(Node strip, int slot)
    {
        var meadow = Art.Load("onboarding/meadow")["meadow"];
        return strip.AddImage(meadow, meadow.Pivot + new Vector2(slot * Onboarding.PAGE_SIZE, 0));
    }

    private static void Build()
    {
        var strip = Sky.AddScreen();
        var slots = Enumerable.Range(0, SlotCount).ToList();

        // A wide screen sees past the first slot and the last.
        AddMeadow(strip, -1);
        AddMeadow(strip, SlotCount);
        new Node(nameof(Onboarding)).Add(new Onboarding
        {
            _bgRoot = strip,
            _bgImageList = slots.ConvertAll(slot => AddMeadow(strip, slot)),
            _positionList = slots.ConvertAll(slot => strip.AddChild($"Slot{slot}").Stretch().At(slot * Onboarding.PAGE_SIZE, 0)),
            _pagePrefabsData = new PagesSpawnInfo([.. Pages.Select(page => new OnboardingPageInfo(page.Id, page.Type, 0, page.Key))]),
        });
    }
}
