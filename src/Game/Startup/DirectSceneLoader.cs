/*
 * Open starts the services, applies the optional vehicle and the _beforeScene hook, and only then
 * picks a way to load _sceneName. Names in MainScenes go through GameProvider.LoadScene and its
 * queue. Onboarding and mini-games are handed straight to the loading screen, so GameProvider does
 * not record them as its last scene.
 */
using static VORN.Helpers.Constants.Scenes;

namespace VORN.Helpers;

/// <summary>For tools and tests: starts the services without the start-up screen, then opens one given scene.</summary>
public sealed class DirectSceneLoader : Component
{
    private static readonly Dictionary<string, SceneLoadType> MainScenes = new()
    {
        [LEVEL] = SceneLoadType.Level,
        [MAIN_LOBBY] = SceneLoadType.MainLobby,
        [CASUAL] = SceneLoadType.Casual,
        [INFINITY_CASUAL] = SceneLoadType.InfinityCasual,
        [WIN_STAGE] = SceneLoadType.WinStage,
    };

    internal string _sceneName = MAIN_LOBBY;
    internal VehicleType? _vehicle = null;
    internal Action? _beforeScene = null;

    protected override void Start() => Run(Open());

    private async Routine Open()
    {
        var provider = GameProvider.Instance!;
        // Creates the LoadingScreenProvider that each branch below relies on, so it has to come
        // first.
        provider.Init();
        await new LogicInitializationInitOperation().Load(null);
        if (_vehicle is { } vehicle)
        {
            MashinesSave.CurrentVehicleIndex = new VehiclePlayIndex().GetVehiclePlayIndexFromType(vehicle);
        }

        _beforeScene?.Invoke();
        if (MainScenes.TryGetValue(_sceneName, out var type))
        {
            provider.LoadScene(type);
        }
        else if (_sceneName == ONBOARDING)
        {
            provider.LoadingScreenProvider.DefaultLoadAndDestroy(new([new SceneOnboardingOperation(), new LogicOnboardingOperation()]));
        }
        else
        {
            // Unlike the game's own requests, this also starts a scene that is not among the listed mini-games.
            MashinesSave.CurrentMinigameName = _sceneName;
            // GetMinigameOperation answers an unlisted name with an operation for WIRE_01. Its
            // result is kept only when it is a spawner; otherwise one is built from _sceneName, so
            // that logic and scene agree on the name.
            var logic = GameProvider.GetMinigameOperation(_sceneName) as LogicMinigameSpawnerOperation
                ?? (ILoadingOperation)new LogicMinigameDefaultOperation(_sceneName);
            provider.LoadingScreenProvider.DefaultLoadAndDestroy(new([new SceneMiniGameOperation(_sceneName), logic]));
        }
    }
}
