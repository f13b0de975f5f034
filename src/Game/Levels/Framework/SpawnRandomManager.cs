namespace VORN.Helpers;

/// <summary>The root of a scene that holds several variants of its mini-game: loads one that the child has not finished yet.</summary>
public class SpawnRandomManager : Component, IMinigameSpawner
{
    internal Node _spawnRoot = null!;

    /// <summary>Forces this variant when it is one.</summary>
    internal int index = -1;
    internal List<string> prefabNameList = [];

    private readonly SingleAssetLoader singleAssetLoader = new();
    private List<int> _managersIndexList = [];
    private PlayedVariants? saveList;
    private int _spawnListIndex;

    /// <summary>The scene's name, under which its finished variants are kept.</summary>
    private string _minigameName = "";

    /// <summary>The root of the loaded variant, once <see cref="Initialize"/> has completed.</summary>
    public ABaseMgManager? Manager { get; private set; }

    IMinigameRoot? IMinigameSpawner.Manager => Manager;

    public async Task Initialize()
    {
        _managersIndexList = [.. Enumerable.Range(0, prefabNameList.Count)];
        _minigameName = SceneManager.ActiveName;
        saveList = new PlayedVariants("Minigame_" + _minigameName);
        if (saveList.Unplayed(0, _managersIndexList.Count).Count == 0)
        {
            saveList.Reset();
            saveList.SaveProgress();
        }

        _spawnListIndex = index >= 0 && index < prefabNameList.Count ? index : saveList.Draw(_managersIndexList.Count);
        Manager = await singleAssetLoader.LoadAsset<RepairMinigameManager>(prefabNameList[_spawnListIndex], _spawnRoot);
        Manager?.CompleteMinigameAction += OnCompleteMinigameAction;
    }

    protected override void OnDestroy() => singleAssetLoader.UnloadAsset();

    private void OnCompleteMinigameAction() => saveList?.MarkPlayed(_spawnListIndex);
}
