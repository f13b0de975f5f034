namespace VORN.Helpers.Tutorial;

/// <summary>The hint of a stage whose parts go from a carousel to their silhouettes.</summary>
public static class CarouselHint
{
    private const int PartsInView = 3;

    /// <summary>Has the hand drag one of the parts in view to its place, if it has one; <paramref name="again"/> runs after that.</summary>
    /// <param name="silhouette">Its direct children are the catchers.</param>
    public static void ShowHint(this CarouselController carousel, Node silhouette, Action again)
    {
        TutorialController.RemoveTutorial();
        List<Node> inView = [.. carousel.CarouselObjectsList.Take(PartsInView)];
        if (inView.Count > 0 && Rand.Pick(inView) is var part && FindPlace(part, silhouette) is { } place)
        {
            TutorialController.ShowDrag(part, place.Node.Position, again);
        }
    }

    /// <summary>Of several free places, the last.</summary>
    private static ACatcherObject? FindPlace(Node part, Node silhouette) => silhouette.Children
        .Where(child => child.ActiveInHierarchy)
        .Select(child => child.Get<ACatcherObject>())
        .LastOrDefault(place => place is { IsActive: true } && place.GetCatcherDropName() == part.Get<ADragObject>()?.DropToObjectTag);
}
