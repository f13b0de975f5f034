namespace VORN.Helpers.WackAMole;

/// <summary>
/// One mole in its hole: it rises, stays up for a while and sinks again, and a tap while it is up scores, flashes it red and sends it
/// down.
/// </summary>
public class MoleComponent : Component
{
    public const float MoveSeconds = 0.5f;
    public const float HitSeconds = 1;

    public static readonly Color HitColor = new(1, 0, 0, 1);

    internal Image _moleImage = null!;
    internal InteractableCanvasObject _draggable = null!;

    private Node _rectTransform = null!;
    private float _imageHight;
    private Tween? _moveSequance;
    private Routine? _hideAndShowCoroutine;
    private bool _inputEnabled;
    private bool _isMoving;

    public event Action? HitMoleAction;

    /// <summary>Out of its hole: from the moment it starts to rise until it has sunk back.</summary>
    public bool isMoving => _isMoving;

    /// <summary>Whether a tap would count now.</summary>
    public bool isInputEnabled => _inputEnabled;

    private Vector2 HiddenPosition => new(0, -_imageHight);

    public void ShowMole()
    {
        _isMoving = true;
        _inputEnabled = true;
        _rectTransform.SetActive(true);
        _rectTransform.AnchoredPosition = HiddenPosition;
        Move(Vector2.Zero);
    }

    /// <summary>Sinks from wherever the mole is, and hides it at the bottom.</summary>
    public void RemoveMole() => Move(HiddenPosition).OnComplete(TurnOfMole);

    public void ShowAndHide(float time)
    {
        _hideAndShowCoroutine?.Stop();
        _hideAndShowCoroutine = Run(Stay(time));
    }

    public void TurnOfMole()
    {
        _inputEnabled = false;
        _rectTransform.SetActive(false);
        _isMoving = false;
    }

    /// <summary>The tap handler; where the finger is does not matter.</summary>
    public void HitMole(Vector2 position)
    {
        if (!_inputEnabled)
        {
            return;
        }

        HitMoleAction?.Invoke();
        _inputEnabled = false;
        Run(Flash());
    }

    protected override void Start()
    {
        _rectTransform = _moleImage.Node;
        _imageHight = _rectTransform.Size.Y;
        _draggable.OnPointerDownEvent += HitMole;
    }

    protected override void OnDestroy() => _draggable.OnPointerDownEvent -= HitMole;

    private Tween Move(Vector2 end)
    {
        _moveSequance?.Kill();
        return _moveSequance = _rectTransform.TweenAnchoredPosition(end, MoveSeconds);
    }

    private async Routine Stay(float time)
    {
        ShowMole();
        await Delay(time);
        RemoveMole();
    }

    // The mole stops where the tap caught it and sinks from there.
    private async Routine Flash()
    {
        _hideAndShowCoroutine?.Stop();
        _moveSequance?.Kill();
        var color = _moleImage.Color;
        _moleImage.Color = HitColor;
        await Delay(HitSeconds);
        _moleImage.Color = color;
        RemoveMole();
    }
}
