namespace VORN.Helpers;

/// <summary>
/// The parental gate: one multiplication with three answers, and one try. It runs one of its caller's actions and
/// frees itself.
/// </summary>
public sealed class ParentControlPopup : Component
{
    public const string Key = "ParentControlPopup";

    private const int MinFactor = 4;
    private const int MaxFactor = 8;
    private const double LowestWrongShare = 0.6;
    private const double HighestWrongShare = 1.4;
    private const float FadeSeconds = 0.2f;
    private const float MarkSeconds = 0.25f;
    private const int GateVoicePriority = 12;

    private static readonly string[] Voices = ["VoiceBramble_0043", "VoiceBramble_0044"];

    internal CanvasGroup _canvasGroup = null!;
    internal Label _taskText = null!;
    internal List<KeyValuePair<ClickInputButton, Label>> _answersGameObjects = [];
    internal ClickInputButton _closeButton = null!;
    internal ClickInputButton _closeBackground = null!;
    internal CanvasGroup _rightImageCanvasGroup = null!;
    internal CanvasGroup _wrongImageCanvasGroup = null!;

    private Tween? _fade;
    private PlayCustomSound? _voice;

    public event Action? PopupDestroyed;

    /// <summary>True from the question until the first answer or close.</summary>
    public bool IsAsking { get; private set; }

    /// <summary>Opens a gate that does nothing on a wrong answer. Ends when the gate is up, or could not be made.</summary>
    public static async Task Open(string templateKey, Action onRightAnswer) =>
        (await new LocalAssetLoader().LoadInternal<ParentControlPopup>(templateKey))?.SetCustomCallbacks(onRightAnswer, null, null);

    public void SetCustomCallbacks(Action? rightAction, Action? wrongAction, Action? onCloseAction)
    {
        var (first, second) = (Rand.Range(MinFactor, MaxFactor + 1), Rand.Range(MinFactor, MaxFactor + 1));
        _taskText.Text = $"{first}x{second} = ?";
        foreach (var (answer, number) in _answersGameObjects.Zip(DrawAnswers(first * second)))
        {
            var (mark, action) = number == first * second ? (_rightImageCanvasGroup, rightAction) : (_wrongImageCanvasGroup, wrongAction);
            answer.Value.Text = $"{number}";
            answer.Key.ActionDown += () => Answer(answer.Key, mark, action);
        }

        _closeButton.ActionDown += () => Dismiss(onCloseAction);
        _closeBackground.ActionDown += () => Dismiss(onCloseAction);
        SetAsking(true);
    }

    protected override void Start()
    {
        _canvasGroup.Alpha = 0;
        _fade = _canvasGroup.TweenAlpha(1, FadeSeconds);
        _voice = AudioUtility.Play(Rand.Pick(Voices), MixerGroup.Voices, priority: GateVoicePriority);
    }

    protected override void OnDestroy()
    {
        _voice?.StopSound();
        PopupDestroyed?.Invoke();
    }

    private IList<int> DrawAnswers(int right)
    {
        List<int> answers = [right];
        while (answers.Count < _answersGameObjects.Count)
        {
            var wrong = Rand.Range((int)(right * LowestWrongShare), (int)(right * HighestWrongShare));
            if (!answers.Contains(wrong))
            {
                answers.Add(wrong);
            }
        }

        return ListFunctions.Shuffle(answers);
    }

    private void SetAsking(bool isAsking)
    {
        IsAsking = _closeButton.interactable = _closeBackground.interactable = isAsking;
        _answersGameObjects.ForEach(answer => answer.Key.interactable = isAsking);
    }

    private void Answer(ClickInputButton button, CanvasGroup mark, Action? action)
    {
        if (IsAsking)
        {
            SetAsking(false);
            mark.Node.SetParent(button.Node);
            mark.Node.AnchoredPosition = Vector2.Zero;
            mark.TweenAlpha(1, MarkSeconds).OnComplete(() => Close(action));
        }
    }

    private void Dismiss(Action? action)
    {
        if (IsAsking)
        {
            SetAsking(false);
            Close(action);
        }
    }

    private void Close(Action? action)
    {
        _fade?.Kill();
        _fade = _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            Templates.Release(Node);
            action?.Invoke();
        });
    }
}
