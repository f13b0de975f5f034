namespace VORN.Helpers;

/// <summary>A stage that is built only when it is needed, under the node that it is given.</summary>
public sealed record StageTemplate(string ClassName, Func<Node, ABaseStageController> Build)
{
    public static StageTemplate Of<T>(Func<Node, T> build)
        where T : ABaseStageController => new(typeof(T).Name, build);
}
