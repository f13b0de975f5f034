/*
 * Checks the order in which the engine calls components and what ends with a node, a scene or the
 * game. Most tests collect short notes in one shared list, through Probe or directly, and compare
 * the whole list, so a missing, extra or misplaced call fails. Frames pass only when a test calls
 * Step, Run or Finish, which lets it tell what happens at once from what waits for a frame.
 */
namespace Brumo.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestEngine _test = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Steps_run_in_order_and_destroying_waits_for_the_end_of_the_frame()
    {
        var node = new Node("a");
        node.Add(new Probe { Calls = _calls });
        // Create and enable come with Add itself; start waits for a frame.
        Assert.Equal(["a create", "a enable"], _calls);

        node.Destroy();
        // The second call must have no effect: disable and destroy are expected once each.
        node.Destroy();
        Assert.False(node.IsDestroyed);
        // The first frame still runs start, update and late update before the node goes, and the
        // second shows that nothing follows.
        _test.Step(2);

        Assert.Equal(["a create", "a enable", "a start", "a update", "a late", "a disable", "a destroy"], _calls);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void A_loaded_template_has_started_with_the_children_that_its_start_activates()
    {
        Templates.Register("thing", parent =>
        {
            var root = new Node("root", parent);
            var probe = root.Add(new Probe { Calls = _calls });
            probe.Wakes = root.AddChild("hidden").Add(new Probe { Calls = _calls }).Node;
            // Switched off while the template is being built, so the child's create and enable
            // wait until the root's start wakes it.
            probe.Wakes.SetActive(false);
            return root;
        });

        async Task<string[]> Load()
        {
            await Templates.InstantiateAsync("thing");
            // Copied as soon as the await returns, so start must already have run by then and not
            // in some later frame.
            return [.. _calls];
        }

        Assert.Equal(["root create", "root enable", "root start", "hidden create", "hidden enable", "hidden start"], _test.Finish(Load()));
    }

    [Fact]
    public void A_scene_change_spares_only_kept_objects_and_an_unknown_scene_fails()
    {
        SceneManager.Register("next", () => _ = new Node("new"));
        var (old, kept) = (new Node("old"), new Node("kept"));
        kept.KeepAcrossScenes();

        Assert.Throws<AssetException>(() => _test.Finish(SceneManager.LoadAsync("nowhere")));
        // A failed load must leave the current scene as it was.
        Assert.True(old.IsAlive());
        _test.Finish(SceneManager.LoadAsync("next"));

        Assert.Equal(["kept", "new"], SceneManager.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Timers_waits_and_nested_routines_die_with_their_owner()
    {
        var owner = new Node("a").Add(new Probe());
        var outside = new TaskCompletionSource();
        async Routine Inner()
        {
            _calls.Add("began");
            await outside.Task;
            _calls.Add("inner");
        }

        async Routine Outer()
        {
            await Inner();
            _calls.Add("outer");
        }

        // Inner runs at once up to its await, which is why "began" is noted. It is tied to the
        // owner only through Outer.
        owner.Run(Outer());
        owner.After(1, () => _calls.Add("timer"));
        var wait = owner.Delay(1);
        owner.Node.Destroy();
        // Destruction takes effect at the end of this frame, so the result set next reaches
        // routines whose owner is gone.
        _test.Step();
        outside.SetResult();
        _test.Run(2);

        Assert.Equal(["began"], _calls);
        // The wait is left pending for good, so code that awaits it never goes on.
        Assert.False(wait.IsCompleted);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_a_cancelled_one_is_not()
    {
        var owner = new Node("a").Add(new Probe());
        using var cancellation = new CancellationTokenSource();
        async Routine Fail(CancellationToken token)
        {
            // Even a condition that is already true resumes only in a later frame, which leaves
            // time to cancel the second routine before it throws.
            await owner.Until(() => true, token);
            throw new InvalidOperationException("boom");
        }

        owner.Run(Fail(CancellationToken.None));
        owner.Run(Fail(cancellation.Token));
        cancellation.Cancel();
        Assert.Empty(_test.Errors);
        _test.Step();

        Assert.Contains("boom", Assert.Single(_test.Errors));
    }

    [Fact]
    public void Focus_is_reported_only_when_it_changes_and_quit_comes_before_destroy()
    {
        new Node("a").Add(new Probe { Calls = _calls });
        // Drops the create and enable notes. No frame runs in this test, so quit, disable and
        // destroy reach even a component that has not started.
        _calls.Clear();
        // The game begins with focus, so this changes nothing and must not be reported.
        _test.Engine.SetFocus(true);
        _test.Engine.SetFocus(false);
        _test.Engine.Quit();

        Assert.Equal(["a focus False", "a quit", "a disable", "a destroy"], _calls);
    }

    [Fact]
    public void Reparenting_under_a_mirrored_turned_canvas_child_keeps_the_world_pose()
    {
        var holder = new Node("canvas").Add(new Canvas()).Node.AddChild("holder").AnchorTo(Vector2.One, new Vector2(-100, -100));
        (holder.LocalScale, holder.LocalRotation) = (new Vector2(-2, 2), 30);
        var node = new Node("part") { Position = new Vector2(1, 2), Rotation = 45 };
        // A point off the node's origin also shows errors in rotation, scale and mirroring, which
        // the position alone would hide.
        var corner = node.ToWorld(Vector2.One);

        node.SetParent(holder);

        Assert.True(Vector2.Distance(corner, node.ToWorld(Vector2.One)) < 1e-3f);
        Assert.Equal(45, node.Rotation, 3);
        // The holder hangs 100 pixels below the canvas's top edge, which is at 5 units; 144 pixels
        // make one unit.
        Assert.Equal(5 - (100f / 144), holder.Position.Y, 3);
    }

    [Fact]
    public void A_clone_points_at_its_own_children()
    {
        var original = new Node("a").Add(new Probe());
        original.Wakes = original.Node.AddChild("child");

        var copy = original.Node.Clone();

        // A reference to a node inside the cloned tree must lead to that node's copy, not back to
        // the original child.
        Assert.Same(copy.Children[0], copy.Require<Probe>().Wakes);
    }

    [Fact]
    public void A_press_inside_one_frame_is_delivered_and_a_held_pointer_moves_once_a_frame_until_focus_is_lost()
    {
        var input = _test.Engine.Input;
        input.PointerChanged += change => _calls.Add($"{change.Id} {change.Phase}");
        input.Post(new PointerEvent(1, PointerPhase.Down, Vector2.Zero));
        input.Post(new PointerEvent(1, PointerPhase.Up, Vector2.Zero));
        input.Post(new PointerEvent(2, PointerPhase.Down, Vector2.Zero));
        input.Post(new PointerEvent(2, PointerPhase.Move, Vector2.One));
        input.Post(new PointerEvent(2, PointerPhase.Move, Vector2.UnitX));
        // Pointer 1 goes down and up before any frame and both must arrive. Pointer 2 stays down
        // and moves once in each of the two frames, though both its moves were posted before the
        // first.
        _test.Step(2);
        // Only pointer 2 is still down, so it alone is cancelled, and without waiting for a frame.
        _test.Engine.SetFocus(false);

        Assert.Equal(["1 Down", "1 Up", "2 Down", "2 Move", "2 Move", "2 Cancel"], _calls);
    }

    private sealed class Probe : Component
    {
        /// <summary>
        /// A probe that is given no list writes to its own, so its notes stay out of the test's
        /// list.
        /// </summary>
        public List<string> Calls { get; init; } = [];

        public Node? Wakes { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void Start()
        {
            Note("start");
            // Runs inside start, so what the woken node notes comes after this node's own "start".
            Wakes?.SetActive(true);
        }

        protected override void Update() => Note("update");

        protected override void LateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocus(bool focused) => Note($"focus {focused}");

        protected override void OnQuit() => Note("quit");

        private void Note(string step) => Calls.Add($"{Node.Name} {step}");
    }
}
