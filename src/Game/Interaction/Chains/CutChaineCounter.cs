namespace VORN.Helpers;

/// <summary>Adds up how long one chain has been drilled, over any number of contacts, and breaks it, once.</summary>
public class CutChaineCounter : Component
{
    internal List<DetailChaine> _cutChaineList = [];

    /// <summary>Seconds of drilling that break the chain.</summary>
    private readonly float _cutTimeMax = 1.5f;
    private DetailChaine? _cutChaineObject;
    private float _cutTime;

    /// <summary>The clock has just been started: drilling counts from the next frame on.</summary>
    private bool _isStarting;

    /// <summary>Starts the clock, or keeps it running; <paramref name="link"/> is the one that will break.</summary>
    public void SetCutChaine(DetailChaine link)
    {
        _isStarting |= _cutChaineObject is null;
        _cutChaineObject = link;
    }

    public void StopCut() => _cutChaineObject = null;

    protected override void Update()
    {
        if (_cutChaineObject is not { IsActiveCut: true } link || _isStarting)
        {
            _isStarting = false;
            return;
        }

        _cutTime += Time.Delta;
        if (_cutTime > _cutTimeMax)
        {
            _cutChaineList.ForEach(static each => each.IsActiveCut = false);
            link.CutMe();
        }
    }
}
