namespace VORN.Helpers;

/// <summary>A tool that fills the marks that its tip touches, with its effect and sound on while it touches any.</summary>
public abstract class AFillTool : AHandTool, ICollisionEnterHandler, ICollisionExitHandler
{
    internal ParticleSystem? _toolParticle;

    private readonly List<Node> _enteredCollider = [];

    /// <summary>The tool has left a mark that is not full, and the mark has noted how far it got.</summary>
    public event Action? ExitWeldingCollision;

    /// <summary>The tool's working sound, which runs while it touches any mark.</summary>
    protected abstract WorkSound Sound { get; }

    public override void EndDrag(Vector2 worldPosition)
    {
        StopToolParticleFinally();
        base.EndDrag(worldPosition);
    }

    /// <summary>Forgets one mark, and stops the effect and the sound if it was the last.</summary>
    public void StopToolParticle(Node target)
    {
        _enteredCollider.Remove(target);
        if (_enteredCollider.Count == 0)
        {
            StopToolParticleFinally();
        }
    }

    public void StopToolParticleFinally()
    {
        _enteredCollider.Clear();
        _toolParticle?.Stop();
        Sound.Stop();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_isInteracted && collision.Node.IsToolTarget(OperationType.Continue, out var mark))
        {
            mark.ReleaseItem(collision.Node);
            _enteredCollider.Add(collision.Node);
            if (_toolParticle is { IsStopped: true })
            {
                _toolParticle.Show();
            }

            PlaySound();
        }
    }

    public void OnCollisionExit(Collision collision)
    {
        if (collision.Node.IsToolTarget(OperationType.Continue, out var mark))
        {
            mark.StopReleaseItem(collision.Node);
            ExitWeldingCollision?.Invoke();
            StopToolParticle(collision.Node);
        }
    }

    /// <summary>Called at every new contact.</summary>
    protected abstract void PlaySound();

    protected override void OnDestroy() => Sound.Stop();
}
