/*
 * Open loads the gate and hands the callbacks to SetCustomCallbacks, which writes the question,
 * wires the buttons and turns IsAsking on. The first tap goes through Answer or Dismiss; both turn
 * IsAsking off, so later taps do nothing. Both end in Close, which fades the gate out, runs the
 * chosen action and releases the node. An answer shows its mark first, while a dismissal closes
 * straight away.
 */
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

    private readonly List<int> _answerNumbers = [];
    private Action? _rightEvent;
    private Action? _wrongEvent;
    private Action? _onCloseEvent;
    private int _number0;
    private int _number1;
    private int _rightAnswerNumber;
    private Tween? _sequence;
    private Tween? _sequenceAnswer;
    private PlayCustomSound? _voice;

    public event Action? PopupDestroyed;

    /// <summary>True from the question until the first answer or close.</summary>
    public bool IsAsking { get; private set; }

    /// <summary>Opens a gate that does nothing on a wrong answer. Ends when the gate is up, or could not be made.</summary>
    public static async Task Open(string templateKey, Action onRightAnswer) =>
        (await new LocalAssetLoader().LoadInternal<ParentControlPopup>(templateKey))?.SetCustomCallbacks(onRightAnswer, null, null);

    /// <summary>
    /// Call it once per popup, because each call adds another set of button handlers. Any action
    /// may be null, in which case that way out only closes the gate.
    /// </summary>
    public void SetCustomCallbacks(Action? rightAction, Action? wrongAction, Action? onCloseAction)
    {
        (_rightEvent, _wrongEvent, _onCloseEvent) = (rightAction, wrongAction, onCloseAction);
        (_number0, _number1) = (Rand.Range(MinFactor, MaxFactor + 1), Rand.Range(MinFactor, MaxFactor + 1));
        _taskText.Text = $"{_number0}x{_number1} = ?";
        _rightAnswerNumber = _number0 * _number1;
        DrawAnswers();
        foreach (var (answer, number) in _answersGameObjects.Zip(_answerNumbers))
        {
            // The numbers are distinct, so only one button gets the right mark and action. Both
            // are bound here, and the tap itself compares nothing.
            var (mark, action) = number == _rightAnswerNumber ? (_rightImageCanvasGroup, _rightEvent) : (_wrongImageCanvasGroup, _wrongEvent);
            answer.Value.Text = $"{number}";
            answer.Key.ActionDown += () => Answer(answer.Key, mark, action);
        }

        _closeButton.ActionDown += () => Dismiss(_onCloseEvent);
        _closeBackground.ActionDown += () => Dismiss(_onCloseEvent);
        // Comes last, so the buttons start to count only when their texts and handlers are in
        // place.
        SetAsking(true);
    }

    protected override void Start()
    {
        _canvasGroup.Alpha = 0;
        _sequence = _canvasGroup.TweenAlpha(1, FadeSeconds);
        _voice = AudioUtility.Play(Rand.Pick(Voices), MixerGroup.Voices, priority: GateVoicePriority);
    }

    protected override void OnDestroy()
    {
        _voice?.StopSound();
        // Raised on destruction whatever the cause, so a listener also hears of a gate that went
        // away unanswered.
        PopupDestroyed?.Invoke();
    }

    // The right answer first, then distinct wrong ones near it, in a shuffled order.
    private void DrawAnswers()
    {
        _answerNumbers.Clear();
        _answerNumbers.Add(_rightAnswerNumber);
        // Needs a range with enough distinct numbers, or it would not end. For 6x7 = 42 the bounds
        // are 25 and 58; even the smallest product, 16, gives 9 and 22, which is ample for three
        // answers.
        while (_answerNumbers.Count < _answersGameObjects.Count)
        {
            var wrong = Rand.Range((int)(_rightAnswerNumber * LowestWrongShare), (int)(_rightAnswerNumber * HighestWrongShare));
            if (!_answerNumbers.Contains(wrong))
            {
                _answerNumbers.Add(wrong);
            }
        }

        // Without this the right answer would always be on the first button.
        ListFunctions.Shuffle(_answerNumbers);
    }

    /// <summary>
    /// Sets the flag and all the buttons together, so what can be tapped matches what is accepted.
    /// </summary>
    private void SetAsking(bool isAsking)
    {
        IsAsking = _closeButton.interactable = _closeBackground.interactable = isAsking;
        _answersGameObjects.ForEach(answer => answer.Key.interactable = isAsking);
    }

    private void Answer(ClickInputButton button, CanvasGroup mark, Action? action)
    {
        if (IsAsking)
        {
            // Locks before the animations: 0.25 seconds of mark and 0.2 of fade pass before the
            // action runs, and a second tap in that time must not count.
            SetAsking(false);
            // One right and one wrong mark serve all the answers, so the mark is moved onto the
            // tapped button and centred there before it appears.
            mark.Node.SetParent(button.Node);
            mark.Node.AnchoredPosition = Vector2.Zero;
            _sequenceAnswer = mark.TweenAlpha(1, MarkSeconds).OnComplete(() => Close(action));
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
        // Stops a fade-in still under way, which would otherwise work against the fade-out.
        _sequence?.Kill();
        _sequence = _canvasGroup.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            // The caller's action runs after the gate has faded from view and before its node is
            // released.
            action?.Invoke();
            Templates.Release(Node);
        });
    }
}
