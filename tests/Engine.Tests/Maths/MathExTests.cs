namespace Brumo.Engine.Tests;

public sealed class MathExTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>The blend swings about the origin, the short way round, and stops at both ends; the origin itself is met along a line.</summary>
    [Theory]
    [InlineData(10, 0, 0, 10, 0.5f, 7.0711f, 7.0711f)]
    [InlineData(2, 0, 0, 4, 0.5f, 2.1213f, 2.1213f)]
    [InlineData(-1.9696f, 0.3473f, -1.9696f, -0.3473f, 0.5f, -2, 0)]
    [InlineData(3, 4, -4, 3, 2, -4, 3)]
    [InlineData(3, 4, -4, 3, -1, 3, 4)]
    [InlineData(0, 0, 4, 2, 0.5f, 2, 1)]
    [InlineData(4, 2, 0, 0, 0.25f, 3, 1.5f)]
    public void A_spherical_blend_turns_and_stretches_a_point_towards_another(
        float fromX, float fromY, float toX, float toY, float t, float expectedX, float expectedY)
    {
        var blended = MathEx.Slerp(new Vector2(fromX, fromY), new Vector2(toX, toY), t);

        Assert.Equal(expectedX, blended.X, Tolerance);
        Assert.Equal(expectedY, blended.Y, Tolerance);
    }
}
