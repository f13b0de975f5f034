namespace Brumo.Scenes;

/// <summary>The broken parts and the bin truck that takes them away.</summary>
internal static class DisassembleStageBuilder
{
    private const float VehicleX = -410;
    private const float SmallestTarget = 220;
    private const float HeldScale = 1.06f;

    private static readonly Vector2 TruckPlace = new(870, -90);

    public static DisassembleLevelController Build(LevelSet set)
    {
        // The truck keeps clear of the screen's edge, and the vehicle shrinks if it must to keep clear of the truck.
        var truckX = FloorRoom.Screen.Fit(BinTruck.Bounds, TruckPlace.X).X;
        var (vehicleX, scale) = FloorRoom.Screen.LeftOf(truckX + BinTruck.Bounds.XMin).Fit(set.Vehicle.Bounds, VehicleX);

        // Where two parts overlap, the finger gets the smaller one.
        var parts = set.Vehicle.Parts
            .OrderByDescending(part => part.BrokenPicture.Size.LengthSquared())
            .Select((part, rank) => AddPart(set, part, LevelOrder.Parts + (2 * rank)))
            .ToList();
        return set.AddStage(new DisassembleLevelController
        {
            _dragAndDropObjectsList = parts.ConvertAll(part => part.Node),
            _maskSprites = parts.ConvertAll(part => AddWhiteCopy(part, MaskFlash.MaskName)),
            _binObject = BinTruck.Add(set.Floor, TruckPlace.WithX(truckX), LevelOrder.Truck),
            _mashineTransform = set.Car,
            _stagePostionX = vehicleX,
            _stageScale = scale,
            _firstTutorialActiveObject = parts[0].Node,
        });
    }

    private static RemoveDragObject AddPart(LevelSet set, VehiclePart part, int order)
    {
        // A part lands at the scale of its parent, so each has a parent whose scale fits it into the truck.
        var picture = part.BrokenPicture;
        var fit = BinTruck.ScaleToFit(picture);
        var holder = set.Car.AddChild($"Broken_{part.Name}", picture.Pivot);
        var node = holder.AddChild(part.Name);
        (holder.LocalScale, node.LocalScale) = (new Vector2(fit), new Vector2(1 / fit));

        // A defect's mark leaves with the part that it is on.
        var marks = set.Vehicle.Repairs.Where(repair => part.Pieces.Contains(repair.Piece)).ToDictionary(
            repair => repair, repair => node.AddChild("Mark", repair.Place - picture.Pivot).AddSprite(repair.Mark, order + 1));
        List<Node> MarksLeftOutIn(string variant) =>
            [.. marks.Where(mark => mark.Key.LeftOutIn.Contains(variant)).Select(mark => mark.Value.Node)];

        var removable = node.Add(new RemoveDragObject
        {
            _spriteRenderer = node.ShowSprite(picture, order),
            _mainCollider2D = node.Add(new BoxCollider { Size = Vector2.Max(picture.Size, new Vector2(SmallestTarget)), Enabled = false }),
            _dropToObjectTag = BinTruck.Tag,
            _dragScale = new Vector2(HeldScale / fit),
            _spineSlotList = [.. part.BrokenSlots, .. marks.Keys.Select(repair => repair.Slot)],
            _backgroundsprites = set.StandsOf(part),
            _ftueA_HideObjects = MarksLeftOutIn(FirstPlay.VariantA),
            _ftueB_HideObjects = MarksLeftOutIn(FirstPlay.VariantB),
        });
        removable._allSpriteRenderers = [removable._spriteRenderer!, .. marks.Values];
        removable._allSpriteRenderers.SetEnabled(false);
        node.Add(new PartGlow { _part = removable, _glow = AddWhiteCopy(removable, "Glow") });
        return removable;
    }

    private static SpriteRenderer AddWhiteCopy(RemoveDragObject part, string name) =>
        part.Node.AddWhiteCopy(part._spriteRenderer!.Sprite!, part._spriteRenderer.SortingOrder, name);
}
