namespace Brumo.Scenes;

/// <summary>
/// The paint and trim of the vehicle that is being mended: those that it wears broken and under the x-ray. A close-up of one of its
/// painted parts is drawn in them, by swapping the drawing's gradients "paint" and "trim"; a wheel's hub, which no vehicle paints,
/// keeps its own colours.
/// </summary>
internal static class OwnColors
{
    private const string Paint = "paint";
    private const string Trim = "trim";

    /// <summary>The colours of the palette's stand-ins, for a scene opened with no vehicle.</summary>
    private static readonly (string Paint, string Trim) StandIns = ("red", "yellow");

    /// <summary>The current vehicle's paint and trim.</summary>
    public static (string Paint, string Trim) Current => Vehicle.Exists(MashinesSave.CurrentVehicleType)
        ? Vehicle.Load(MashinesSave.CurrentVehicleType).Paints[0]
        : StandIns;

    /// <summary>The sheet with only its paint swapped for the current vehicle's, for a drawing whose trim must stay as it is.</summary>
    public static ArtSheet InOwnPaint(this ArtSheet sheet) => sheet.Recolor(Paint, Current.Paint);

    /// <summary>The sheet with its paint and trim swapped for the current vehicle's.</summary>
    public static ArtSheet InOwnColors(this ArtSheet sheet)
    {
        var (paint, trim) = Current;
        return sheet.Recolor(Paint, paint).Recolor(Trim, trim);
    }
}
