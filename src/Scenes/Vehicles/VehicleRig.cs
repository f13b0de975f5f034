/*
 * Turns a vehicle's pieces and repairs into bones, slots in a broken and a new skin, and clips.
 * The order in Build matters: slots look up their bones by name, and clips animate what is already
 * in the rig. Vehicle calls it once, on first use of its Rig, when its pictures are complete.
 */
namespace Brumo.Scenes;

/// <summary>Builds the one rig that shows a vehicle everywhere: broken, stripped, and in each of its customizations.</summary>
internal static class VehicleRig
{
    private const string SharedClips = "vehicles/kit/animations.yaml";
    private const string Shown = "shown";

    public static SkeletonData Build(Vehicle vehicle, DataNode data)
    {
        var rig = new SkeletonData(vehicle.Folder);
        AddBones(rig, vehicle);
        AddSlots(rig, vehicle);
        AddClips(rig, vehicle, data);
        return rig;
    }

    private static void AddBones(SkeletonData rig, Vehicle vehicle)
    {
        // A quarter of the way up the whole picture: a machine 600 high gets its body bone at 150.
        rig.AddBone(Piece.BodyBone, new Vector2(0, vehicle.Bounds.Height / 4));

        // A piston joins two pieces, and any other piece waits for the one it is mounted on.
        foreach (var piece in vehicle.Pieces.OrderBy(piece => piece is PistonPiece).ThenBy(piece => vehicle.Pieces.Count(piece.IsOn)))
        {
            piece.AddBones(rig, vehicle.Sheet);
        }
    }

    private static void AddSlots(SkeletonData rig, Vehicle vehicle)
    {
        var (broken, mended) = (rig.AddSkin(VehicleSlots.BrokenSkin), rig.AddSkin(VehicleSlots.NewSkin));
        foreach (var piece in vehicle.Pieces)
        {
            AddLayers(rig, broken, VehicleSlots.Broken(piece), piece.BrokenLayers, vehicle.Sheet);
            for (var style = 0; style < VehicleSlots.Styles; style++)
            {
                // Only pieces in the paint row differ by paint; the others keep the first paint's
                // sheet in each style.
                var sheet = piece.Row == CustomizationRow.Paint ? vehicle.Painted(style) : vehicle.Sheet;
                AddLayers(rig, mended, VehicleSlots.New(piece, style), piece.Layers(style), sheet);
            }
        }

        foreach (var repair in vehicle.Repairs)
        {
            var slot = rig.AddSlot(repair.Slot.slotName, rig.Bone(repair.Piece.Carrier), Shown);
            // Marks go into the broken skin alone, so the new skin has nothing to show in these
            // slots.
            broken.Set(slot, new Attachment(Shown, repair.Mark, Matrix3x2.CreateTranslation(repair.Mark.Pivot + repair.Place)));
        }
    }

    private static void AddLayers(SkeletonData rig, Skin skin, string slotStart, IEnumerable<Layer> layers, ArtSheet sheet)
    {
        foreach (var (index, layer) in layers.Index())
        {
            var picture = sheet[layer.Picture];
            // Gives names such as "paint2:hood/0", which looks select by their start. A layer
            // hidden at rest still gets its slot, with 0 instead of 1.
            var slot = rig.AddSlot(slotStart + index, rig.Bone(layer.Bone), Shown, layer.IsShownAtRest ? 1 : 0);
            skin.Set(slot, new Attachment(Shown, picture, Matrix3x2.CreateTranslation(picture.Pivot) * layer.Placement));
        }
    }

    private static void AddClips(SkeletonData rig, Vehicle vehicle, DataNode data)
    {
        ClipReader.ReadAll(rig, DataNode.Load(SharedClips), skipUnknown: true);
        rig.AddClip(ClipReader.Read(rig, VehicleClips.Work, data[VehicleClips.Work]));
        foreach (var clip in rig.Clips)
        {
            foreach (var piece in vehicle.Pieces)
            {
                piece.Animate(clip, rig);
            }

            // Work was already read in full from the same data, so adding its keys again would
            // repeat them. Other clips get the vehicle's own keys after those of its pieces.
            if (clip.Name != VehicleClips.Work && data.Find(clip.Name) is { } own)
            {
                ClipReader.AddKeys(clip, rig, own);
            }
        }
    }
}
