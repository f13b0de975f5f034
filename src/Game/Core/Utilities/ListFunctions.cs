namespace VORN.Helpers;

/// <summary>Reorders lists in place.</summary>
public static class ListFunctions
{
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        Rand.Shuffle(list);
        return list;
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) => (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Puts an element just before the one that is now at <paramref name="destIdx"/>.</summary>
    public static void MoveIndex<T>(this IList<T> list, int srcIdx, int destIdx)
    {
        if (srcIdx != destIdx)
        {
            list.Insert(destIdx, list[srcIdx]);
            list.RemoveAt(destIdx < srcIdx ? srcIdx + 1 : srcIdx);
        }
    }
}
