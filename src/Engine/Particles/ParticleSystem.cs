namespace Brumo.Engine;

/// <summary>What becomes of a particle system's node once its last particle has gone.</summary>
public enum ParticleStopAction
{
    None,
    Disable,
    Destroy,
}

/// <summary>
/// An effect of many small pictures. It is the same size on a canvas and in the world, and scales with its node. Particles
/// stay behind when the node moves, and travel only with the root of its tree.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const int InitialCapacity = 32;

    private readonly SpriteBatch _batch = new();
    private Particle[] _particles = [];
    private float _time;
    private bool _playWhenEnabled;

    /// <summary>Raised when emission is over and the last particle has gone.</summary>
    public event Action? Stopped;

    public IReadOnlyList<Emitter> Emitters { get; set; } = [];

    /// <summary>The length of one round of emission, in seconds.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public ParticleStopAction StopAction { get; set; }

    public int ParticleCount { get; private set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>No more particles are being born, though some may still be flying.</summary>
    public bool IsStopped => !IsEmitting;

    private Vector2 Origin
    {
        get
        {
            var root = Node;
            while (root.Parent is not null)
            {
                root = root.Parent;
            }

            return root.Position;
        }
    }

    /// <summary>Starts a round, unless one is running. An inactive system starts when it is activated.</summary>
    public void Play()
    {
        _playWhenEnabled = !IsActiveAndEnabled;
        if (IsActiveAndEnabled && !IsEmitting)
        {
            (IsPlaying, IsEmitting, _time) = (true, true, 0);
        }
    }

    /// <summary>Activates the node and plays.</summary>
    public void Show()
    {
        Node.SetActive(true);
        Play();
    }

    /// <summary>Moves the node to a world position, activates it and plays.</summary>
    public void ShowAt(Vector2 position)
    {
        Node.Position = position;
        Show();
    }

    /// <summary>Ends the emission; what is in the air flies on.</summary>
    public void Stop() => (IsEmitting, _playWhenEnabled) = (false, false);

    public void Clear() => ParticleCount = 0;

    /// <summary>Moves what is in the air, for when the whole world has been moved.</summary>
    public void MoveParticles(Vector2 offset)
    {
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Position += offset;
        }
    }

    /// <summary>Plays a copy at a world position; the copy destroys itself when it is over.</summary>
    public ParticleSystem Spawn(Vector2 position, Node? parent = null)
    {
        var copy = Node.Clone(parent).Require<ParticleSystem>();
        copy.Node.Position = position;
        copy.StopAction = ParticleStopAction.Destroy;
        copy.Show();
        return copy;
    }

    protected internal override void Draw(DrawContext context)
    {
        var toWorld = Matrix3x2.CreateTranslation(Origin);
        foreach (ref readonly var particle in _particles.AsSpan(0, ParticleCount))
        {
            _batch.Add(particle.Sprite, particle.Pose * toWorld, particle.Color * Color);
        }

        _batch.Draw(context);
    }

    // A copy may stand in the world while its original stands on a canvas.
    protected override void OnCloned(Component original) => Node.PixelsPerUnit = Node.Parent?.PixelsPerUnit ?? Node.WorldPixelsPerUnit;

    protected override void OnDestroy() => _batch.Dispose();

    protected override void OnEnable()
    {
        if (PlayOnEnable || _playWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisable() => (IsPlaying, IsEmitting, ParticleCount) = (false, false, 0);

    protected override void LateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        if (IsEmitting)
        {
            Emit(Time.Delta);
        }

        Advance(Time.Delta);
        if (!IsEmitting && ParticleCount == 0)
        {
            Finish();
        }
    }

    private void Emit(float delta)
    {
        var (from, to) = (_time, _time + delta);
        for (var i = 0; i < Emitters.Count; i++)
        {
            var emitter = Emitters[i];
            var due = BornBefore(emitter, to) - BornBefore(emitter, from);
            for (var index = 0; index < due; index++)
            {
                Add(emitter, emitter.Angle.Slice(index, due));
            }
        }

        _time = to < Duration ? to : 0;
        IsEmitting = Loop || to < Duration;
    }

    private static int BornBefore(Emitter emitter, float time) =>
        time > emitter.Delay ? emitter.Burst + (int)MathF.Ceiling(emitter.Rate * (time - emitter.Delay)) : 0;

    private void Add(Emitter emitter, Between direction)
    {
        if (ParticleCount == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Max(InitialCapacity, ParticleCount * 2));
        }

        var random = Ambient.State<Dice>().Random;
        var toWorld = Matrix3x2.CreateScale(1 / Node.PixelsPerUnit) * Node.LocalToWorld;
        var scale = Vector2.TransformNormal(Vector2.UnitX, toWorld).Length();
        var scatter = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        _particles[ParticleCount++] = new Particle
        {
            Emitter = emitter,
            Sprite = emitter.Sprites[random.Next(emitter.Sprites.Length)],
            Tint = emitter.Colors[random.Next(emitter.Colors.Count)],
            Position = Vector2.Transform(emitter.Offset + (emitter.Area * scatter), toWorld) - Origin,
            Velocity = Vector2.TransformNormal(MathEx.Direction(direction.Draw(random)) * emitter.Speed.Draw(random), toWorld),
            Gravity = emitter.Gravity * scale,
            Width = emitter.Size.Draw(random) * scale,
            Angle = emitter.Spin == 0 ? 0 : new Between(0, 360).Draw(random),
            Spin = new Between(-emitter.Spin, emitter.Spin).Draw(random),
            Life = emitter.Life.Draw(random),
        };
    }

    private void Advance(float delta)
    {
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            if (particle.Advance(delta))
            {
                _particles[kept++] = particle;
            }
        }

        ParticleCount = kept;
    }

    private void Finish()
    {
        IsPlaying = false;
        Stopped?.Invoke();
        if (StopAction == ParticleStopAction.Disable)
        {
            Node.SetActive(false);
        }
        else if (StopAction == ParticleStopAction.Destroy)
        {
            Node.Destroy();
        }
    }

    /// <summary>Particles have dice of their own, so that adding an effect never changes how a seeded game goes.</summary>
    private sealed class Dice
    {
        public Random Random { get; } = new(GameEngine.Current.Options.Seed);
    }
}
