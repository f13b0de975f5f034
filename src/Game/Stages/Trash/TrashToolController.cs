namespace VORN.Helpers;

/// <summary>The child bins what is stuck in a wheel or a panel.</summary>
public sealed class TrashToolController : ATrashStage
{
    internal string _nameToClass = nameof(WheelTrashToolVoiceStage);

    protected override int FirstCheer => 2;

    protected override AbstractVoiceStage? CreateVoiceTable() => AbstractVoiceStage.Create(_nameToClass);
}
