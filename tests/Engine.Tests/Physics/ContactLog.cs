/*
 * Records contact callbacks as readable lines, in the order they arrive, so that the physics tests
 * can compare whole sequences. Stays come over and over, so they are only counted, collisions and
 * triggers together.
 */
namespace Brumo.Engine.Tests;

/// <summary>Writes down the contacts of its node.</summary>
internal sealed class ContactLog : Component,
    ICollisionEnterHandler, ICollisionStayHandler, ICollisionExitHandler, ITriggerEnterHandler, ITriggerStayHandler, ITriggerExitHandler
{
    public List<string> Events { get; } = [];

    public int Stays { get; private set; }

    public Action? Entered { get; set; }

    public void OnCollisionEnter(Collision collision)
    {
        Events.Add($"collision enter {collision.Node.Name}");
        // Called after the line is written, so an exit that the handler causes is logged after its
        // enter. Triggers do not call it.
        Entered?.Invoke();
    }

    public void OnCollisionStay(Collision collision) => Stays++;

    public void OnCollisionExit(Collision collision) => Events.Add($"collision exit {collision.Node.Name}");

    public void OnTriggerEnter(Collider other) => Events.Add($"trigger enter {other.Node.Name}");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerExit(Collider other) => Events.Add($"trigger exit {other.Node.Name}");
}
