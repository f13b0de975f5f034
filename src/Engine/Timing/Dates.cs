namespace Brumo.Engine;

/// <summary>Date arithmetic that stays within the dates a <see cref="DateTime"/> can hold, whatever the wall clock says.</summary>
public static class Dates
{
    /// <summary>The date that lies this far from another, or the first or last date there is when that lies beyond.</summary>
    public static DateTime Plus(this DateTime date, TimeSpan span)
    {
        if (span >= DateTime.MaxValue - date)
        {
            return DateTime.SpecifyKind(DateTime.MaxValue, date.Kind);
        }

        return span <= DateTime.MinValue - date ? DateTime.SpecifyKind(DateTime.MinValue, date.Kind) : date + span;
    }
}
