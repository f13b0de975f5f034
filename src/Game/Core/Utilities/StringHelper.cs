/*
 * Draws each character independently from 62 letters and digits, so repeats occur and length 0
 * gives an empty text.
 */
namespace VORN.Helpers;

/// <summary>Makes random texts.</summary>
public static class StringHelper
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string RandomString(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => Letters[Rand.Range(0, Letters.Length)]));
}
