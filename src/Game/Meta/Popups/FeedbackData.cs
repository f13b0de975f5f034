/*
 * Bundles a message with details its caller supplies, and reads the clock and device itself during
 * construction.
 */
using System.Globalization;

namespace VORN.Helpers;

/// <summary>One feedback message, stamped with the time in UTC and the device.</summary>
public readonly record struct FeedbackData(
    string Feedback,
    int Rating,
    string GameVersion,
    string Language,
    float TimeSinceCreation,
    string Age,
    string AdModule,
    int Sessions)
{
    public string Date { get; } = Now("M/d/yyyy");

    public string Time { get; } = Now("HH:mm");

    public string DeviceModel { get; } = Ambient.Service<IDevice>().Model;

    /// <summary>
    /// The invariant culture keeps "/" and ":" as written; another culture could replace them with
    /// its own separators.
    /// </summary>
    private static string Now(string format) =>
        Brumo.Engine.Time.WallClock.ToUniversalTime().ToString(format, CultureInfo.InvariantCulture);
}
