namespace VORN.Helpers;

// Leaving the lobby: by a tap on the centred tile, by a button, or when the countdown on the play button runs out.
public sealed partial class MenuManager
{
    private const int LevelStageCount = 5;
    private const float TileOvershoot = 1.1f;
    private const float CountdownTime = 6;

    internal Image _playButtonAutoLoadProgress = null!;

    private Tween? _autoLoadNextSceneSequence;
    private bool _hasAutoloadNextSceneListener;

    /// <summary>The play button's press has begun.</summary>
    public void PrePressPlay(LobyButtonAction? button)
    {
        if (IsInputActive)
        {
            CurrentTile.LockComponent.StopAnimation();
            EnableInput(false);
        }
    }

    /// <summary>The play button's press has ended.</summary>
    public void PressPlay(LobyButtonAction? button) => LaunchPlayLogic();

    public void PressEndlessCasualGame(LobyButtonAction button)
    {
        if (IsInputActive)
        {
            button.IsActiveButton = false;
            LoadEndlessCasualGameLevel();
        }
    }

    public void LoadCasual(LobyButtonAction? button) => GameProvider.Request(SceneLoadType.Casual);

    private void ClickOnVehicle(Image image, SelectMashine selectMashine)
    {
        if (!IsInputActive || _isValueChange)
        {
            return;
        }

        Recentre();
        if (selectMashine.VehicleType != CurrentTile.SelectMashine.VehicleType)
        {
            return;
        }

        if (!selectMashine.IsVehicleExist())
        {
            Run(ShowComingSoon());
        }
        else if (!CurrentTile.LockComponent.IsVehicleOpen)
        {
            FirebaseUtility.Log(FirebaseAnalyticsNaming.GetAllNames() + "_Closed_Clicked");
        }
        else
        {
            PrePressPlay(null);
            SequenceUiUtility.Squeeze(image.Node, TileOvershoot).OnComplete(LaunchPlayLogic);
        }
    }

    private void LaunchPlayLogic() => LoadVehicleLevel();

    /// <summary>Goes to wherever the centred vehicle's play was left.</summary>
    private void LoadVehicleLevel()
    {
        var scene = MashinesSave.GetMachineStageProgress(_currentIndex) < LevelStageCount ? SceneLoadType.Level
            : MashinesSave.GetMachineCasualDone(_currentIndex) ? SceneLoadType.WinStage
            : SceneLoadType.Casual;
        Launch(scene, "Clicked");
    }

    private void LoadEndlessCasualGameLevel() => Launch(SceneLoadType.InfinityCasual, "G_InfinCasual_Clicked");

    /// <summary>The request blocks all input at once, so nothing that the child does after it can launch a second time.</summary>
    private void Launch(SceneLoadType scene, string eventSuffix)
    {
        Recentre();
        FirebaseUtility.Log($"{FirebaseAnalyticsNaming.GetLevelName()}_Level_{_currentIndex + 1}_{eventSuffix}");
        GameProvider.Request(scene);
    }

    private void SetAutoLoadNextLevel()
    {
        if (!AddListenersClearAutoloadNextScene())
        {
            return;
        }

        var ring = _playButtonAutoLoadProgress;
        _autoLoadNextSceneSequence = Tween.To(this, () => 0f, fill => ring.FillAmount = fill, 1, CountdownTime).OnComplete(() =>
        {
            ring.FillAmount = 0;
            PrePressPlay(null);
            LaunchPlayLogic();
        });
    }

    /// <summary>Lets any tile or button stop the countdown. False if one is running already.</summary>
    private bool AddListenersClearAutoloadNextScene()
    {
        if (_hasAutoloadNextSceneListener)
        {
            return false;
        }

        _vehicleButtons.ForEach(tile => tile.VehicleAsButton.ActionUp += ClickVehicleClearAutoLoadNextScene);
        _buttonsKeyValueList.ForEach(button => button.Value.BeginPressAction += RemoveListenersClearAutoloadNextScene);
        return _hasAutoloadNextSceneListener = true;
    }

    /// <summary>Stops the countdown, if there is one.</summary>
    private void RemoveListenersClearAutoloadNextScene()
    {
        _hasAutoloadNextSceneListener = false;
        _autoLoadNextSceneSequence?.Kill();
        _playButtonAutoLoadProgress.FillAmount = 0;
        _vehicleButtons.ForEach(tile => tile.VehicleAsButton.ActionUp -= ClickVehicleClearAutoLoadNextScene);
        _buttonsKeyValueList.ForEach(button => button.Value.BeginPressAction -= RemoveListenersClearAutoloadNextScene);
    }

    private void ClickVehicleClearAutoLoadNextScene(Image image, SelectMashine selectMashine) => RemoveListenersClearAutoloadNextScene();
}
