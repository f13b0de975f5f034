/*
 * Turns each first-finger press into a strip number and compares the numbers entered so far with
 * the code. OnPointer restarts the timer, stores the position and calls ButtonPress, which opens
 * the tools on a match and then retires the node. Update counts the timer down and forgets an
 * unfinished entry when it runs out.
 */
namespace VORN.Helpers;

/// <summary>
/// An invisible switch: the right taps on vertical strips of the screen, numbered from 1 at the left, open the developer tools.
/// The code is the setting <c>debugCode</c>, such as "1331". Neither it nor any tap is logged.
/// </summary>
public sealed class InputDebugActivator : Component
{
    public const string TemplateKey = "InputDebugActivator";

    /// <summary>
    /// Seconds allowed between taps, not for the whole code, since each tap restarts the timer.
    /// </summary>
    internal float _maxTimer = 2;
    internal int _screenParts = 3;

    private readonly List<int> _enteredCode = [];
    private int[] _finalCode = [];
    private Vector2 _pointerPosition;
    private bool _isActive;
    private float _timer;

    private static InputQueue Input => GameEngine.Current.Input;

    // The screen's width may change with every scene.
    private float PartSize => Screen.Width / _screenParts;

    public void Init() => Node.KeepAcrossScenes();

    public void ButtonPress()
    {
        _enteredCode.Add(GetCode());
        if (IsCodeOverflow())
        {
            // A tap beyond the code's length starts a new attempt and is its first digit: with
            // "1331", the taps 1, 2, 3, 1, 1 leave only the last 1.
            _enteredCode.RemoveRange(0, _enteredCode.Count - 1);
        }

        if (IsCodeCorrect())
        {
            ClearInputTimer();
            Log.Info("Enable Debug");
            DeveloperTools.Enable();
            Node.SetActive(false);
            Templates.Release(Node);
        }
    }

    /// <summary>
    /// With a width of 900 and 3 strips, x = 650 gives 650 / 300 = 2.17, cut to 2, plus 1 = strip
    /// 3. The clamp keeps x = 900 in strip 3 rather than 4.
    /// </summary>
    public int GetCode() => _screenParts < 2 ? _screenParts : Math.Clamp((int)(_pointerPosition.X / PartSize) + 1, 1, _screenParts);

    public bool IsCodeOverflow() => _enteredCode.Count > _finalCode.Length;

    /// <summary>
    /// The length test keeps an empty code from matching an empty entry.
    /// </summary>
    public bool IsCodeCorrect() => _finalCode.Length > 0 && _enteredCode.SequenceEqual(_finalCode);

    public void EnableInputTimer() => (_timer, _isActive) = (_maxTimer, true);

    public void InputTimer()
    {
        if (_isActive && (_timer -= Time.Delta) <= 0)
        {
            ClearInputTimer();
        }
    }

    public void ClearInputTimer()
    {
        (_timer, _isActive) = (0, false);
        _enteredCode.Clear();
    }

    protected override void Start()
    {
        Log.Info($"Screen.width = {Screen.Width}");
        Log.Info($"_partSize = {PartSize}");
        // Subtracting '0' turns a digit into its value; other characters fall outside the strip
        // range and cause the warning below.
        _finalCode = [.. (Ambient.Service<GameSettings>().DebugCode ?? "").Select(digit => digit - '0')];
        if (_finalCode.Any(strip => strip < 1 || strip > _screenParts))
        {
            Log.Warning($"\"debugCode\" can never be entered: it may hold only the digits 1 to {_screenParts}.");
        }
    }

    protected override void OnEnable() => Input.PointerChanged += OnPointer;

    protected override void OnDisable() => Input.PointerChanged -= OnPointer;

    protected override void Update() => InputTimer();

    private void OnPointer(PointerEvent pointer)
    {
        // Further fingers that land while one is held are ignored.
        if (pointer.Phase == PointerPhase.Down && Input.HeldPointerCount == 1)
        {
            EnableInputTimer();
            // Must be set before ButtonPress, because GetCode reads it.
            _pointerPosition = pointer.Position;
            ButtonPress();
        }
    }
}
