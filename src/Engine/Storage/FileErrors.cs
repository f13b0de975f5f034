namespace Brumo.Engine;

/// <summary>Tells the failures that a disk may always cause from faults in the program.</summary>
public static class FileErrors
{
    // The runtime reports a write past the system's limit on a file's size (ulimit -f) as an argument out of range, named so.
    private const string FileLengthParameter = "value";

    public static bool IsFileError(this Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException { ParamName: FileLengthParameter };
}
