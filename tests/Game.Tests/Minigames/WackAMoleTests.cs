/*
 * Checks the mole game's clock, scoring and mole movement in simulated time. Build puts a
 * controller, its count-down and its moles on one canvas, with equal minimum and maximum delays so
 * that chance plays no part. Tests then run the engine to a chosen moment, tap with HitMole, and
 * read the score, the colour and the picture's height. That height goes from -Height, out of
 * sight, up towards 0.
 */
using VORN.Helpers.WackAMole;

namespace Brumo.Game.Tests;

public sealed class WackAMoleTests : IDisposable
{
    private const float Height = 200;
    private const float Stay = 1;
    /// <summary>
    /// Long enough to keep a second turn out of the tests that follow a single mole.
    /// </summary>
    private const float LongPause = 10;
    private static readonly Color Fur = Color.Hex("#c98a52");

    private readonly TestEngine _game = new();
    private readonly Node _canvas = SceneSetup.AddCanvas();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void No_mole_rises_once_the_count_down_shows_nothing_left_and_the_game_finishes_at_its_next_turn(float seconds)
    {
        const float Pause = 0.5f;
        // Two frames of tolerance, since events can only fall on frame boundaries.
        const float Slack = 2 * TestEngine.Frame;
        var game = Build(seconds, moles: 2, pause: Pause);
        // -1 means "has not happened": it lies outside the ranges checked below, so an event that
        // never comes fails the test.
        var (finishedAt, endedAt, lastRise) = (-1f, -1f, -1f);
        game.OnCountDownFinish += () => finishedAt = Time.Now;
        game._countDown.EndCountDownAction = () => endedAt = Time.Now;
        var wasOut = new bool[game._moles.Count];

        _game.Step();
        // The first second is taken off at once: a count-down of 3 reads "2 time Left" after one
        // frame.
        Assert.Equal(seconds == 0 ? "" : $"{seconds - 1} time Left", game._countDown._timerText.Text);
        // Runs 3 s for a count-down of 0 and 6 s for one of 3, which leaves a mole that rose late
        // enough time to sink again.
        for (var frame = 0; frame < (seconds + Stay + 2) / TestEngine.Frame; frame++)
        {
            _game.Step();
            foreach (var (index, mole) in game._moles.Index())
            {
                // Only the change from still to moving counts as a rise; a mole that stays out
                // keeps the earlier time.
                lastRise = mole.isMoving && !wasOut[index] ? Time.Now : lastRise;
                wasOut[index] = mole.isMoving;
            }
        }

        // The last second is taken off a second before the count-down itself ends.
        var nothingLeftAt = Math.Max(0, seconds - 1);
        Assert.Equal(seconds == 0 ? "" : "0 time Left", game._countDown._timerText.Text);
        Assert.InRange(endedAt, seconds, seconds + Slack);
        // With 3 seconds, nothing is left at 2 s, so the game must finish between 2 s and 2.5 s
        // plus slack, while the count-down itself ends at 3 s.
        Assert.InRange(finishedAt, nothingLeftAt, nothingLeftAt + Pause + Slack);
        Assert.True(lastRise < finishedAt, $"A mole rose at {lastRise} s, after the game finished at {finishedAt} s.");
        // With no time at all, not one mole may rise; with 3 seconds, at least one must.
        Assert.Equal(seconds == 0, lastRise < 0);
        Assert.All(game._moles, mole => Assert.False(mole.isMoving));
    }

