using System.Globalization;
using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>The limits that the system sets on this process (<c>ulimit</c>), read before anything that they could make fail.</summary>
internal static partial class SessionLimits
{
    /// <summary>
    /// What the game needs open at once: its start alone holds about 150 files and sockets. With fewer it fails part way, loading an
    /// assembly or a picture, and may then stay with a blank window.
    /// </summary>
    internal const int NeededOpenFiles = 256;

    /// <summary>
    /// The address space that the game needs, in KB: the runtime, the graphics driver and its threads reserve far more than they use,
    /// and with 8 GB the driver's software renderer crashes as the window opens.
    /// </summary>
    internal const ulong NeededAddressSpaceKb = 16 * 1024 * 1024;

    private const ulong Unlimited = ulong.MaxValue;
    private const ulong FewThousand = 4096;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly Described OpenFiles = new(IsMac ? 8 : 7, "-n", "open files", Divisor: 1, LowBelow: FewThousand);
    private static readonly Described AddressSpace = new(IsMac ? 5 : 9, "-v", "KB of address space", Divisor: 1024, LowBelow: Unlimited);

    // Those worth naming when a start runs short, each when it is low enough to be the likely cause.
    private static readonly Described[] Named =
    [
        OpenFiles,
        AddressSpace,
        new(IsMac ? 7 : 6, "-u", "processes and threads", Divisor: 1, LowBelow: FewThousand),
    ];

    /// <summary>A sentence that says why the game cannot start under the limits it was given; none when it can.</summary>
    public static string? Shortfall()
    {
        if (Current(OpenFiles.Resource) is { } files and < NeededOpenFiles)
        {
            return $"The game needs to open {NeededOpenFiles} files at once, and this session allows {files} (ulimit -n): raise the limit to play.";
        }

        return Current(AddressSpace.Resource) / AddressSpace.Divisor is { } space and < NeededAddressSpaceKb
            ? $"The game needs {NeededAddressSpaceKb} KB of address space, and this session allows {space} (ulimit -v): raise the limit to play."
            : null;
    }

    /// <summary>The low limits, as <c>ulimit</c> sets them, to name in a sentence about a run that ran short; empty when none is.</summary>
    public static string DescribeLow() => string.Join(", ", Named
        .Select(limit => (limit, Value: Current(limit.Resource)))
        .Where(pair => pair.Value < pair.limit.LowBelow)
        .Select(pair => string.Create(
            CultureInfo.InvariantCulture,
            $"ulimit {pair.limit.Switch} {pair.Value / pair.limit.Divisor}, {pair.limit.Means}")));

    private static ulong? Current(int resource)
    {
        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        try
        {
            return GetLimit(resource, out var limit) == 0 ? limit.Current : null;
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Current;
        public ulong Maximum;
    }

    private sealed record Described(int Resource, string Switch, string Means, ulong Divisor, ulong LowBelow);
}
