namespace Brumo.Engine;

/// <summary>The game's random numbers, fixed by the engine's seed.</summary>
public static class Rand
{
    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => Source.NextSingle();

    private static Random Source => GameEngine.Current.Random;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static bool Chance(float probability = 0.5f) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Swaps each place, from the last down, with one at or before it.</summary>
    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Range(0, last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }

    /// <summary>Swaps each place, from the first up, with one at or after it: the same odds as <see cref="Shuffle"/>, drawn in the other order.</summary>
    public static void ShuffleFromFront<T>(IList<T> items)
    {
        for (var first = 0; first < items.Count - 1; first++)
        {
            var other = Range(first, items.Count);
            (items[first], items[other]) = (items[other], items[first]);
        }
    }
}
