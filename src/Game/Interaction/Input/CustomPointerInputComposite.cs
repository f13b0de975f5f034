using VORN.Input;

namespace VORN.Helpers.Input;

/// <summary>Folds a pointer's press, position, movement and touch id into one <see cref="CustomPointerInput"/>.</summary>
public sealed class CustomPointerInputComposite : ActionComposite
{
    /// <summary>The name that the bindings of the action document use as their path.</summary>
    public const string Name = "CustomPointerInput";

    public int contact;
    public int position;
    public int delta;
    public int inputId;

    public override IReadOnlyList<(string Name, string Layout)> Parts { get; } =
        [(nameof(contact), "Button"), (nameof(position), "Vector2"), (nameof(delta), "Vector2"), (nameof(inputId), "Integer")];

    /// <summary>Makes the composite known, so that the action document's pointer binding resolves. Once, before input is read.</summary>
    public static void Register() => Register(Name, static () => new CustomPointerInputComposite());

    public CustomPointerInput ReadValue(CompositeContext context) => new(
        context.ReadValueAsButton(contact),
        context.ReadInteger(inputId),
        context.ReadVector(position),
        context.ReadVector(delta));

    public override void SetPart(string name, int index)
    {
        switch (name)
        {
            case nameof(contact):
                contact = index;
                break;
            case nameof(position):
                position = index;
                break;
            case nameof(delta):
                delta = index;
                break;
            case nameof(inputId):
                inputId = index;
                break;
        }
    }

    public override object Evaluate(CompositeContext context) => ReadValue(context);
}
