/*
 * Turns a load into a strip on the screen, one at a time. Load clears the earlier strip and waits
 * for the service's answer, and OnLoaded then builds the card that Display and Hide switch on and
 * off. Destroy ends both the wait and the card.
 */
namespace Brumo.Services;

/// <summary>A plain strip that stands for a banner.</summary>
internal sealed class LocalBannerAd(LocalAdService service) : IBannerAd
{
    private PlaceholderCard? _card;
    private Timer? _loading;

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    // The strip leads nowhere, so it is never clicked, and opens and closes nothing.
    public event Action? Opened
    {
        add { }
        remove { }
    }

    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public event Action? Closed
    {
        add { }
        remove { }
    }

    public void Load(BannerSize size, BannerPosition position)
    {
        Destroy();
        _loading = service.AnswerLoad("Banner", info => OnLoaded(info, size, position), error => LoadFailed?.Invoke(error));
    }

    /// <summary>
    /// Before a load has succeeded there is no card, so the call does nothing and is not
    /// remembered.
    /// </summary>
    public void Display() => _card?.Root.SetActive(true);

    public void Hide() => _card?.Root.SetActive(false);

    public void Destroy()
    {
        // Without the cancel, a load still waiting could put up a strip after Destroy.
        _loading?.Cancel();
        _card?.Dispose();
        _card = null;
    }

    private void OnLoaded(AdInfo info, BannerSize size, BannerPosition position)
    {
        // The card is in place before Loaded is raised, so a handler can call Hide at once.
        _card = PlaceholderCard.Banner(size, position);
        Loaded?.Invoke(info);
    }
}
