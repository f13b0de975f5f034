namespace VORN.Helpers;

/// <summary>A repeating strip of distant scenery that stays in view and slides by more slowly than the road.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>The strip's speed as a share of the road's.</summary>
    internal float _speed;

    /// <summary>The length after which the strip repeats; the widest view is no wider.</summary>
    internal float _period;

    protected override void LateUpdate()
    {
        var cameraX = Camera.Main.Node.Position.X;
        Node.Position = Node.Position.WithX(cameraX - (_period / 2) - MathEx.Repeat(cameraX * _speed, _period));
    }
}
