/*
 * Turns four button parts into a Vector2, each axis being its positive button minus its negative
 * one. SetPart stores the index under which a part is read and Evaluate passes those indexes to
 * the context, so the parts have to be set before the result means anything.
 */
namespace VORN.Input;

/// <summary>Four buttons, up, down, left and right, read as one direction. It is known to every action set as "2DVector".</summary>
public sealed class DirectionComposite : ActionComposite
{
    public const string Name = "2DVector";

    public int up;
    public int down;
    public int left;
    public int right;

    public override IReadOnlyList<(string Name, string Layout)> Parts { get; } =
        [(nameof(up), "Button"), (nameof(down), "Button"), (nameof(left), "Button"), (nameof(right), "Button")];

    public override void SetPart(string name, int index)
    {
        switch (name)
        {
            case nameof(up):
                up = index;
                break;
            case nameof(down):
                down = index;
                break;
            case nameof(left):
                left = index;
                break;
            case nameof(right):
                right = index;
                break;
        }
    }

    /// <summary>
    /// Opposite buttons cancel out, as right with left gives 1 - 1 = 0. Up with right gives (1, 1),
    /// which is not scaled to unit length.
    /// </summary>
    public override object Evaluate(CompositeContext context) => new Vector2(
        Axis(context, right) - Axis(context, left),
        Axis(context, up) - Axis(context, down));

    private static float Axis(CompositeContext context, int part) => context.ReadValueAsButton(part) ? 1 : 0;
}
