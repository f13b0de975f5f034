namespace VORN.Helpers;

/// <summary>The drive without a finish, which the child leaves by holding the home button.</summary>
public sealed class EndlessCasualMgManager : RunnerManager
{
    private const float IntroStartX = 16;

    internal BackButtonAction _backButtonAction = null!;
    internal Node _selectorPanel = null!;
    internal Slider _sliderLoader = null!;
    internal Canvas carControlCanvas = null!;

    private EndlessPlayTime _playTime = null!;

    public void Run() => Run(RunGameplay());

    public void Exit()
    {
        _backButtonAction.ExitPressed -= Exit;
        _playTime.StopAndReport();
        FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetMgName()}_Finish");
    }

    private protected override float RoadFraction(RoadLine road) => Rand.Value;

    private protected override Node BoostParent(RoadLine road) => road.SpawnObjectsRoot;

    // The road's flag means "not too near the finish", and is never set on a road that has none.
    private protected override void OnSpawnedNewLine(RoadLine road, bool canSpawnObjects) => base.OnSpawnedNewLine(road, true);

    private async Routine RunGameplay()
    {
        _sliderLoader.Node.SetActive(true);
        await SpawnGameplayAssets();
        _selectorPanel.SetActive(false);
        _playTime.Start();
        AudioUtility.Play(Music, MixerGroup.Music, loop: true, customName: Music);
        InitIntro(IntroStartX);
        FirebaseAnalyticsNaming.SetMinigame("InfinCasual");
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
        FirebaseUtility.Log($"Conv_{FirebaseAnalyticsNaming.GetMgName()}_Start");
        WatchHeldControls();
        carControlCanvas.Node.SetActive(true);
    }

    private async Task SpawnGameplayAssets()
    {
        _sliderLoader.Value = 0.2f;
        await LoadStaffSpawner();
        _sliderLoader.Value = 0.4f;
        await LoadRoadSpawner();
        _sliderLoader.Value = 0.65f;
        Road.SetFinishLenght(RoadLinesSpawner.Endless);
        _playTime = new EndlessPlayTime(this);
        BuildRoad();
        _backButtonAction.ExitPressed += Exit;
        _sliderLoader.Value = 0.85f;
        await SpawnPlayerCar();
        _sliderLoader.Value = 1;
    }
}
