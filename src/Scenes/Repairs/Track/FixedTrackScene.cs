/*
 * Builds a rebuilding stage for a single skin, whose missing parts are settled while the scene is
 * built. Build lets the rig make the skin and report the parts it may lack, thins that list, and
 * creates the machine that shows the rig. AddPart then ties three things together for each part
 * left: a carousel item, a silhouette and a skeleton attachment.
 */
namespace Brumo.Scenes;

/// <summary>A track that always lacks the same parts. No vehicle leads here; the playtest tool opens it by name.</summary>
internal static class FixedTrackScene
{
    public const string Name = "AssembleTrack";
    private const string Skin = "digger";

    public static void Build()
    {
        var scene = RepairScene.Create(new RepairMinigameManager());
        var rig = new TrackRig();
        // AddSkin returns wheels first, then a link for each gap. All links share one picture and
        // so one DropTag, so with three gaps only the first gap's link stays in the list.
        var missing = rig.AddSkin(Skin, TrackScene.Sheet(Skin)).DistinctBy(part => part.DropTag).ToList();
        var track = new Machine(scene, rig.Data, TrackScene.TrackOrder);
        track.Skeleton.SetSkin(Skin);
        track.Skeleton.Node.SetActive(false);
        var stage = scene.AddStage(new AssembleTrackController
        {
            _carouselController = CarouselRack.Add(scene.Canvas, new CarouselController()),
            _silouette = track.World.AddChild("Silhouettes"),
            _repairObject = track.Frame,
            _rectPosition = track.At(TrackScene.BesideCarouselX),
            _spineAnimation = track.Skeleton,
            _truckSpritesRoot = track.World.AddSprite(TrackScene.Sheet(Skin)["hull"], TrackScene.TrackOrder).Node,
            _idleAnimation = TrackRig.Stuck,
            _selebrationAnimation = TrackRig.Running,
        });
        stage._silouette.SetActive(false);
        missing.ForEach(part => AddPart(stage, part));
    }

    private static void AddPart(AssembleTrackController stage, TrackPart part)
    {
        var item = stage._carouselController.AddItem(new ApplyTrackDragObject(), part.Picture, part.DropTag).Node;
        part.AddPlace(stage._silouette, new DropSilhouetteCatcher(), TrackScene.SilhouetteOrder);
        stage._dragAndDropObjectsList.Add(item);
        // The slot name serves twice because TrackRig gives a slot and its attachment the same
        // name.
        var shown = new SpineAttachmentData(part.Slot, part.Slot, enable: true);
        stage._spineSlotAttachmentHandler.Add(new() { dragItemKey = item.Name, slotAttachment = [shown] });
    }
}
