namespace VORN.Helpers;

/// <summary>Moves a figure's mouth for as long as a voice line plays.</summary>
public sealed class TalkingFigure : Component
{
    internal Skeleton _skeleton = null!;

    protected override void Update() => _skeleton.Play(AudioUtility.GetPlayingVoice() is null ? "idle" : "talk");
}
