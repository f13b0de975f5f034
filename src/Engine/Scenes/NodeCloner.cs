/*
 * Copies a tree of nodes in two passes. CopyTree first makes the nodes and fresh components,
 * noting in _copies which copy stands for which original; Clone then carries the member values
 * over, and Remap swaps references on the way. The first pass must be complete before the second,
 * since a component may refer to a node that comes later in the tree. The maps are not cleared, so
 * one instance serves one clone.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Brumo.Engine;

/// <summary>Makes one copy of a tree of nodes; see <see cref="Node.Clone"/>.</summary>
internal sealed class NodeCloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Member[]> MembersByType = new();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public Node Clone(Node original, Node? parent)
    {
        var root = CopyTree(original, parent);
        foreach (var (source, copy) in _components)
        {
            foreach (var member in MembersByType.GetOrAdd(source.GetType(), static type => [.. FindMembers(type)]))
            {
                member.Set(copy, Remap(member.Get(source)));
            }

            // This component has its values by now, but those later in the list are still fresh.
            copy.NotifyCloned(source);
        }

        return root;
    }

    private static IEnumerable<Member> FindMembers(Type type)
    {
        // DeclaredOnly shows one level at a time, so the recursion climbs to Component, whose only
        // member to pass the tests below is Enabled.
        var inherited = type == typeof(Component) ? [] : FindMembers(type.BaseType!);
        var fields = type.GetFields(Declared)
            .Where(field => (field.IsPublic || field.IsAssembly || field.IsFamilyOrAssembly) && IsData(field.FieldType))
            .Select(field => new Member(field.GetValue, field.SetValue));
        // An init accessor counts as a setter here, so WheelJoint.Frequency is copied too.
        var properties = type.GetProperties(Declared)
            .Where(property => property is { CanRead: true, SetMethod: { IsPrivate: false, IsFamily: false } })
            .Where(property => property.GetIndexParameters().Length == 0 && IsData(property.PropertyType))
            .Select(property => new Member(property.GetValue, property.SetValue));
        return inherited.Concat(fields).Concat(properties);
    }

    private static bool IsData(Type type) => !type.IsAssignableTo(typeof(Delegate));

    private Node CopyTree(Node original, Node? parent)
    {
        // Taken before the copy exists: when a node is cloned under itself, the copy joins this
        // same list and would otherwise be copied in turn.
        var children = original.Children.ToArray();
        var copy = new Node(original.Name, parent) { Tag = original.Tag, Layer = original.Layer, PixelsPerUnit = original.PixelsPerUnit };
        copy.CopyPose(original);
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The constructor may be private but must take no arguments, or this throws.
            var fresh = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _copies[component] = fresh;
            _components.Add((component, fresh));
        }

        foreach (var child in children)
        {
            CopyTree(child, copy);
        }

        return copy;
    }

    /// <summary>
    /// A list holding one node of the tree and one outside it becomes a new list with the first
    /// node's copy and the same outside node. Other collections, such as dictionaries, stay shared
    /// with the original.
    /// </summary>
    private object? Remap(object? value) => value switch
    {
        Node or Component => _copies.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => RemapItems((IList)array.Clone()),
        IList list when list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>) =>
            RemapItems((IList)Activator.CreateInstance(type, list)!),
        _ => value,
    };

    private IList RemapItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i] = Remap(items[i]);
        }

        return items;
    }

    private sealed record Member(Func<object, object?> Get, Action<object, object?> Set);
}
