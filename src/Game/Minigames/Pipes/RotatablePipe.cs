namespace VORN.Helpers.PipeLinePuzzle;

/// <summary>A pipe that turns a quarter at each tap. One that keeps being turned past its place finally stays there.</summary>
public class RotatablePipe : Component
{
    public const int Orientations = 4;
    public const float QuarterTurn = 90;

    private const float TurnSeconds = 0.5f;

    internal Image _maskImage = null!;

    /// <summary>Orientations are quarter turns, counter-clockwise.</summary>
    internal int _startRotationValue;
    internal List<int> _correctRotationValue = [];

    /// <summary>How many more times the pipe may arrive at a correct orientation before it locks there.</summary>
    internal int _maxRightRotation = 3;
    internal ParticleSystem? _rightRotationParticle;
    internal InteractableCanvasObject _input = null!;
    internal string[] _turnSounds = [];

    private Tween? _turn;

    private int _rotationValue;

    public event Action? RotationAction;

    public event Action? CorrectRotationAction;

    public Image MaskImage => _maskImage;

    public bool isInputEnabled { get; set; }

    public int rotationValue
    {
        get => _rotationValue;
        set => _rotationValue = value < 0 ? Orientations - 1 : value >= Orientations ? 0 : value;
    }

    /// <summary>True when the pipe is in one of its correct orientations.</summary>
    public bool InInCorrectRotation() => _correctRotationValue.Contains(rotationValue);

    public void ApplyRotationOnImage(Vector2 position)
    {
        if (!isInputEnabled)
        {
            return;
        }

        rotationValue++;
        AudioUtility.PlayAny(_turnSounds);
        RotationAction?.Invoke();
        if (InInCorrectRotation())
        {
            ArriveRight();
        }

        _turn?.Kill();
        _turn = Node.TweenRotation(rotationValue * QuarterTurn, TurnSeconds);
    }

    protected override void Start()
    {
        rotationValue = _startRotationValue;
        Node.Rotation = rotationValue * QuarterTurn;
        _input.OnPointerDownEvent += ApplyRotationOnImage;
    }

    private void ArriveRight()
    {
        if (--_maxRightRotation == 0)
        {
            _input.OnPointerDownEvent -= ApplyRotationOnImage;
        }

        _rightRotationParticle?.Show();
        CorrectRotationAction?.Invoke();
    }
}
