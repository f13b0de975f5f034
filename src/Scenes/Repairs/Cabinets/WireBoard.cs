/*
 * Turns board descriptions into sets of coloured plugs and sockets. Read checks the rails and
 * shapes at once and returns a function that builds the board on a canvas later. Build spaces the
 * wires evenly along two rails and makes each socket before its wire, because the wire needs the
 * socket's node. A Kind supplies what the two ends share, such as their connection type, shape and
 * paint, and the controller's lists are filled in step, one entry per wire.
 */
namespace Brumo.Scenes;

/// <summary>Builds the wire boards that <c>repairs/wires/boards.yaml</c> lists.</summary>
internal static class WireBoard
{
    /// <summary>
    /// The cable takes the first order, the plug the next and its badge the third. Wire 2 thus uses
    /// FirstWireOrder + 6 to + 8, and lies wholly in front of wire 1.
    /// </summary>
    private const int OrdersPerWire = 3;
    /// <summary>
    /// One above the board, where the grommets and lamps are drawn, so cables pass in front of
    /// them.
    /// </summary>
    private const int FirstWireOrder = CabinetOrder.Board + 1;

    /// <summary>In front of the plugs, whose pins disappear into it.</summary>
    private const int SocketOrder = CabinetOrder.Dust - 3;
    private const float BadgeScale = 0.95f;
    private const string FaceName = "socket-face";
    private const string PluggedIn = "plugged-in";

    /// <summary>
    /// Each key is also the first part of the names of two rail markers, "&lt;key&gt;.sockets" and
    /// "&lt;key&gt;.plugs". A new direction needs both in the art as well as its angle in degrees
    /// here.
    /// </summary>
    private static readonly Dictionary<string, float> Headings = new() { ["rightwards"] = 0, ["upwards"] = 90, ["leftwards"] = 180 };

    private static readonly Kind[] Kinds =
    [
        new(ConnectionType.Type1, "heart", "red", "VoiceBrumo_0347", "#f2544a", "#8c1c22"),
        new(ConnectionType.Type2, "star", "yellow", "VoiceBrumo_0345", "#ffcb38", "#a86400"),
        new(ConnectionType.Type3, "circle", "blue", "VoiceBrumo_0346", "#4aa8ff", "#17468c"),
        new(ConnectionType.Type4, "triangle", "green", "VoiceBrumo_0344", "#6ccd40", "#27801f"),
        new(ConnectionType.Type5, "diamond", "purple", "VoiceBrumo_0343", "#a876f4", "#4d2a94"),
    ];

    private static ArtSheet Sheet => Art.Load("repairs/wires/wires");

    /// <summary>A builder for each board, in the file's order.</summary>
    public static List<Func<Node, WiresController>> Load() => [.. DataNode.Load("repairs/wires/boards.yaml").Items.Select(Read)];

    public static Func<Node, WiresController> Read(DataNode board)
    {
        var runs = board.Allow("runs", "wires")["runs"];
        List<Kind> kinds = [.. board["wires"].Items.Select(KindOf)];
        // KindOf returns entries of Kinds, so a repeated shape gives equal items: heart, star,
        // heart has 2 distinct out of 3 and is refused.
        if (kinds.Distinct().Count() != kinds.Count)
        {
            throw board.Error("a shape may be on a board only once");
        }

        // The rails are checked here, so that Build can index Headings without a test of its own.
        return Headings.ContainsKey(runs.Text)
            ? parent => Build(parent, runs.Text, kinds)
            : throw runs.Error($"there are no rails \"{runs.Text}\"");
    }

    private static Kind KindOf(DataNode shape) =>
        Array.Find(Kinds, kind => kind.Shape == shape.Text) ?? throw shape.Error($"there is no wire with the shape \"{shape.Text}\"");

    private static WiresController Build(Node parent, string runs, List<Kind> kinds)
    {
        var root = parent.AddChild("Wires");
        var board = new WiresController();
        foreach ((int index, var kind) in kinds.Index())
        {
            // The half step centres each wire in its share of the rail: three wires stand at 1/6,
            // 1/2 and 5/6. The plug uses the same fraction of its own rail, so the two rails'
            // points must run the same way for a pair to face each other.
            var socketHolder = AddHolder(root, $"{runs}.sockets", (index + 0.5f) / kinds.Count, Headings[runs]);
            var wireHolder = AddHolder(root, $"{runs}.plugs", (index + 0.5f) / kinds.Count, Headings[runs]);
            var socket = AddSocket(socketHolder, kind);
            board._socketRects.Add(socketHolder);
            board._wireRects.Add(wireHolder);
            board._socketsList.Add(socket);
            // One index means the same wire in the controller's lists, so an addition to one of
            // them needs a partner in the others.
            board._wiresList.Add(AddWire(wireHolder, kind, socket, FirstWireOrder + (index * OrdersPerWire)));
            board._maskImages.Add(wireHolder.AddMask(Sheet.Box("plug.hit").Size, CabinetOrder.Dust));
        }

        return root.Add(board);
    }

