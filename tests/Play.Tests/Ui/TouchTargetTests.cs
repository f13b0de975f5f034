namespace Brumo.Play.Tests;

/// <summary>A small child's finger: whatever answers a press is large enough to hit, and lies on the screen, from 4:3 to 21:9.</summary>
public sealed class TouchTargetTests
{
    private const float LeastAcross = 160;

    // Neighbours whose pictures meet at the edge, as a button on a panel's corner does, do not count as lying one over the other.
    private const float Touching = 12;

    /// <summary>Each screen at 4:3 and at 21:9, given by its width at a height of 1080.</summary>
    public static TheoryData<string, int> Screens()
    {
        string[] screens = ["Lobby", "Settings", "Language", "Book", "Level", "Repair", "Runner", "Win", "Onboarding"];
        int[] sizes = [1440, 2520];
        var data = new TheoryData<string, int>();
        foreach (var screen in screens)
        {
            foreach (var size in sizes)
            {
                data.Add(screen, size);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Everything_that_answers_a_press_is_large_enough_and_on_the_screen(string screen, int width)
    {
        using var game = Open(screen, new Vector2(width, 1080));

        var targets = Targets().ToList();
        var faults = targets.Select(Fault).Concat(Overlaps(targets)).OfType<string>().ToList();

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The rack of parts slides in below the home button while Brumo says what to do: the speaker must not stand on it.</summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(2520)]
    public void The_speaker_stands_clear_of_the_rack_of_parts(int width)
    {
        const int Assemble = 3;
        using var game = TestGame.Start(new RunOptions { Scene = Constants.Scenes.LEVEL, Stage = Assemble, Size = new Vector2(width, 1080) });
        Assert.True(game.WaitUntil(() => Rack() is { Node.ActiveInHierarchy: true }, seconds: 30));
        game.Wait(seconds: 3);
        Templates.Instantiate(PlayCustomSound.VoiceIndicatorKey);
        game.Wait(seconds: 0.5f);

        var speakers = Targets().Where(target => target.Node.Get<LoaderVoice>() is not null).Select(target => target.Rect).ToList();
        var rack = CanvasRect.Of(Rack()!.Bounds);

        Assert.NotEmpty(speakers);
        Assert.All(speakers, speaker => Assert.False(speaker.Overlaps(rack), $"the speaker at {speaker} stands on the rack at {rack}"));
    }

    /// <summary>
    /// The rack of keys that slides in beside the pump house leaves its barrel in view, and the house shrinks and moves no further than
    /// keeps its pump on the screen.
    /// </summary>
    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2520)]
    public void The_rack_of_keys_covers_nothing_of_the_barrel_beside_the_pump_house(int width)
    {
        const string KeyDoor = "door=2,board=0";
        using var game = TestGame.Start(new RunOptions { Scene = Constants.Scenes.PIPE_01, Picks = KeyDoor, Size = new Vector2(width, 1080) });
        Assert.True(game.WaitUntil(() => Rack() is { Node.ActiveInHierarchy: true, Node.Parent.AnchoredPosition.X: 0 }, seconds: 30));

        var world = Spot.Find(CloseUpRoom.PieceName)!.Parent!;
        var drawn = Art.Load("repairs/cabinets/pump-house")["barrel"].Bounds;
        var barrel = CanvasRect.Of(Rect.Between(world.ToWorld(drawn.Min / world.PixelsPerUnit), world.ToWorld(drawn.Max / world.PixelsPerUnit)));
        var rack = CanvasRect.Of(Rack()!.Bounds);
        var engine = SceneManager.Find<VORN.Helpers.PipeLinePuzzle.Engine>()!._spineAnimation;
        var pump = CanvasRect.Of(engine.MeasureBounds().Transformed(Matrix3x2.CreateScale(1 / engine.Node.PixelsPerUnit) * engine.Node.LocalToWorld));

        Assert.False(barrel.Overlaps(rack), $"the rack at {rack} covers the barrel at {barrel}");
        Assert.InRange(pump.XMax, 0, Canvas.ScreenSize.X);
    }

    /// <summary>
    /// Every close-up of a repair at 4:3, 16:9 and 21:9: each drawing of a body part, with the vehicle that has it, each cabinet, each
    /// engine and wheel, and each tracked vehicle above its track.
    /// </summary>
    public static TheoryData<string, VehicleType, string, int> CloseUps()
    {
        (string, VehicleType, string)[] closeUps =
        [
            ("Welding_01", VehicleType.Tractor, ""), ("Welding_02", VehicleType.Frontier, ""), ("Welding_02", VehicleType.HeavyDrill, ""),
            ("Welding_03", VehicleType.HeavySaw, ""), ("Welding_03", VehicleType.Wood, ""), ("Welding_04", VehicleType.Stone, ""),
            ("Welding_05", VehicleType.WheelExcavator, ""), ("Alignment_01", VehicleType.DumpTruck, ""), ("Alignment_01", VehicleType.WreckingBall, ""),
            ("Alignment_02", VehicleType.Excavator, ""), ("Alignment_02", VehicleType.TractorShredder, ""), ("Alignment_03", VehicleType.ConcreteMixer, ""),
            ("Alignment_03", VehicleType.Crane, ""), ("Alignment_04", VehicleType.DrillingMachine, ""), ("Wire_01", VehicleType.Crane, ""),
            ("Wire_02", VehicleType.Excavator, ""), ("Pipe_01", VehicleType.DrillingMachine, ""), ("Engine_01", VehicleType.DumpTruck, "variant=0"),
            ("Engine_01", VehicleType.Wood, "variant=1"), ("Engine_01", VehicleType.Stone, "variant=2"), ("Wheel_01", VehicleType.Tractor, "variant=0"),
            ("Wheel_01", VehicleType.Crane, "variant=1"), ("Wheel_01", VehicleType.Frontier, "variant=2"), ("Track_01", VehicleType.WreckingBall, ""),
            ("Track_01", VehicleType.Stone, ""), ("Track_01", VehicleType.Excavator, ""), ("Track_01", VehicleType.HeavyDrill, ""),
            ("Track_01", VehicleType.HeavySaw, ""),
        ];
        var data = new TheoryData<string, VehicleType, string, int>();
        foreach (var (scene, vehicle, picks) in closeUps)
        {
            foreach (var width in new[] { 1440, 1920, 2520 })
            {
                data.Add(scene, vehicle, picks, width);
            }
        }

        return data;
    }

    /// <summary>The piece under repair stands clear of the buttons in the corner, and below the progress bar, while Brumo speaks.</summary>
    [Theory]
    [MemberData(nameof(CloseUps))]
    public void No_corner_button_or_the_bar_covers_the_piece_in_a_repair_close_up(string scene, VehicleType vehicle, string picks, int width)
    {
        var options = new RunOptions { Scene = scene, Vehicle = vehicle, Picks = picks == "" ? null : picks, Size = new Vector2(width, 1080) };
        using var game = TestGame.Start(options);
        Assert.True(game.WaitUntil(() => SceneManager.FindAll<ABaseStageController>().Exists(stage => stage.IsRunning), seconds: 30));
        game.Wait(seconds: 1);
        Templates.Instantiate(PlayCustomSound.VoiceIndicatorKey);
        game.Wait(seconds: 0.5f);

        // What the repair itself lets the child press, such as its loose pipes, lies on the piece.
        var piece = Piece();
        var covers = Targets().Where(target => !Ancestors(target.Node).Any(node => node.Get<ABaseMgManager>() is not null))
            .Select(target => (Name: target.Node.Path, target.Rect)).ToList();
        if (SceneManager.Find<MechanicProgress>() is { } progress)
        {
            covers.Add(("the bar", CanvasRect.Of(progress._slider.Node.WorldRect)));
        }

        Assert.Contains(covers, cover => cover.Name.EndsWith("Home", StringComparison.Ordinal));
        Assert.All(covers, cover => Assert.False(cover.Rect.Overlaps(piece), $"{cover.Name} at {cover.Rect} covers the piece at {piece}"));
    }

    /// <summary>Where the piece lies on the canvas: as the scene marks it, or else all of the machine on the floor.</summary>
    private static Rect Piece()
    {
        if (Spot.Find(CloseUpRoom.PieceName) is { } marked)
        {
            return CanvasRect.Of(marked.WorldRect);
        }

        var skeleton = SceneManager.FindAll<Skeleton>().Single(each => each.Node.Parent?.Parent?.Name == "Machine");
        var rigToWorld = Matrix3x2.CreateScale(1 / skeleton.Node.PixelsPerUnit) * skeleton.Node.LocalToWorld;
        return CanvasRect.Of(skeleton.MeasureBounds().Transformed(rigToWorld));
    }

    private static SpriteRenderer? Rack() =>
        SceneManager.FindAll<SpriteRenderer>().FirstOrDefault(renderer => renderer.Node.Parent?.Name == "Carousel");

    private static TestGame Open(string screen, Vector2 size)
    {
        TestGame Start(string scene, Action? arrange = null, VehicleType? vehicle = null)
        {
            var game = TestGame.Start(new RunOptions { Scene = scene, Size = size, Vehicle = vehicle, Arrange = arrange });
            Assert.True(game.WaitUntil(() => game.SceneName == scene, seconds: 60));
            return game;
        }

        TestGame Lobby()
        {
            var game = Start(Constants.Scenes.MAIN_LOBBY, () => Saves.Returning(done: 4));
            game.WaitForLobbyInput();
            return game;
        }

        var game = screen switch
        {
            "Level" => Start(Constants.Scenes.LEVEL, () => Saves.Returning(), VehicleType.Tractor),
            "Repair" => Start(Constants.Scenes.WHEEL_01, () => Saves.Returning(), VehicleType.Tractor),
            "Runner" => Start(Constants.Scenes.INFINITY_CASUAL, () => Saves.Returning(), VehicleType.Tractor),
            "Win" => Start(Constants.Scenes.WIN_STAGE, Saves.AtTheWinScreen, VehicleType.Tractor),
            "Onboarding" => Start(Constants.Scenes.ONBOARDING),
            _ => Lobby(),
        };
        switch (screen)
        {
            case "Settings":
                game.OpenSettings();
                break;
            case "Language":
                game.Tap(game.OpenSettings()._switchLanguage);
                break;
            case "Book":
                game.Tap("Stickers");
                game.Wait(seconds: 4);
                break;
            case "Win":
                Assert.True(game.WaitUntil(game.Shows<StickerPackageController>));
                break;
            case "Lobby":
                game.Tap("RightArrow");
                game.Wait(seconds: 2);
                break;
        }

        game.Wait(seconds: 4);
        Templates.Instantiate(PlayCustomSound.VoiceIndicatorKey);
        game.Wait(seconds: 0.5f);
        return game;
    }

    /// <summary>
    /// What a press may land on, with the bounds of its pictures that catch the pointer, as the pointer finds them; the tabs of the
    /// sticker book, which the book finds by their colliders; and the speaker that shows Brumo talking, which looks like a button
    /// in a corner of every screen, so that a child presses it. A backdrop and the tiles of a strip that the child moves are left out.
    /// </summary>
    private static IEnumerable<(Node Node, Rect Rect)> Targets()
    {
        var pictures = SceneManager.FindAll<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.Node.ActiveInHierarchy && (IsCaught(graphic) || Speaker(graphic) is not null)
                && !Ancestors(graphic.Node).Any(node => node.Get<CanvasGroup>() is { Enabled: true } group && (!group.BlocksRaycasts || group.Alpha == 0)))
            .GroupBy(graphic => Handler(graphic)?.Node ?? Speaker(graphic) ?? graphic.Node)
            .Select(touchable => (touchable.Key, touchable.Select(graphic => CanvasRect.Of(graphic.Node.WorldRect)).Aggregate((a, b) => a.Union(b))));
        var tabs = SceneManager.FindAll<StickerButton>().Select(tab => (tab.Node, CanvasRect.Of(tab._boxCollider2D.Bounds)));
        var screen = Canvas.ScreenSize;
        return pictures.Concat(tabs).Where(target => target.Item2.Width < screen.X && target.Item2.Height < screen.Y
            && !Ancestors(target.Item1).Any(node => node.Get<ScrollView>() is not null));
    }

