/*
 * Builds three scenes for grown-ups, each on a meadow of its own, and the thank-you popup.
 * Register stores the builders, and a fresh meadow is made whenever one of the scenes is built.
 * Each builder assembles the nodes and passes them to a component, such as AgeModule or
 * FeedbackToBeBetter, that holds the behaviour. The feedback and promotion scenes lead back
 * through GoToLobby, while the thank-you popup is known to the feedback component only by its
 * template key.
 */
namespace Brumo.Scenes;

/// <summary>
/// The age selection, the feedback popup and the promotion of other games. Play never leads to them; each has a
/// scene of its own.
/// </summary>
internal static class ParentScreens
{
    public const string AgeScene = "AgeSelection";
    public const string FeedbackScene = "Feedback";
    public const string PromoScene = "CrossPromo";

    private const string ThankYouKey = "ThankYouPopup";
    private const int StarCount = 5;

    // The menu's home button stands wholly below the panel that opens over the menu, rather than half under its edge.
    private const float HomeY = -590;
    /// <summary>
    /// HomeY depends on this height. Half of 940 is 470, so with the panel centred, a button at
    /// -590 has its middle 120 below the panel's edge.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1900, 940);

    public static void Register()
    {
        SceneManager.Register(AgeScene, () => BuildAge(AddMeadow()));
        // BuildFeedback returns its component so that the way back to the lobby can be attached
        // here, apart from the layout.
        SceneManager.Register(FeedbackScene, () => BuildFeedback(AddMeadow()).AddEvent(GoToLobby));
        SceneManager.Register(PromoScene, () => BuildPromo(AddMeadow()));
        Templates.Register(ThankYouKey, BuildThankYou);
    }

    private static Node AddMeadow() => OnboardingScene.AddLandscape(slotCount: 1).Strip;

    private static void GoToLobby() => GameProvider.Request(SceneLoadType.MainLobby);

    private static void BuildAge(Node screen)
    {
        string[] colors = ["red", "orange", "green", "blue", "purple", "red"];
        OnboardingPages.AddBanner(screen, "Onboarding_Age");
        // This query is lazy: the balloons come into being only when _buttons is filled below,
        // after Brumo has been added. Enumerate it once only, since a second pass would add six
        // more balloons.
        var balloons = colors.Select((color, index) => OnboardingPages.AddBalloon(screen, index, colors.Length, color, fontSize: 120));
        var brumo = screen.AddUiSkeleton("brumo/brumo", new Vector2(0, -700), 0.5f);
        brumo.Play("idle");
        // Maps the module's close trigger to Brumo's "cheer" clip, so the module needs to know
        // only the trigger and not the skeleton.
        screen.Add(new AgeModule
        {
            _buttons = [.. balloons.Select(UiKit.PlainButton)],
            _canvasGroup = screen.Add(new CanvasGroup()),
            _animator = screen.Add(new Animator { Skeleton = brumo, States = { [AgeModule.CloseTrigger] = new("cheer") } }),
        });
    }

    private static FeedbackToBeBetter BuildFeedback(Node screen)
    {
        var popup = UiKit.Popup("FeedbackPopup", screen, new Vector2(1700, 1260));
        UiKit.Text(popup.Panel, "Feedback_Title", 92, new Vector2(1360, 130)).At(0, 440);
        var send = UiKit.Pill(popup.Panel, "green", 600).At(0, -390).Named("Send");
        UiKit.Localize(UiKit.PillLabel(send, "green"), "Feedback_Send");
        var feedback = popup.Root.Add(new FeedbackToBeBetter
        {
            TextField = AddMessageBox(popup.Panel),
            SendButton = UiKit.PlainButton(send),
            ThankYouPopupPrefab = ThankYouKey,
        });
        // The handlers are methods of the component, so it has to exist before the send button,
        // the close button and the stars can be connected.
        feedback.SendButton.Clicked += feedback.SendMessage;
        UiKit.CloseButton(popup.Panel).ActionDown += feedback.Close;
        AddStars(popup.Panel, feedback);
        return feedback;
    }

