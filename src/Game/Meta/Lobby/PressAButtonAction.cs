namespace VORN.Helpers;

/// <summary>A <see cref="LobyButtonAction"/> with the latch the other way round: by default it answers one press only.</summary>
public sealed class PressAButtonAction : LobyButtonAction
{
    protected override bool Latches => !_disableAfterPress;
}
