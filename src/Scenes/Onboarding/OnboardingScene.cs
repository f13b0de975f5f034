/*
 * Registers the onboarding scene and one template for each page, then builds the scene as a row of
 * slots along a meadow. Registering draws nothing: a page's builder runs only when its template is
 * called for by key. The Onboarding component gets the strip, the meadows, the slots and the list
 * of page keys, which must match the registered ones.
 */
using VORN.Helpers.Onboarding;

namespace Brumo.Scenes;

/// <summary>The strip of meadow along which the onboarding's pages stand, and the table of those pages.</summary>
internal static class OnboardingScene
{
    /// <summary>
    /// One slot for each distinct page id, 0 to 5. The two welcome pages share id 0, so seven rows
    /// need six slots; a new id needs another.
    /// </summary>
    private const int SlotCount = 6;

    /// <summary>
    /// Banners are 1700 wide about the middle and so begin at -850, to the right of this point.
    /// </summary>
    private static readonly Vector2 SunClearOfBanners = new(-1070, 520);

    /// <summary>
    /// Type tells apart pages with the same id. Key is both the template's name and the canvas's,
    /// so it has to be unique.
    /// </summary>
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
                // The builder fills the canvas first, and the page joins it only once its fields
                // are set.
                var page = build(canvas);
                page._mainCanvas = canvas.Require<Canvas>();
                return canvas.Add(page).Node;
            });
        }
    }

    /// <summary>Adds the sky and the strip, with the ground of each of its slots.</summary>
    public static (Node Strip, List<Image> Meadows) AddLandscape(int slotCount)
    {
        var strip = Sky.AddScreen(SunClearOfBanners);
        var meadow = Art.Load("onboarding/meadow")["meadow"];

        // A wide screen sees past the first slot and the last.
        var meadows = Enumerable.Range(-1, slotCount + 2).Select(slot => strip.AddImage(meadow, meadow.Pivot + OffsetOf(slot))).ToList();
        // Leaves out the two outer meadows, so that index and slot agree: for six slots eight are
        // drawn, and those of slots 0 to 5 are returned.
        return (strip, meadows[1..^1]);
    }

    private static Vector2 OffsetOf(int slot) => new(slot * Onboarding.PAGE_SIZE, 0);

    private static void Build()
    {
        // The meadows are added before the slots, and both are children of the strip, so moving it
        // carries ground and pages together.
        var (strip, meadows) = AddLandscape(SlotCount);
        new Node(nameof(Onboarding)).Add(new Onboarding
        {
            _bgRoot = strip,
            _bgImageList = meadows,
            _positionList = [.. Enumerable.Range(0, SlotCount).Select(slot => strip.AddChild($"Slot{slot}").Stretch().At(OffsetOf(slot)))],
            _pagePrefabsData = new PagesSpawnInfo([.. Pages.Select(page => new OnboardingPageInfo(page.Id, page.Type, 0, page.Key))]),
        });
    }
}
