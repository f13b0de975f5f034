namespace VORN.Helpers;

/// <summary>The root of a scene that holds several variants of its mini-game: loads one that the child has not finished yet.</summary>
public class SpawnRandomManager : Component, IMinigameSpawner
{
    internal Node _spawnRoot = null!;

    /// <summary>Forces this variant when it is one.</summary>
    internal int index = -1;
    internal List<string> prefabNameList = [];

    private SingleAssetLoader? singleAssetLoader;

    /// <summary>The root of the loaded variant, once <see cref="Initialize"/> has completed.</summary>
    public ABaseMgManager? Manager { get; private set; }

    IMinigameRoot? IMinigameSpawner.Manager => Manager;

    public async Task Initialize()
    {
        var played = new PlayedVariants("Minigame_" + SceneManager.ActiveName);
        if (played.Unplayed(0, prefabNameList.Count).Count == 0)
        {
            played.Reset();
            played.Save();
        }

        int variant = index >= 0 && index < prefabNameList.Count ? index : played.Draw(prefabNameList.Count);
        singleAssetLoader = new SingleAssetLoader();
        Manager = await singleAssetLoader.LoadAsset<RepairMinigameManager>(prefabNameList[variant], _spawnRoot);
        Manager?.CompleteMinigameAction += () => played.MarkPlayed(variant);
    }

    protected override void OnDestroy() => singleAssetLoader?.UnloadAsset();
}
