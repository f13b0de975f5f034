/*
 * Plays the stages that open a cabinet's door: chains, padlocks, handles, keys, bolts and valves.
 * A typical test starts a scene with a picked door, plays until the wanted controller or object is
 * ready, and then acts on it by finger gestures or by direct calls. Game time passes only as the
 * test lets it, so the waits between steps are part of what is checked. Results are read from the
 * objects, the sounds being played and the counted events. Two tests set up a door of their own,
 * one in an empty lobby and one in a scene registered for it.
 */
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

public sealed class DoorTests
{
    [Fact]
    public void Drilling_adds_up_for_each_chain_and_stops_with_the_drill()
    {
        using var game = TestGame.InScene("Wire_02", picks: "door=1");
        var drill = game.PlayUntil<CutChaineController>()._toolObject;
        var chains = SceneManager.FindAll<CutChaineObject>();
        game.WaitUntil(drill.IsActiveObject);

        // Through the crossing, where the drill is on both chains, and out along the second one only.
        drill.BeginDrag(new Vector2(-20, 0), 0);
        // Link 7 of the first chain lies at the crossing, so this second counts for both chains.
        // The next rest brings the second chain to about 1.3 seconds, which is not yet enough to
        // break it.
        Rest(on: chains[0].Links[7], seconds: 1);
        Rest(on: chains[1].Links[12], seconds: 0.3f);
        Assert.True(game.Sounds("drill_idle_loop"));
        Assert.True(drill._toolParticleApply!.IsEmitting);
        drill.EndDrag(default);
        game.Wait(0.05f);
        Assert.Equal((false, false, false), (game.Sounds("drill_idle_loop"), drill._toolParticleApply.IsEmitting, drill._toolParticle!.IsEmitting));
        // Three seconds is longer than a chain lasts under the drill, so both chains surviving
        // shows that no time is added once the drag has ended.
        game.Wait(3);
        Assert.All(chains, chain => Assert.True(chain.IsActiveObject()));

        drill.BeginDrag(new Vector2(-20, 0), 0);
        // The second chain now has about 1.0 + 0.3 + 0.4 = 1.7 seconds and breaks, while the first
        // still has 1.0. Without the time kept from the first drag, 0.4 seconds would not do.
        Rest(on: chains[1].Links[12], seconds: 0.4f);
        Assert.Equal([true, false], chains.Select(chain => chain.IsActiveObject()));
        Assert.False(game.Sounds("drill_idle_loop"));

        void Rest(DetailChaine on, float seconds)
        {
            // One drag call places the drill, and the time on the chain then adds up while the
            // finger is still.
            drill.Dragging(on.Node.Position);
            game.Wait(seconds);
        }
    }

