/*
 * Holds the body's parts and limits and acts on them when called; it runs nothing by itself.
 * InitLinesPosition has to supply the lane heights before TryFixFalling looks one up. The damage
 * methods arm or disarm the wheels, tool and body separately, and the mass methods share their
 * rule with the wheels through VehicleWheels.Weigh.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>The vehicle's body: its look, weight and limits, and which of its parts break what they touch.</summary>
public sealed class VehicleSettings
{
    private const float GreatestSinking = 1;

    internal Animator _spineAnimator = null!;
    internal Rigidbody _carRigitbody = null!;
    internal float _positiveRotationLimit = 25;
    internal float _negativeRotationLimit = -5;

    /// <summary>The working tool.</summary>
    internal List<AddImpactDamageOnHit> _impactDamageCollisionList = [];
    internal AddImpactDamageOnHit[] _impactDamageCollisionWheels = [];
    internal AddImpactDamageOnHit? _impactDamageCollisionBody;

    /// <summary>Objects to switch on when the saved look shows the slot of that name.</summary>
    internal List<KeyValuePair<string, Node>> _activeCollidersNamePairs = [];
    internal float _vehicleMass = 10;
    internal float _wheelGravityScale = 30;

    private bool _isActionPressed;
    private IReadOnlyDictionary<LineState, float> _linePositionY = new Dictionary<LineState, float>();

    public Skeleton Skeleton => _spineAnimator.Skeleton;

    public Animator SpineAnimator => _spineAnimator;

    public Rigidbody CarRigitbody => _carRigitbody;

    public bool IsActionButtonPressed
    {
        get => _isActionPressed;
        set => _isActionPressed = value;
    }

    public IReadOnlyDictionary<LineState, float> LinePositionY => _linePositionY;

    public void InitLinesPosition(IReadOnlyDictionary<LineState, float> lanes) => _linePositionY = lanes;

    public void SetCustomizationLook()
    {
        // Without a saved look or slot list the loop runs over an empty list and the parts stay as
        // they are.
        foreach (var slot in SpineCustomization.ApplySaved(Skeleton)?.spineSlotDatas ?? [])
        {
            // Find returns a default pair when no name matches; its Value is null, so the slot is
            // skipped. Of several pairs with one name only the first is switched on.
            _activeCollidersNamePairs.Find(pair => pair.Key == slot.slotName).Value?.SetActive(true);
        }
    }

    public void UpdateRotationLimits()
    {
        var tilt = _carRigitbody.Node.Rotation;
        // The rotation is written only when outside the limits: with the defaults, 30 becomes 25
        // and -10 becomes -5.
        if (tilt > _positiveRotationLimit || tilt < _negativeRotationLimit)
        {
            _carRigitbody.Node.Rotation = Math.Clamp(tilt, _negativeRotationLimit, _positiveRotationLimit);
        }
    }

    public void TryFixFalling(LineState line)
    {
        var body = _carRigitbody.Node;
        // Sinking up to one unit is left to the physics; beyond that the body is lifted to the
        // lane's height and keeps its X. A lane missing from LinePositionY throws here.
        if (body.Position.Y < LinePositionY[line] - GreatestSinking)
        {
            body.Position = body.Position.WithY(LinePositionY[line]);
        }
    }

    public void SetImpactDamageLayerWheels() => Arm(_impactDamageCollisionWheels, true);

    public void SetImpactDamageLayerActionElement() => Arm(_impactDamageCollisionList, true);

    public void SetImpactDamageLayerBody() => _impactDamageCollisionBody?.SetEnableImpactDamage(true);

    /// <summary>
    /// Disarms the tool and the body; the wheels stay armed.
    /// </summary>
    public void ClearImpactDamageLayerActionElement()
    {
        Arm(_impactDamageCollisionList, false);
        _impactDamageCollisionBody?.SetEnableImpactDamage(false);
    }

    public void SetImpactDamageOnSwitchLine()
    {
        // The body is left out: only wheels and tool get the lane-switch damage.
        foreach (var part in Active([.. _impactDamageCollisionWheels, .. _impactDamageCollisionList]))
        {
            part.SetEnableSwitchLine();
        }
    }

    public void EnableMass() => SetCustomMass(_vehicleMass, _wheelGravityScale);

    /// <summary>
    /// Zero is a real value here; to keep a mass or gravity scale, pass VehicleWheels.Unchanged.
    /// </summary>
    public void DisableMass() => SetCustomMass(0, 0);

    public void SetCustomMass(float mass, float gravityScale) => VehicleWheels.Weigh(_carRigitbody, mass, gravityScale);

    private static IEnumerable<AddImpactDamageOnHit> Active(IEnumerable<AddImpactDamageOnHit> parts) =>
        parts.Where(part => part.Node.ActiveInHierarchy);

    private static void Arm(IEnumerable<AddImpactDamageOnHit> parts, bool armed)
    {
        // Inactive parts are passed over when disarming too, so such a part keeps the state it
        // had.
        foreach (var part in Active(parts))
        {
            part.SetEnableImpactDamage(armed);
        }
    }
}
