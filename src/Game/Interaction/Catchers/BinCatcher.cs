namespace VORN.Helpers;

/// <summary>A bin that swallows what is dropped into it with a puff.</summary>
public class BinCatcher : ACatcherObject
{
    internal ParticleSystem? _dropParticle;

    public override void OnDrop(Action? callback)
    {
        base.OnDrop(callback);
        _dropParticle?.Show();
    }
}
