/*
 * Builds the win scene from the podium drawing and hands the stage to ShowWinVehicle. The vehicle
 * is not loaded here: when the component raises VehicleShown, Pose fits the skeleton to the marked
 * box and takes the driver out of it.
 */
namespace Brumo.Scenes;

/// <summary>The podium on which the repaired vehicle is cheered.</summary>
internal static class WinScene
{
    private const float RaysTurnTime = 30;
    private const float BalloonSway = 4;
    private const float BalloonTime = 1.7f;

    private static ArtSheet Fair => Art.Load("lobby/podium");

    public static void Register() => SceneManager.Register(Constants.Scenes.WIN_STAGE, Build);

    private static void Build()
    {
        var root = Sky.AddScreen();
        root.AddImage(Fair["rays"]).Node.Spin(RaysTurnTime);
        root.AddImage(Fair["rainbow"]);
        root.AddImage(Fair["meadow"]);
        root.AddImage(Fair["balloons_left"]).Node.TweenLocalRotation(BalloonSway, BalloonTime).Swing();
        // The opposite sign makes the two bunches sway as mirror images.
        root.AddImage(Fair["balloons_right"]).Node.TweenLocalRotation(-BalloonSway, BalloonTime).Swing();
        root.AddImage(Fair["podium"]);
        root.AddImage(Fair["cup"]);
        var stand = root.AddChild("Stand", Fair.Box("vehicle").PointAt(Anchors.Bottom));
        Hero.Add(root, Fair.Point("brumo"), scale: 0.9f, "cheer", "dance");

        var win = new Node("WinScreen").Add(new ShowWinVehicle
        {
            _mainRoot = root,
            _vehicleRoot = stand,
            _confettiParticleSystem = [.. Fair.Markers("confetti_").Select(marker => Effects.Confetti(root, marker.Center))],
            _stickerBookManager = StickerBook.Build(null).Require<StickerBookManager>(),
        });
        // Subscribed after the component is added, so the event must not be raised before Build
        // gets here.
        win.VehicleShown += Pose;
    }

    private static void Pose(Skeleton vehicle)
    {
        // Measured before the driver is removed, so he counts towards the size.
        var bounds = vehicle.MeasureBounds();
        var scale = MathEx.FitScale(bounds.Size, Fair.Box("vehicle").Size);
        vehicle.Node.LocalScale = new Vector2(scale);
        // The bounds are unscaled, so the centre is multiplied: with a centre at 40 and a scale of
        // 0.5, the vehicle moves 20 left to stand centred.
        vehicle.Node.LocalPosition = new Vector2(-bounds.Center.X * scale, 0);
        vehicle.InheritsSorting = true;

        // Brumo has climbed out to cheer.
        foreach (var slot in vehicle.Slots.Where(slot => slot.Data.Name.Contains(SolidPiece.Driver, StringComparison.Ordinal)))
        {
            // A null attachment empties the slot; a driver may be spread over several, so each
            // slot with his name in it is cleared.
            vehicle.SetAttachment(slot.Data.Name, null);
        }
    }
}
