namespace Brumo.Scenes;

/// <summary>The templates that show a finished vehicle by itself, as the win screen does.</summary>
internal static class VehicleTemplates
{
    /// <summary>The vehicles that have a folder, in play order.</summary>
    public static IEnumerable<VehicleType> Types => new VehiclePlayIndex().Vehicles.Keys.Where(Vehicle.Exists);

    public static void Register()
    {
        foreach (var type in Types)
        {
            Templates.Register($"Spine{type}", parent =>
            {
                var skeleton = new Node($"Spine{type}", parent).Add(new Skeleton(Vehicle.Load(type).Rig));
                SpineCustomization.Apply(skeleton, Vehicle.Look());
                skeleton.Play(VehicleClips.Win);
                return skeleton.Node;
            });
        }
    }
}
