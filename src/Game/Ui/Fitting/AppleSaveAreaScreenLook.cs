namespace VORN.Helpers;

/// <summary>Marks a preview of a screen's cut-outs, which removes itself when the game runs.</summary>
public sealed class AppleSaveAreaScreenLook : Component
{
    protected override void Start() => Node.Destroy();
}
