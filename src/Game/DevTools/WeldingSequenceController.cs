namespace VORN.Helpers;

/// <summary>
/// Lets a developer play a <see cref="WeldingManager"/>, which no repair uses: it brings the finger to the carousel's parts, and ends
/// when the patches are coloured.
/// </summary>
public sealed class WeldingSequenceController : AProgressSequenceController
{
    internal WeldableSurfaseController _surface = null!;

    protected override ScratchProgress[] FinalProgress => _surface.patchesProgress;
}
