namespace VORN.Helpers;

/// <summary>Which kind of hand or tool an object answers to.</summary>
public enum OperationType
{
    /// <summary>The child moves it with a finger.</summary>
    Self = 0,

    /// <summary>Only a holding tool (pliers, vacuum) can carry it.</summary>
    Hold = 1,

    /// <summary>The x-ray scanner finds it.</summary>
    XRay = 2,

    /// <summary>Picked like <see cref="Self"/>, but never kept in hand.</summary>
    Apply = 3,

    /// <summary>A tool (glue, torch, hammer) works on it for as long as it touches it.</summary>
    Continue = 4,
}
