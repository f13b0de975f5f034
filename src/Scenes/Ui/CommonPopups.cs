namespace Brumo.Scenes;

/// <summary>The no-internet and wait popups, and the ring that turns while Brumo speaks.</summary>
internal static class CommonPopups
{
    private const int AboveOtherPopups = 50;
    private const int VoiceDots = 8;

    // The speaker looks like a button, so it is as large as one and squeezes when pressed. It stands below the corner's button,
    // since the sticker book's tabs run along the top beside it; but beside it in the workshop, where the stages' panels run down
    // the left edge below it.
    private const float VoiceBadgeScale = 2;
    private const float VoiceRingRadius = 112;
    private const float VoiceBadgeFromCorner = 260;
    private const float DotScale = VoiceBadgeScale * 0.75f;

    // Larger than the settings, which it opens over, so that their close button does not show beside its own.
    private static readonly Vector2 CardSize = new(1560, 1160);

    private static ArtSheet Pictures => Art.Load("ui/waiting");

    /// <summary>How far the home button and the speaker beside it reach, across and down, from the top left corner of the workshop.</summary>
    public static Vector2 WorkshopCornerReach
    {
        get
        {
            var down = UiKit.CornerInset + VoiceRingRadius + (Pictures["dot"].Size.X * DotScale / 2);
            return new Vector2(down + VoiceBadgeFromCorner, down);
        }
    }

    public static void Register()
    {
        Templates.Register(NoInternetInterstitial.Key, BuildCountdown);
        Templates.Register(NoInternetPay.Key, BuildClosable);
        Templates.Register(ProcessingPopup.Key, BuildProcessing);
        Templates.Register(PlayCustomSound.VoiceIndicatorKey, BuildVoiceIndicator);
    }

    /// <summary>A popup with a sad cloud that asks the parent to check the connection.</summary>
    public static PopupFrame NoInternetCard(string name, Node? parent)
    {
        var popup = UiKit.Popup(name, parent, CardSize, AboveOtherPopups);
        popup.Panel.AddImage(Pictures["offline"], new Vector2(0, 150));
        UiKit.Text(popup.Panel, "NoInternet_Title", 96, new Vector2(1060, 130)).At(0, -150);
        UiKit.Text(popup.Panel, "NoInternet_Text", 60, new Vector2(1000, 160)).At(0, -300);
        return popup;
    }

    private static Node BuildCountdown(Node? parent)
    {
        var popup = NoInternetCard(NoInternetInterstitial.Key, parent);
        var badge = UiKit.RoundPicture(popup.Panel, "blank_blue").Anchor(Anchors.TopRight, -40, -40);
        var counter = badge.Node.AddLabel("", 110).At(0, 4).Outlined();
        popup.Root.Add(new NoInternetInterstitial { _popupBar = popup.Panel, _imagePanel = popup.Backdrop, _textCounter = counter });
        return popup.Root;
    }

    private static Node BuildClosable(Node? parent)
    {
        var popup = NoInternetCard(NoInternetPay.Key, parent);
        popup.Panel.LocalScale = Vector2.Zero;
        popup.Backdrop.Alpha = 0;
        var close = UiKit.CloseButton(popup.Panel);
        return popup.Root.Add(new NoInternetPay { _popupBar = popup.Panel, _imagePanel = popup.Backdrop, _closeButton = close }).Node;
    }

    private static Node BuildProcessing(Node? parent)
    {
        var popup = UiKit.Popup(ProcessingPopup.Key, parent, new Vector2(1000, 860), AboveOtherPopups);
        var gears = popup.Panel.AddChild("Gears", new Vector2(0, 90));
        UiKit.Text(popup.Panel, "Processing_Text", 80, new Vector2(760, 120)).At(0, -230);
        return popup.Root.Add(new ProcessingPopup
        {
            _canvasGroup = popup.Group,
            _gear1 = gears.AddImage(Pictures["gear1"]).Node,
            _gear2 = gears.AddImage(Pictures["gear2"]).Node,
            _gear3 = gears.AddImage(Pictures["gear3"]).Node,
        }).Node;
    }

    private static Node BuildVoiceIndicator(Node? parent)
    {
        var root = SceneSetup.AddCanvas(PlayCustomSound.VoiceIndicatorKey, Layers.Ui, order: -1, parent);
        var (across, down) = InTheWorkshop() ? (VoiceBadgeFromCorner, 0f) : (0f, VoiceBadgeFromCorner);
        var badge = root.AddChild("Badge").Anchor(Anchors.TopLeft, UiKit.CornerInset + across, -UiKit.CornerInset - down);
        var speaker = badge.AddImage(Pictures["speaker"], Vector2.Zero);
        speaker.Node.Size *= VoiceBadgeScale;
        speaker.HitPadding = UiKit.HitPadding;
        speaker.Node.Add(new ClickInputButton { ButtonBg = speaker, _clickAnimationOnDown = true });
        var dots = new Image[VoiceDots];
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i] = badge.AddImage(Pictures["dot"], MathEx.Direction(90 - (360f * i / VoiceDots)) * VoiceRingRadius);
            dots[i].Node.Size *= DotScale;
            dots[i].Alpha = 0;
        }

        return root.Add(new LoaderVoice { _canvasGroup = root.Add(new CanvasGroup { Alpha = 0 }), _images = dots }).Node;
    }

    /// <summary>The level and the repairs: the scenes whose stages Brumo and the child work through.</summary>
    private static bool InTheWorkshop() => SceneManager.FindAll<ABaseStageController>().Any();
}
