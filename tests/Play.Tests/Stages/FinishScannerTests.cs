/*
 * Tests the scanner stage alone, with a made-up cartoon in an empty lobby instead of its scene.
 * The constructor builds, wires and begins the stage for each test, and the wiring's callback
 * counts the finishes.
 */
namespace Brumo.Play.Tests;

public sealed class FinishScannerTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyLobby();
    private readonly FinishScanerController _stage;
    private readonly Node _dust = new("Dust");
    private int _finishes;

    public FinishScannerTests()
    {
        var cartoon = MakeCartoon();
        // Starts hidden, so that a test can see the stage show it.
        cartoon.Node.SetActive(false);
        _stage = new Node("Stage").Add(new FinishScanerController { _finishAnimation = cartoon, _defectDust = [_dust] });
        new StageWiring(() => _finishes++).Wire(_stage);
        _stage.BeginStage();
    }

    private static Spot Middle => Spot.AtScreen(Screen.Area.Center);

    private Skeleton Cartoon => _stage._finishAnimation;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_cartoon_idles_after_half_a_second_and_only_the_first_tap_after_that_starts_the_ending()
    {
        Assert.False(_dust.ActiveSelf);
        // Comes before the cartoon idles, so it must not start the ending.
        _game.Tap(Middle);
        _game.Wait(0.5f);
        Assert.Equal(("idle", true), (Cartoon.GetCurrent()?.Name, Cartoon.Node.ActiveSelf));

        _game.Tap(Middle);
        var ending = Cartoon.GetCurrent();
        _game.Wait(1);
        _game.Tap(Middle);

        Assert.Equal("0_scene", ending?.Name);
        // Comparing the entry itself, not its name, also catches a tap that restarts the same
        // clip.
        Assert.Same(ending, Cartoon.GetCurrent());
    }

    [Fact]
    public void A_cartoon_made_looping_before_the_stage_starts_loops_no_more_once_it_has_started()
    {
        var cartoon = MakeCartoon();
        var made = cartoon.SetAnimation(0, "idle", loop: true);
        // Wiring alone, without BeginStage, must already clear the loop.
        new StageWiring(() => { }).Wire(new Node("Other").Add(new FinishScanerController { _finishAnimation = cartoon }));

        Assert.False(made.Loop);
    }

    [Fact]
    public void The_stage_ends_once_twenty_nine_seconds_after_the_tap_whatever_the_child_does()
    {
        _game.Wait(1);
        _game.Tap(Middle);
        // No finish by 28.5 seconds, then one within the next second, brackets the 29.
        Assert.False(_game.WaitUntil(() => _finishes > 0, 28.5f));
        _game.Drag(Middle, Spot.AtScreen(Screen.Area.Center + new Vector2(200, 0)));
        Assert.True(_game.WaitUntil(() => _finishes > 0, 1));
        // Longer than the whole ending, so a second finish would have time to show.
        _game.Wait(30);
        Assert.Equal(1, _finishes);
    }

    private static Skeleton MakeCartoon()
    {
        var data = new SkeletonData("Scanner");
        data.AddClip(new AnimationClip("idle", 2));
        data.AddClip(new AnimationClip("0_scene", 29));
        return new Node("Cartoon").Add(new Skeleton(data));
    }
}