    /// <summary>
    /// The hint and the typed text are two labels with the same area in the same box, so that the
    /// text appears where the hint stood. Only the hint is passed as Placeholder.
    /// </summary>
    private static TextField AddMessageBox(Node panel)
    {
        var box = panel.AddPanel(UiKit.Panels["card"], new Vector2(1360, 400)).At(0, -70).Node;
        var area = new Vector2(1240, 300);
        var hint = UiKit.Text(box, "Feedback_Hint", 60, area);
        hint.Alpha = 0.45f;
        var text = box.AddLabel("", 60, area);
        text.Color = UiKit.Ink;
        return box.Add(new TextField { Label = text, Placeholder = hint.Node });
    }

    private static void AddStars(Node panel, FeedbackToBeBetter feedback)
    {
        var art = ProductPopups.Pictures;
        // The 3 is the middle one of five stars, which puts them at -440, -220, 0, 220 and 440;
        // change it along with StarCount. The list must be built at once, because each click
        // handler repaints these same images.
        var stars = Enumerable.Range(1, StarCount)
            .Select(count => panel.AddImage(art["star_off"], new Vector2((count - 3) * 220, 260)).Named($"Star{count}"))
            .ToList();
        foreach (var (index, star) in stars.Index())
        {
            UiKit.PlainButton(star).Clicked += () =>
            {
                // The index counts from zero and the rating from one. A click on the third star
                // has index 2, so it sets 3 stars, lights positions 0 to 2 and turns the rest off;
                // a lower star can thus reduce an earlier choice.
                feedback.SetStars(index + 1);
                stars.ForEach(each => each.Sprite = art[stars.IndexOf(each) <= index ? "star_on" : "star_off"]);
            };
        }
    }

    private static Node BuildThankYou(Node? parent)
    {
        var popup = UiKit.Popup(ThankYouKey, parent, new Vector2(1300, 860));
        popup.Panel.AddImage(ProductPopups.Pictures["love"], new Vector2(0, 110));
        UiKit.Text(popup.Panel, "Feedback_Thanks", 110, new Vector2(1000, 150)).At(0, -210);
        return popup.Root.Add(new ThankYouPopup()).Node;
    }

    /// <summary>
    /// The same three games appear twice, on the menu and on the popup panel. The menu's icons call
    /// static methods of MenuPromo, while the popup's call its own LastScreenCrossPromo, which must
    /// therefore be created before them.
    /// </summary>
    private static void BuildPromo(Node screen)
    {
        var menu = screen.AddChild("Menu").Add(new MenuPromo()).Node;
        AddGames(menu, MenuPromo.OpenSketchpad, MenuPromo.OpenGrocerio, MenuPromo.OpenCareerTiles);
        UiKit.RoundButton(menu, "home").At(0, HomeY).Named("Home").ActionDown += GoToLobby;

        var popup = UiKit.Popup("CrossPromoPanel", screen, PanelSize);
        UiKit.Text(popup.Panel, "Promo_Title", 100, new Vector2(1500, 140)).At(0, 310);
        var panel = popup.Root.Add(new LastScreenCrossPromo());
        // The panel takes the animators of the first two games by position, so the order of
        // pictures in AddGames decides which icons it can highlight.
        var games = AddGames(popup.Panel, panel.OpenSketchpad, panel.OpenGrocerio, panel.OpenCareerTiles);
        (panel._animatorGame1, panel._animatorGame2) = (games[0], games[1]);
        UiKit.CloseButton(popup.Panel).ActionDown += panel.CloseScreen;
    }

    /// <summary>
    /// The actions are matched to the pictures by index, so callers must pass at least three, in
    /// the order coloring, shopping, professions. The icons stand at -540, 0 and 540.
    /// </summary>
    private static List<Animator> AddGames(Node parent, params Action[] open)
    {
        string[] pictures = ["coloring", "shopping", "professions"];
        return [.. pictures.Select((picture, index) =>
        {
            var icon = parent.AddUiSkeleton("ui/promo", new Vector2((index - 1) * 540, -80)).Named(picture).Sized(440, 440);
            // One rig serves all the games; only the attachment in its "icon" slot differs.
            icon.SetAttachment("icon", picture);
            icon.Node.Add(new HitArea());
            icon.Node.Add(new Button()).Clicked += open[index];
            return icon.Node.Add(new Animator { Skeleton = icon, States = { [LastScreenCrossPromo.HighlightTrigger] = new("highlight") } });
        })];
    }
}
