namespace VORN.Helpers;

/// <summary>Tells when its wheel comes down on a lane's floor.</summary>
public sealed class WheelBouncing : Component, ICollisionEnterHandler
{
    public const string FloorName = "Floor";

    public event Action<Collision>? BouncingAction;

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Node.Name.Contains(FloorName, StringComparison.Ordinal))
        {
            BouncingAction?.Invoke(collision);
        }
    }
}
