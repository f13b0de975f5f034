namespace VORN.Helpers;

/// <summary>Chains two scratch cards: finishing the first swaps it for the second.</summary>
public sealed class TruckCleanerSceneController : Component
{
    internal ScratchCardController _manager1 = null!;
    internal ScratchProgress _eraseProgress1 = null!;
    internal Node _image1 = null!;
    internal ScratchCardController _manager2 = null!;
    internal ScratchProgress? _eraseProgress2;
    internal Node _image2 = null!;

    // The second card's completion finds the swap already made, and so changes nothing.
    protected override void Start()
    {
        _eraseProgress1.OnCompleted += ShowSecondCard;
        _eraseProgress2?.OnCompleted += ShowSecondCard;
    }

    protected override void OnDestroy()
    {
        _eraseProgress1.OnCompleted -= ShowSecondCard;
        _eraseProgress2?.OnCompleted -= ShowSecondCard;
    }

    private void ShowSecondCard(ScratchProgress sender, float progress)
    {
        _manager1.Node.SetActive(false);
        _image1.SetActive(false);
        _manager2.Node.SetActive(true);
        _image2.SetActive(true);
    }
}
