namespace VORN.Helpers;

/// <summary>Moves on from the very first scene to the start-up scene.</summary>
public sealed class LoadInitLevel : Component
{
    private const float DelaySeconds = 0.2f;

    protected override void Start() => After(DelaySeconds, () => SceneManager.LoadAsync(Constants.Scenes.INITIALIZATION).Forget());
}
