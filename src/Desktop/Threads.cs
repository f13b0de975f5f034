namespace Brumo.Desktop;

/// <summary>Starts the background threads of the process's own ends, which must not fail where the system allows no more threads.</summary>
internal static class Threads
{
    /// <returns>Whether the thread runs; the system may have refused it one.</returns>
    public static bool TryStart(ThreadStart work, string name)
    {
        try
        {
            new Thread(work) { Name = name, IsBackground = true }.Start();
            return true;
        }
        catch (OutOfMemoryException)
        {
            return false;
        }
    }
}
