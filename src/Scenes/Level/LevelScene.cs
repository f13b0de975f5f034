/*
 * Registers the level scene and one template for each vehicle type, so that both are built only
 * when asked for. Build sets up the camera, the garage, a separate canvas for the buttons, and the
 * LevelManager with the node under which levels are spawned.
 */
namespace Brumo.Scenes;

/// <summary>The garage in which every vehicle's level is played, and the level objects that are made in it.</summary>
internal static class LevelScene
{
    public static void Register()
    {
        SceneManager.Register(Constants.Scenes.LEVEL, Build);
        foreach (var type in VehicleTemplates.Types)
        {
            var key = GameplayStatic.GetVehicleLevelPrefabName(type);
            // The vehicle is loaded inside the callback, so registering the types loads none of
            // them.
            Templates.Register(key, parent => LevelBuilder.Build(new Node(key, parent).Stretch(), Vehicle.Load(type)));
        }
    }

    public static SpriteRenderer AddGarage(Node canvas) => canvas.AddSprite(Art.Load("shared/garage")["garage"], layer: Layers.Background);

    private static void Build()
    {
        SceneSetup.AddCamera();
        var canvas = SceneSetup.AddCanvas();
        AddGarage(canvas);
        var buttons = SceneSetup.AddCanvas("Buttons", Layers.Ui);
        var skip = UiKit.RoundButton(buttons, "next").Anchor(Anchors.TopRight, -UiKit.CornerInset, -UiKit.CornerInset).Hidden();
        skip._clickAnimationOnDown = false;
        new Node("LevelManager").Add(new LevelManager
        {
            _spawnRoot = canvas.AddChild("SpawnRoot").Stretch(),
            _buttonHome = HomeButton.Add(buttons).Node,
            _debugButton = skip,
        });
    }
}
