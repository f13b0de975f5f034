/*
 * Builds a SkeletonData from a sheet of drawn pictures and markers and a data file that names
 * them. Read goes through bones, slots, skins and animations in that order, because each part
 * looks up names that the earlier ones have added. Load keeps the result by full path and hands
 * the same instance to every caller, so a change to a loaded rig shows everywhere; Read makes a
 * fresh one on each call.
 */
using System.Collections.Concurrent;

namespace Brumo.Engine;

/// <summary>Reads a rig from a drawing and the YAML file beside it; docs/rigs.md gives the format.</summary>
public static class Rig
{
    // Assets never change while the game runs, so engines can share what was read.
    private static readonly ConcurrentDictionary<string, SkeletonData> Loaded = new();

    /// <param name="path">Inside the assets folder, without the extension.</param>
    public static SkeletonData Load(string path) => Loaded.GetOrAdd(AssetFiles.FullPath(path), _ =>
    {
        var file = DataNode.Load($"{path}.yaml").Allow("art", "blend", "bones", "slots", "skins", "animations");
        return Read(path, Art.Load(file.Find("art")?.Text ?? path), file);
    });

    /// <summary>Makes a new rig; several drawings with the same names can so share one file.</summary>
    public static SkeletonData Read(string name, ArtSheet sheet, DataNode file)
    {
        var rig = new SkeletonData(name);
        rig.BlendTime = file.Find("blend")?.Number ?? rig.BlendTime;
        if (file.Find("bones") is { } bones)
        {
            ReadBones(rig, sheet, bones);
        }

        foreach (var (slot, description) in file["slots"].Entries)
        {
            ReadSlot(rig, sheet, slot, description);
        }

        foreach (var (skin, description) in file.Find("skins")?.Entries ?? [])
        {
            ReadSkin(rig, sheet, rig.AddSkin(skin.Text), description.Allow("recolor", "pictures"));
        }

        if (file.Find("animations") is { } animations)
        {
            ClipReader.ReadAll(rig, animations);
        }

        return rig;
    }

    /// <summary>Adds a map of bones, parents first, each either <c>name: parent</c> or <c>name: {parent, pivot, aim, upright}</c>.</summary>
    public static void ReadBones(SkeletonData rig, ArtSheet sheet, DataNode bones)
    {
        foreach (var (name, value) in bones.Entries)
        {
            var details = value.IsMap ? value.Allow("parent", "pivot", "aim", "upright") : null;
            // A plain value is itself the parent's name; a map without a parent gives null.
            var parent = details is null ? value : details.Find("parent");
            var bone = rig.AddBone(name.Text, PivotOf(sheet, details?.Find("pivot") ?? name), parent is null ? null : BoneOf(rig, parent));
            bone.StaysUpright = details?.Find("upright")?.Flag ?? false;
        }

        // Aims need a second pass, because a bone may aim at one that comes later in the map,
        // while a parent has to come first.
        foreach (var (name, value) in bones.Entries.Where(entry => entry.Value.IsMap))
        {
            rig.Bone(name.Text).Aim = value.Find("aim") is { } aim ? BoneOf(rig, aim) : null;
        }
    }

    /// <summary>Adds a child that shows a rig, with the rig's origin on the parent's.</summary>
    public static Skeleton AddSkeleton(this Node parent, SkeletonData rig, int order = 0, string? loop = null)
    {
        // Only the last part of the rig's path names the child, so "props/crane" becomes "crane".
        var skeleton = parent.AddChild(Path.GetFileName(rig.Name)).Add(new Skeleton(rig) { SortingOrder = order });
        if (loop is not null)
        {
            skeleton.Play(loop);
        }

        return skeleton;
    }

    private static void ReadSlot(SkeletonData rig, ArtSheet sheet, DataNode name, DataNode value)
    {
        var details = value.IsMap ? value.Allow("bone", "pictures", "hidden", "alpha") : null;
        var bone = details is null ? value : details.Find("bone");
        var pictures = details?.Find("pictures")?.Items ?? [name];
        // The first picture is the one shown at rest, so a list needs at least one unless the slot
        // is hidden. A hidden slot still gets its pictures below, for clips to show.
        var shown = details?.Find("hidden")?.Flag == true ? null : pictures[0].Text;
        var slot = rig.AddSlot(name.Text, bone is null ? rig.Root : BoneOf(rig, bone), shown, details?.Find("alpha")?.Number ?? 1);
        foreach (var picture in pictures)
        {
            rig.DefaultSkin.Set(slot, new Attachment(picture.Text, PictureOf(sheet, picture)));
        }
    }

    private static void ReadSkin(SkeletonData rig, ArtSheet sheet, Skin skin, DataNode description)
    {
        foreach (var (from, to) in description.Find("recolor")?.Entries ?? [])
        {
            // Each recolour works on the sheet that the one before returned, so their order
            // counts. Swapped pictures are taken from the recoloured sheet too.
            sheet = sheet.Recolor(from.Text, to.Text);
        }

        var swaps = description.Find("pictures")?.Allow([.. rig.DefaultSkin.Attachments.Select(each => each.Attachment.Name)]);
        // A skin gets an entry for every default attachment, swapped or not, so the slots must all
        // have been read.
        foreach (var (slot, attachment) in rig.DefaultSkin.Attachments)
        {
            var picture = swaps?.Find(attachment.Name) is { } swap ? PictureOf(sheet, swap) : sheet[attachment.Name];
            // Keeps the default name whatever the picture, so a clip that shows an attachment by
            // name works with every skin.
            skin.Set(rig.Slots[slot], new Attachment(attachment.Name, picture));
        }
    }

    private static BoneData BoneOf(SkeletonData rig, DataNode name) =>
        rig.FindBone(name.Text) ?? throw name.Error($"there is no bone named \"{name.Text}\" before this line");

    private static Sprite PictureOf(ArtSheet sheet, DataNode name) =>
        sheet.Has(name.Text) ? sheet[name.Text] : throw name.Error($"the drawing has no picture named \"{name.Text}\"");

    /// <summary>
    /// Tries the marker "name.pivot", then a marker with the bare name, then the pivot of a picture
    /// so called. A bone "arm" thus needs no marker if the drawing has a picture "arm".
    /// </summary>
    private static Vector2 PivotOf(ArtSheet sheet, DataNode name) =>
        (sheet.FindMarker($"{name.Text}.pivot") ?? sheet.FindMarker(name.Text))?.Center
        ?? (sheet.Has(name.Text) ? sheet[name.Text].Pivot : throw name.Error($"the drawing has no marker \"{name.Text}.pivot\""));
}
