/*
 * Builds the celebration effects out of a few base emitters. Each base is a property that makes a
 * new emitter whenever it is read, and the effects adapt it with copies that replace only the
 * values they name. Add then joins the emitters into one inactive particle system and lengthens
 * its duration by the longest delay among them, so late bursts fall within it.
 */
namespace Brumo.Scenes;

// The effects that say "well done", from the smallest to the grandest.
internal static partial class Effects
{
    private static Color[] PartyColors => Hex("#ff6b57", "#ffdc4d", "#8be04e", "#4aa8ff", "#b98aff", "#ff9cc8");

    private static Emitter Ring => new(Sheet["ring"]) { Burst = 1, Life = 0.45f, Size = 110, Growth = 4, Fade = 0.8f };

    private static Emitter GoldStars => new(Sheet["gold-star"])
    {
        Burst = 7,
        Life = (0.6f, 0.9f),
        Speed = (700, 1150),
        Drag = 4,
        Gravity = 300,
        Size = (56, 92),
        Growth = 0.6f,
        Spin = 240,
    };

    private static Emitter Twinkles => new(Sheet["twinkle"])
    {
        Burst = 10,
        Life = (0.5f, 0.9f),
        Speed = (350, 1000),
        Drag = 4,
        Size = (60, 120),
        Growth = 0.3f,
        Colors = Hex("#ffffff", "#fff6a8"),
    };

    /// <summary>One thing done right: about 550 across.</summary>
    public static ParticleSystem Sparkle(Node parent, Vector2 at = default) => Add(parent, "Sparkle", at, Ring, Twinkles, GoldStars);

    /// <summary>A quiet glitter over an area, in a loop: something new, or something repaired.</summary>
    public static ParticleSystem Glitter(Node parent, Vector2 area, Vector2 at = default) =>
        Looping(Add(parent, "Glitter", at, Twinkles with { Burst = 0, Rate = 6, Area = area, Speed = (0, 60) }));

    /// <summary>A whole task done: stars across most of the screen.</summary>
    public static ParticleSystem StarBurst(Node parent, Vector2 at = default)
    {
        // Used twice below: as it is, and as the base for the coloured stars, so a change to its
        // burst, area or speed alters both sets.
        var stars = GoldStars with
        {
            Burst = 18,
            Area = new Vector2(700, 200),
            Life = (1.1f, 1.6f),
            Speed = (900, 2400),
            Drag = 3,
            Size = (90, 160),
        };
        return Add(
            parent,
            "StarBurst",
            at,
            Ring with { Size = 260, Life = 0.55f },
            Twinkles with { Burst = 22, Area = new Vector2(1500, 700), Size = (90, 170), Life = (0.8f, 1.4f), Delay = 0.1f },
            stars with { Sprites = [Sheet["star"]], Size = (56, 96), Colors = PartyColors },
            stars);
    }

    /// <summary>Paper shot up from the node, that flutters down over the screen for some three seconds.</summary>
    public static ParticleSystem Confetti(Node parent, Vector2 at = default)
    {
        // The paper sprite is listed twice, which gives it two of the four entries against one
        // each for ribbon and star.
        var paper = new Emitter(Sheet["paper"], Sheet["paper"], Sheet["ribbon"], Sheet["star"])
        {
            Burst = 55,
            Area = new Vector2(900, 60),
            Life = (2.2f, 3.2f),
            Speed = (900, 3200),
            Angle = (35, 145),
            Drag = 2.6f,
            Gravity = 950,
            Size = (40, 68),
            Spin = 260,
            Flutters = true,
            Fade = 0.2f,
            Colors = PartyColors,
        };
        // The same volley again 0.3 seconds later, which makes 110 pieces in all; the last can
        // live until 3.5 seconds after the start.
        return Add(parent, "Confetti", at, paper, paper with { Delay = 0.3f });
    }

    /// <summary>Five rockets that burst around the node, one after another, over an area of some 1800 by 900.</summary>
    public static ParticleSystem Fireworks(Node parent, Vector2 at = default)
    {
        const float Interval = 0.32f;
        // The index of a place also picks its delay and its colour. PartyColors has six entries,
        // so a seventh place would run past its end.
        Vector2[] places = [new(-560, 120), new(520, 220), new(-120, 320), new(680, -80), new(-700, -120)];
        // The fifth rocket waits 4 × 0.32 = 1.28 seconds, and Add extends the system's duration by
        // that much.
        return Add(parent, "Fireworks", at, [.. places.SelectMany((place, i) => Firework(place, i * Interval, PartyColors[i]))]);
    }

    /// <summary>
    /// Makes the three emitters of one rocket, which share a place and a delay so that they go off
    /// together.
    /// </summary>
    private static Emitter[] Firework(Vector2 place, float delay, Color color)
    {
        var rays = new Emitter(Sheet["streak"])
        {
            Burst = 28,
            Offset = place,
            Delay = delay,
            Life = (0.8f, 1),
            Speed = (950, 1100),
            Drag = 3.2f,
            Gravity = 160,
            Size = 150,
            Growth = 0.5f,
            FacesForward = true,
            Colors = [color],
        };
        // The stars copy the rays and so inherit place, delay and colour, but spin instead of
        // pointing along their path. The twinkles start from another base, so place and delay are
        // given again, and they keep their own white and pale yellow.
        return
        [
            rays,
            rays with { Sprites = [Sheet["star"]], Burst = 12, Speed = (450, 750), Size = (44, 64), FacesForward = false, Spin = 200 },
            Twinkles with { Burst = 7, Offset = place, Delay = delay },
        ];
    }
}
