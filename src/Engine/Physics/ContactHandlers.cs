namespace Brumo.Engine;

/// <summary>A touch between two colliders, as the owner of <paramref name="Own"/> sees it.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Collider">The collider that it touched.</param>
public readonly record struct Collision(Collider Own, Collider Collider)
{
    /// <summary>The node that was touched.</summary>
    public Node Node => Collider.Node;
}

/// <summary>
/// A component that hears of contacts. A collider's events go to the nearest node, from its own upwards, that has such a component.
/// Enter and stay come after each fixed step; exit comes then too, or at once when either collider is switched off.
/// </summary>
public interface IContactHandler;

public interface ICollisionEnterHandler : IContactHandler
{
    void OnCollisionEnter(Collision collision);
}

public interface ICollisionStayHandler : IContactHandler
{
    void OnCollisionStay(Collision collision);
}

public interface ICollisionExitHandler : IContactHandler
{
    void OnCollisionExit(Collision collision);
}

public interface ITriggerEnterHandler : IContactHandler
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStayHandler : IContactHandler
{
    void OnTriggerStay(Collider other);
}

public interface ITriggerExitHandler : IContactHandler
{
    void OnTriggerExit(Collider other);
}
