namespace VORN.Input;

/// <summary>
/// One binding of an action to a control path. A composite binding is followed by its parts, each of which names the part it feeds.
/// </summary>
/// <param name="groups">The control schemes that the binding belongs to, separated by ';'.</param>
public sealed record ActionBinding(
    string action,
    string path,
    string name = "",
    string groups = "",
    bool isComposite = false,
    bool isPartOfComposite = false)
{
    /// <summary>Whether every field that the mask sets is the same here. Groups match when the binding is in any of the mask's.</summary>
    public bool Matches(ActionBinding mask) =>
        (mask.action.Length == 0 || mask.action == action)
        && (mask.path.Length == 0 || mask.path == path)
        && (mask.name.Length == 0 || mask.name == name)
        && (mask.groups.Length == 0 || mask.groups.Split(';').Any(group => groups.Split(';').Contains(group)));
}
