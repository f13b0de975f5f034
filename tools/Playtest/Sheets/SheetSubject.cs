namespace Brumo.Playtest;

/// <summary>What an art sheet shows: a rig, the ways it can look, and the drawing whose markers belong to it.</summary>
/// <param name="LookFor">The look in which to show an animation.</param>
internal sealed record SheetSubject(SkeletonData Rig, ArtSheet Drawing, IReadOnlyList<SheetLook> Looks, Func<string, SheetLook> LookFor)
{
    /// <param name="path">A vehicle's folder or a rig's files, inside the assets folder and without an extension.</param>
    public static SheetSubject Load(string path)
    {
        if (path.StartsWith("vehicles/", StringComparison.Ordinal))
        {
            return Of(Vehicle.Load(string.Join('/', path.Split('/').Take(2))));
        }

        var rig = Engine.Rig.Load(path);
        List<SheetLook> skins = [.. rig.Skins.Select(skin => new SheetLook(skin.Name, skeleton => skeleton.SetSkin(skin.Name)))];
        return new SheetSubject(rig, rig.DefaultSkin.Attachments.First().Attachment.Sprite.Sheet, skins, _ => skins[0]);
    }

    private static SheetSubject Of(Vehicle vehicle)
    {
        static SheetLook Wearing(string name, VehicleSpineSlot look) => new(name, skeleton => SpineCustomization.Apply(skeleton, look));

        var broken = new SheetLook("broken", skeleton => skeleton.SetSkin(VehicleSlots.BrokenSkin));
        var styles = Enumerable.Range(0, vehicle.Paints.Count).Select(item => Wearing($"items {item + 1}", Vehicle.Look(item, item, item)));
        List<SheetLook> looks = [.. styles, broken, Wearing("stripped", vehicle.StrippedLook)];
        return new SheetSubject(vehicle.Rig, vehicle.Sheet, looks, clip => clip.EndsWith("broken", StringComparison.Ordinal) ? broken : looks[0]);
    }
}
