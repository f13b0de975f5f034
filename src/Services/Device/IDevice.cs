namespace Brumo.Services;

/// <summary>What the game may know of the machine and of its own installation.</summary>
public interface IDevice
{
    DevicePlatform Platform { get; }

    string Model { get; }

    string OperatingSystem { get; }

    int MemoryMegabytes { get; }

    /// <summary>The size of the display in inches, or zero when it is not known.</summary>
    Vector2 ScreenInches { get; }

    /// <summary>The English name of the user's culture, such as "German (Austria)".</summary>
    string CultureName { get; }

    /// <summary>A random identifier of this installation.</summary>
    string UniqueId { get; }

    string AppName { get; }

    string AppVersion { get; }

    bool IsAudioMuted { get; }

    /// <summary>The frames a second that the game asks its host for; 0 leaves it to the display.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The game asks its host not to let the display sleep.</summary>
    bool KeepScreenOn { get; set; }
}

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}
