namespace Brumo.Playtest;

/// <summary>Refuses a variant that a scene does not have, where the game would quietly choose another.</summary>
internal static class VariantRange
{
    public static int Check(int index, int count) => index >= 0 && index < count
        ? index
        : throw new PlaytestFailure($"There is no variant {index} here: the variants are 0 to {count - 1}.");
}
