/*
 * Holds one sticker's identity and picture and moves it through its animations. A new sticker
 * shrinks, then wobbles without end until the settling or flight animation takes over. All of them
 * run in one sequence slot, where starting one ends the last. Before a flight the sticker must be
 * given its new parent, since that parent is the target.
 */
namespace VORN.Helpers;

/// <summary>A sticker on a page, or a new one that wobbles over the book and then flies to its place.</summary>
public sealed class Sticker : Component
{
    public const int RestingOrder = 25;

    private const int FloatingOrder = 30;
    private const float Swing = 0.1f;
    private const float Tilt = 5;
    private const float SwingTime = 0.5f;
    private const float TiltTime = 0.25f;
    private const float SettleTime = 0.1f;
    private const float FlightTime = 0.5f;
    private const float LandingScale = 1.05f;

    internal SpriteRenderer _spriteRenderer = null!;
    internal Node _rectTransform = null!;
    /// <summary>
    /// The sticker's normal size, which the animations multiply: at 1, the wobble runs between 0.9
    /// and 1.1.
    /// </summary>
    internal float _scale = 1;

    private Sequence? _sequence;
    private int _id;
    private VehicleType _vehicleType;
    private Vector2 _targetPosition;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public int id => _id;

    public VehicleType Vehicle => _vehicleType;

    public Vector2 TargetPosition => _targetPosition;

    /// <summary>
    /// The position is only stored here; SetPosition is what moves the node.
    /// </summary>
    public void SetObject(VehicleType vehicleType, int id, Sprite sprite, Vector2 position)
    {
        (_vehicleType, _id, _targetPosition) = (vehicleType, id, position);
        _spriteRenderer.Sprite = sprite;
    }

    public void SetPosition(Vector2 position) => _rectTransform.AnchoredPosition = position;

    public void SetParent(Node parent) => _rectTransform.SetParent(parent);

    public void PlayNewStickerIdleAnimation()
    {
        _spriteRenderer.SortingOrder = FloatingOrder;
        // Ends at the small size and negative tilt, which is also where each wobble loop ends, so
        // the loop starts without a jump.
        NewSequence()
            .Append(Node.TweenScale((1 - Swing) * _scale, SwingTime))
            .Join(Node.TweenLocalRotation(-Tilt, SwingTime))
            .OnComplete(Wobble);
    }

    public void SetDefaultSizeAnimation() =>
        NewSequence().Append(Node.TweenScale(_scale, SettleTime)).Join(Node.TweenLocalRotation(0, SettleTime));

    /// <summary>Jumps to the middle of its parent, straightening on the way.</summary>
    public void FlyToPosition(Action? completeCallback)
    {
        AudioUtility.Play("vehicle_add");
        // The jump takes 0.5 seconds, then the swell to 1.05 and the return take 0.1 each, 0.7 in
        // all.
        NewSequence()
            .Append(Node.TweenJump(Node.Parent!.Position, power: 1, FlightTime))
            .Join(Node.TweenLocalRotation(0, SettleTime))
            .Append(Node.TweenScale(LandingScale * _scale, SettleTime))
            .Append(Node.TweenScale(_scale, SettleTime))
            .OnComplete(() =>
            {
                // The order drops before the callback, so a landing effect that sorts itself just
                // below the sticker gets 24, not 29.
                _spriteRenderer.SortingOrder = RestingOrder;
                completeCallback?.Invoke();
            });
    }

    private void Wobble()
    {
        var wobble = NewSequence()
            .Append(Node.TweenScale((1 + Swing) * _scale, SwingTime))
            .Append(Node.TweenScale((1 - Swing) * _scale, SwingTime));
        // Gives 2 * 0.5 / 0.25 = 4 turns, starting at 0, 0.25, 0.5 and 0.75 seconds, which exactly
        // fill the two scale steps.
        for (var turn = 0; turn < 2 * SwingTime / TiltTime; turn++)
        {
            wobble.Insert(turn * TiltTime, Node.TweenLocalRotation(turn % 2 == 0 ? Tilt : -Tilt, TiltTime));
        }

        wobble.SetLoops(Tween.Endless);
    }

    private Sequence NewSequence()
    {
        // The old sequence must stop first: an endless wobble would go on driving the same scale
        // and rotation as its successor.
        _sequence?.Kill();
        return _sequence = new Sequence(this);
    }
}
