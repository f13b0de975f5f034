using System.Globalization;

namespace VORN.Helpers;

/// <summary>Stands in for an ad that cannot load. It shows the seconds left and has no close button.</summary>
public sealed class NoInternetInterstitial : NoInternet
{
    public const string Key = "NoInternetInterstitialPopup";

    internal Label _textCounter = null!;

    protected override void Start()
    {
        base.Start();
        FirebaseUtility.Log("NO_Internet_Inter");
    }

    protected override Routine CheckInternet()
    {
        var wasOnline = IsOnline;
        return CountDown(() => !wasOnline && IsOnline, seconds => _textCounter.Text = seconds.ToString(CultureInfo.InvariantCulture));
    }
}
