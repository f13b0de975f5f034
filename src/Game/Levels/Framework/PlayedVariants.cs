namespace VORN.Helpers;

/// <summary>The stored list of the variants of something that the child has finished. An unreadable record counts as empty.</summary>
public sealed class PlayedVariants(string key)
{
    private readonly ListWrapper<int> _record =
        VornPlayerPrefs.GetRecord<ListWrapper<int>>(key) is { innerList: not null } record ? record : new();

    /// <summary>The variants from <paramref name="first"/> up to, but not including, <paramref name="end"/> that are not listed.</summary>
    public List<int> Unplayed(int first, int end) => [.. Enumerable.Range(first, Math.Max(end - first, 0)).Except(_record.innerList)];

    /// <summary>Forgets all but the first <paramref name="keep"/> variants.</summary>
    public void Reset(int keep = 0) => _record.innerList = [.. Enumerable.Range(0, keep)];

    /// <summary>Draws one of the variants not played yet; when all have been, a new round begins.</summary>
    public int Draw(int count)
    {
        if (Unplayed(0, count).Count == 0)
        {
            Reset();
        }

        return Rand.Pick(Unplayed(0, count));
    }

    /// <summary>Takes the first <paramref name="leading"/> variants in order and only once, and then draws among the others.</summary>
    public int NextEasyFirst(int count, int leading)
    {
        if (Unplayed(0, count).Count == 0)
        {
            // Without others to draw from, the ordered ones start again.
            Reset(count > leading ? leading : 0);
        }

        return Unplayed(0, Math.Min(leading, count)) is [int next, ..] ? next : Rand.Pick(Unplayed(leading, count));
    }

    public void MarkPlayed(int variant)
    {
        _record.innerList.Add(variant);
        SaveProgress();
    }

    public void SaveProgress()
    {
        VornPlayerPrefs.SetRecord(key, _record);
        VornPlayerPrefs.SaveImmediately();
    }
}
