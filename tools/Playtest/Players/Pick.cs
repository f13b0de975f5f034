namespace Brumo.Playtest;

/// <summary>Forces a choice that the game would make itself, for <c>--pick NAME=N</c>. Picks are found by reflection.</summary>
internal abstract class Pick(string name)
{
    public string Name => name;

    public abstract bool TryApply(Component component, int index);
}

/// <inheritdoc/>
internal abstract class Pick<T>(string name) : Pick(name)
    where T : class
{
    public sealed override bool TryApply(Component component, int index)
    {
        if (component is T subject)
        {
            Apply(subject, index);
        }

        return component is T;
    }

    /// <summary>Sets the subject's developer fields. It has been built, and none of its steps has run.</summary>
    protected abstract void Apply(T subject, int index);
}
