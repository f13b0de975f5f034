namespace VORN.Helpers.Onboarding;

/// <summary>
/// The pages that a new player sees once. They stand side by side on a strip, and each is made while the strip
/// slides to it.
/// </summary>
public sealed class Onboarding : Component, ISceneRoot
{
    /// <summary>The width of one slot of the strip, in canvas units.</summary>
    public const float PAGE_SIZE = 2520;

    private const float FirstReport = 0.3f;
    private const float SlideSeconds = 0.75f;
    private const float MusicFadeSeconds = 3;

    internal Node _bgRoot = null!;
    internal PagesSpawnInfo _pagePrefabsData = null!;
    internal List<Image> _bgImageList = [];
    internal List<Node> _positionList = [];

    /// <summary>Used in turn, so that the outgoing and the incoming page are owned by different loaders.</summary>
    private readonly SingleAssetLoader[] _singleAssetLoader = [new(), new()];
    private int _singleAssetLoaderIndex;
    private List<OnboardingPageInfo> _configPagesList = [];
    private int _listIndex;
    private SingleAssetLoader? _currentSingleAsset;
    private SingleAssetLoader? _lastSingleAsset;
    private AOnboardingPage? _currentPage;
    private AOnboardingPage? _lastPage;

    private float CurrentSlotOffset => _configPagesList[_listIndex].Order * -PAGE_SIZE;

    public async Task Initialize(Action<float>? progress)
    {
        progress?.Invoke(FirstReport);
        _configPagesList = ChoosePages();
        if (await SpawnPage())
        {
            _bgRoot.AnchoredPosition = _bgRoot.AnchoredPosition with { X = CurrentSlotOffset };
        }

        progress?.Invoke(1);
    }

    public void StartScene() => StartGameLogic();

    public void StartGameLogic()
    {
        if (_currentPage is null)
        {
            LoadNextScene();
            return;
        }

        AudioUtility.Play("Tunefield_Music", MixerGroup.Music, loop: true, startFade: MusicFadeSeconds);
        _currentPage.EnablePage();
    }

    private static void LoadNextScene()
    {
        VornPlayerPrefs.SetBool(PreferenceKeys.OnboardingDone, true);
        var startsWithLevel = RemoteConfig.AppSettings.appABTestSettings.isActive && !MashinesSave.IsMachineDone(0);
        GameProvider.Request(startsWithLevel ? SceneLoadType.FTUE : SceneLoadType.MainLobby);
    }

    private List<OnboardingPageInfo> ChoosePages()
    {
        var settings = RemoteConfig.AppSettings.onboardingSettings;
        if (!settings.IsActive || VornPlayerPrefs.GetBool(PreferenceKeys.OnboardingDone))
        {
            return [];
        }

        var slots = Math.Min(_positionList.Count, _bgImageList.Count);
        var wanted = settings.PageData.Where(page => page.IsActive && page.Order >= 0 && page.Order < slots);
        return [.. wanted.Select(_pagePrefabsData.Find).OfType<OnboardingPageInfo>()];
    }

    /// <summary>Makes the page at the list's index, skipping any that cannot be made. False when none is left.</summary>
    private async Task<bool> SpawnPage()
    {
        for (; _listIndex < _configPagesList.Count; _listIndex++)
        {
            var info = _configPagesList[_listIndex];
            _currentSingleAsset = _singleAssetLoader[_singleAssetLoaderIndex];
            _currentPage = await _currentSingleAsset.TryLoad<AOnboardingPage>(info.AssetName, _positionList[info.Order]).OwnedBy(this);
            if (_currentPage is not null)
            {
                _singleAssetLoaderIndex = (_singleAssetLoaderIndex + 1) % _singleAssetLoader.Length;
                SetUp(_currentPage, info);
                return true;
            }

            _currentSingleAsset.UnloadAsset();
        }

        return false;
    }

    private void SetUp(AOnboardingPage page, OnboardingPageInfo info)
    {
        page.SetPageInfo($"ParentStage0{info.Id}", info.Type);
        page.SetCanvasParams();
        page.NextPage += NextPageFunc;
        if (page.GetBgImage(out var background))
        {
            _bgImageList[info.Order].Sprite = background;
        }
    }

    private void NextPageFunc()
    {
        _lastPage = _currentPage!;
        _lastPage.DisablePage();
        if (++_listIndex < _configPagesList.Count)
        {
            _lastSingleAsset = _currentSingleAsset;
            Run(MoveToNextPage());
        }
        else
        {
            DestroyPage();
            LoadNextScene();
        }
    }

    /// <summary>Takes away the page that has just finished, when there is none to follow it.</summary>
    private void DestroyPage()
    {
        if (_lastPage is { } page)
        {
            page.NextPage -= NextPageFunc;
            page.Node.Destroy();
            _lastPage = null;
        }
    }

    private Tween MoveToNextPageAnimation() => _bgRoot.TweenAnchoredX(CurrentSlotOffset, SlideSeconds);

    private async Routine MoveToNextPage()
    {
        // The page that comes in may already ask for the next one as it is enabled.
        var outgoing = _lastSingleAsset;
        AudioUtility.Play("ski_jump_03");
        var aimedAt = _listIndex;
        var slide = MoveToNextPageAnimation();
        await Delay(SlideSeconds / 2);
        if (!await SpawnPage())
        {
            LoadNextScene();
            return;
        }

        await Until(() => slide.IsComplete);
        if (_listIndex != aimedAt)
        {
            await MoveToNextPageAnimation();
        }

        _currentPage!.EnablePage();
        outgoing?.UnloadAsset();
    }
}
