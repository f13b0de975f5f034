namespace Brumo.Services;

/// <summary>The plain drawing that stands for an advert, above everything else and across scene changes.</summary>
internal sealed class PlaceholderCard : IDisposable
{
    private PlaceholderCard(string name)
    {
        Root = new Node(name);
        Root.KeepAcrossScenes();
    }

    public Node Root { get; }

    public static PlaceholderCard FullScreen(string kind) => new(kind);

    public static PlaceholderCard Banner(BannerSize size, BannerPosition position) => new("Banner");

    public void ShowCount(int seconds)
    {
    }

    public void Dispose() => Root.Destroy();
}
