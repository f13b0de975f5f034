namespace VORN.Helpers;

/// <summary>A mark that fills for as long as a tool touches it, keeps what it has when the tool leaves, and reports once when full.</summary>
public abstract class AFillMark : ADragObject
{
    private Tween? _sequence;
    private float _proccentDone;
    private bool _isFull;

    protected AFillMark() => _operationType = OperationType.Continue;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float ProccentDone
    {
        get => _proccentDone;
        set => _proccentDone = value;
    }

    public override void ReleaseItem(Node? targetTransform)
    {
        _sequence?.Kill();
        _sequence = _isFull ? null : Fill().OnComplete(Finish);
    }

    public override void StopReleaseItem(Node? targetTransform)
    {
        if (_sequence.IsRunning())
        {
            _sequence.Kill();
            ProccentDone = Measure();
        }
    }

    /// <summary>Starts the rest of the filling.</summary>
    protected abstract Tween Fill();

    /// <summary>How full it looks.</summary>
    protected abstract float Measure();

    protected abstract void OnFull();

    private void Finish()
    {
        _isFull = true;
        ProccentDone = 1;
        SetActiveObject(false);
        OnFull();
        InvokeToolApplied();
    }
}
