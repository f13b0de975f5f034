namespace Brumo.Scenes;

/// <summary>
/// The particle effects that every scene shares. Each is added inactive, on the layer "Top", and plays when its node is
/// activated or <see cref="ParticleSystem.Show"/> is called. Scale or turn its node to fit.
/// </summary>
internal static partial class Effects
{
    public static ArtSheet Sheet => Art.Load("shared/particles");

    /// <summary>Flying metal sparks, in a loop: grinding, cutting, welding.</summary>
    public static ParticleSystem Sparks(Node parent, Vector2 at = default) => Looping(
        Add(
            parent,
            "Sparks",
            at,
            new Emitter(Sheet["glow"]) { Rate = 14, Life = 0.18f, Size = (150, 240), Colors = Hex("#fff3b0") },
            Spark with { Rate = 70 }));

    /// <summary>One blow: a flash, a few sparks and stars.</summary>
    public static ParticleSystem Impact(Node parent, Vector2 at = default) => Add(
        parent,
        "Impact",
        at,
        Ring with { Life = 0.3f, Size = 80 },
        Spark with { Burst = 12, Angle = (0, 360) },
        GoldStars with { Burst = 4, Life = 0.5f, Size = (44, 64) });

    /// <summary>Rising smoke, in a loop.</summary>
    public static ParticleSystem Smoke(Node parent, Vector2 at = default, Color? color = null) => Looping(
        Add(parent, "Smoke", at, new Emitter(Sheet["puff"])
        {
            Rate = 6,
            Life = (1.1f, 1.6f),
            Speed = (120, 190),
            Angle = (78, 108),
            Size = (50, 74),
            Growth = 2.6f,
            Spin = 50,
            Fade = 0.7f,
            Colors = [color ?? Color.Hex("#8d93a8d0")],
        }));

    /// <summary>One puff of dust, where something lands or vanishes.</summary>
    public static ParticleSystem Dust(Node parent, Vector2 at = default, Color? color = null) =>
        Add(parent, "Dust", at, Puffs(color ?? Color.Hex("#fff3dc")));

    /// <summary>A mist of paint or water blown to the left, in a loop. Tint it with its <see cref="Renderer.Color"/>.</summary>
    public static ParticleSystem Spray(Node parent, Vector2 at = default, Color? color = null)
    {
        var mist = new Emitter(Sheet["glow"]) { Rate = 45, Life = (0.25f, 0.4f), Speed = (800, 1300), Angle = (164, 196), Drag = 3 };
        var droplets = mist with { Sprites = [Sheet["dot"]], Size = (8, 18) };
        var spray = Add(parent, "Spray", at, mist with { Size = (30, 44), Growth = 3.5f, Fade = 1 }, droplets);
        spray.Color = color ?? Color.White;
        return Looping(spray);
    }

    /// <summary>One splash of drops; set <see cref="ParticleSystem.Loop"/> for a leak.</summary>
    public static ParticleSystem Drops(Node parent, Vector2 at = default, Color? color = null)
    {
        var drops = Add(parent, "Drops", at, new Emitter(Sheet["drop"])
        {
            Rate = 50,
            Life = (0.5f, 0.7f),
            Speed = (450, 850),
            Angle = (45, 135),
            Gravity = 2400,
            Size = (36, 64),
            FacesForward = true,
            Colors = [color ?? Color.Hex("#7fd4ff")],
        });
        drops.Duration = 0.35f;
        return drops;
    }

    /// <summary>Something breaks: chips of it, and a cloud.</summary>
    public static ParticleSystem Debris(Node parent, Vector2 at = default, Color? color = null) => Add(
        parent,
        "Debris",
        at,
        Puffs(Color.Hex("#fffaf0e0")),
        new Emitter(Sheet["chip"], Sheet["shard"])
        {
            Burst = 12,
            Life = (0.6f, 0.9f),
            Speed = (500, 1100),
            Angle = (20, 160),
            Gravity = 2600,
            Size = (26, 54),
            Spin = 600,
            Colors = [color ?? Color.Hex("#c3cddd")],
        });

    /// <summary>Adds an effect of the caller's own making.</summary>
    public static ParticleSystem Add(Node parent, string name, Vector2 at, params Emitter[] emitters)
    {
        var node = parent.AddChild(name, at);
        node.SetActive(false);
        var system = node.Add(new ParticleSystem { Emitters = emitters, SortingLayer = Layers.Top });
        system.Duration += emitters.Max(emitter => emitter.Delay);
        return system;
    }

    public static ParticleSystem Looping(ParticleSystem system)
    {
        (system.Loop, system.Duration) = (true, 1);
        return system;
    }

    private static Emitter Spark => new(Sheet["streak"])
    {
        Life = (0.25f, 0.55f),
        Speed = (600, 1300),
        Angle = (-10, 190),
        Gravity = 2400,
        Size = (90, 150),
        Growth = 0.4f,
        FacesForward = true,
        Colors = Hex("#fff6c4", "#ffdc4d", "#ff9d2e"),
    };

    private static Emitter Puffs(Color color) => new(Sheet["puff"])
    {
        Burst = 9,
        Area = new Vector2(80, 30),
        Life = (0.45f, 0.75f),
        Speed = (300, 620),
        Angle = (-15, 195),
        Drag = 4.5f,
        Size = (70, 110),
        Growth = 1.6f,
        Spin = 90,
        Fade = 0.6f,
        Colors = [color],
    };

    private static Color[] Hex(params string[] colors) => [.. colors.Select(Color.Hex)];
}
