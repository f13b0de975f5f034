namespace VORN.Input;

/// <summary>A kind of player's equipment: the devices it needs, and the group that marks its bindings.</summary>
/// <param name="devices">Device paths, all of them required.</param>
public sealed record ControlScheme(string name, string bindingGroup, IReadOnlyList<string> devices);
