namespace VORN.Helpers.Tutorial;

/// <summary>Owns the game's one hint hand: shows it along world points, removes it, and schedules it for a child who hesitates.</summary>
public static class TutorialController
{
    public const string TemplateKey = "TutorialObject";
    public const float IdleSeconds = 5;

    private const float DefaultHandRotation = 45;

    /// <summary>The hand on screen.</summary>
    public static TutorialHand? Hand => Hint._tutorialHand.IsAlive() ? Hint._tutorialHand : null;

    private static HintState Hint => Ambient.State<HintState>();

    /// <summary>Shows the hand along <paramref name="points"/>, in place of any that is on screen.</summary>
    /// <param name="worldPoint">Has no effect: the points are always world points.</param>
    public static void Init(
        IReadOnlyList<Vector2> points,
        float moveTime,
        Cursor cursor = Cursor.Click,
        Action? finishCallback = null,
        bool loop = true,
        bool worldPoint = true,
        float restartDelay = 1,
        float handRotation = DefaultHandRotation) =>
        CreateTutorial()?.InitMe(points, moveTime, cursor, finishCallback, loop, worldPoint, restartDelay, handRotation);

    /// <summary>Shows the hand from where <paramref name="fromObject"/> is now, on through <paramref name="points"/>.</summary>
    public static void Init(
        Node fromObject,
        IReadOnlyList<Vector2> points,
        float moveTime,
        Cursor cursor = Cursor.Click,
        Action? finishCallback = null,
        bool loop = true,
        bool worldPoint = true,
        float restartDelay = 1,
        float handRotation = DefaultHandRotation) =>
        Init([fromObject.Position, .. points], moveTime, cursor, finishCallback, loop, worldPoint, restartDelay, handRotation);

    /// <summary>Shows the hand through the places where these objects are now.</summary>
    public static void Init(
        IReadOnlyList<Node> transformPoints,
        float moveTime,
        Cursor cursor = Cursor.Click,
        Action? finishCallback = null,
        bool loop = true,
        bool worldPoint = true,
        float restartDelay = 1,
        float handRotation = DefaultHandRotation) =>
        Init([.. transformPoints.Select(node => node.Position)], moveTime, cursor, finishCallback, loop, worldPoint, restartDelay, handRotation);

    /// <summary>Shows one drag. <paramref name="again"/> runs after it, and usually picks the next thing to show.</summary>
    public static void ShowDrag(Node from, Vector2 to, Action? again) => Init(from, [to], moveTime: 1, Cursor.Drag, again, loop: false);

    /// <summary>Shows one tap. <paramref name="again"/> runs after it.</summary>
    public static void ShowTap(Node target, Action? again) => Init([target], moveTime: 1, Cursor.Click, again, loop: false);

    /// <summary>Removes the hand and cancels a pending hint.</summary>
    public static void RemoveTutorial()
    {
        Hint._tweenDelayedTutorial?.Kill();
        RemoveHand();
    }

    /// <summary>Runs <paramref name="callback"/> in <paramref name="t"/> seconds, unless a hint is already pending or shown.</summary>
    public static void CreateDelayedTutorial(Action? callback, float t = IdleSeconds)
    {
        if (!Hint._tweenDelayedTutorial.IsRunning() && !IsToturialActive())
        {
            Hint._tweenDelayedTutorial = Tween.Delay(callback?.Target as IOwner, t, callback);
        }
    }

    public static bool IsToturialActive() => Hand is not null;

    public static void EnableSafeArea() => Hand?.EnableSaveAreaMover();

    private static TutorialHand? CreateTutorial()
    {
        RemoveHand();
        try
        {
            Hint._tutorialHand = Templates.Instantiate(TemplateKey, null).Require<TutorialHand>();
        }
        catch (Exception exception)
        {
            Log.Error($"The hint hand cannot be shown: {exception.Message}");
        }

        return Hand;
    }

    private static void RemoveHand()
    {
        Hand?.Dismiss();
        Hint._tutorialHand = null;
    }

    private sealed class HintState
    {
        public TutorialHand? _tutorialHand;
        public Tween? _tweenDelayedTutorial;
    }
}
