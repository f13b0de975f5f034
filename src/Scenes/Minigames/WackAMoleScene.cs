using VORN.Helpers.WackAMole;

namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: Brumo peeks out of holes in a lawn for half a minute, and goes back to the lobby
/// when the time is up.
/// </summary>
internal static class WackAMoleScene
{
    public const string Name = "WackAMole";

    private const float Seconds = 30;
    private const float FontSize = 96;
    private const float TextMargin = 60;

    /// <summary>How far below the pit's middle the mole's chin still shows, so that it rises out of the dark and not off a line.</summary>
    private const float ChinDepth = 24;

    /// <summary>After the last mole has sunk, so that the child sees the score.</summary>
    private const float LeavePause = 2;

    private static readonly Vector2 TextSize = new(900, 140);

    // Two rows of three, the back row a little smaller and closer together, as if further off.
    private static readonly (Vector2 At, float Scale)[] Holes =
    [
        (new(-620, -60), 0.85f), (new(0, -60), 0.85f), (new(620, -60), 0.85f),
        (new(-700, -440), 1), (new(0, -440), 1), (new(700, -440), 1),
    ];

    private static ArtSheet Sheet => Art.Load("moles/moles");

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build()
    {
        var screen = Sky.AddScreen();
        screen.AddImage(Sheet["field"]);
        var timer = Outlined(screen, "Timer", Anchors.TopRight, -1);
        var score = Outlined(screen, "Score", Anchors.TopLeft, 1);
        score.Text = 0 + MolesController.ScoreSuffix;

        var root = screen.AddChild(Name).Stretch();
        var game = root.Add(new MolesController
        {
            _countDown = root.Add(new CountDownController { _timeLeft = Seconds, _timerText = timer }),
            _moles = [.. Holes.Select(hole => AddMole(root, hole.At, hole.Scale))],
            _scoreText = score,
            _minSpawnDelay = 0.4f,
            _maxSpawnDelay = 1.1f,
            _minWaitTime = 1.2f,
            _maxWaitTime = 2.4f,
        });
        game._countDown.UpdateCountDownText();
        game.OnCountDownFinish += () => game.Run(LeaveWhenStill(game));
    }

    private static Label Outlined(Node screen, string name, Vector2 corner, float side)
    {
        var label = screen.AddLabel("", FontSize, TextSize).Named(name).Outlined();
        label.Align = side > 0 ? TextAlign.Left : TextAlign.Right;
        label.Anchor(corner, side * ((TextSize.X / 2) + TextMargin), -((TextSize.Y / 2) + TextMargin));
        return label;
    }

    private static MoleComponent AddMole(Node parent, Vector2 at, float scale)
    {
        var hole = parent.AddChild("Hole", at);
        hole.LocalScale = new Vector2(scale);
        hole.AddImage(Sheet["hole"]);

        var mole = Sheet["mole"];
        var window = hole.AddChild("Window", new Vector2(0, (mole.Size.Y / hole.PixelsPerUnit / 2) - ChinDepth));
        window.Size = mole.Size / hole.PixelsPerUnit;
        window.Add(new RectClip());
        var picture = window.AddImage(mole, Vector2.Zero);
        hole.AddImage(Sheet["lip"]);
        var whacked = hole.Add(new MoleComponent { _moleImage = picture, _draggable = picture.Node.Add(new InteractableCanvasObject()) });
        whacked.HitMoleAction += () => AudioUtility.PlayAny(HummerTool.HitSounds);
        return whacked;
    }

    private static async Routine LeaveWhenStill(MolesController game)
    {
        await game.Until(() => game._moles.TrueForAll(mole => !mole.isMoving));
        await game.Delay(LeavePause);
        GameProvider.Request(SceneLoadType.MainLobby);
    }
}
