using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>How both runners put the vehicle on the road, show the way ahead and hand the vehicle to the child.</summary>
internal static class RunnerStart
{
    private const float IntroPauseSeconds = 0.5f;
    private const float IntroFlightSeconds = 3;

    /// <summary>Tells the vehicle where the lanes are, and stands it on one.</summary>
    public static void PlaceCar(CarController car, RoadLinesSpawner road, LineState line)
    {
        car.Settings.InitLinesPosition(RunnerUtility.Lanes.ToDictionary(lane => lane, road.LastRoadElement.HeightOf));
        car.SetLine(line);
        car.EnableUpdate();
    }

    /// <summary>Shows a finish, flies back along the road to the vehicle, and then goes on.</summary>
    /// <param name="startX">Where the camera starts, from the finish's left end.</param>
    /// <param name="pan">A slower move, to that place and in that time, before the flight.</param>
    public static void PlayIntro(
        IOwner owner, RoadLinesSpawner road, CarCameraFolower follower, CarController car, float startX, (float X, float Seconds)? pan, Action then)
    {
        var finish = road.SpawnIntroFinish().Node;
        var camera = follower.Camera.Node;
        camera.Position = camera.Position.WithX(finish.Position.X + startX);
        var intro = new Sequence(owner).AppendInterval(IntroPauseSeconds);
        if (pan is var (x, seconds))
        {
            intro.Append(camera.TweenX(finish.Position.X + x, seconds).SetEase(Ease.InOutSine));
        }

        intro.Append(camera.TweenPosition(follower.PositionFor(car.Node), IntroFlightSeconds).SetEase(Ease.InOutSine));
        intro.OnComplete(() =>
        {
            finish.Destroy();
            then();
        });
    }

    /// <summary>The engine starts, and the camera and the road follow the vehicle.</summary>
    public static void StartDriving(CarController car, CarCameraFolower follower, RoadLinesSpawner road)
    {
        car.StartEngineSound();
        follower.PlayerCar = road.PlayerCar = car.Node;
        road.StartLinesCheck();
    }

    public static void WireControls(CarController car, RunnerControls controls, FreezeKeepAlive keepAlive)
    {
        controls.Up.ActionDown += car.PressMoveUpButton;
        controls.Down.ActionDown += car.PressMoveDownButton;
        controls.Right.ActionDown += car.PressMoveForwardButton;
        controls.Right.ActionUp += car.ReleaseMoveForwardButton;
        controls.Action.ActionDown += car.PressActionButton;
        controls.Action.ActionUp += car.ReleaseActionButton;

        // An eager child presses during the intro, and does not know to let go and press again.
        if (keepAlive.IsHeld(controls.Right))
        {
            car.PressMoveForwardButton();
        }
    }
}
