/*
 * Builds three popups as templates, each under the key of the component that runs it. AddNotice
 * makes the common frame of picture and text, and each builder adds its own buttons and passes
 * them to the component. The component sits on the popup's root, and that node is what the
 * template returns.
 */
namespace Brumo.Scenes;

/// <summary>The popups that the lobby shows of its own accord: the rating prompt, the forced update and "coming soon".</summary>
internal static class ProductPopups
{
    private const float ButtonRow = -330;

    /// <summary>
    /// The settings and parent screens draw on this sheet too, so renaming a picture in it affects
    /// them as well.
    /// </summary>
    public static ArtSheet Pictures => Art.Load("ui/popups");

    public static void Register()
    {
        Templates.Register(DoYouLoveTheApp.Key, BuildRating);
        Templates.Register(AppUpdate.Key, BuildUpdate);
        Templates.Register(ComingSoon.Key, BuildComingSoon);
    }

    /// <summary>A popup with a picture above a line of text, and room for a row of buttons.</summary>
    private static PopupFrame AddNotice(string key, Node? parent, string picture, string textKey)
    {
        var popup = UiKit.Popup(key, parent, new Vector2(1560, 1160));
        popup.Panel.AddImage(Pictures[picture], new Vector2(0, 220));
        UiKit.Text(popup.Panel, textKey, 88, new Vector2(1300, 190)).At(0, -120);
        return popup;
    }

    private static Node BuildRating(Node? parent)
    {
        var popup = AddNotice(DoYouLoveTheApp.Key, parent, "love", "Rating_Title");
        var no = UiKit.TextButton(popup.Panel, "Rating_No", "blue").At(-310, ButtonRow);
        var yes = UiKit.TextButton(popup.Panel, "Rating_Yes").At(310, ButtonRow);
        var close = UiKit.CloseButton(popup.Panel);
        // The close button is listed with "no", so closing the popup counts as a refusal. The
        // entrances are listed as backdrop, panel, then the buttons together.
        return popup.Root.Add(new DoYouLoveTheApp
        {
            _buttonAccept = [yes],
            _buttonDeny = [close, no],
            _objectsAnimationDatas =
                [Entrances.Fade(popup.Backdrop.Node), Entrances.Pop(popup.Panel), Entrances.Pop(no.Node, yes.Node, close.Node)],
        }).Node;
    }

    /// <summary>
    /// Unlike the rating popup, this one has no close button: the update button is the only control
    /// offered.
    /// </summary>
    private static Node BuildUpdate(Node? parent)
    {
        var popup = AddNotice(AppUpdate.Key, parent, "present", "Update_Title");
        var update = UiKit.TextButton(popup.Panel, "Update_Button", width: 700).At(0, ButtonRow);
        return popup.Root.Add(new AppUpdate { _buttonAccept = update }).Node;
    }

    private static Node BuildComingSoon(Node? parent)
    {
        var popup = AddNotice(ComingSoon.Key, parent, "roadworks", "ComingSoon_Title");
        var ok = UiKit.RoundButton(popup.Panel, "check", 230).At(0, ButtonRow);
        // The component is attached to the popup's root but receives the panel as _root, so the
        // backdrop is not what it handles under that name.
        return popup.Root.Add(new ComingSoon { _root = popup.Panel, _buttonAccept = ok }).Node;
    }
}
