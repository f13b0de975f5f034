namespace VORN.Helpers;

/// <summary>The carousel of track pieces, which fits each piece's largest picture to the width of the strip.</summary>
public class TrackCarouselController : CarouselController
{
    public override void SetSiblingsToPosition()
    {
        for (int i = 0; i < CarouselObjectsList.Count; i++)
        {
            var item = CarouselObjectsList[i];
            float step = i < FirstParkedItem ? SlotHeight : 2 * SlotHeight;
            var largest = item.Require<ApplyTrackDragObject>().GetBigestSpriteRenderer();
            Place(item, FirstSlotY - (step * i), CarouselRoot.Rect.Width, largest.Size);
        }
    }
}