    [Fact]
    public void Two_quick_taps_score_one_point_and_the_mole_flashes_red_for_a_second_before_it_sinks()
    {
        // The stay of 5 s keeps the mole from sinking by itself, so the sinking seen here is due
        // to the tap.
        var game = Build(seconds: 30, stay: 5);
        var mole = Assert.Single(game._moles);
        _game.Run(MoleComponent.MoveSeconds + 0.1f);

        mole.HitMole(Vector2.Zero);
        mole.HitMole(Vector2.Zero);
        Assert.Equal((1, "1 score"), (game.score, game._scoreText.Text));
        Assert.Equal(MoleComponent.HitColor, mole._moleImage.Color);

        _game.Run(MoleComponent.HitSeconds - 0.1f);
        Assert.Equal(MoleComponent.HitColor, mole._moleImage.Color);
        _game.Run(0.2f);
        Assert.Equal(Fur, mole._moleImage.Color);
        Assert.InRange(mole._moleImage.Node.AnchoredPosition.Y, -Height, -1);

        _game.Run(MoleComponent.MoveSeconds);
        Assert.False(mole.isMoving || mole._moleImage.Node.ActiveSelf);
        // The mole is down and hidden by now, and a tap on it scores nothing.
        mole.HitMole(Vector2.Zero);
        Assert.Equal(1, game.score);
    }

    [Fact]
    public void A_mole_tapped_while_it_rises_stops_there_and_then_sinks_from_there()
    {
        var mole = Assert.Single(Build(seconds: 30, stay: 5)._moles);
        _game.Run(MoleComponent.MoveSeconds / 2);
        var caught = mole._moleImage.Node.AnchoredPosition.Y;
        // Makes sure the mole really is on its way, between -180 and -20, before it is tapped.
        Assert.InRange(caught, -Height * 0.9f, -Height * 0.1f);

        mole.HitMole(Vector2.Zero);
        _game.Run(MoleComponent.HitSeconds - 0.1f);
        Assert.Equal(caught, mole._moleImage.Node.AnchoredPosition.Y);

        // From halfway down, the sink takes its whole time and ends at the bottom.
        _game.Run(0.1f + (MoleComponent.MoveSeconds / 2));
        Assert.InRange(mole._moleImage.Node.AnchoredPosition.Y, -Height, caught - 1);
        Assert.True(mole.isMoving);
        _game.Run(MoleComponent.MoveSeconds / 2);
        Assert.False(mole.isMoving);
    }

    [Theory]
    [InlineData(Stay + (MoleComponent.MoveSeconds / 2), 1)]
    [InlineData(Stay + MoleComponent.MoveSeconds + 0.1f, 0)]
    public void A_mole_that_sinks_at_the_end_of_its_stay_counts_until_it_is_down(float tappedAt, int points)
    {
        var game = Build(seconds: 30, stay: Stay);
        // The mole rises at the start and sinks once Stay is over, so the rise is part of the
        // stay. Halfway through the sink a tap still scores; 0.1 s after its end it does not.
        _game.Run(tappedAt);

        game._moles[0].HitMole(Vector2.Zero);

        Assert.Equal(points, game.score);
    }

    // One turn at once, and the next only after a long pause unless the test asks for more.
    private MolesController Build(float seconds, int moles = 1, float stay = Stay, float pause = LongPause)
    {
        var game = _canvas.Add(new MolesController
        {
            _countDown = _canvas.Add(new CountDownController { _timeLeft = seconds, _timerText = _canvas.AddLabel("", 10) }),
            _moles = [.. Enumerable.Range(0, moles).Select(_ => AddMole())],
            _scoreText = _canvas.AddLabel("", 10),
            _minSpawnDelay = pause,
            _maxSpawnDelay = pause,
            _minWaitTime = stay,
            _maxWaitTime = stay,
        });
        return game;
    }

    private MoleComponent AddMole()
    {
        var window = _canvas.AddChild("Window");
        window.Size = new Vector2(Height);
        // Clips the picture to the window. Both are Height tall, so a picture lowered by Height is
        // completely hidden.
        window.Add(new RectClip());
        var picture = window.AddChild("Mole");
        picture.Size = window.Size;
        return window.Add(new MoleComponent
        {
            _moleImage = picture.Add(new Image { Color = Fur }),
            _draggable = picture.Add(new InteractableCanvasObject()),
        });
    }
}
