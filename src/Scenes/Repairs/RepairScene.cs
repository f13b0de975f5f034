namespace Brumo.Scenes;

/// <summary>
/// What every repair mini-game is built in: the garage from close up, the home button, and a manager with its list of stages.
/// </summary>
internal sealed class RepairScene
{
    private readonly ABaseMgManager _manager;

    /// <summary>Only the mini-game itself, as the variants of a scene with a <see cref="SpawnRandomManager"/> need it.</summary>
    public RepairScene(ABaseMgManager manager, Node? parent = null)
    {
        _manager = manager;
        Root = new Node("Minigame", parent);
        Root.Add(manager);
        Canvas = SceneSetup.AddCanvas(parent: Root);
        World = Canvas.AddWorldSpace("World");
    }

    /// <summary>The node that carries the manager.</summary>
    public Node Root { get; }

    /// <summary>For what slides in from an edge of the screen: tools, bins and carousels.</summary>
    public Node Canvas { get; }

    /// <summary>For what is being repaired: world units, with the origin in the middle of the screen.</summary>
    public Node World { get; }

    /// <summary>A whole scene: the surroundings and an empty mini-game in them.</summary>
    public static RepairScene Create(ABaseMgManager manager)
    {
        AddSurroundings();
        return new RepairScene(manager);
    }

    /// <summary>Registers a scene that shows one of several mini-games at each visit.</summary>
    /// <param name="build">Makes the mini-game of a variant under a parent, and returns its <see cref="Root"/>.</param>
    public static void RegisterVariants(string sceneName, IEnumerable<string> variants, Func<string, Node?, Node> build)
    {
        List<string> keys = [];
        foreach (var variant in variants)
        {
            keys.Add($"{sceneName}_{variant}");
            Templates.Register(keys[^1], parent => build(variant, parent));
        }

        SceneManager.Register(sceneName, () =>
        {
            AddSurroundings();
            var root = new Node("Spawner");
            root.Add(new SpawnRandomManager { _spawnRoot = root, prefabNameList = keys });
        });
    }

    /// <summary>
    /// Appends a stage, on an active child of <see cref="World"/>. A repair stage gets the usual effects unless it has its own.
    /// </summary>
    public T AddStage<T>(T stage)
        where T : ABaseStageController
    {
        _manager._stages.Add(stage);
        return Mount(World, stage);
    }

    /// <summary>As <see cref="AddStage"/>, for a stage that another stage plays.</summary>
    public static T Mount<T>(Node parent, T stage)
        where T : ABaseStageController
    {
        var node = parent.AddChild(stage.GetMechanicName());
        if (stage is ARepairStage repair)
        {
            repair._dropParticle ??= Effects.Sparkle(node);
            repair._finishStageParticle ??= Effects.StarBurst(node);
        }

        return node.Add(stage);
    }

    private static void AddSurroundings()
    {
        SceneSetup.AddCamera();
        new Node("Garage").AddSprite(Art.Load("repairs/backdrop")["backdrop"], layer: Layers.Background);
        HomeButton.Add(SceneSetup.AddCanvas("Hud", Layers.Ui), BackButtonAction.ExitEventType.Mechanic);
    }
}
