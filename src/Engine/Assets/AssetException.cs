namespace Brumo.Engine;

/// <summary>An asset is missing or wrong. The message says which, and where in it.</summary>
public sealed class AssetException : Exception
{
    public AssetException(string message, Exception? cause = null)
        : base(message, cause)
    {
    }

    public AssetException(string file, long line, string message, Exception? cause = null)
        : base($"{file}({line}): {message}", cause)
    {
    }
}
