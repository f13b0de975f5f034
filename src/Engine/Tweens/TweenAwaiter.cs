using System.Runtime.CompilerServices;

namespace Brumo.Engine;

/// <summary>Lets code await a tween. It resumes when the tween completes, and never if the tween is killed.</summary>
public readonly struct TweenAwaiter(Tween tween) : INotifyCompletion
{
    public bool IsCompleted => tween.IsComplete;

    public void OnCompleted(Action continuation) => tween.Completed += continuation;

    public void GetResult()
    {
    }
}
