/*
 * Builds the content of the onboarding pages: each page method draws into the canvas it is given
 * and returns a page component with its buttons, labels and skeletons already wired in. The caller
 * attaches that component to the canvas and sets its _mainCanvas afterwards, so nothing here may
 * rely on either. Entrances gathered in _allObjectsAnimationDatas pair a page with the nodes that
 * it brings in. Both welcome pages finish in AddWelcome, and pressable pictures get their button
 * through MakeButton, which puts it on the picture's parent.
 */
using VORN.Helpers.Onboarding;
using VORN.Helpers.UIAnimationExtension;

namespace Brumo.Scenes;

/// <summary>What stands on each page of the onboarding. Every method fills a page's canvas and returns its component.</summary>
internal static class OnboardingPages
{
    private const string Brumo = "brumo/brumo";
    /// <summary>
    /// Width and height alike, shared by the play button of the welcome pages and by both pictures
    /// of the last page's button.
    /// </summary>
    private const float PlaySize = 340;

    /// <summary>
    /// Order here is order from left to right. The colour names both the balloon's paint and its
    /// label's outline, so it has to be known to the art's palette and to UiKit.OutlineOf.
    /// </summary>
    private static readonly (string Label, string Color)[] Ages =
        [("2", "red"), ("3", "orange"), ("4", "green"), ("5", "blue"), ("6+", "purple")];

    public static AOnboardingPage Welcome(Node canvas)
    {
        var brumo = canvas.AddUiSkeleton(Brumo, new Vector2(-680, -600), 1.2f);
        // The list is begun here because AddWelcome appends to it: Brumo comes first, then the
        // bubble, then the play button.
        var page = new Page00Welcome { _skeletonGraphicBrumo = brumo, _allObjectsAnimationDatas = [Entrances.Fade(brumo.Node)] };
        return AddWelcome(canvas, page);
    }

    public static AOnboardingPage WelcomeWithLinks(Node canvas)
    {
        var brumo = canvas.AddUiSkeleton(Brumo, new Vector2(-680, -600), 1.2f);
        brumo.Play("wave");
        var links = canvas.AddChild("Links", new Vector2(0, -640));
        // Both links hang under one node, so a single entrance pops them together with Brumo.
        var page = new Page00WelcomeAndroid
        {
            _privacyBttnLink = AddLink(links, "Onboarding_Privacy", -80),
            _termsAndCondBttnLink = AddLink(links, "Onboarding_Terms", 720),
            _allObjectsAnimationDatas = [Entrances.Pop(brumo.Node, links)],
        };
        return AddWelcome(canvas, page);
    }

    public static AOnboardingPage Gender(Node canvas)
    {
        var banner = AddBanner(canvas, "Onboarding_Gender");
        var boy = AddChildButton(canvas, "boy", "Onboarding_Boy", "green", -460);
        var girl = AddChildButton(canvas, "girl", "Onboarding_Girl", "orange", 460);
        return new Page01Gender
        {
            _male01Button = boy,
            _female02Button = girl,
            _allObjectsAnimationDatas = [banner, Entrances.Pop(boy.Node, girl.Node)],
        };
    }

    public static AOnboardingPage Age(Node canvas)
    {
        // The banner's entrance goes in first; that of the balloons can only follow the loop, once
        // their buttons exist.
        var page = new Page02Age { _allObjectsAnimationDatas = [AddBanner(canvas, "Onboarding_Age")] };
        foreach (var (index, (label, color)) in Ages.Index())
        {
            var balloon = AddBalloon(canvas, index, Ages.Length, color);
            var button = MakeButton(balloon);
            // The balloon's label is still empty. The button gets a reference to it, while the age
            // itself travels beside the button in page.buttons.
            button._buttonText = balloon.Node.GetInChildren<Label>();
            page.buttons.Add(new(button, label));
        }

        // A button's node is the balloon's holder, not its picture, so the pop acts on another
        // node than the bobbing.
        page._allObjectsAnimationDatas.Add(Entrances.Pop(page.buttons.Select(entry => entry.Key.Node)));
        return page;
    }

    public static AOnboardingPage Languages(Node canvas)
    {
        var banner = AddBanner(canvas, "Language_Title");
        var board = canvas.AddPanel(UiKit.Panels["popup"], new Vector2(2040, 1000)).At(0, -130).Node;
        return new Page03Language
        {
            _languagesList = LanguageChoice.Flags,
            _mainPanel = LanguageChoice.AddFlagGrid(board).At(0, 10),
            _allObjectsAnimationDatas = [banner, Entrances.Pop(board)],
        };
    }

    public static AOnboardingPage Loading(Node canvas)
    {
        var banner = AddBanner(canvas, "Onboarding_Loading");
        var truck = LoadingScreens.AddTruck(canvas, new Vector2(0, -500), 1);
        // Holds the truck's animation still until the time scale is raised; the page receives the
        // skeleton as _spineSkeleton for that.
        truck.TimeScale = 0;
        var percent = canvas.AddLabel("", 150).At(0, 280).Outlined();
        return new Page04Loading
        {
            _procentText = percent,
            _spineSkeleton = truck,
            _allObjectsAnimationDatas = [banner, Entrances.Pop(percent.Node), Entrances.Slide(truck.Node, new Vector2(-600, 0))],
        };
    }

