namespace Brumo.Engine;

/// <summary>One kind of particle in an effect: how it is born, moves and looks. Lengths are in art pixels, angles in degrees.</summary>
/// <param name="Sprites">Each particle shows one of these.</param>
public sealed record Emitter(params Sprite[] Sprites)
{
    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Particles born at once, at the start of every round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born each second, to the end of the round.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds into the round at which the emitter begins.</summary>
    public float Delay { get; init; }

    /// <summary>The middle of the box in which particles are born, from the node.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The size of that box.</summary>
    public Vector2 Area { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>The direction of flight, turning with the node: 0 is to the right, 90 is up.</summary>
    public Between Angle { get; init; } = (0, 360);

    /// <summary>The pull downwards; below zero, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air stops a particle: it flies its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 50;

    /// <summary>The width at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest that a particle turns, either way. One that turns is born at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the picture's right side into the direction of flight.</summary>
    public bool FacesForward { get; init; }

    /// <summary>Makes the picture flip over and over, like falling paper.</summary>
    public bool Flutters { get; init; }

    /// <summary>The part of its life over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.4f;
}