    private static Node AddHolder(Node root, string rail, float along, float heading)
    {
        var ends = Sheet.Marker(rail).Points;
        var holder = root.AddChild(rail, Vector2.Lerp(ends[0], ends[^1], along) / root.PixelsPerUnit);
        // Turning the holder turns what is hung from it, so sockets, plugs and cables are built as
        // if the board ran rightwards.
        holder.LocalRotation = heading;
        return holder;
    }

    private static SocketComponent AddSocket(Node node, Kind kind)
    {
        node.AddSprite(kind.Sheet["socket"], SocketOrder);
        var face = node.AddSprite(Sheet[FaceName], SocketOrder + 1).Node;
        // Hung from the socket and not from its face, which is the part handed over to be rotated,
        // so the badge stays upright when the face turns.
        AddBadge(node.AddChild(Sheet, "socket-badge"), kind, SocketOrder + 1);
        node.AddCollider(Sheet.Marker("socket-mouth"), Vector2.Zero);
        return node.Add(new SocketComponent
        {
            _type = kind.Type,
            _lampOff = node.AddSprite(Sheet["lamp-off"], CabinetOrder.Board),
            _lampOn = node.AddSprite(Sheet["lamp-on"], CabinetOrder.Board),
            _rotateTransform = face,

            // On the mouth, so that the plug, which heads for it as the mouth turns to face it, goes in along its own line.
            _connectPosition = face.AddChild(PluggedIn, (Sheet.Point(PluggedIn) - Sheet[FaceName].Pivot) / face.PixelsPerUnit),
            _dropParticle = Effects.Sparkle(node),
        });
    }

    private static WireComponent AddWire(Node holder, Kind kind, SocketComponent socket, int order)
    {
        holder.AddSprite(Sheet["grommet"], CabinetOrder.Board);
        var plug = holder.AddChild("Plug");
        AddBadge(plug.AddChild("Badge"), kind, order + 2);
        var picture = plug.ShowSprite(kind.Sheet["plug"], order + 1);
        // The cast needs the "plug" marker to be drawn as a circle; another shape throws here
        // while the board is built.
        var collider = (CircleCollider)plug.AddCollider(Sheet["plug"]);
        // The cable starts at a fixed node under the holder and has the plug as its head. That
        // start is the only segment in the list at this point, which is why index 0 is taken as
        // the first segment below.
        var tail = Cable.Add(holder, plug, Sheet.Point("cable-start"), kind.Cable, kind.Outline, order);
        return plug.Add(new WireComponent
        {
            _type = kind.Type,
            _draggable = plug.Add(new InteractableGameObject { _mainCollider2D = collider, _spriteRenderer = picture }),
            _dragAndDropCollider = collider,
            _tail = tail,
            _firstSegment = tail._wireSegments[0],
            _initFirstTailPosition = false,
            _socketPosition = socket.Node,
            _getAudioClipName = kind.Voice,
        });
    }

    // Upright whichever way the board runs.
    private static void AddBadge(Node node, Kind kind, int order)
    {
        node.ShowSprite(kind.Sheet[kind.Shape], order);
        node.LocalScale = new Vector2(BadgeScale);
        // This sets the overall rotation, not the local one, and so cancels the holder's heading.
        // It works only once the parents have been turned, which AddHolder does before any badge
        // is added.
        node.Rotation = 0;
    }

    /// <param name="Voice">The line in which Brumo names the shape.</param>
    private sealed record Kind(ConnectionType Type, string Shape, string Paint, string Voice, string Cable, string Outline)
    {
        /// <summary>
        /// Only art taken through this property is painted: the socket, the plug and the badge. The
        /// face, lamps and grommet come from the plain sheet and look the same for each kind.
        /// </summary>
        public ArtSheet Sheet => WireBoard.Sheet.Recolor("paint", Paint);
    }
}
