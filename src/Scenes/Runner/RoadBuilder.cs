/*
 * Builds a road as a tree of parallax strips and a spawner that holds two inactive stretches to
 * copy, the ordinary one and the finish. The strips are added from back to front with speeds
 * rising from 0 to 0.4. Both stretches start in AddStretch, which lays ground, lanes and walls;
 * AddOrdinary and AddFinish then add their own scenery. The background pictures go through Show,
 * which turns a Depth into a sorting order and shifts a picture by whole lengths.
 */
using VORN.Helpers.Casual;

namespace Brumo.Scenes;

/// <summary>Builds one kind of road: the distant scenery, an ordinary stretch and the finish.</summary>
internal static class RoadBuilder
{
    private const int StretchesToFinish = 30;

    /// <summary>The vehicle drives on out of sight after the finish, and the intro looks past it.</summary>
    private const int FinishLengths = 3;
    private const float FloorThickness = 1;
    private const float WallHeight = 40;

    /// <summary>
    /// The numeric value is the sorting order within the background layer, so the order of
    /// declaration decides what covers what: Sky is 0, Ground 5 and Finish 8. A new depth belongs
    /// at its place in the row, not simply at the end.
    /// </summary>
    private enum Depth
    {
        Sky,
        Sun,
        Clouds,
        Horizon,
        Middle,
        Ground,
        Far,
        Props,
        Finish,
    }

    /// <summary>
    /// The width of the shared track drawing in world units. It is the step between ground pictures
    /// and the period of the strips on all roads, so a theme's pictures must be drawn to the
    /// track's width to join up.
    /// </summary>
    private static float Length => RoadTheme.Track.ViewBox.Width / Node.WorldPixelsPerUnit;

    public static Node Build(Node? parent, RoadTheme road)
    {
        var root = new Node(road.Name, parent);
        AddStrip(root, road.Sheet["sky"], Depth.Sky, speed: 0);
        AddStrip(root, RoadTheme.Track["sun"], Depth.Sun, speed: 0);
        AddStrip(root, RoadTheme.Track["clouds"], Depth.Clouds, speed: 0.05f);
        AddStrip(root, road.Sheet["horizon"], Depth.Horizon, speed: 0.15f);
        AddStrip(root, road.Sheet["middle"], Depth.Middle, speed: 0.4f);
        root.Add(new RoadLinesSpawner
        {
            _roadPrefab = AddOrdinary(root, road.Sheet),
            _finishRoadPrefab = AddFinish(root, road.Sheet),
            _finishCount = StretchesToFinish,
        });
        return root;
    }

    private static void AddStrip(Node root, Sprite picture, Depth depth, float speed)
    {
        var strip = root.AddChild(picture.Name);
        strip.Add(new ParallaxLayer { _speed = speed, _period = Length });
        Show(strip, picture, depth);
        // A moving strip needs a second copy one Length to the right, to fill the gap that opens
        // as the first one shifts within its period. A strip of speed 0 stays put and needs only
        // one.
        if (speed > 0)
        {
            Show(strip, picture, depth, lengthsOn: 1);
        }
    }

    private static RoadLine AddOrdinary(Node root, ArtSheet sheet)
    {
        var line = AddStretch(root, "RoadLine", sheet, lengths: 1);
        // Series starts from "far-1" unconditionally, so the list has at least one entry and index
        // 0 below exists.
        line._farSpritesList = RoadTheme.Series(sheet, "far");
        line._farObject = Show(line.Node, line._farSpritesList[0], Depth.Far);
        foreach (var prop in RoadTheme.Series(sheet, "prop"))
        {
            // Scaled about its foot, so that it stays on the ground at any size.
            var foot = line.Node.AddChild(prop.Name, new Vector2(prop.Pivot.X, prop.Bounds.YMin) / Node.WorldPixelsPerUnit);
            // The foot already carries an offset, so the same offset is taken off the picture and
            // the prop stays where the sheet draws it. With the foot at (3, 1) the picture moves
            // by (-3, -1), and the two cancel out.
            Show(foot, prop, Depth.Props).Node.LocalPosition -= foot.LocalPosition;
            line._environmentObjects.Add(foot);
        }

        return line;
    }

