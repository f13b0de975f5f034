/*
 * Passes the star total to a slider and launches copies of a star prefab from its own position.
 */
namespace VORN.Helpers;

/// <summary>A bar that collected stars jump into.</summary>
public sealed class RunnerStarController : Component
{
    internal StarObject _starPrefab = null!;
    internal Node _starTransform = null!;
    internal Slider _slider = null!;

    public void SetMaxSliderValue(float value) => _slider.MaxValue = value;

    public void SetSlider(float value) => _slider.Value = value;

    public StarObject SpawnStar()
    {
        var star = _starPrefab.PlaceCopy(Node, Node.Position);
        // The parent must be set before the jump, because JumpToBar aims at local zero.
        star.Node.SetParent(_starTransform);
        star.JumpToBar();
        return star;
    }
}
