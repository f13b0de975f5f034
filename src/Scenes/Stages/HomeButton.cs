namespace Brumo.Scenes;

/// <summary>The button in the top left corner that leaves a scene when it is held.</summary>
internal static class HomeButton
{
    private const float Inset = 150;

    /// <summary>Adds the button, named "Home", to a canvas.</summary>
    public static BackButtonAction Add(Node canvas, BackButtonAction.ExitEventType exitEvent = BackButtonAction.ExitEventType.All)
    {
        var button = UiKit.RoundButton(canvas, "home").Anchor(Anchors.TopLeft, Inset, -Inset).Named("Home");
        button._clickAnimationOnDown = false;

        // The ring is a child of the picture, so that the two swell together.
        var ring = button.ButtonBg!.Node.AddImage(Art.Load("shared/hint")["charge"], Vector2.Zero);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial;
        ring.FillAmount = 0;
        ring.RaycastTarget = false;
        button.FilledImage = ring;
        return button.Node.Add(new BackButtonAction { _clickInputButton = button, _exitEventType = exitEvent });
    }
}
