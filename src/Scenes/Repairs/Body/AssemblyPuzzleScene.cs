using VORN.Helpers.AssemblyPuzzle;

namespace Brumo.Scenes;

/// <summary>
/// A developer's scene, which play never reaches: the boom under an <see cref="AssemblyPuzzleManager"/>, its holes to close with the
/// patches of a carousel.
/// </summary>
internal static class AssemblyPuzzleScene
{
    public const string Name = "AssemblyPuzzle";

    private const string Variant = Name + "_boom";
    private const string HolePrefix = "hole.";

    private static readonly BodyPart Boom = new("welding/boom", "blue", "yellow");

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        Templates.Register(Variant, BuildVariant);
    }

    private static void Build()
    {
        var scene = RepairScene.Create(new RepairMinigameManager());
        var manager = scene.Root.AddChild("AssemblyPuzzle").Add(new AssemblyPuzzleManager { _prefabs = [Variant] });
        scene.AddStage(new AssemblyPuzzleSequenceController { _puzzle = manager });
    }

    /// <summary>The variant is made at the root of the scene, so it brings its own canvas.</summary>
    private static Node BuildVariant(Node? parent)
    {
        var canvas = SceneSetup.AddCanvas(Variant, parent: parent);
        var part = canvas.AddWorldSpace("Boom");
        part.AddSprite(Boom.Sheet["behind"], BodyOrder.Behind);
        part.AddSprite(Boom.Painted["panel"], BodyOrder.Panel);
        part.AddSprite(Boom.Sheet["front"], BodyOrder.Front);

        var places = part.AddChild("Silhouette");
        var slots = PatchCarousel.AddRack(canvas);
        slots.Parent!.SetActive(true);
        var holes = Boom.Sheet.Markers(HolePrefix).Select(marker => AddHole(places, marker)).ToList();
        var fillable = PatchCarousel.AddSurface(part, slots, places, holes);
        canvas.Add(new AssemblyPuzzlePrefabController { _fillable = fillable });
        return canvas;
    }

    private static (Node Place, string Shape) AddHole(Node places, Marker marker)
    {
        var shape = marker.Name[HolePrefix.Length..];
        var place = places.AddChild(Boom.Sheet, marker.Name);
        place.AddSprite(BodyPart.PatchShapes[shape + ".hole"], BodyOrder.Damage);
        return (place, shape);
    }
}
