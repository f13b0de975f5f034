namespace VORN.Helpers;

/// <summary>Marks the point at which a <see cref="ToolComponent"/> acts.</summary>
public sealed class ToolPointer : Component;
