namespace VORN.Helpers;

/// <summary>Marks the root of a popup.</summary>
public sealed class Popup : Component;
