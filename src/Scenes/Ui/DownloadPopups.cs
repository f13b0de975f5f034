using VORN.Product.Adressables;

namespace Brumo.Scenes;

/// <summary>The popup that shows a language's voices arriving, and the one that says they did not.</summary>
internal static class DownloadPopups
{
    private const int AboveLanguagePanel = 20;

    public static void Register()
    {
        Templates.Register(AdressablesLoaderController.ProgressPopupKey, BuildProgress);
        Templates.Register(AdressablesLoaderController.NoInternetPopupKey, BuildNoInternet);
    }

    // It has no backdrop: the close button of the language panel beneath must stay within reach.
    private static Node BuildProgress(Node? parent)
    {
        var root = SceneSetup.AddCanvas(AdressablesLoaderController.ProgressPopupKey, Layers.Popup, AboveLanguagePanel, parent);
        var card = root.AddPanel(UiKit.Panels["card"], new Vector2(1400, 740)).At(0, -80).Node;
        card.AddImage(ProductPopups.Pictures["arrow"], new Vector2(0, 130));
        UiKit.Text(card, "Download_Text", 72, new Vector2(1200, 110)).At(0, -110);
        return root.Add(new AddressableLocalizationLoader
        {
            _secondTextObject = AddGauge(card, "cloud", new Vector2(-360, 140)),
            _firstTextObject = AddGauge(card, "speaker", new Vector2(360, 140)),
            _totalSliderLoader = UiKit.Bar(card, new Vector2(1100, 98)).At(0, -245),
            _closeButton = AddCloseButton(card).Hidden(),
            _showAnimations = [Entrances.Pop(card)],
            _hideAnimations = [Entrances.Fade(card).Reversed()],
        }).Node;
    }

    // It opens over the language panel, whose close button would show beside its own through a backdrop that lets it be seen.
    private static Node BuildNoInternet(Node? parent)
    {
        var popup = CommonPopups.NoInternetCard(AdressablesLoaderController.NoInternetPopupKey, parent);
        popup.Backdrop.Color = UiKit.Cover;
        return popup.Root.Add(new AddressableNoInternet { _closeButton = AddCloseButton(popup.Panel) }).Node;
    }

    /// <summary>A picture whose colour rises and falls over a pale copy of itself.</summary>
    private static Image AddGauge(Node card, string picture, Vector2 position)
    {
        var ghost = card.AddImage(ProductPopups.Pictures[picture], position);
        (ghost.Greyscale, ghost.Alpha) = (true, 0.3f);
        var gauge = card.AddImage(ProductPopups.Pictures[picture], position);
        (gauge.Type, gauge.FillMethod) = (ImageType.Filled, FillMethod.Vertical);
        return gauge;
    }

    private static Button AddCloseButton(Node panel) =>
        UiKit.PlainButton(UiKit.RoundPicture(panel, "close").Anchor(Anchors.TopRight, -40, -40).Named("Close"));
}
