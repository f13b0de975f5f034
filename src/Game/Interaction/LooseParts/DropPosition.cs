namespace VORN.Helpers;

/// <summary>A zone that takes the loose parts of its tag. Its node has a collider, and may show an outline until it is filled.</summary>
public sealed class DropPosition : Component
{
    internal string _correspondingTag = "";
    internal Node? _finalPosition;

    public string CorrespondingTag => _correspondingTag;

    /// <summary>Where a part ends up.</summary>
    public Node finalPosition => _finalPosition ?? Node;
}
