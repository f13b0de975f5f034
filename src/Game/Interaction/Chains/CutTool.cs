namespace VORN.Helpers;

/// <summary>The drill. Each chain is timed for as long as the drill touches any of its links.</summary>
public class CutTool : AHandTool, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>Plays while the drill is held.</summary>
    internal ParticleSystem? _toolParticle;

    /// <summary>Plays while it touches a chain.</summary>
    internal ParticleSystem? _toolParticleApply;

    private readonly List<DetailChaine> _interactionCounter = [];
    private readonly WorkSound _sound = new("drill_idle_loop");

    public void OnTriggerEnter(Collider other)
    {
        if (!_isInteracted || DetailChaine.Of(other) is not { IsActiveCut: true } link)
        {
            return;
        }

        // A link touched again only sparks again; its chain's clock is already running.
        if (!_interactionCounter.Contains(link))
        {
            _interactionCounter.Add(link);
            link.StartCut();
            link.InvokeStartCutAnimation();
            _sound.Start();
        }

        _toolParticleApply?.Show();
    }

    public void OnTriggerExit(Collider other)
    {
        if (DetailChaine.Of(other) is { } link)
        {
            Leave(link);
        }
    }

    public override void SetActiveObject(bool value)
    {
        base.SetActiveObject(value);
        _toolParticle?.Stop();
    }

    protected override void OnPickedUp() => _toolParticle?.Show();

    protected override void PutDown()
    {
        _toolParticle?.Stop();
        base.PutDown();
    }

    // A chain that has broken under the drill is no work any more, although its links may still hang against it.
    protected override void Update()
    {
        if (_interactionCounter.Find(static link => !link.IsActiveCut) is { } broken)
        {
            Leave(broken);
        }
    }

    private void Leave(DetailChaine link)
    {
        if (!_interactionCounter.Remove(link))
        {
            return;
        }

        if (_interactionCounter.Exists(link.IsSameChain))
        {
            link.StartCut();
            return;
        }

        link.StopCut();
        link.InvokeStopCutAnimation();
        if (_interactionCounter.Count == 0)
        {
            _toolParticleApply?.Stop();
            _sound.Stop();
        }
    }
}
