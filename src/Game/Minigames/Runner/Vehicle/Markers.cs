namespace VORN.Helpers;

/// <summary>Marks a vehicle's wheels; it does nothing itself.</summary>
public sealed class CarWheelsController : Component;

/// <summary>Marks the edge of the playing field; it does nothing itself.</summary>
public sealed class KillBorder : Component;
