/*
 * Builds the flag button and the language panel as templates, and supplies the list of flags that
 * both draw on. The panel gets an empty grid and the list, while the button gets its flag picture
 * and three hidden marks. Showing the marks is left to the component on the button.
 */
namespace Brumo.Scenes;

/// <summary>The flag buttons and the panel that offers them.</summary>
internal static class LanguageChoice
{
    /// <summary>
    /// Shares the Popup layer with the download popup at 20 and the no-internet card at 50, which
    /// both open above it.
    /// </summary>
    private const int AboveSettings = 10;
    private const float MarkSize = 110;

    /// <summary>
    /// Each read builds a new list. A picture is found by the language's enum name, so a language
    /// added to the table needs one of that name in ui/flags.
    /// </summary>
    public static LanguageSettingsObject Flags => new()
    {
        Languages = [.. GameLanguage.LocalizationLanguageLocation.Keys.Select(each => new FlagData(each, Art.Load("ui/flags")[$"{each}"]))],
    };

    public static void Register()
    {
        Templates.Register(LanguageActiveButton.Key, BuildFlagButton);
        Templates.Register(LanguagePanel.Key, BuildPanel);
    }

    /// <summary>A node that sets flag buttons in two rows, 1700 wide and 640 high.</summary>
    public static Node AddFlagGrid(Node parent) =>
        parent.AddChild("Flags").Add(new GridLayout { Columns = 4, CellSize = new Vector2(366, 270), Spacing = new Vector2(70, 90) }).Node;

    private static Node BuildFlagButton(Node? parent)
    {
        var root = new Node(LanguageActiveButton.Key, parent) { PixelsPerUnit = 1 };
        // The English flag gives the root its size.
        var flag = root.AddImage(Flags.FlagOf(Language.English), Vector2.Zero);
        root.Size = flag.Node.Size;
        return root.Add(new LanguageActiveButton
        {
            _buttonBg = flag,
            _notLoadImage = AddMark(flag, "download"),
            _notInternetImage = AddMark(flag, "no_network"),
            _selectedImage = AddMark(flag, "check", MarkSize * 1.3f),
        }).Node;
    }

    /// <summary>
    /// The marks share one corner, so they overlap if shown together. The check is 110 * 1.3 = 143
    /// wide.
    /// </summary>
    private static Image AddMark(Image flag, string icon, float size = MarkSize) =>
        UiKit.RoundPicture(flag.Node, icon, size).Anchor(Anchors.BottomRight, -24, 36).Hidden();

    private static Node BuildPanel(Node? parent)
    {
        var popup = UiKit.Popup(LanguagePanel.Key, parent, new Vector2(2000, 1120), AboveSettings);
        UiKit.Text(popup.Panel, "Language_Title", 100, new Vector2(1500, 140)).At(0, 390);
        // Four cells of 366 and three gaps of 70 take 1674 of the panel's 2000.
        return popup.Root.Add(new LanguagePanel
        {
            _content = AddFlagGrid(popup.Panel).At(0, -60),
            _closeButton = UiKit.CloseButton(popup.Panel),
            _languagesList = Flags,
            _appearEnd = popup.Root.Add(new LanguageAnimationEndSwitch()),
        }).Node;
    }
}
