namespace Brumo.Playtest;

/// <summary>One way to dress a skeleton for an art sheet.</summary>
internal sealed record SheetLook(string Name, Action<Skeleton> Apply);