    public static AOnboardingPage Ready(Node canvas)
    {
        canvas.AddUiSkeleton(Brumo, new Vector2(-420, -560), 1.15f).Play("dance");
        // The returned entrance is dropped, as this page is given no entrance list.
        AddBanner(canvas, "Onboarding_Ready");
        var node = canvas.AddChild("Go", new Vector2(440, -160)).Sized(PlaySize, PlaySize);
        var button = node.Add(new OnboardingPage_Button
        {
            ButtonBg = UiKit.RoundPicture(node, "play", PlaySize),
            FilledImage = UiKit.RoundPicture(node, "check", PlaySize),
        });
        // Button and page need each other: a press asks the page to move on, and the page's Shown
        // event calls the button's ShowButton. Both hooks therefore wait until the two objects
        // exist.
        var page = new DefaultPage();
        button.ButtonDownHandler += (_, _) => page.OnNextPageChanged();
        page.Shown += button.ShowButton;
        return page;
    }

    /// <summary>The question across the top of a page, and its entrance.</summary>
    public static ScreenObjectsAnimationData AddBanner(Node canvas, string textKey)
    {
        var banner = canvas.AddPanel(UiKit.Panels["card"], new Vector2(1700, 230)).At(0, 530).Node;
        UiKit.Text(banner, textKey, 110, new Vector2(1520, 160)).At(0, 8);
        return Entrances.Slide(banner, new Vector2(0, 300));
    }

    /// <summary>One of a row of bobbing balloons, with an empty label on it.</summary>
    public static Image AddBalloon(Node canvas, int index, int count, string color, float fontSize = 200)
    {
        const float RowWidth = 2300;
        // Splits the row into equal cells and takes the middle of each. With five balloons, index
        // 0 gives (0.1 - 0.5) * 2300 = -920, index 2 gives 0 and index 4 gives 920, so neighbours
        // stand 460 apart.
        var x = (((index + 0.5f) / count) - 0.5f) * RowWidth;
        // Even balloons hang lower than odd ones. The holder keeps this place while the picture
        // inside it bobs.
        var holder = canvas.AddChild($"Balloon{index}", new Vector2(x, index % 2 == 0 ? -70 : 90));
        var balloon = holder.AddImage(Art.Load("onboarding/balloon").Recolor("paint", color)["balloon"]);
        var label = balloon.Node.AddLabel("", fontSize, new Vector2(290, 280)).Outlined(UiKit.OutlineOf(color));
        // Sets the label on the holder's point instead of the picture's own; as the picture's
        // child it still bobs along.
        label.Node.Position = holder.Position;
        // Each balloon swings 0.15 slower than the one before, from 1.2 for the first to 1.8 for
        // the fifth, so the row drifts out of step.
        balloon.Node.TweenAnchoredY(24, 1.2f + (0.15f * index)).Swing();
        return balloon;
    }

    /// <summary>
    /// Adds what both welcome pages share. The page must arrive with its entrance list already set,
    /// since this only appends to it.
    /// </summary>
    private static AWelcomePage AddWelcome(Node canvas, AWelcomePage page)
    {
        var bubble = canvas.AddPanel(UiKit.Panels["popup"], new Vector2(1400, 700)).At(400, 250).Node;
        UiKit.Text(bubble, "Onboarding_Welcome", 130, new Vector2(1140, 180)).At(0, 120);
        UiKit.Text(bubble, "Onboarding_WelcomeText", 80, new Vector2(1100, 230)).At(0, -90);
        page._button = MakeButton(UiKit.RoundPicture(canvas.AddChild("Play", new Vector2(400, -340)), "play", PlaySize));
        page._allObjectsAnimationDatas.AddRange([Entrances.Pop(bubble), Entrances.Pop(page._button.Node)]);
        return page;
    }

    private static ClickInputButton AddLink(Node links, string textKey, float x)
    {
        var link = UiKit.TextButton(links, textKey, "blue", 1100).At(x, 0);
        // Shrinks the link about its own node, so x stays in the unscaled units of the parent.
        link.Node.LocalScale = new Vector2(0.66f);
        // The link is handed over switched off and takes no press until something sets this again.
        link.interactable = false;
        return link;
    }

    private static ActiveButton AddChildButton(Node canvas, string picture, string textKey, string color, float x)
    {
        // The picture's name serves as the holder's name too. The pill is a child of the portrait,
        // so it moves and scales with the button.
        var portrait = canvas.AddChild(picture, new Vector2(x, -60)).AddImage(Art.Load("onboarding/children")[picture], Vector2.Zero);
        UiKit.Localize(UiKit.PillLabel(UiKit.Pill(portrait.Node, color, 520).At(0, -380), color), textKey);
        return MakeButton(portrait);
    }

    /// <summary>Makes a picture's parent its button, so that the entrance and the press each have a node to scale.</summary>
    private static ActiveButton MakeButton(Image picture) => picture.Node.Parent!.Add(new ActiveButton { _buttonBg = picture });
}
