using System.Collections.Concurrent;
using System.Reflection;

namespace Brumo.Engine;

/// <summary>Which per-frame steps a component type overrides, so that the loop can pass over all the others.</summary>
internal readonly record struct ComponentSteps(bool Update, bool LateUpdate, bool FixedUpdate)
{
    private static readonly ConcurrentDictionary<Type, ComponentSteps> Known = new();

    public static ComponentSteps Of(Component component) => Known.GetOrAdd(component.GetType(), static type =>
        new(Overrides(type, nameof(Update)), Overrides(type, nameof(LateUpdate)), Overrides(type, nameof(FixedUpdate))));

    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
