namespace Brumo.Playtest;

/// <summary>What an engine runs on.</summary>
internal interface IHost : IDisposable
{
    GameEngine Engine { get; }

    /// <summary>Plays one frame.</summary>
    void Step();

    /// <summary>Delivers what the bot does with a finger.</summary>
    void Post(PointerEvent pointer);
}
