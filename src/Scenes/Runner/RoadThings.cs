/*
 * Builds a "Things" node whose spawner holds an inactive pattern of each breakable, ramp and
 * patch. The breakables come from the theme, and their order there sets how early they may appear;
 * ramp, booster and puddle come from the shared track sheet. AddRamp and AddPatch both start from
 * AddBoost, which makes picture, trigger and footprint, and then add their own effect.
 * AddBreakable puts a whole thing together from pieces made by AddPiece, whose physics stay off at
 * first.
 */
using VORN.Helpers.Casual;

namespace Brumo.Scenes;

/// <summary>Builds one of each thing that a road can carry, for the runner to copy.</summary>
internal static class RoadThings
{
    // Within a lane: patches lie under everything, and pieces fly in front of the vehicle.
    public const int ShadowOrder = 2;
    public const int VehicleOrder = 10;
    private const int PatchOrder = 0;
    private const int RampOrder = 3;
    private const int PieceOrder = 20;

    private const float RampImpulse = 38;
    private const float MassPerHit = 3;
    private const float FallingGravity = 2.5f;
    private const float PieceColliderShare = 0.42f;

    /// <summary>About as high as a lane is wide; any higher, and three side by side would look like one tower.</summary>
    private const float BreakableScale = 0.95f;

    /// <summary>Pictures sink this many art pixels into the road, so that they stand in their shadows.</summary>
    private const float Sinking = 10;

    private static ArtSheet Track => RoadTheme.Track;

    public static Node Build(Node? parent, RoadTheme road)
    {
        var root = new Node("Things", parent);
        // Built once, so that the three trash lists below share the same patterns. Of four
        // breakables the first list holds two, the second three and the last all four; a theme
        // with fewer than three would make the slices throw.
        var breakables = road.Breakables.Select(breakable => AddBreakable(root, breakable)).ToList();
        root.Add(new StaffSpawner
        {
            // The tough things join in further along the road.
            _trashList = [new() { innerList = breakables[..2] }, new() { innerList = breakables[..3] }, new() { innerList = breakables }],
            _trampolineList = [AddRamp(root)],
            _speedUpObjects = [AddPatch(root, "booster", _ => new VehicleTriggerSpeedUp())],
            _slowDownObjects =
            [
                AddPatch(root, "puddle", picture => new VehicleTriggerSlowDown { _spritePadle = picture, _particleSystem = AddSplash(root) }),
            ],
        });
        return root;
    }

    private static TrampolineObject AddRamp(Node root)
    {
        var (picture, trigger, footprint) = AddBoost(root, "ramp", RampOrder);
        trigger.Node.Add(new VehicleTriggerTrampline { _forceX = RampImpulse });
        picture.Node.Add(new Rigidbody { Type = BodyType.Static });
        // Two colliders belong to the ramp itself: a solid one shaped like the picture, for
        // driving up, and the trigger that sets off the jump. The footprint is only for checking
        // the place.
        return picture.Node.Add(new TrampolineObject
        {
            _collider2d = [picture.Node.AddCollider(picture.Sprite!), trigger],
            _checkCollider2d = footprint,
            _allRenderer = [picture],
        });
    }

    private static SpeedChangeObject AddPatch(Node root, string name, Func<SpriteRenderer, VehicleTrigger> effect)
    {
        var (picture, trigger, footprint) = AddBoost(root, name, PatchOrder);
        trigger.Node.Add(effect(picture));
        return picture.Node.Add(new SpeedChangeObject { _selfCollider2d = trigger, _checkCollider2d = footprint, _allRenderer = [picture] });
    }

    private static (SpriteRenderer Picture, Collider Trigger, BoxCollider Footprint) AddBoost(Node root, string name, int order)
    {
        var sprite = Track[name];
        // The track sheet must have both a picture of this name and a marker "name-trigger", which
        // is measured from the picture's pivot. The footprint spans from that pivot to the
        // picture's upper right corner.
        var node = root.AddChild(name);
        node.SetActive(false);
        var trigger = node.AddChild("Trigger").AddCollider(Track.Marker($"{name}-trigger"), sprite.Pivot);
        var footprint = node.AddChild("Footprint").AddBoxCollider(Rect.Between(Vector2.Zero, sprite.LocalBounds.Max));
        footprint.Node.Layer = RunnerUtility.NoLaneLayer;
        trigger.IsTrigger = footprint.IsTrigger = true;
        return (node.ShowSprite(sprite, order), trigger, footprint);
    }

