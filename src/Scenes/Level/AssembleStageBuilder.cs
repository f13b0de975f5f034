namespace Brumo.Scenes;

/// <summary>The new parts in their carousel, and their silhouettes on the vehicle.</summary>
internal static class AssembleStageBuilder
{
    /// <summary>A part jumps into place as soon as it touches this circle round the middle of its silhouette.</summary>
    private const float CatchRadius = 150;
    private const float FaintestAlpha = 0.45f;
    private const float BreathSeconds = 0.7f;

    private static readonly Color SilhouetteColor = Color.Hex("#c4d8ff");

    public static AssembleLevelController Build(LevelSet set, List<ButtonTapObject> buttons)
    {
        var carousel = CarouselRack.Add(set.Root, new CarouselController());
        var silhouettes = set.Car.AddWorldSpace("Silhouettes");
        var pictures = set.Vehicle.Parts.Select(part => AddSilhouette(silhouettes, set, part));
        silhouettes.Add(new SilhouetteShower { _silhouettes = [.. pictures] }).Hidden();
        var parts = set.Vehicle.Parts.Select(part => carousel.AddItem(new AssembleDragObject(), part.NewPicture, TagOf(part)).Node);
        return set.AddStage(new AssembleLevelController
        {
            _dragAndDropObjectsList = [.. parts],
            _carouselController = carousel,
            _silouette = silhouettes,
            _mashineTransform = set.Car,
            _statePositionX = set.RightOfCentre.X,
            _stageScale = set.RightOfCentre.Scale,
            _mashineBackground = set.AllStands,
            _hideMashineBackground = set.Ghosts,
            _defectButton = buttons,
            _dropParticle = Effects.Sparkle(set.Root),
            _finishLevelParticle = set.AddPraise(),
        });
    }

    /// <summary>Adds the catcher of a part, and returns its picture's node.</summary>
    private static Node AddSilhouette(Node silhouettes, LevelSet set, VehiclePart part)
    {
        var node = silhouettes.AddChild($"Place_{part.Name}", part.NewPicture.Pivot / silhouettes.PixelsPerUnit);
        var picture = node.AddChild("Silhouette").ShowSprite(part.Blueprint, LevelOrder.Silhouettes);
        picture.Color = SilhouetteColor;
        picture.TweenAlpha(FaintestAlpha, BreathSeconds).SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
        var catcher = node.Add(new DropSilhouetteCatcher
        {
            _catcherName = TagOf(part),
            _vehicleSpineAnimation = set.Look,
            _spineSlotList = part.NewSlots,
            _canCatchManyItems = false,
            _hideSpriteRenderers = [picture, .. set.StandsOf(part)],
        });

        // A wheel that is carried over a filled place must not be turned back by it.
        var reach = node.Add(new CircleCollider { Radius = CatchRadius / node.PixelsPerUnit });
        catcher.DropAction += () => reach.Enabled = false;
        return picture.Node;
    }

    /// <summary>Wheels look alike in the carousel, so any of them fits any axle.</summary>
    private static string TagOf(VehiclePart part) => part.Pieces is [WheelPiece] ? nameof(WheelPiece) : part.Name;
}
