/*
 * Builds the settings popup and the arithmetic-style gate as templates, leaving their behaviour to
 * the Settings and ParentControlPopup components. The settings rows are stacked by a grid, and
 * small helpers make the music switch and the text rows. The gate gets a task label, three answers
 * and two marks, all blank or invisible until its component uses them.
 */
namespace Brumo.Scenes;

/// <summary>The settings popup and the parental gate.</summary>
internal static class SettingsPopups
{
    /// <summary>
    /// Only the gate passes this to UiKit.Popup; the settings popup keeps the default.
    /// </summary>
    private const int AboveSettings = 30;
    private const float RowWidth = 1000;
    private const float AnswerSize = 280;

    public static void Register()
    {
        Templates.Register(Settings.Key, BuildSettings);
        Templates.Register(ParentControlPopup.Key, BuildGate);
    }

    private static Node BuildSettings(Node? parent)
    {
        var popup = UiKit.Popup(Settings.Key, parent, new Vector2(1400, 1060));
        UiKit.Text(popup.Panel, "Settings_Title", 104, new Vector2(1000, 140)).At(0, 355);
        // Three rows take 3 × 200 + 2 × 26 = 652 of the panel's height of 1060. A fourth would
        // bring that to 878 and crowd the title.
        var rows = popup.Panel.AddChild("Rows", new Vector2(0, -70))
            .Add(new GridLayout { CellSize = new Vector2(RowWidth, 200), Spacing = new Vector2(0, 26) }).Node;
        // The rows are created as the initializer runs, so the order of the last three assignments
        // is their order in the grid: music, language, rating.
        var settings = popup.Root.Add(new Settings
        {
            _popupBar = popup.Panel,
            _imagePanel = popup.Backdrop,
            _musicOnSprite = ProductPopups.Pictures["knob_on"],
            _musicOffSprite = ProductPopups.Pictures["knob_off"],
            _musicBgOnSprite = ProductPopups.Pictures["switch_on"],
            _musicBgOffSprite = ProductPopups.Pictures["switch_off"],
            _switchMusicButton = AddMusicSwitch(rows.AddChild("MusicRow")),
            _switchLanguage = AddRow(rows, "Settings_Language", "blue", "language").Named("Language"),
            _rateUsButton = AddRow(rows, "Settings_RateUs", "orange", "heart").Named("RateUs"),
        });
        UiKit.CloseButton(popup.Panel).ActionDown += settings.Close;
        return popup.Root;
    }

    private static ClickInputButton AddMusicSwitch(Node row)
    {
        // The caption belongs to the row and not to the mirrored node below, otherwise its letters
        // would be reversed.
        UiKit.Text(row, "Settings_Music", 92, new Vector2(460, 130)).At(-250, 4);
        var node = row.AddChild("Music", new Vector2(250, 0));

        // Mirrored, so that the knob stands on the right while the music plays, as on every switch; the knobs are drawn mirrored too.
        node.LocalScale = new Vector2(-1, 1);
        // The switch is built in its "on" look; Settings holds both pairs of sprites with which to
        // change it.
        var track = node.AddImage(ProductPopups.Pictures["switch_on"], Vector2.Zero);
        var knob = node.AddImage(ProductPopups.Pictures["knob_on"], Vector2.Zero);
        knob.HitPadding = UiKit.HitPadding;
        return node.Add(new ClickInputButton
        {
            ButtonBg = track,
            FilledImage = knob,
            _sfxClickName = ClickInputButton.MainClick,
        });
    }

    private static ClickInputButton AddRow(Node rows, string textKey, string color, string icon)
    {
        const float IconSize = 210;
        var button = UiKit.TextButton(rows, textKey, color, RowWidth);
        // Relies on UiKit.TextButton placing a Label among the button's children; without one this
        // line throws.
        var label = button.Node.GetInChildren<Label>()!.Node;
        // Makes room for the icon on the left. The label loses 210 in width and moves right by 70,
        // so a centred one from -450 to 450 then runs from -275 to 415.
        label.Sized(label.Size.X - IconSize, label.Size.Y).At(label.AnchoredPosition + new Vector2(IconSize / 3, 0));
        UiKit.RoundPicture(button.ButtonBg!.Node, icon, IconSize).Anchor(Anchors.Left, IconSize / 2, 4);
        return button;
    }

    private static Node BuildGate(Node? parent)
    {
        var popup = UiKit.Popup(ParentControlPopup.Key, parent, new Vector2(1660, 1160), AboveSettings);
        var panel = popup.Panel;
        // The backdrop carries a close button, so the panel must catch touches itself; otherwise a
        // tap between the answers could reach the backdrop and close the gate.
        panel.Require<Image>().RaycastTarget = true;
        UiKit.RoundPicture(panel, "lock").Anchor(Anchors.Top, 0, -20);
        UiKit.Text(panel, "Gate_Title", 96, new Vector2(1200, 130)).At(0, 360);
        UiKit.Text(panel, "Gate_Text", 60, new Vector2(1200, 90)).At(0, 245);
        var task = panel.AddLabel("", 200, new Vector2(1100, 280)).At(0, 50);
        task.Color = UiKit.Ink;
        // The answers are listed from left to right. At 280 wide and 380 apart, they leave gaps of
        // 100.
        return popup.Root.Add(new ParentControlPopup
        {
            _canvasGroup = popup.Group,
            _taskText = task,
            _answersGameObjects = [AddAnswer(panel, -380), AddAnswer(panel, 0), AddAnswer(panel, 380)],
            _closeButton = UiKit.CloseButton(panel),
            _closeBackground = popup.Backdrop.Node.Add(new ClickInputButton()),
            _rightImageCanvasGroup = AddMark(panel, "check"),
            _wrongImageCanvasGroup = AddMark(panel, "close"),
        }).Node;
    }

    /// <summary>
    /// Pairs each button with its own empty label, so that the gate can write an answer and still
    /// know which button it belongs to.
    /// </summary>
    private static VORN.Helpers.KeyValuePair<ClickInputButton, Label> AddAnswer(Node panel, float x)
    {
        var button = UiKit.RoundButton(panel, "blank_blue", AnswerSize).At(x, -270).Named("Answer");
        button._clickAnimationOnDown = false;
        return new(button, button.ButtonBg!.Node.AddLabel("", 120).At(0, 4).Outlined());
    }

    /// <summary>
    /// The mark is as large as an answer button. While invisible it would still take touches, so
    /// BlocksRaycasts is off to let them through.
    /// </summary>
    private static CanvasGroup AddMark(Node panel, string icon) =>
        UiKit.RoundPicture(panel, icon, AnswerSize).Node.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false });
}