    private static ParticleSystem AddSplash(Node root)
    {
        var splash = Effects.Drops(root);
        // Takes over the first emitter of the usual drops and changes only the values named here.
        // Further emitters, if there were some, would be dropped.
        splash.Emitters = [splash.Emitters[0] with { Area = new Vector2(220, 20), Rate = 70, Speed = (600, 1100), Size = (44, 76) }];
        return splash;
    }

    private static DestructObject AddBreakable(Node root, Breakable breakable)
    {
        var pictures = RoadTheme.Series(Art.Load("runner/breakables"), breakable.Name);
        var bounds = pictures.Select(picture => picture.Bounds).Aggregate((all, next) => all.Union(next));
        // The box around all pieces, less the strip that sinks into the road; its centre becomes
        // the node's origin. Bounds from (0, 0) to (100, 130) give a box from (0, 10) to (100,
        // 130) with its centre at (50, 70), so the foot lies 60 pixels below the origin.
        var box = Rect.Between(bounds.Min + new Vector2(0, Sinking), bounds.Max);
        var node = root.AddChild(breakable.Name);
        node.SetActive(false);
        node.LocalScale = new Vector2(BreakableScale);
        node.Tag = RunnerUtility.DestructibleTag;

        var foot = new Vector2(0, -box.Height / 2) / Node.WorldPixelsPerUnit;
        var shadow = node.AddChild("Shadow", foot).ShowSprite(Track["shadow"], ShadowOrder);
        // Makes the shadow a tenth wider than the box, whatever the width of its picture: a box of
        // 100 and a shadow picture of 220 give a scale of 0.5.
        shadow.Node.LocalScale = new Vector2(box.Width * 1.1f / shadow.Sprite!.Size.X, 1);
        var look = node.AddChild("Look");
        // Pivots are measured from the box's centre, like the foot and the collider, so the pieces
        // together look just as they are drawn on the sheet.
        var parts = pictures.ConvertAll(picture => AddPiece(look, picture, picture.Pivot - box.Center));
        var crumbs = Effects.Debris(node, color: Color.Hex(breakable.ChipColor));
        (crumbs.StopAction, crumbs.SortingOrder) = (ParticleStopAction.Destroy, PieceOrder + 1);

        var collider = node.AddBoxCollider(box.Moved(-box.Center));
        node.Add(new HitFeedback { _look = look, _sounds = SoundFamily($"break_{breakable.Material}") });
        // Mass grows with the square of the hits: 3 for one hit, 12 for two, 27 for three. The
        // renderers are collected here, after shadow, pieces and crumbs exist, and with inactive
        // ones included because the node is switched off.
        return node.Add(new DestructObject
        {
            _selfRigidbody2D = node.Add(new Rigidbody
            {
                Mass = MassPerHit * breakable.Hits * breakable.Hits,
                GravityScale = FallingGravity,
                FreezeRotation = true,
            }),
            _selfCollider2d = collider,
            _checkCollider2d = collider,
            _particleSystem = crumbs,
            _allRenderer = node.GetAllInChildren<Renderer>(includeInactive: true),
            _destructedParts = parts,
            _hitNumberToKill = breakable.Hits,
        });
    }

    /// <param name="offset">From the middle of the whole thing, in art pixels.</param>
    private static DestructedPart AddPiece(Node look, Sprite picture, Vector2 offset)
    {
        var place = offset / Node.WorldPixelsPerUnit;
        var node = look.AddChild(picture.Name, place);
        node.ShowSprite(picture, PieceOrder);
        // The circle follows the shorter side, so a long piece does not get a collider far bigger
        // than its thickness: 200 by 100 pixels give a radius of 42 pixels.
        var radius = MathF.Min(picture.Size.X, picture.Size.Y) * PieceColliderShare / Node.WorldPixelsPerUnit;
        // Collider and body start off, so the pieces keep their places while the thing is whole.
        // The kick depends on the place: a piece at (-1, 0.5) gets (-5, 15) and one at (1, 0.5)
        // gets (15, 15), so the pieces spread apart and upper ones fly higher.
        return node.Add(new DestructedPart
        {
            _selfCollider2D = node.Add(new CircleCollider { Radius = radius, Bounciness = 0.4f, Enabled = false }),
            _selfRigidbody2D = node.Add(new Rigidbody { GravityScale = FallingGravity, LinearDrag = 0.5f, AngularDrag = 2, Simulated = false }),
            _kick = new Vector2(5, 12) + (place * new Vector2(10, 6)),
            _greatestSpin = 720,
        });
    }

    /// <summary>
    /// RunnerVehicle uses this for its engine sounds too, so a change to the pattern or the count
    /// affects both breakables and vehicles.
    /// </summary>
    public static string[] SoundFamily(string name) => [$"{name}_01", $"{name}_02", $"{name}_03"];
}
