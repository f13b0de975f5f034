namespace VORN.Helpers;

/// <summary>A marker that a wires scene may carry. The puzzle itself is <see cref="WiresController"/>.</summary>
public class WiresManager : Component;
