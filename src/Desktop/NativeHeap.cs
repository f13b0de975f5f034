using System.Runtime.InteropServices;

namespace Brumo.Desktop;

/// <summary>Tunes the C library's allocator, which holds the pixels of the pictures and, when drawing is done in software, the textures.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 128 * 1024;

    /// <summary>
    /// Gives every large block a mapping of its own, so that the pictures of a scene go back to the system when it ends. Left alone,
    /// glibc raises this threshold after the first large block is freed, and the pictures of later scenes then fragment its heap.
    /// </summary>
    public static void ReturnLargeBlocks() => CallGlibc(static () => SetOption(MmapThresholdOption, MmapThresholdBytes));

    /// <summary>
    /// Hands back to the system the free pages inside the heap. Small blocks freed by a scene that has gone, and by the work of
    /// loading the next, otherwise stay with the process among those still in use.
    /// </summary>
    public static void GiveBackFreePages() => CallGlibc(static () => Trim(0));

    private static void CallGlibc(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = call();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc, with its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
