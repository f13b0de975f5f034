using System.Diagnostics.CodeAnalysis;

namespace Brumo.Engine;

/// <summary>Tests for references that may have been destroyed.</summary>
public static class OwnerExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this IOwner? owner) => owner is { IsDestroyed: false };

    /// <summary>The object while it lives, and null afterwards: <c>sound.IfAlive()?.Stop()</c>.</summary>
    public static T? IfAlive<T>(this T? owner)
        where T : class, IOwner => owner.IsAlive() ? owner : null;
}
