namespace VORN.Helpers;

/// <summary>The break between two pieces of play, in which an advert may be shown.</summary>
public static class AdSlot
{
    /// <summary>Runs <paramref name="next"/> after the advert, or at once when there is none or no ad policy at all.</summary>
    public static void OfferThen(Action next)
    {
        if (AdsManager.Instance is { } ads)
        {
            ads.ShowGameplayInterstitial(next);
        }
        else
        {
            next();
        }
    }
}