    [Fact]
    public void A_padlock_breaks_on_its_last_crack_without_a_sound_of_its_own_and_reports_in_its_time()
    {
        using var game = TestGame.InScene("Wire_01", picks: "door=2");
        game.PlayUntil<LockCrashController>();
        var padlock = SceneManager.FindAll<LockCrash>()[0];
        game.WaitUntil(padlock.IsActiveObject);
        int breaks = 0, reports = 0;
        padlock.AppliedSound += () => breaks++;
        padlock.ToolApplied += _ => reports++;

        // The hits are given by calling ReleaseItem directly, so no tool has to be dragged. Two of
        // them leave only the last of the three crack pictures showing.
        padlock.ReleaseItem(null);
        padlock.ReleaseItem(null);
        Assert.Equal([false, false, true], padlock._hitRendererList.Select(crack => crack.Enabled));
        padlock.ReleaseItem(null);
        padlock.ReleaseItem(null);
        // Four hits in all give a single break. The break is announced through AppliedSound, yet
        // no "lock_break" sound is playing.
        Assert.Equal((1, false, false), (breaks, padlock.IsActiveObject(), game.Sounds("lock_break")));
        // The report must come between 2.4 and 2.6 seconds after the break, so the count is read
        // on both sides of that moment.
        game.Wait(2.4f);
        Assert.Equal(0, reports);
        game.Wait(0.2f);

        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_chain_that_the_drill_has_moved_off_is_no_longer_timed_and_a_broken_one_lets_go_at_both_ends()
    {
        using var game = TestGame.InScene("Wire_02", picks: "door=1");
        var drill = game.PlayUntil<CutChaineController>()._toolObject;
        var chains = SceneManager.FindAll<CutChaineObject>();
        game.WaitUntil(drill.IsActiveObject);

        // Along the first chain to the crossing, and on along the second.
        drill.BeginDrag(chains[0].Links[3].Node.Position, 0);
        // The first chain gets about 0.5 + 0.1 = 0.6 seconds before the drill leaves it, and the
        // second about 0.1 + 1.2 = 1.3. A first chain that was still being timed would have
        // reached 1.8 by the check below and broken.
        game.Wait(0.5f);
        drill.Dragging(chains[0].Links[7].Node.Position);
        game.Wait(0.1f);
        drill.Dragging(chains[1].Links[12].Node.Position);
        game.Wait(1.2f);
        Assert.Equal([true, true], chains.Select(chain => chain.IsActiveObject()));

        game.WaitUntil(() => !chains[1].IsActiveObject());
        // The joints are read only some time after the break, since the chain lets go in the
        // course of its fall. The last link has a second joint for its far end, so both ends are
        // checked.
        game.Wait(1.1f);
        var links = chains[1].Links;
        Assert.Equal((false, false), (links[0]._hingeJoint2D!.Enabled, links[^1]._hingeJoint2DLastElement!.Enabled));
        Assert.True(chains[0].IsActiveObject());
        drill.EndDrag(default);
    }

    [Fact]
    public void A_handle_turned_off_its_mark_no_longer_counts_and_the_alarm_stops()
    {
        using var game = TestGame.InScene("Wire_02", picks: "door=0");
        var stage = game.PlayUntil<RotateHandleController>();
        var first = SceneManager.FindAll<RotateToDefinePosition>()[0];
        game.PlayUntil(() => first.IsDone);
        Assert.True(game.Sounds("alarm_sfx"));

        // The press lands one unit from the centre, the same as the circle's radius, so the finger
        // does not jump when the turn begins.
        game.Press(first.Node.Position - Vector2.UnitX);
        game.Circle(first.Node.Position, radius: 1, turns: 0.75f, clockwise: true);
        game.Release();
        // Turning back by three quarters brings the pivot to rest at zero, and the alarm that
        // sounded while the handle was on its mark is silent again.
        Assert.Equal(0, first.Pivot.Rotation, 0.01f);
        Assert.False(game.Sounds("alarm_sfx") || game.Sounds("rotation_loop"));

        var second = SceneManager.FindAll<RotateToDefinePosition>()[1];
        game.Press(second.Node.Position + Vector2.UnitX);
        game.Circle(second.Node.Position, radius: 1, turns: 0.75f, clockwise: false);
        game.Release();
        // The second handle is done, but the first was undone above. Four seconds without the
        // stage ending show that it counts the handles as they stand now, not those that were once
        // done.
        game.Wait(4);
        Assert.True(second.IsDone && stage.IsRunning);
    }

    [Fact]
    public void A_key_does_not_open_a_lock_of_another_shape()
    {
        using var game = TestGame.InScene("Wire_01", picks: "door=1");
        var carousel = game.PlayUntil<KeyLockController>()._carouselController;
        // The carousel has to come to rest at zero first, or the key would still be moving when
        // the drag picks it up.
        game.WaitUntil(() => carousel.Node.AnchoredPosition.X == 0);
        var key = SceneManager.FindAll<OpenLockWithKey>().Single(each => each.DropToObjectTag == "star");

        game.Drag(key, SceneManager.FindAll<LockCatcher>().Single(each => each.GetCatcherDropName() == "heart"));
        game.Wait(1);

        // A key that had been used would have left the carousel, so three remaining keys and
        // active catchers mean that nothing was opened.
        Assert.Equal(3, carousel.CarouselObjectsList.Count);
        Assert.All(SceneManager.FindAll<LockCatcher>(), each => Assert.True(each.IsActive));
    }

    /// <summary>A key that is not sent home after a miss stays where it was let go, and can be taken from there to its lock.</summary>
    [Fact]
    public void A_key_left_where_it_missed_can_be_taken_again_and_opens_its_lock()
    {
        using var game = TestGame.InScene("Wire_01", picks: "door=1");
        var carousel = game.PlayUntil<KeyLockController>()._carouselController;
        game.WaitUntil(() => carousel.Node.AnchoredPosition.X == 0);
        var key = SceneManager.FindAll<OpenLockWithKey>().Single(each => each.DropToObjectTag == "star");
        var lockOfKey = SceneManager.FindAll<LockCatcher>().Single(each => each.GetCatcherDropName() == "star");
        key._canBackToDefaultPosition = false;

        game.Drag(key, SceneManager.FindAll<LockCatcher>().Single(each => each.GetCatcherDropName() == "heart"));
        game.Wait(1);
        game.Drag(key, lockOfKey);
        game.Wait(1);

        Assert.False(lockOfKey.IsActive);
    }

    [Fact]
    public void A_bolt_keeps_its_progress_and_the_others_wait_until_it_is_out()
    {
        using var game = TestGame.InScene("Wire_01", picks: "door=0");
        var stage = game.PlayUntil<RotateBoltsController>();
        var bolt = SceneManager.FindAll<RotateBolt>()[3];
        game.WaitUntil(bolt.IsActiveObject);

        Turn();
        game.Release();
        // A bolt that has been started but not finished is the only one that can be dragged, even
        // after the finger lifts.
        Assert.Equal([bolt.Node], stage.GetActiveDragObjects());
        Assert.False(bolt.IsDone || game.Sounds("turn_bolt"));
        // One pass of 0.9 turns was not enough, but with the second the bolt has 1.8 turns, which
        // only works if the first pass was kept.
        Turn();

        // Still held, the bolt that is out creaks no more: no clip under the key, nor one that has lost it.
        Assert.True(bolt.IsDone);
        game.Wait(seconds: 1);
        Assert.DoesNotContain(SceneManager.FindAll<AudioSource>(), source => source.IsPlaying && bolt._rotateBoltObjectAudio.Contains(source.Clip!.Key));
        game.Release();
        Assert.Equal(3, stage.GetActiveDragObjects().Count);

        // Leaves the finger down on purpose: the caller releases it, so the bolt can also be
        // checked while it is still held.
        void Turn()
        {
            game.Press(bolt.Pivot.Position + Vector2.UnitX);
            game.Circle(bolt.Pivot.Position, radius: 1, turns: 0.9f);
        }
    }

    /// <summary>A hand left circling the last bolt would circle the place where it was while the cover lifts.</summary>
    [Fact]
    public void The_hint_hand_goes_with_the_last_bolt()
    {
        using var game = TestGame.InScene("Wire_01", picks: "door=0");
        game.PlayUntil<RotateBoltsController>();
        var bolts = SceneManager.FindAll<RotateBolt>();
        game.WaitUntil(bolts[0].IsActiveObject);

        foreach (var bolt in bolts)
        {
            game.Press(bolt.Pivot.Position + Vector2.UnitX);
            if (bolt == bolts[^1])
            {
                // Held still on the bolt, the child is shown the hand.
                game.MoveTo(bolt.Pivot.Position + new Vector2(1, 0.05f));
                Assert.True(game.WaitUntil(TutorialController.IsToturialActive, seconds: 6));
            }

            game.Circle(bolt.Pivot.Position, radius: 1, turns: 1.2f);
            game.Release();
            Assert.True(bolt.IsDone);
        }

        Assert.False(TutorialController.IsToturialActive());
        // The hand must not only vanish with the bolt but also stay away, so a further 1.5 seconds
        // are watched.
        Assert.False(game.WaitUntil(TutorialController.IsToturialActive, seconds: 1.5f));
    }

    [Theory]
    [InlineData("Wire_02", 1, "CutChaine")]
    [InlineData("Wire_01", 2, "LockCrash")]
    public void Leaving_while_the_last_chain_or_padlock_falls_ends_its_fall_with_the_scene(string scene, int door, string stage)
    {
        // An empty scene takes the place of the level, so a sound heard after leaving can only
        // have come from the scene that was left.
        using var game = TestGame.InScene(scene, picks: $"door={door}", arrange: () => EmptyScene.StandInFor(Constants.Scenes.LEVEL));
        var things = SceneManager.FindAll<ADragObject>().Where(thing => thing is CutChaineObject or LockCrash).ToList();
        game.PlayUntil(() => things.Exists(thing => thing.IsActiveObject()));
        // Both waits are needed: before the stage begins nothing is active either, so this
        // condition alone would be met too early.
        game.PlayUntil(() => !things.Exists(thing => thing.IsActiveObject()));

        game.Hold("Home", seconds: 1.2f);
        game.WaitUntil(() => game.SceneName == Constants.Scenes.LEVEL);

        Assert.False(game.WaitUntil(() => SceneManager.FindAll<AudioSource>().Exists(source => source.IsPlaying), seconds: 6));
        // Leaving during the fall counts as an exit, and the finish that the fall would have led
        // to must not be reported later.
        Assert.Equal((1, 0), (game.Count($"MH_{stage}_Exit_Clicked"), game.Count($"MH_{stage}_Finish")));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_finished_valve_leaves_the_others_to_be_turned_and_the_door_lifts_after_the_last()
    {
        using var game = TestGame.InScene("TwoValves", arrange: RegisterTwoValves);
        var stage = game.PlayUntil<RotateValveController>();
        var valves = SceneManager.FindAll<RotateValve>();
        game.WaitUntil(valves[0].IsActiveObject);

        Open(valves[0]);
        Assert.Equal([false, true], valves.Select(valve => valve.IsActiveObject()));
        Assert.True(stage.IsRunning);

        Open(valves[1]);
        game.PlayUntilEvent("MH_RotateValve_Finish", withinSeconds: 5);

        void Open(RotateValve valve)
        {
            game.Press(valve.Pivot.Position + Vector2.UnitX);
            // A valve needs more than one turn, and 2.7 turns are enough to finish it.
            game.Circle(valve.Pivot.Position, radius: 1, turns: 2.7f);
            game.Release();
            game.Wait(0.5f);
            Assert.True(valve.IsDone);
        }
    }

    [Theory]
    [InlineData(Constants.Scenes.WIRE_01, "turn_bolt_01", RotateBolt.TurnSoundKey)]
    [InlineData(Constants.Scenes.PIPE_01, RotateValve.SoundKey, RotateValve.SoundKey)]
    public void A_turning_sound_still_going_as_the_cover_lifts_stops_once_it_is_off(string scene, string clip, string key)
    {
        using var game = TestGame.InScene(scene, picks: "door=0");
        var stage = game.PlayUntil<ACoverStage>();
        // The sound is started only once the cover is on its way up. It loops, so it cannot run
        // out by itself and its silence at the end means that the stage stopped it.
        game.PlayUntil(() => stage._Door.Position.Y > 1);
        AudioUtility.Play(clip, loop: true, customName: key);

        game.PlayUntil(() => !stage.IsRunning, withinSeconds: 5);
        Assert.False(game.Sounds(key));
    }

    [Fact]
    public void The_door_is_chosen_built_and_begun_when_its_stage_begins()
    {
        using var game = TestGame.InEmptyLobby();
        var variants = Enumerable.Range(0, 3).Select(index => StageTemplate.Of(parent => parent.AddChild($"Door{index}").Add(new Workbench.BareController())));
        var door = new Node("Doors").Add(new DoorExtendStageController { _controllerPrefabList = [.. variants] });
        door._rootTranform = door.Node;
        new StageWiring(() => { }).Wire(door);
        Assert.Null(door.SpawnedController);

        // The progress is written after the wiring but before the stage begins. With 0 and 2
        // already played, Door1 is the one choice left, so the result does not depend on chance.
        VornPlayerPrefs.SetString(SceneManager.ActiveName + "DoorController_Progress", """{"innerList":[0,2]}""");
        door.BeginStage();

        Assert.Equal(("Door1", true), (door.SpawnedController?.Node.Name, door.SpawnedController?.IsRunning));
    }

    // The game has no door with two valves, but nothing in the stage counts on one.
    private static void RegisterTwoValves() => SceneManager.Register("TwoValves", () =>
    {
        var scene = RepairScene.Create(new PipeManager());
        var cabinet = new Cabinet(scene, "pump-house");
        // The list holds a single template, so this door comes up without a pick.
        cabinet.AddDoorStage([StageTemplate.Of(parent =>
        {
            var stage = RepairScene.Mount(parent, new RotateValveController { _Door = cabinet.Door });
            ValveDoor.Build(cabinet, stage);
            ValveDoor.Build(cabinet, stage);
            // Sets the second valve four units to the right, so that circles of radius 1 about the
            // two do not meet.
            stage._dragAndDropObjectsList[1].Position += new Vector2(4, 0);
            return stage;
        })]);
    });
}
