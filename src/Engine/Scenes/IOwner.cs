namespace Brumo.Engine;

/// <summary>Something that tweens, timers, routines and waits can belong to, and die with.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }
}
