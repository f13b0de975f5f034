namespace Brumo.Engine;

/// <summary>A part of the engine that takes part in every frame from the first time its state is asked for.</summary>
public abstract class EngineSystem
{
    /// <summary>Systems run in ascending order within each phase.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Runs after the frame's input has been delivered.</summary>
    protected internal virtual void BeginFrame()
    {
    }

    /// <summary>Runs after the components' fixed updates, once for each fixed step.</summary>
    protected internal virtual void FixedStep()
    {
    }

    /// <summary>Runs after the components' updates and the timers.</summary>
    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    /// <summary>Runs last, after the frame's destroyed objects have gone.</summary>
    protected internal virtual void EndFrame()
    {
    }

    /// <summary>Runs when the old scene's objects have gone and the new scene is not yet built.</summary>
    protected internal virtual void SceneUnloaded()
    {
    }

    /// <summary>Gets ready whatever a newly built object needs; its load waits for this.</summary>
    protected internal virtual Task PrepareAsync(Node root) => Task.CompletedTask;

    protected internal virtual void FocusChanged(bool focused)
    {
    }

    /// <summary>Runs after the components' quit and destroy handlers.</summary>
    protected internal virtual void Quit()
    {
    }
}
