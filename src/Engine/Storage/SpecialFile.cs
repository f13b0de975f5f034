using System.Runtime.InteropServices;

namespace Brumo.Engine;

/// <summary>
/// Tells a named pipe, a device or a socket from a file, before a writer opens it: opening a named pipe waits for ever for a reader,
/// and a device may never end or may block. The runtime's own calls say only whether a name is a folder.
/// </summary>
public static partial class SpecialFile
{
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;

    /// <summary>Whether something other than a file or a folder lies under the name, links followed; not for a name with nothing under it.</summary>
    public static bool IsSpecial(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        try
        {
            return Stat(path, out var status) == 0 && (status.Mode & TypeMask) is not (RegularFile or Folder);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Why a writer left such a name alone.</summary>
    public static IOException Refusal(string path) => new($"{path} is a named pipe, a device or a socket, not a file, so nothing is written to it.");

    // The runtime's own portable form of the system's file status, whose mode comes second: its layout is the same on every Unix.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out FileStatus status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct FileStatus
    {
        [FieldOffset(4)]
        public int Mode;
    }
}
