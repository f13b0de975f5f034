/*
 * Builds the customization panel, a board of cards with a finish button under it, and the
 * controller that gets it. Build keeps a strip at the right of the screen for the panel and fits
 * the vehicle into what is left. AddPanel then lays out a line of cards for each CustomizationRow,
 * and AddItem makes each card round the picture that IconOf picks for its row and style. The panel
 * is left inactive when the build ends.
 */
namespace Brumo.Scenes;

/// <summary>The panel of paints, wheels or tracks, and decorations.</summary>
internal static class CustomizationStageBuilder
{
    private const float VehicleScale = 0.88f;
    private const float VehicleX = -450;
    private const float CardSize = 232;
    private const float CardGap = 30;
    private const float TopRowY = 272;
    private const float IconSize = 188;
    private const float TickScale = 0.46f;
    private const float BoardY = 140;
    private const float FinishSize = 270;
    private const float FinishY = -480;
    private const float ScreenMargin = 40;

    private static readonly Vector2 BoardSize = new(860, 876);
    private static readonly Vector2 TickOffset = new(88, -88);

    public static CustomizationController Build(LevelSet set, List<ButtonTapObject> buttons)
    {
        // The left edge of the panel when it is shown. On a screen 2400 wide that is 1200 - 40 -
        // 860 = 300; LeftOf takes off another 40, so the vehicle has from -1100 to 260.
        var panelLeft = (Canvas.ScreenSize.X / 2) - ScreenMargin - BoardSize.X;
        var (x, scale) = FloorRoom.Screen.LeftOf(panelLeft).Fit(set.Vehicle.DecoratedBounds, VehicleX, VehicleScale);
        return set.AddStage(new CustomizationController
        {
            _customizationPanel = AddPanel(set),
            _showCarouselPosition = -(BoardSize.X / 2) - ScreenMargin,
            _mashineTransform = set.Car,
            _customizationScale = scale,
            _statePositonX = x,
            _statePositonY = 0,
            _endPositionX = 0,
            _defectButton = buttons,
            _finishLevelParticle = Effects.Confetti(set.Floor, set.Vehicle.Bounds.Center),
        });
    }

    private static CustomizationPanel AddPanel(LevelSet set)
    {
        // The centre starts 470 beyond the screen's right edge, so the whole board is 40 out of
        // view. _showCarouselPosition is the same distance inwards, -470, and must change with it.
        var node = set.Root.AddChild("CustomizationPanel").Anchor(Anchors.Right, (BoardSize.X / 2) + ScreenMargin).Sized(BoardSize);
        node.Add(new SortingScope { SortingLayer = Layers.Ui });
        var board = node.AddPanel(LevelSet.Props["board"], BoardSize).At(0, BoardY).Node;
        foreach (var row in Enum.GetValues<CustomizationRow>())
        {
            // Cards are 262 apart from centre to centre: row value 0 lies at 272, 1 at 10 and 2 at
            // -252.
            var line = board.AddChild(row.ToString(), new Vector2(0, TopRowY - ((int)row * (CardSize + CardGap))));
            line.Add(new HorizontalLayout { Spacing = CardGap });
            for (var style = 0; style < VehicleSlots.Styles; style++)
            {
                AddItem(line, IconOf(set.Vehicle, row, style)).SpineSlotData = VehicleSlots.StartingWith(VehicleSlots.Item(row, style));
            }
        }

        var finish = node.AddChild("Finish", new Vector2(0, FinishY));
        LevelSet.Pulse(UiKit.RoundPicture(finish, "play", FinishSize).Node, scale: 1.05f, seconds: 0.7f);
        node.SetActive(false);
        return node.Add(new CustomizationPanel { _root = board, _rectButtonFinish = finish, _finishButton = finish.Add(new Button()) });
    }

    /// <summary>
    /// A row other than Paint and Gear gets a decoration, so the vehicle needs one for each style.
    /// </summary>
    private static Sprite IconOf(Vehicle vehicle, CustomizationRow row, int style) => row switch
    {
        CustomizationRow.Paint => vehicle.InPaint(LevelSet.Props, style)["paint-tin"],
        CustomizationRow.Gear => vehicle.GearIcon(style),
        _ => Art.Load(DecorationPiece.Sheet)[vehicle.Decorations[style]],
    };

    private static CustomizationButton AddItem(Node line, Sprite icon)
    {
        var node = line.AddChild(icon.Name).Sized(CardSize, CardSize);
        // Half the gap, so that the tap areas of neighbouring cards meet without overlapping.
        node.AddImage(LevelSet.Props["card"], Vector2.Zero).HitPadding = CardGap / 2;
        node.AddImage(icon, Vector2.Zero).Sized(IconSize, IconSize).PreserveAspect = true;
        var tick = node.AddImage(LevelSet.Props["done"], TickOffset);
        tick.Node.Size *= TickScale;
        return node.Add(new CustomizationButton { _buttonInput = node.Add(new ClickInputButton()), _bird = tick });
    }
}
