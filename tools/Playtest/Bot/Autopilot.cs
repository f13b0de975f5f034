namespace Brumo.Playtest;

/// <summary>Lets the player of each activity make its moves until a goal is reached, and notices when nothing moves on.</summary>
internal sealed class Autopilot
{
    private const float PatienceWithoutPlayer = 30;
    private const float PauseBetweenMoves = 0.1f;

    private readonly Bot _bot;
    private readonly Func<bool> _isReached;
    private Activity _activity;
    private float _activitySince;
    private bool _hasReached;

    private Autopilot(Bot bot, Func<bool> isReached)
    {
        _bot = bot;
        _isReached = isReached;
        _activity = Run.Activity;
        _activitySince = Run.Seconds;
    }

    private GameRun Run => _bot.Run;

    /// <param name="isReached">Asked after every frame.</param>
    /// <exception cref="PlaytestFailure">An activity stalled, or the game went round in circles for too long.</exception>
    public static void Play(Bot bot, Func<bool> isReached, float withinSeconds)
    {
        var pilot = new Autopilot(bot, isReached) { _hasReached = isReached() };
        var deadline = bot.Run.Seconds + withinSeconds;
        bot.Run.Stepped += pilot.Supervise;
        try
        {
            while (!pilot._hasReached)
            {
                pilot.MakeMove();
                if (bot.Run.Seconds > deadline && !pilot._hasReached)
                {
                    throw new PlaytestFailure($"The goal was not reached in {withinSeconds} s; the game is in {bot.Run.Activity}.");
                }
            }
        }
        finally
        {
            bot.Run.Stepped -= pilot.Supervise;
        }
    }

    private void MakeMove()
    {
        try
        {
            _activity.Player?.Play(_bot, _activity.Subject!);
            _bot.Wait(PauseBetweenMoves);
        }
        catch (MoveCutOff)
        {
            _bot.LetGo();
        }
    }

    private void Supervise()
    {
        _hasReached = _isReached();
        if (_hasReached || Run.Activity != _activity)
        {
            (_activity, _activitySince) = (Run.Activity, Run.Seconds);
            throw new MoveCutOff();
        }

        var patience = _activity.Player?.PatienceSeconds ?? PatienceWithoutPlayer;
        if (Run.Seconds - _activitySince > patience)
        {
            var hint = _activity is { Player: WaitingPlayer } or { Name: Activity.Unknown } ? " The bot has no player for it." : "";
            throw new PlaytestFailure($"Stalled in {_activity with { Scene = SceneManager.ActiveName }} for {patience} s.{hint}");
        }
    }

    /// <summary>Unwinds a move whose subject has gone, so that no player has to check for that between its gestures.</summary>
    private sealed class MoveCutOff : Exception;
}
