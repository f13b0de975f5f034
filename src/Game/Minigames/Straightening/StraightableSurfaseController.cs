namespace VORN.Helpers.Straightening;

/// <summary>What a <see cref="StraighteningManager"/> takes the child through on one surface: stones, dents and scratched spots.</summary>
public sealed class StraightableSurfaseController : Component
{
    internal RemovableComponent[] _stones = [];
    internal DentComponent[] _dents = [];
    internal ScratchCardController[] _erasableSpots = [];

    public RemovableComponent[] stones => _stones;

    public DentComponent[] dents => _dents;

    public ScratchCardController[] erasableSpots => _erasableSpots;
}
