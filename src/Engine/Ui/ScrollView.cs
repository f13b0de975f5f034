namespace Brumo.Engine;

/// <summary>Lets a wide child be dragged sideways. It glides on when it is let go, and springs back from beyond its ends.</summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>The share of its speed that a glide keeps after one second.</summary>
    private const float GlideRetention = 0.05f;
    private const float SpringRate = 12;
    private const float SpeedSmoothingRate = 20;
    private const float OverscrollGive = 0.3f;
    private const float Negligible = 0.5f;

    private bool _isDragged;
    private float _grip;
    private float _lastOffset;

    /// <summary>Raised at the end of a frame in which the content has moved, with <see cref="NormalizedPosition"/>.</summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child of this node.</summary>
    public Node Content { get; set; } = null!;

    public bool Inertia { get; set; } = true;

    /// <summary>Of the content, in this node's units a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>X is 0 when the content's left end is in view, and 1 when its right end is.</summary>
    public Vector2 NormalizedPosition => new(Range > 0 ? -Offset / Range : 0, 0);

    private float Range => Math.Max(Content.Size.X - Node.Size.X, 0);

    /// <summary>From the view's left edge to the content's: between -<see cref="Range"/> and 0 unless it is overscrolled.</summary>
    private float Offset
    {
        get => Content.LocalPosition.X + Content.Rect.XMin - Node.Rect.XMin;
        set => Content.LocalPosition += new Vector2(value - Offset, 0);
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        _isDragged = true;
        _grip = Offset - Node.ToLocal(eventData.WorldPosition).X;
        StopMovement();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_isDragged)
        {
            var wanted = _grip + Node.ToLocal(eventData.WorldPosition).X;
            Offset = wanted - (Overscroll(wanted) * (1 - OverscrollGive));
        }
    }

    public void OnEndDrag(PointerEventData eventData) => _isDragged = false;

    protected override void OnEnable() => _lastOffset = Offset;

    protected override void OnDisable()
    {
        _isDragged = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        var delta = Time.UnscaledDelta;
        if (_isDragged && delta > 0)
        {
            Velocity = Vector2.Lerp(Velocity, new Vector2((Offset - _lastOffset) / delta, 0), 1 - MathF.Exp(-SpeedSmoothingRate * delta));
        }
        else if (!_isDragged)
        {
            Glide(delta);
        }

        if (Offset != _lastOffset)
        {
            _lastOffset = Offset;
            ValueChanged?.Invoke(NormalizedPosition);
        }
    }

    private float Overscroll(float offset) => offset - Math.Clamp(offset, -Range, 0);

    private void Glide(float delta)
    {
        var overscroll = Overscroll(Offset);
        if (Math.Abs(overscroll) > Negligible)
        {
            StopMovement();
            Offset -= overscroll * (1 - MathF.Exp(-SpringRate * delta));
        }
        else if (Inertia && Math.Abs(Velocity.X) > Negligible)
        {
            Velocity *= MathF.Pow(GlideRetention, delta);
            Offset += Velocity.X * delta;
        }
        else
        {
            StopMovement();
        }
    }
}
