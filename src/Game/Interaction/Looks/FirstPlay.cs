namespace VORN.Helpers;

/// <summary>The first vehicle until it has been finished once, when two of the three variants leave some of its repairs out.</summary>
public static class FirstPlay
{
    public const string VariantA = "A";
    public const string VariantB = "B";
    public const string VariantC = "C";

    public static bool IsRunning => MashinesSave.CurrentVehicleIndex == 0 && !MashinesSave.IsMachineDone(0);

    /// <summary>The list of the variant being played; empty in variant C and outside the first play.</summary>
    public static IReadOnlyList<T> Pick<T>(IReadOnlyList<T> forA, IReadOnlyList<T> forB) => (IsRunning, SessionTempData.FtueVersion) switch
    {
        (true, VariantA) => forA,
        (true, VariantB) => forB,
        _ => [],
    };
}
