/*
 * Builds one tank on the engine and the can that fills it. The constructor reads the fluid from
 * the marker's name and stacks the tank's pictures; AddCan then makes the can, the catcher and the
 * pouring animation that joins them, and returns the can's node for the stage's drag list. The
 * fluid's name ties these together, as the key to colours, pictures, can and catcher.
 */
namespace Brumo.Scenes;

/// <summary>A glass tank on an engine. It and its can share a colour and a sign.</summary>
internal sealed class EngineTank
{
    private const string Drawing = "repairs/engine/tank";
    private const float PourAngle = 75;

    private static readonly Dictionary<string, (string Paint, string Color)> Fluids = new()
    {
        ["oil"] = ("yellow", "#ffc12e"),
        ["water"] = ("blue", "#5cc0ff"),
        ["fuel"] = ("green", "#8be04e"),
    };

    private readonly Node _node;
    private readonly string _fluid;
    private readonly Color _color;
    private readonly ArtSheet _sheet;
    private readonly Skeleton _level;

    /// <param name="marker">Named "tank.FLUID"; a can that touches it is poured.</param>
    public EngineTank(Node node, Marker marker)
    {
        _node = node;
        // "tank.oil" gives "oil", which must be a key of Fluids, or the next line throws.
        _fluid = marker.Name.Split('.')[^1];
        _color = Color.Hex(Fluids[_fluid].Color);
        _sheet = Art.Load(Drawing).Recolor("paint", Fluids[_fluid].Paint);
        node.AddCollider(marker, marker.Center);
        // Glass, level, rim and sign stack upwards from here. The first order, EngineOrder.Tank
        // itself, is left to the ring and the stream, behind them all.
        node.AddSprite(_sheet["glass"], EngineOrder.Tank + 1);
        _level = node.AddSkeleton(Rig.Load(Drawing), EngineOrder.Tank + 2);
        node.AddSprite(_sheet["rim"], EngineOrder.Tank + 3);
        node.AddSprite(_sheet[$"{_fluid}.sign"], EngineOrder.Tank + 4);
    }

    /// <summary>Puts the tank's can into a carousel, and a ring under <paramref name="rings"/> that marks it until it is full.</summary>
    public Node AddCan(CarouselController carousel, Node rings)
    {
        var picture = _sheet[_fluid];
        var can = carousel.AddItem(new AssembleSpineDragObject { _activeOnApply = true }, picture, _fluid);
        var filler = _node.AddChild(_sheet, "filler");
        // The catcher's name equals the can's name in the carousel. The ring copies the tank's
        // local position once, so the rings' node has to share the tank's parent and lie at its
        // origin.
        var catcher = _node.Add(new DropSilhouetteCatcher
        {
            _catcherName = _fluid,
            _canCatchManyItems = false,
            _dropPosition = _node.AddChild(_sheet, "landing"),
            _connectTransform = filler,
            _hideSpriteRenderers = [rings.AddChild(_fluid, _node.LocalPosition).AddSprite(_sheet["ring"], EngineOrder.Tank)],
        });
        // The spout is marked from the drawing's origin, but the can's node lies at its picture's
        // pivot, hence the subtraction: a spout at (30, 200) with a pivot at (10, 120) lies (20,
        // 80) art pixels from the node.
        return can.Node.Add(new LiquidFlowToTankAnimation
        {
            _rectTransform = can.Node,
            _connectTransform = can.Node.AddChild("Spout", (_sheet.Point($"{_fluid}.spout") - picture.Pivot) / can.Node.PixelsPerUnit),
            _assembleSpineDragObject = can,
            _dropSilhouetteCatcher = catcher,
            _bottleSpriteRenderer = can._spriteRenderer!,
            _particle = AddStream(filler),
            _angle = PourAngle,
            _color = _color,
            _skeletonAnimation = _level,
            _animName = "fill",
        }).Node;
    }

    // It ends behind the funnel.
    private ParticleSystem AddStream(Node filler)
    {
        var stream = Effects.Add(filler, "Stream", default, new Emitter(Art.Load("shared/particles")["drop"])
        {
            Rate = 45,
            Life = 0.24f,
            Speed = (300, 360),
            Angle = (255, 272),
            Gravity = 1600,
            Size = (52, 68),
            FacesForward = true,
            Fade = 0.05f,
            Colors = [_color],
        });
        (stream.Loop, stream.Duration, stream.SortingLayer, stream.SortingOrder) = (true, 1, Layers.Default, EngineOrder.Tank);
        return stream;
    }
}
