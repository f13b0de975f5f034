namespace Brumo.Scenes;

/// <summary>A door with two dials, whose levers go from a red spot over the top to a green star.</summary>
internal static class HandleDoor
{
    private const string Path = "repairs/doors/handle";
    private const float ArrowDiameter = 690;
    private const float MarkAngle = 180;
    private const float Precision = 25;

    public static void Build(Cabinet cabinet, RotateHandleController stage)
    {
        var sheet = Art.Load(Path);
        foreach (var place in sheet.Markers("handle-"))
        {
            var node = cabinet.Door.AddChild(sheet, place.Name);
            node.AddSprite(sheet["dial"], CabinetOrder.Fitting);
            var lever = node.AddSprite(sheet["lever"], CabinetOrder.Fitting + 2);
            node.Add(new RotateToDefinePosition
            {
                _spriteRenderer = lever,
                _mainCollider2D = node.AddCollider(sheet["lever"]),
                _circleArrowImage = node.AddCircleArrow(ArrowDiameter, clockwise: false, CabinetOrder.Fitting + 1),
                _gearTransform = lever.Node,
                _skeletonAnimation = node.AddSkeleton(Rig.Load(Path), CabinetOrder.Fitting),
                _lightOnName = "lit",
                _lightOffName = "dark",
                _applyParticle = Effects.Sparkle(node),
                _targetAngle = MarkAngle,
                _gearSuccessPrecision = Precision,

                // The end stop is on the mark, so an eager child cannot turn past it.
                _maxAngle = MarkAngle,
            });
            stage._dragAndDropObjectsList.Add(node);
            stage._maskSprites.Add(node.AddMask(new Vector2(ArrowDiameter), CabinetOrder.Mask));
        }
    }
}
