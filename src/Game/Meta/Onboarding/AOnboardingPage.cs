using System.Diagnostics.CodeAnalysis;
using VORN.Helpers.UIAnimationExtension;

namespace VORN.Helpers.Onboarding;

/// <summary>A page of the onboarding: its name in analytics, its entrance and exit, and its way of asking for the next page.</summary>
public abstract class AOnboardingPage : Component
{
    private const int SortingOrder = 5;

    /// <summary>An exit takes this share of the entrance's time.</summary>
    private const float ExitSpeed = 0.5f;

    /// <summary>Every animated group, in the order of entrance.</summary>
    internal List<ScreenObjectsAnimationData> _allObjectsAnimationDatas = [];
    internal Canvas _mainCanvas = null!;
    internal Sprite? _bgSprite = null;

    /// <summary>The groups that can leave while the rest of the page stays.</summary>
    private protected readonly List<ScreenObjectsAnimationData> _inPageObjectsAnimationDatas = [];

    private Sequence? _animSequence;
    private int _typeInfo;
    private string _pageName = "";

    public event Action? NextPage;

    public int TypeInfo => _typeInfo;

    public string PageName => _pageName;

    protected static string ScreenName => FirebaseAnalyticsNaming.GetAllNames();

    public void SetPageInfo(string pageName, int typeInfo)
    {
        (_pageName, _typeInfo) = (pageName, typeInfo);
        FirebaseAnalyticsNaming.SetLevel(pageName);
        FirebaseUtility.LogScreen(ScreenName);
    }

    public void SetCanvasParams()
    {
        _mainCanvas.Node.LocalScale = Vector2.One;
        _mainCanvas.SortingOrder = SortingOrder;
    }

    public bool GetBgImage([NotNullWhen(true)] out Sprite? sprite) => (sprite = _bgSprite) is not null;

    /// <summary>The page is on screen.</summary>
    public virtual void EnablePage() => FirebaseUtility.Log($"{ScreenName}_{TypeInfo:D2}_Start");

    public virtual void DisablePage() => FirebaseUtility.Log($"{ScreenName}_{TypeInfo:D2}_Finish");

    public virtual void OnNextPageChanged() => NextPage?.Invoke();

    /// <summary>Brings the groups in. A fade that is still running is dropped, and so is its callback.</summary>
    public void FadeInObjects(Action? callback = null, float startDelay = 0, bool allAnimation = true) =>
        SequenceUiAnimation.FadeIn(Groups(allAnimation), NewSequence(), startDelay).OnComplete(callback);

    /// <summary>Takes the groups out, the last one first.</summary>
    public void FadeOutObjects(Action? callback = null, float startDelay = 0, float speed = ExitSpeed, bool allAnimation = true) =>
        SequenceUiAnimation.FadeOut(Groups(allAnimation), NewSequence(), startDelay, speed).OnComplete(callback);

    public void StopAnimationSequence() => _animSequence?.Kill();

    public void DisableAnimations() => StopAnimationSequence();

    protected override void Start() => _allObjectsAnimationDatas.ForEach(group => group.SetStart());

    private List<ScreenObjectsAnimationData> Groups(bool all) => all ? _allObjectsAnimationDatas : _inPageObjectsAnimationDatas;

    private Sequence NewSequence()
    {
        StopAnimationSequence();
        return _animSequence = new Sequence(this);
    }
}
