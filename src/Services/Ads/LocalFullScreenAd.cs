/*
 * Plays a loaded advert as a card over the stopped game. A successful load sets IsAvailable, Show
 * uses it up, and then either ShowCard runs the whole sequence or FailToShow reports the refusal.
 * ShowCard raises Opened and ShowSucceeded, counts down, puts the time scale back, removes the
 * card, and ends with the reward, if any, and Closed.
 */
namespace Brumo.Services;

/// <summary>Covers the game with a card that counts down and closes itself.</summary>
internal sealed class LocalFullScreenAd(LocalAdService service, string kind, int seconds, bool givesReward) : IFullScreenAd
{
    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdError>? ShowFailed;

    public event Action? ShowSucceeded;

    public event Action? RewardEarned;

    // A card leads nowhere.
    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public bool IsAvailable { get; internal set; }

    public bool IsShowing { get; private set; }

    public void Load() => service.AnswerLoad(kind, OnLoaded, error => LoadFailed?.Invoke(error));

    public void Show()
    {
        // Read before IsAvailable is cleared: a load is good for one Show, even one refused
        // because the other ad is on screen.
        var canShow = IsAvailable && !service.IsShowing;
        IsAvailable = false;
        (canShow ? ShowCard() : FailToShow()).Forget();
    }

    private void OnLoaded(AdInfo info)
    {
        IsAvailable = true;
        Loaded?.Invoke(info);
    }

    private async Task FailToShow()
    {
        // The wait lets Show return before ShowFailed is raised.
        await Wait.NextFrame();
        ShowFailed?.Invoke(AdError.NotAvailable);
    }

    private async Task ShowCard()
    {
        // Set before the first await, so that IsShowing is already true when Show returns.
        IsShowing = true;
        using (var card = PlaceholderCard.FullScreen(kind))
        {
            var timeScale = Time.Scale;
            Time.Scale = 0;
            GameEngine.Current.Input.Block(card.Root);
            card.ShowCount(seconds);
            await Wait.NextFrame();
            Log.Guard(Opened);
            Log.Guard(ShowSucceeded);
            await CountDown(card);
            Time.Scale = timeScale;
        }

        // Cleared before the last events, so that a handler of Closed can show another loaded ad
        // straight away.
        IsShowing = false;
        Log.Guard(givesReward ? RewardEarned : null);
        Closed?.Invoke();
    }

    private async Task CountDown(PlaceholderCard card)
    {
        // A second that ends while the application is paused does not count: from 3, a pause at
        // the end of the second wait shows 3, 2, 2, 1 and takes four waits.
        for (var left = seconds; left > 0; left -= service.IsApplicationPaused ? 0 : 1)
        {
            card.ShowCount(left);
            await Wait.RealSeconds(1);
        }
    }
}
