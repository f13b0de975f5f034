/*
 * Holds one hole on the wheel and prepares it for two kinds of work. The constructor draws the
 * hole and its glue on a node that rides the wheel's "spin" bone. MakeGluable empties the glue,
 * starts the leak and lets a tool fill the glue again; MakePatchable adds a hidden patch and the
 * catcher that reveals it.
 */
namespace Brumo.Scenes;

/// <summary>A hole in a tyre, in the shape of its patch. Air wisps out of it until it has been glued.</summary>
internal sealed class Puncture
{
    /// <summary>The dried-on glue shows as a rim round the patch.</summary>
    private const float GlueScale = 1.08f;
    private const float GlueSeconds = 0.6f;

    private readonly float _radius;

    /// <param name="marker">Named "hole.SHAPE.COLOUR".</param>
    public Puncture(Machine wheel, Marker marker)
    {
        // A marker named "hole.star.red" gives the shape "star" and the paint "red".
        var words = marker.Name.Split('.');
        Shape = words[1];
        Patch = Painted(words[2]);
        Place = wheel.AddRider(marker, bone: "spin");
        _radius = marker.Radius / Place.PixelsPerUnit;
        Place.AddChild("Hole").ShowSprite(Painted("gap"), WheelOrder.Hole);
        Glue = Place.AddChild("Glue").ShowSprite(Painted("glue"), WheelOrder.Glue);
        Glue.Node.LocalScale = new Vector2(GlueScale);
    }

    /// <summary>The name of the shape in the patches' drawing, and in Brumo's table of lines.</summary>
    public string Shape { get; }

    public Sprite Patch { get; }

    public Node Place { get; }

    public SpriteRenderer Glue { get; }

    public void MakeGluable(GlueWholeFillController stage)
    {
        // The full size must be read before the height is set to zero, as it is the target that
        // the glue grows back to.
        var fullSize = Glue.Size;
        Glue.Size = fullSize.WithY(0);
        var leak = AddLeak();
        // The collider starts disabled, so the glue cannot be touched until it is enabled.
        Glue.Node.Add(new WholeGluePointer
        {
            _spriteRenderer = Glue,
            _mainCollider2D = Glue.Node.Add(new CircleCollider { Radius = _radius / 2, Enabled = false }),
            _maximumPosition = fullSize,
            _holdTime = GlueSeconds,
            _applyParticle = stage._dropParticle,
        }).ToolApplied += _ => leak.Stop();
        // Stops the leak on a stage change too, whether or not this hole's glue was applied.
        stage.StageChanged += leak.Stop;
    }

    public void MakePatchable()
    {
        var patch = Place.AddChild("Patch").ShowSprite(Patch, WheelOrder.Patch);
        // Only the renderer is switched off; the catcher holds it in its list of sprites to show.
        patch.Enabled = false;
        Place.Add(new CircleCollider { Radius = _radius / 2 });
        // Matching goes by shape alone, so the patch's colour plays no part in it.
        Place.Add(new DropSilhouetteCatcher { _catcherName = Shape, _canCatchManyItems = false, _showSpriteRenderers = [patch] });
    }

    private Sprite Painted(string paint) => Art.Load("repairs/wheel/patches").Recolor("paint", paint)[Shape];

    private ParticleSystem AddLeak()
    {
        // The direction from the parent's origin through the hole: a hole straight above it gives
        // 90 degrees, so the puffs leave between 78 and 102.
        var outwards = Place.LocalPosition.Angle();
        var leak = Effects.Add(Place, "Leak", default, new Emitter(Art.Load("shared/particles")["puff"])
        {
            Rate = 3,
            Life = (0.6f, 0.9f),
            Speed = (260, 380),
            Angle = (outwards - 12, outwards + 12),
            Drag = 1.2f,
            Size = (24, 36),
            Growth = 3,
            Spin = 90,
            Fade = 0.7f,
            Colors = [Color.White.WithAlpha(0.75f)],
        });
        (leak.Loop, leak.Duration, leak.SortingLayer, leak.SortingOrder) = (true, 1, Layers.Default, WheelOrder.Patch);
        leak.Node.SetActive(true);
        return leak;
    }
}
