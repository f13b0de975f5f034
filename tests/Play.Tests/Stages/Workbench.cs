/*
 * Starts a game in an empty lobby and puts a canvas and a stage into it, so that tests can add
 * parts and bins and work them by gesture. Tests lay out their objects and then call Begin, which
 * wires the stage, begins it and activates its objects. What the stage hears gathers in Heard, and
 * the wiring's callback counts in StageChanges.
 */
using VORN.Helpers.Tutorial;

namespace Brumo.Play.Tests;

/// <summary>An empty scene with one bare stage wired to the input, for trying single objects with real gestures.</summary>
internal sealed class Workbench : IDisposable
{
    /// <summary>
    /// Parts look for this tag and bins carry it by default, so the two match unless a test names
    /// the bin otherwise.
    /// </summary>
    public const string Tag = "Bin";

    private readonly StageWiring _wiring;

    public Workbench()
    {
        Canvas = SceneSetup.AddCanvas();
        Stage = new Node("Stage").Add(new BareController());
        _wiring = new StageWiring(() => StageChanges++);
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the game is up when the canvas
    /// and the stage are made.
    /// </summary>
    public TestGame Game { get; } = TestGame.InEmptyLobby();

    public Node Canvas { get; }

    public BareController Stage { get; }

    public int StageChanges { get; private set; }

    public static Sprite Picture => Art.Load("repairs/dust")["cloud-1"];

    public T AddPart<T>(T part, Vector2 position, int order = 0)
        where T : ADragObject
    {
        Node node = new("Part") { Position = position };
        // The fields are filled before the part joins the node, so that it finds its renderer and
        // collider from the start.
        part._spriteRenderer = node.ShowSprite(Picture, order);
        part._allSpriteRenderers = [part._spriteRenderer];
        part._mainCollider2D = node.Add(new CircleCollider { Radius = 0.5f });
        part._dropToObjectTag = Tag;
        Stage._dragAndDropObjectsList.Add(node);
        return node.Add(part);
    }

    public BinCatcher AddBin(Vector2 position, string name = Tag, bool takesMany = true)
    {
        Node node = new("Bin") { Position = position };
        node.Add(new CircleCollider { Radius = 0.5f });
        return node.Add(new BinCatcher { _catcherName = name, _canCatchManyItems = takesMany });
    }

    public void Begin()
    {
        // Wiring comes before BeginStage, or a stage that finished while beginning would go
        // unheard.
        _wiring.Wire(Stage);
        Stage.BeginStage();
        Stage.SetObjectsActive(true);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>A stage that only records what it hears.</summary>
    public sealed class BareController : ARepairStage
    {
        public ATool? ToolInUse { get; set; }

        public override ATool? Tool => ToolInUse;

        public List<string> Heard { get; } = [];

        public void Finish() => FinishWithTutorial();

        public void ShowHintByTheRule() => TutorialRule.Begin(() => TutorialController.ShowTap(Node, null));

        public void SayStartThen(Action next) => SayThen(VoiceKeys.StageStart, next);

        protected override AbstractVoiceStage CreateVoiceTable() => new WireVoiceStage();

        protected override void IDrop_ToolApplied(Node targetTransform) => Heard.Add("applied");

        protected override void IDrop_ToolApplyFailed(Node targetTransform) => Heard.Add("failed");

        /// <summary>
        /// Left empty, so this check never ends the stage; tests do that through Finish.
        /// </summary>
        protected override void CheckStageCompleted()
        {
        }
    }
}
