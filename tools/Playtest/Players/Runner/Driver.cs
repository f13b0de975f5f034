using VORN.Helpers.Casual;

namespace Brumo.Playtest;

/// <summary>Drives like a keen child: one thumb on forward, the other steering for ramps and smashing what is in the way.</summary>
internal sealed class Driver(Bot bot, IRunner runner, bool usesKeys = false)
{
    private const float SmashDistance = 6;
    private const float SmashSeconds = 0.6f;
    private const float TapSeconds = 0.08f;

    /// <summary>A thing nearer than this is passed before a lane change ends.</summary>
    private const float SteeringDistance = 4;

    private CarController Car => runner.Car!;

    public void Move()
    {
        if (!runner.IsDriving)
        {
            return;
        }

        HoldForward();
        var ahead = ThingsInSight();
        var treat = ahead.Find(thing => Distance(thing) > SteeringDistance && IsTreat(thing));
        if (treat is not null && treat.Line < Car.CurrentLine)
        {
            Press(runner.Controls.Up, Key.Up, TapSeconds);
        }
        else if (treat is not null && treat.Line > Car.CurrentLine)
        {
            Press(runner.Controls.Down, Key.Down, TapSeconds);
        }
        else if (ahead.Exists(thing => thing is DestructObject && thing.Line == Car.CurrentLine && Distance(thing) < SmashDistance))
        {
            Press(runner.Controls.Action, Key.Space, SmashSeconds);
        }
    }

    private static bool IsTreat(RoadObject thing) => thing is TrampolineObject || thing.Node.GetInChildren<VehicleTriggerSpeedUp>() is not null;

    private List<RoadObject> ThingsInSight() =>
    [
        .. SceneManager.FindAll<RoadObject>()
            .Where(thing => Distance(thing) > 0 && Camera.Main.View.Contains(thing.Node.Position))
            .OrderBy(Distance),
    ];

    private float Distance(RoadObject thing) => thing.Node.Position.X - Car.Node.Position.X;

    /// <summary>Presses again whenever the vehicle has stopped, as it does for an advert.</summary>
    private void HoldForward()
    {
        if (Car.VehicleSpeedData.IsMove)
        {
            return;
        }

        if (usesKeys)
        {
            bot.SetKey(Key.Right, isDown: true);
        }
        else
        {
            bot.SecondFinger.Press(((Spot)runner.Controls.Right).OnScreen);
        }
    }

    private void Press(ClickInputButton button, Key key, float seconds)
    {
        if (usesKeys)
        {
            bot.HoldKey(key, seconds);
        }
        else
        {
            bot.Hold(button, seconds);
        }
    }
}
