namespace VORN.Helpers.Tutorial;

/// <summary>Owns the game's one hint hand: shows it along world points, removes it, and schedules it for a child who hesitates.</summary>
public static class TutorialController
{
    public const string TemplateKey = "TutorialObject";
    public const float IdleSeconds = 5;

    private const float DefaultHandRotation = 45;

    /// <summary>The hand on screen.</summary>
    public static TutorialHand? Hand => Hint.Hand.IsAlive() ? Hint.Hand : null;

    private static HintState Hint => Ambient.State<HintState>();

    /// <summary>Shows the hand along <paramref name="points"/>, in place of any that is on screen.</summary>
    public static void Init(
        IReadOnlyList<Vector2> points,
        float moveTime,
        Cursor cursor = Cursor.Click,
        Action? finishCallback = null,
        bool loop = true,
        float restartDelay = 1,
        float handRotation = DefaultHandRotation) =>
        CreateTutorial()?.InitMe(points, new Gesture(cursor, moveTime, loop, restartDelay, handRotation), finishCallback);

    /// <summary>Shows one drag. <paramref name="again"/> runs after it, and usually picks the next thing to show.</summary>
    public static void ShowDrag(Vector2 from, Vector2 to, Action? again) => Init([from, to], moveTime: 1, Cursor.Drag, again, loop: false);

    /// <summary>Shows one tap. <paramref name="again"/> runs after it.</summary>
    public static void ShowTap(Vector2 at, Action? again) => Init([at], moveTime: 1, Cursor.Click, again, loop: false);

    /// <summary>Removes the hand and cancels a pending hint.</summary>
    public static void RemoveTutorial()
    {
        Hint.Delayed?.Kill();
        RemoveHand();
    }

    /// <summary>Runs <paramref name="callback"/> in <paramref name="t"/> seconds, unless a hint is already pending or shown.</summary>
    public static void CreateDelayedTutorial(Action? callback, float t = IdleSeconds)
    {
        if (!Hint.Delayed.IsRunning() && !IsToturialActive())
        {
            Hint.Delayed = Tween.Delay(callback?.Target as IOwner, t, callback);
        }
    }

    public static bool IsToturialActive() => Hand is not null;

    public static void EnableSafeArea() => Hand?.EnableSaveAreaMover();

    private static TutorialHand? CreateTutorial()
    {
        RemoveHand();
        try
        {
            Hint.Hand = Templates.Instantiate(TemplateKey, null).Require<TutorialHand>();
        }
        catch (Exception exception)
        {
            Log.Error($"The hint hand cannot be shown: {exception.Message}");
        }

        return Hint.Hand;
    }

    private static void RemoveHand()
    {
        Hand?.Dismiss();
        Hint.Hand = null;
    }

    private sealed class HintState
    {
        public TutorialHand? Hand { get; set; }

        public Tween? Delayed { get; set; }
    }
}
