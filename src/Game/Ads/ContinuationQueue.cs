namespace VORN.Helpers;

/// <summary>What waits for an advert to be over. Each continuation runs exactly once, in the order in which it was added.</summary>
internal sealed class ContinuationQueue
{
    private readonly Queue<Action?> _waiting = [];
    private int _taken;

    public void Add(Action? continuation) => _waiting.Enqueue(continuation);

    /// <summary>Runs those that wait now. One of them may ask for the next advert: what it adds then waits for that one.</summary>
    public void RunAll()
    {
        for (var last = _taken + _waiting.Count; _taken < last;)
        {
            _taken++;
            Log.Guard(_waiting.Dequeue());
        }
    }
}
