namespace VORN.Helpers;

/// <summary>The component that runs a scene. It sits on a root node, where loading looks for it.</summary>
public interface ISceneRoot
{
    /// <summary>Prepares the scene behind the loading screen, reporting progress from 0 to 1.</summary>
    Task Initialize(Action<float>? progress);

    /// <summary>Begins play as the loading screen goes. The level and the endless runner begin by themselves, and are not called.</summary>
    void StartScene()
    {
    }
}

/// <summary>The component that runs a mini-game.</summary>
public interface IMinigameRoot
{
    void StartGameplay();
}

/// <summary>The root of a scene that picks its mini-game at random.</summary>
public interface IMinigameSpawner
{
    /// <summary>The mini-game that <see cref="Initialize"/> made.</summary>
    IMinigameRoot? Manager { get; }

    Task Initialize();
}
