namespace Brumo.Services;

/// <summary>Where a loaded advert came from.</summary>
public sealed record AdInfo(string Network);

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed record AdError(int Code, string Description)
{
    public static AdError NoFill { get; } = new(1, "no fill");

    public static AdError NotInitialized { get; } = new(2, "the ad service has not been initialised");

    public static AdError NotAvailable { get; } = new(3, "no advert is available");

    public override string ToString() => $"{Code}: {Description}";
}

/// <summary>The group of users that this device belongs to.</summary>
public sealed record AdSegment(string Name, IReadOnlyDictionary<string, string> Fields);

public enum BannerPosition
{
    Bottom,
    Top,
}

/// <summary>A banner's size in screen pixels. An adaptive banner may be stretched to the screen's width.</summary>
public readonly record struct BannerSize(int Width, int Height, bool IsAdaptive = false)
{
    /// <summary>The standard size of that name; the plain banner for any other name.</summary>
    public static BannerSize Preset(string name) => name switch
    {
        "LARGE" => new BannerSize(320, 90),
        "RECTANGLE" => new BannerSize(300, 250),
        "SMART" => new BannerSize(728, 90),
        _ => new BannerSize(320, 50),
    };
}
