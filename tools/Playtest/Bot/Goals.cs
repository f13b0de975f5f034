namespace Brumo.Playtest;

/// <summary>The things that the bot can be told to play until.</summary>
internal static class Goals
{
    private const float SecondsPerVehicle = 1800;

    public static void PlayUntil(this Bot bot, Func<bool> isReached, float withinSeconds = SecondsPerVehicle) =>
        Autopilot.Play(bot, isReached, withinSeconds);

    /// <summary>Plays until a stage, screen or popup of that type is in front, and returns it untouched.</summary>
    public static T PlayUntil<T>(this Bot bot)
        where T : Component
    {
        bot.PlayUntil(() => bot.Run.Activity.Subject is T);
        return (T)bot.Run.Activity.Subject!;
    }

    public static void PlayUntilScene(this Bot bot, string scene) =>
        bot.PlayUntil(() => bot.Run.Activity is { IsLoading: false } activity && activity.Scene == scene);

    /// <summary>Plays until the event is logged, not counting any earlier time that it was.</summary>
    public static void PlayUntilEvent(this Bot bot, string name, float withinSeconds = SecondsPerVehicle)
    {
        var events = bot.Run.Events;
        var next = events.Count;
        bot.PlayUntil(IsLogged, withinSeconds);

        bool IsLogged()
        {
            while (next < events.Count && events[next].Name != name)
            {
                next++;
            }

            return next < events.Count;
        }
    }

    public static void PlayFor(this Bot bot, float seconds)
    {
        var end = bot.Run.Seconds + seconds;
        bot.PlayUntil(() => bot.Run.Seconds >= end, float.PositiveInfinity);
    }

    /// <summary>Waits for the loading screen to close.</summary>
    public static void WaitForScene(this Bot bot) => bot.PlayUntil(() => !bot.Run.Activity.IsLoading);

    /// <summary>The game falls back on another scene when one cannot be loaded; a run that asked for that one has failed.</summary>
    public static void WaitForFirstScene(this Bot bot)
    {
        bot.WaitForScene();
        if (bot.Run.Options.Scene is { } wanted && SceneManager.ActiveName != wanted)
        {
            throw new PlaytestFailure($"The scene \"{wanted}\" did not open. {string.Join(' ', bot.Run.Errors.Take(1))}");
        }
    }

    /// <summary>Plays until the game asks to leave the current scene. A level's visits to its repair scenes do not count.</summary>
    public static void PlayToEnd(this Bot bot)
    {
        bot.WaitForScene();
        if (SceneManager.ActiveName == Constants.Scenes.LEVEL)
        {
            bot.PlayUntil(() => SceneManager.ActiveName is Constants.Scenes.CASUAL or Constants.Scenes.WIN_STAGE);
        }
        else
        {
            bot.PlayUntil(() => bot.Run.Activity.IsLoading);
        }

        bot.Run.Picks.ThrowIfUnused();
    }

    /// <summary>Plays until the lobby has booked that many more finished plays.</summary>
    public static void PlayVehicles(this Bot bot, int count)
    {
        const int FramesBetweenLooks = 30;
        var vehicles = new VehiclePlayIndex().Vehicles.Values.ToList();
        for (var booked = 0; booked < count; booked++)
        {
            var won = -1;
            bot.PlayUntil(() => IsTimeToLook() && (won = vehicles.FindIndex(MashinesSave.IsMachineCurrentPlayDone)) >= 0);
            bot.PlayUntil(() => IsTimeToLook() && !bot.Run.Activity.IsLoading && IsBooked(vehicles[won]));
        }

        // A finished play is booked as the lobby loads, so no frame of a load may be skipped.
        bool IsTimeToLook() => bot.Run.Frames % FramesBetweenLooks == 0 || bot.Run.Activity.IsLoading;

        static bool IsBooked(int vehicle) => MashinesSave.IsMachineDone(vehicle) && !MashinesSave.IsMachineCurrentPlayDone(vehicle);
    }

    /// <summary>As long as the whole campaign may take.</summary>
    public static float CampaignSeconds() => SecondsPerVehicle * new VehiclePlayIndex().Vehicles.Count;
}
