/*
 * Builds the cards that the local ads put on screen. The two factory methods share a constructor
 * that makes the root and its canvas, and then add a sheet and labels in a layout of their own.
 * The caller owns the card and must dispose it, since its root is kept across scenes and does not
 * go away with the one it was made in.
 */
using System.Globalization;

namespace Brumo.Services;

/// <summary>The plain drawing that stands for an advert, in front of everything else and across scene changes.</summary>
internal sealed class PlaceholderCard : IDisposable
{
    private const string Title = "Advert";

    private static readonly Color Backdrop = Color.Hex("#23263a");
    private static readonly Color Paper = Color.Hex("#eef3f9");
    private static readonly Color Ink = Color.Hex("#4d5a73");

    /// <summary>
    /// Null on a banner, where ShowCount therefore does nothing.
    /// </summary>
    private Label? _count;

    private PlaceholderCard(string name, int order)
    {
        Root = new Node(name);
        Root.KeepAcrossScenes();
        Root.Add(new Canvas { SortingLayer = SortingLayers.Front, SortingOrder = order });
    }

    public Node Root { get; }

    public static PlaceholderCard FullScreen(string kind)
    {
        var card = new PlaceholderCard(kind, order: int.MaxValue);
        card.Root.AddFill(Backdrop);
        var sheet = AddSheet(card.Root, new Vector2(1600, 1000));
        AddText(sheet, Title, 160).At(0, 300);
        AddText(sheet, $"{kind} placeholder", 64).At(0, 140);
        card._count = AddText(sheet, "", 320).At(0, -180);
        return card;
    }

    public static PlaceholderCard Banner(BannerSize size, BannerPosition position)
    {
        // One below the full-screen order, so that a full-screen card covers a banner.
        var card = new PlaceholderCard("Banner", order: int.MaxValue - 1);
        // Turns a size in screen pixels into canvas units: with a canvas 1200 units high on a
        // 600-pixel screen the factor is 2, and 320 x 50 becomes 640 x 100.
        var strip = AddSheet(card.Root, new Vector2(size.Width, size.Height) * (Canvas.ScreenSize.Y / Screen.Height));
        // Pivot and anchor are the same point, which keeps the strip flush with its edge whatever
        // its height.
        strip.Pivot = position == BannerPosition.Bottom ? Anchors.Bottom : Anchors.Top;
        strip.AnchorTo(strip.Pivot);
        AddText(strip, $"{Title} {size.Width} x {size.Height}", 40).At(0, 0);
        return card;
    }

    public void ShowCount(int seconds) => _count?.Text = seconds.ToString(CultureInfo.InvariantCulture);

    public void Dispose() => Root.Destroy();

    private static Node AddSheet(Node parent, Vector2 size) => parent.AddChild("Sheet").Sized(size).Add(new Image { Color = Paper }).Node;

    private static Label AddText(Node sheet, string text, float fontSize)
    {
        // The sheet must have its size by now, as the label takes its full width.
        var label = sheet.AddLabel(text, fontSize, new Vector2(sheet.Size.X, fontSize * 1.5f));
        label.Color = Ink;
        return label;
    }
}
