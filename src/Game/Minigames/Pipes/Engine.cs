namespace VORN.Helpers.PipeLinePuzzle;

/// <summary>The engine at the end of the pipeline, which comes to life when the oil reaches it.</summary>
public class Engine : Component
{
    internal Skeleton _spineAnimation = null!;

    public void SetIdleAnimation() => _spineAnimation.Play("idle");

    public void TurnLightOn() => _spineAnimation.Play("selebration");

    protected override void Start() => SetIdleAnimation();
}
