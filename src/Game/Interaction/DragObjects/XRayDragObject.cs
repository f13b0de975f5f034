/*
 * Keeps a defect hidden until FindDefect reveals it with a picture, vehicle slots, an optional
 * particle and a sound. SetSpineControllerRef has to come first if the slots are to show.
 * SetActiveObject separately switches the collider, and IsActiveObject returns the last value
 * given to it.
 */
namespace VORN.Helpers;

/// <summary>A hidden defect of the vehicle, which the x-ray scanner uncovers.</summary>
public class XRayDragObject : Component, IInteractableObject
{
    private const float PopSeconds = 0.5f;

    internal Collider _mainCollider2D = null!;
    internal OperationType _operationType = OperationType.XRay;
    internal SpriteRenderer _bird = null!;
    internal List<SpineSlotData> _spineSlotList = [];
    internal ParticleSystem? _findParticle;

    private VehicleSpineAnimationController? _vehicleSpineAnimationControllerRef;
    private bool _isActive;

    /// <summary>The defect has been found.</summary>
    public event Action<Node>? ToolApplied;

    public void SetSpineControllerRef(VehicleSpineAnimationController controller) => _vehicleSpineAnimationControllerRef = controller;

    public void FindDefect()
    {
        // Listeners run before the reveal below, so they still see the picture as it was.
        ToolApplied?.Invoke(Node);
        _bird.Node.SetActive(true);
        _bird.Node.TweenScale(1, PopSeconds);
        // Without a controller this step is skipped, and the rest of the reveal still runs.
        _vehicleSpineAnimationControllerRef?.SetSlotsVisible(true, _spineSlotList);
        _findParticle?.Show();
        AudioUtility.Play("Vorn_Grocerio_SFX_Photocamera_click_1");
    }

    public void SetActiveObject(bool value)
    {
        _isActive = value;
        _mainCollider2D.Enabled = value;
    }

    public bool IsActiveObject() => _isActive;

    public int GetTopSortingOrder() => 0;

    public OperationType GetOperationType() => _operationType;

    public bool IsKeepInHand() => false;

    public bool IsInteracting() => true;

    public void SetTraceParams(Camera camera, LayerMask layerMask)
    {
    }
}
