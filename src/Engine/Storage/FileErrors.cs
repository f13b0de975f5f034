namespace Brumo.Engine;

/// <summary>Tells the failures that a disk may always cause from faults in the program.</summary>
public static class FileErrors
{
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
