/*
 * Builds the stage in which the player picks a defect to repair. Build makes one button per repair
 * on the car, so that they move and scale with the vehicle, and passes the list out because the
 * x-ray, assembly and customization stages are given the same buttons. Each button starts hidden,
 * with its collider off.
 */
namespace Brumo.Scenes;

/// <summary>A lens over each defect, which shows the repair that it opens.</summary>
internal static class HubStageBuilder
{
    private const float LensRadius = 150;

    /// <param name="buttons">One for each repair, in order.</param>
    public static ButtonLevelController Build(LevelSet set, out List<ButtonTapObject> buttons)
    {
        // The list is filled at once and in the order of the repairs, since nodes[repair.Index]
        // below relies on that order. A vehicle without repairs would fail at nodes[0].
        buttons = [.. set.Vehicle.Repairs.Select(repair => AddButton(set.Car, repair))];
        var nodes = buttons.ConvertAll(button => button.Node);
        return set.AddStage(new ButtonLevelController
        {
            _dragAndDropObjectsList = [.. nodes],
            _ftueA_HiddenInteractiveObjectsList = set.LeftOutIn(FirstPlay.VariantA, repair => nodes[repair.Index]),
            _ftueB_HiddenInteractiveObjectsList = set.LeftOutIn(FirstPlay.VariantB, repair => nodes[repair.Index]),
            _mashineTransform = set.Car,
            _stagePostionX = set.RightOfCentre.X,
            _stageScale = set.RightOfCentre.Scale,
            _fxLevelDone = set.AddPraise(),
            _mashineBackRenderes = [.. set.AllStands, .. set.Ghosts],
            _firstTutorialActiveObject = nodes[0],
        });
    }

    private static ButtonTapObject AddButton(Node car, Repair repair)
    {
        var node = car.AddChild(repair.Scene, repair.Place);
        var beat = node.AddChild("Beat");
        // Only the lens hangs under the beating node; the tick, the glitter and the collider keep
        // their size.
        LevelSet.Pulse(beat, scale: 1.07f, seconds: 0.6f);
        var lens = beat.AddSprite(repair.Lens, LevelOrder.Lenses).Hidden();
        var tick = node.AddSprite(LevelSet.Props["done"], LevelOrder.Lenses + 1);
        tick.Alpha = 0;
        var glitter = Effects.Glitter(node, new Vector2(2 * LensRadius));
        glitter.Node.SetActive(true);
        return node.Add(new ButtonTapObject
        {
            _minigameName = repair.Scene,
            _spriteRenderer = lens,
            _mainCollider2D = node.Add(new CircleCollider { Radius = LensRadius, Enabled = false }),
            _lenseImage = lens,
            _doneImage = tick,
            _hideSpriteRenderers = [lens],
            _defectParticle = [glitter],
            _defectDoneParticle = Effects.Sparkle(node),
            _spineSlotList = [repair.Slot],
        }).Hidden();
    }
}