    private static bool IsCaught(Graphic graphic) => graphic.RaycastTarget ?? Handler(graphic) is not null;

    private static Node? Speaker(Graphic graphic) => graphic.Node.GetInParent<LoaderVoice>()?.Node;

    private static Component? Handler(Graphic graphic) => graphic.Node.GetInParent<IPointerHandler>() as Component;

    private static string? Fault((Node Node, Rect Rect) target)
    {
        var screen = new Rect(Vector2.Zero, Canvas.ScreenSize);
        var across = MathF.Min(target.Rect.Width, target.Rect.Height);
        return across < LeastAcross ? $"{target.Node.Path} is {across:0} across"
            : !screen.Contains(target.Rect.Min) || !screen.Contains(target.Rect.Max) ? $"{target.Node.Path} at {target.Rect} is not wholly on the screen"
            : null;
    }

    /// <summary>Two things to press that lie one over the other, unless one is a part of the other or is covered by a popup.</summary>
    private static IEnumerable<string> Overlaps(List<(Node Node, Rect Rect)> targets)
    {
        var shown = targets.Where(target => target.Node.Get<StickerButton>() is not null || IsInFront(target)).ToList();
        return shown.SelectMany((a, i) => shown.Skip(i + 1).Select(b => (a, b)))
            .Where(pair => !pair.a.Node.IsUnder(pair.b.Node) && !pair.b.Node.IsUnder(pair.a.Node) && pair.a.Rect.Grown(-Touching).Overlaps(pair.b.Rect.Grown(-Touching)))
            .Select(pair => $"{pair.a.Node.Path} and {pair.b.Node.Path} lie one over the other");
    }

    private static bool IsInFront((Node Node, Rect Rect) target)
    {
        var middle = target.Rect.Center / (Canvas.ScreenSize.X / Screen.Width);
        return UiPointer.NodeAt(middle)?.IsUnder(target.Node) ?? false;
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            yield return each;
        }
    }
}
