/*
 * Makes a uniquely named directory per instance, so tests running side by side do not share files;
 * Dispose throws if the directory is gone by then.
 */
namespace Brumo.Engine.Tests;

/// <summary>An empty folder that is deleted with the test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("brumo").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
