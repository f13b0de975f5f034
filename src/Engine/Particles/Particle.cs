namespace Brumo.Engine;

/// <summary>One particle in flight, in world units.</summary>
internal struct Particle
{
    private const float PopSeconds = 0.08f;
    private const float FlutterSpeed = 9;

    public Emitter Emitter;
    public Sprite Sprite;
    public Color Tint;
    public Vector2 Position;
    public Vector2 Velocity;
    public float Gravity;
    public float Width;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;

    public readonly Color Color => Tint.WithAlpha(Tint.A * MathEx.InverseLerp(0, Emitter.Fade * Life, Life - Age));

    /// <summary>From the sprite's art pixels to the space of <see cref="Position"/>.</summary>
    public readonly Matrix3x2 Pose
    {
        get
        {
            var scale = Width / Sprite.Size.X * float.Lerp(1, Emitter.Growth, Age / Life) * MathF.Min(1, Age / PopSeconds);
            var flip = Emitter.Flutters ? MathF.Cos((Age * FlutterSpeed) + Spin) : 1;
            return MathEx.Pose(Position, Emitter.FacesForward ? Velocity.Angle() : Angle, new Vector2(scale, scale * flip));
        }
    }

    /// <summary>Moves the particle on, and tells whether it still lives.</summary>
    public bool Advance(float delta)
    {
        Velocity = (Velocity - new Vector2(0, Gravity * delta)) * MathF.Exp(-Emitter.Drag * delta);
        Position += Velocity * delta;
        Angle += Spin * delta;
        Age += delta;
        return Age < Life;
    }
}
