namespace VORN.Helpers.Scene;

/// <summary>Sets up the scene flow and makes its first request.</summary>
public sealed class ZeroSceneLoader : Component
{
    private const float DelaySeconds = 0.2f;

    protected override void Start()
    {
        GameProvider.Instance?.Init();
        After(DelaySeconds, () => GameProvider.Request(SceneLoadType.FirstGameplayScene));
    }
}
