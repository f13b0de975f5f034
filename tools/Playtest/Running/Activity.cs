namespace Brumo.Playtest;

/// <summary>What the child has in front of them: a stage, a screen, a popup, an advert or a loading screen.</summary>
internal sealed record Activity(string Scene, string Name, Component? Subject = null, Player? Player = null)
{
    public const string Loading = "Loading";
    public const string Advert = "Advert";

    /// <summary>A scene that shows nothing that any player knows.</summary>
    public const string Unknown = "Scene";

    public bool IsLoading => Name == Loading;

    public override string ToString() => $"scene \"{Scene}\", {Name}";
}
