namespace VORN.Helpers.Onboarding;

/// <summary>A page in one of its variants, the key of its template, and its slot on the strip.</summary>
public sealed record OnboardingPageInfo(int Id, int Type, int Order, string AssetName);

/// <summary>The pages that exist.</summary>
public sealed record PagesSpawnInfo(OnboardingPageInfo[] pageTable)
{
    /// <summary>The page that a remote entry asks for, in that entry's slot; null when there is no such page.</summary>
    public OnboardingPageInfo? Find(OnboardingPageData wanted) =>
        Array.Find(pageTable, page => page.Id == wanted.Id && page.Type == wanted.Type) is { } found
            ? found with { Order = wanted.Order }
            : null;
}
