namespace VORN.Helpers;

/// <summary>A drop target.</summary>
public interface ICatchObject
{
    /// <summary>The drawing order given to what lands here.</summary>
    int GetDropOrder();

    /// <summary>The world position at which an object lands.</summary>
    Vector2 GetDropPosition();

    /// <summary>Only an object whose drop tag equals this name drops here.</summary>
    string GetCatcherDropName();

    Vector2 GetFinalScale();

    /// <summary>An object has landed. Only a lock calls <paramref name="callback"/>, so never wait for it.</summary>
    void OnDrop(Action? callback);

    /// <summary>Only active targets accept objects.</summary>
    bool IsActive();
}