    private static RoadLine AddFinish(Node root, ArtSheet sheet)
    {
        var track = RoadTheme.Track;
        var line = AddStretch(root, "Finish", sheet, FinishLengths);
        // Asks for the third far picture by name, so a theme's sheet needs at least "far-1" to
        // "far-3", although the ordinary stretch makes do with however many there are.
        Show(line.Node, sheet["far-3"], Depth.Far).Node.LocalPosition += new Vector2(Length / 4, 0);
        Show(line.Node, track["finish-line"], Depth.Finish);
        Show(line.Node, track["finish-gate"], Depth.Finish);

        var trigger = line.Node.AddChild("FinishTrigger");
        trigger.AddCollider(track, "finish-trigger").IsTrigger = true;
        var gate = track.Point("finish-confetti") / Node.WorldPixelsPerUnit;
        trigger.Add(new SetCarOnFinish
        {
            _celebration = [Effects.Confetti(line.Node, gate.WithY(-gate.Y)), Effects.Fireworks(line.Node, gate / new Vector2(1, 2))],
            _sounds = ["finish_fanfare"],
        });
        return line;
    }

    private static RoadLine AddStretch(Node root, string name, ArtSheet sheet, int lengths)
    {
        var node = root.AddChild(name);
        // Switched off before bodies and colliders are added, because this node is a pattern for
        // the spawner and must not take part in the scene itself.
        node.SetActive(false);
        node.Add(new Rigidbody { Type = BodyType.Static });
        for (var i = 0; i < lengths; i++)
        {
            Show(node, sheet["ground"], Depth.Ground, i);
        }

        // The ground loop above and the lanes below both follow this count: one Length for an
        // ordinary stretch, three for the finish, so that the floors run under all of the ground
        // pictures.
        var length = lengths * Length;
        return node.Add(new RoadLine
        {
            _sizeX = Length,
            _topLine = AddLane(node, "lane-top", LineState.Top, length),
            _middleLine = AddLane(node, "lane-middle", LineState.Middle, length),
            _bottomLine = AddLane(node, "lane-bottom", LineState.Bottom, length),
            _leftWallCollider2D = AddWall(node, length),
            _rightWallCollider2D = AddWall(node, 0),
            _spawnObjectsRoot = node.AddChild("Things"),
            _mask = new LayerMask(
            [
                .. RunnerUtility.Lanes.Select(RunnerUtility.GetDestructionLayerName),
                .. RunnerUtility.Lanes.Select(RunnerUtility.GetDebrisLayerName),
            ]),
        });
    }

    private static Node AddLane(Node stretch, string marker, LineState lane, float length)
    {
        var floor = stretch.AddChild(RoadTheme.Track, marker);
        floor.Name = $"{WheelBouncing.FloorName} {lane}";
        floor.Layer = RunnerUtility.GetLineLayerName(lane);
        // The slab hangs below its node, so the marker's height is the surface that wheels roll
        // on. For a length of 20 the box is 20 by 1 with its centre at (10, -0.5), which puts its
        // top edge at 0.
        var slab = new Rect(0, -FloorThickness, length, FloorThickness);
        floor.Add(new BoxCollider { Size = slab.Size, Offset = slab.Center, Friction = 1 });
        return floor;
    }

    /// <summary>
    /// The box is centred on x and on the stretch's own height, so it reaches 20 units up and 20
    /// down. It blocks nothing until it is enabled.
    /// </summary>
    private static BoxCollider AddWall(Node stretch, float x) =>
        stretch.AddChild("Wall", new Vector2(x, 0)).Add(new BoxCollider { Size = new Vector2(1, WallHeight), Enabled = false });

    private static SpriteRenderer Show(Node parent, Sprite picture, Depth depth, int lengthsOn = 0)
    {
        var renderer = parent.AddSprite(picture, (int)depth, Layers.Background);
        renderer.Node.LocalPosition += new Vector2(lengthsOn * Length, 0);
        return renderer;
    }
}
