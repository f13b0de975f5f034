/*
 * Puts a whole level together under one root. Build makes the shared LevelSet, has each stage
 * builder add its controller to it, and hands the stages to LevelVehicleManager keyed by their
 * place in the array. After that the manager's StageStarting event drives the surroundings: its
 * handler switches the effects and moves Brumo to suit the stage that begins. StopOnFirstArrival
 * ties the smoke to the broken parts.
 */
namespace Brumo.Scenes;

/// <summary>Builds the level object of any vehicle: its five stages, and the life that goes on round them.</summary>
internal static class LevelBuilder
{
    private const float BrumoScale = 0.9f;
    private const float BrumoWalkSeconds = 0.6f;
    private const float BrumoAwayX = -2000;
    private const float TransformationScale = 2.5f;

    private static readonly Vector2 BrumoPlace = new(-940, -110);
    private static readonly Color Soot = Color.Hex("#565a6e");

    public static Node Build(Node root, Vehicle vehicle)
    {
        var set = new LevelSet(root, vehicle);
        var host = root.Add(new LevelVehicleManager { _vehicleSpineAnimationController = set.Look, _carRoot = set.Floor });
        // The hub comes third in play but is built first, because the other builders need its
        // buttons.
        var hub = HubStageBuilder.Build(set, out var buttons);
        var xRay = XRayStageBuilder.Build(set, buttons, out var findings);
        var disassemble = DisassembleStageBuilder.Build(set);
        ABaseStageController[] stages =
            [xRay, disassemble, hub, AssembleStageBuilder.Build(set, buttons), CustomizationStageBuilder.Build(set, buttons)];
        // The keys run from 0 for the x-ray to 4 for customization, and the handler below looks up
        // the same array, so reordering it changes the order for both.
        host._keyStages = stages.Index().ToDictionary();

        var brumo = AddBrumo(set.Floor);
        var smoke = Effects.Smoke(set.Car, vehicle.SmokePoint, Soot);
        (smoke.SortingLayer, smoke.SortingOrder) = (Layers.Default, LevelOrder.Smoke);
        var shine = Effects.Glitter(set.Car, vehicle.Bounds.Size, vehicle.Bounds.Center);

        // Covers the moment at which the rust gives way to fresh paint.
        var transformation = Effects.Sparkle(set.Car, vehicle.Bounds.Center);
        transformation.Node.LocalScale = new Vector2(TransformationScale);
        StopOnFirstArrival(smoke, disassemble);
        host.StageStarting += index =>
        {
            var stage = stages[index];
            findings.SetActive(stage == xRay);
            smoke.Node.SetActive(stage == xRay || stage == disassemble);
            transformation.Node.SetActive(stage is AssembleLevelController);
            shine.Node.SetActive(stage is AssembleLevelController or CustomizationController);
            // Brumo stands at -940 for the x-ray and the hub, and otherwise walks off to -2000,
            // where he also starts.
            brumo.TweenAnchoredX(stage == xRay || stage == hub ? BrumoPlace.X : BrumoAwayX, BrumoWalkSeconds);
        };
        return root;
    }

    // The engine stalls, and stops smoking, as the first broken part reaches the truck.
    private static void StopOnFirstArrival(ParticleSystem smoke, DisassembleLevelController disassemble)
    {
        // One count shared by the handlers of all the parts, so later arrivals do nothing. The
        // parts must already be in the controller's list when this runs.
        int arrived = 0;
        foreach (var part in disassemble._dragAndDropObjectsList.Select(node => node.Require<IDropObject>()))
        {
            part.ToolApplied += _ =>
            {
                if (++arrived == 1)
                {
                    smoke.Stop();
                }
            };
        }
    }

    private static Node AddBrumo(Node floor)
    {
        var brumo = floor.AddSkeleton(Rig.Load("brumo/brumo"), LevelOrder.Brumo).At(BrumoPlace.WithX(BrumoAwayX));
        brumo.Node.LocalScale = new Vector2(BrumoScale);
        brumo.Node.Add(new TalkingFigure { _skeleton = brumo });
        return brumo.Node;
    }
}
