namespace Brumo.Engine;

// Where a node is. The anchored position is the stored one, so a node follows its anchors when its parent is resized.
public sealed partial class Node
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _anchorMin = Centre;
    private Vector2 _anchorMax = Centre;
    private Vector2 _pivot = Centre;
    private Vector2 _sizeDelta;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Matrix3x2 _localToWorld;
    private bool _poseIsCached;

    /// <summary>The pivot's offset from its anchors, in the parent's units.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => SetPose(ref _anchoredPosition, value); }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => SetPose(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => SetPose(ref _anchorMax, value); }

    /// <summary>Where the node's origin lies in its own rectangle, as a fraction of it.</summary>
    public Vector2 Pivot { get => _pivot; set => SetPose(ref _pivot, value); }

    /// <summary>The rectangle's size beyond the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => SetPose(ref _sizeDelta, value); }

    public Vector2 LocalScale { get => _localScale; set => SetPose(ref _localScale, value); }

    /// <summary>Degrees, counter-clockwise; not wrapped.</summary>
    public float LocalRotation { get => _localRotation; set => SetPose(ref _localRotation, value); }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The layout rectangle in the node's own units.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Degrees in the world. Under a mirrored parent it turns against <see cref="LocalRotation"/>.</summary>
    public float Rotation
    {
        get => (Parent?.Rotation ?? 0) + (_localRotation * ParentHandedness);
        set => LocalRotation = (value - (Parent?.Rotation ?? 0)) * ParentHandedness;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 WorldScale
    {
        get => ParentScale * _localScale;
        set
        {
            var inherited = ParentScale;
            LocalScale = inherited.X == 0 || inherited.Y == 0 ? _localScale : value / inherited;
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (!_poseIsCached)
            {
                var local = MathEx.Pose(LocalPosition, _localRotation, _localScale);
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _poseIsCached = true;
            }

            return _localToWorld;
        }
    }

    private Vector2 ParentScale => Parent?.WorldScale ?? Vector2.One;

    private float ParentHandedness => ParentScale is var scale && scale.X * scale.Y < 0 ? -1 : 1;

    private Vector2 AnchorSpan => Parent is null || _anchorMin == _anchorMax ? Vector2.Zero : Parent.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => Parent?.Rect.PointAt(_anchorMin + ((_anchorMax - _anchorMin) * _pivot)) ?? Vector2.Zero;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's units; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Fills the parent's rectangle, less a margin.</summary>
    public Node Stretch(float margin = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
        return this;
    }

    /// <summary>Hangs the node at an offset from one point of the parent's rectangle, given as a fraction of it.</summary>
    public Node AnchorTo(Vector2 anchor, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, AnchoredPosition) = (anchor, anchor, offset);
        return this;
    }

    internal void CopyPose(Node original)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (original._anchorMin, original._anchorMax, original._pivot, original._sizeDelta);
        (AnchoredPosition, LocalRotation, LocalScale) = (original._anchoredPosition, original._localRotation, original._localScale);
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (_sizeDelta * _pivot);
    }

    private void SetPose<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePose();
        }
    }

    // A node is only ever cached after its parent, so below an uncached node there is nothing to do.
    private void InvalidatePose()
    {
        if (_poseIsCached)
        {
            _poseIsCached = false;
            _children.ForEach(static child => child.InvalidatePose());
        }
    }
}
