/*
 * Describes the machine and the installation to the game. The init properties get their defaults
 * when the object is built, so a later change of culture does not show. UniqueId is looked up in
 * the key-value store at each read instead, and the two settable properties just hold what the
 * game asks for.
 */
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Brumo.Services;

/// <summary>This computer, under a neutral model name. Any property can be given another value to stand for a different device.</summary>
public sealed class LocalDevice : IDevice
{
    private const string InstallIdKey = "InstallId";
    private const long BytesPerMegabyte = 1024 * 1024;

    private static readonly Assembly Assembly = typeof(LocalDevice).Assembly;

    public DevicePlatform Platform { get; init; }

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    /// <summary>
    /// This is the memory the garbage collector may use, which a container's limit can make less
    /// than the machine has. 8,589,934,592 bytes give 8192.
    /// </summary>
    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte);

    public Vector2 ScreenInches { get; init; }

    public string CultureName { get; init; } = CultureInfo.CurrentUICulture.EnglishName;

    /// <summary>
    /// The assembly must carry this attribute and the version one below, or building the object
    /// throws.
    /// </summary>
    public string AppName { get; init; } = Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public string AppVersion { get; init; } = Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public bool IsAudioMuted { get; init; }

    public int TargetFrameRate { get; set; }

    public bool KeepScreenOn { get; set; }

    public string UniqueId
    {
        get
        {
            // The id is made at the first read and stored, so later reads give the same 32 hex
            // digits while the store keeps them.
            if (KeyValueStore.Main.GetString(InstallIdKey).Length == 0)
            {
                KeyValueStore.Main.SetString(InstallIdKey, Guid.NewGuid().ToString("N"));
            }

            return KeyValueStore.Main.GetString(InstallIdKey);
        }
    }
}
