/*
 * Plays at random through the bot's fingers and keys. Play fills spells of up to twelve game
 * seconds with antics drawn from one weighted array, and after each it has the bot let go and
 * steps the run once. Antics may therefore end with a finger or key still down. Targets come from
 * Anything, and each random choice draws on the bot's own Random, so adding or reordering a draw
 * changes everything that follows it.
 */
namespace Brumo.Playtest;

/// <summary>A toddler: touches anything, lets go at the wrong moment, uses both hands, and finds the window's own buttons.</summary>
internal sealed class Monkey
{
    private const float LongestSpell = 12;

    private readonly Bot _bot;
    private readonly Action[] _antics;

    public Monkey(Bot bot)
    {
        _bot = bot;
        // Repeats act as weights: of eleven entries, tapping and dropping have three each, the
        // other five one each.
        _antics =
        [
            .. Enumerable.Repeat(TapRapidly, 3),
            .. Enumerable.Repeat(DropSomewhere, 3),
            UseBothHands, HoldOn, BashKeys, Stare, LeaveInMidDrag,
        ];
    }

    private GameRun Run => _bot.Run;

    private Random Random => _bot.Random;

    /// <param name="helped">Whether the bot takes over for spells in between, which carries the monkey through the whole game.</param>
    public void Play(float seconds, bool helped)
    {
        var end = Run.Seconds + seconds;
        // Time is checked only between antics, so the last one may run past the end.
        while (Run.Seconds < end)
        {
            for (var spellEnd = Math.Min(end, Run.Seconds + UpTo(LongestSpell)); Run.Seconds < spellEnd;)
            {
                _antics[Random.Next(_antics.Length)]();
                _bot.LetGo();
                Run.Step();
            }

            if (helped)
            {
                // After an overrun the first value is zero or negative, which gives PlayFor a goal
                // that is already reached.
                BeHelped(Math.Min(end - Run.Seconds, UpTo(LongestSpell * 2)));
            }
        }
    }

    private void BeHelped(float seconds)
    {
        // What the monkey set moving comes to rest first, as it would while a parent reached for the mouse.
        _bot.Wait(1);
        _bot.PlayFor(seconds);
    }

    private void TapRapidly()
    {
        var point = Anything();
        for (var taps = Random.Next(1, 6); taps > 0; taps--)
        {
            _bot.Finger.Press(point);
            _bot.Wait(UpTo(0.1f));
            _bot.Finger.Lift();
            _bot.Wait(UpTo(0.15f));
            // One time in three the next tap goes elsewhere; otherwise it hits the same point
            // again.
            point = Random.Next(3) == 0 ? Anything() : point;
        }
    }

    private void DropSomewhere()
    {
        _bot.Finger.Press(Anything());
        _bot.Wait(UpTo(0.4f));
        for (var strokes = Random.Next(1, 4); strokes > 0; strokes--)
        {
            Swipe(_bot.Finger);
        }

        _bot.Wait(UpTo(0.5f));
    }

    private void UseBothHands()
    {
        _bot.Finger.Press(Anything());
        _bot.Wait(UpTo(0.3f));
        _bot.SecondFinger.Press(Anything());
        Swipe(_bot.Finger);
        Swipe(_bot.SecondFinger);
        (Random.Next(2) == 0 ? _bot.Finger : _bot.SecondFinger).Lift();
        _bot.Wait(UpTo(0.3f));
    }

    private void HoldOn()
    {
        // The one-in-four draw is made only while the button is visible.
        var home = Spot.Find("Home") is { } button && ((Spot)button).IsVisible && Random.Next(4) == 0 ? button : null;
        _bot.Finger.Press(home is null ? Anything() : ((Spot)home).OnScreen);
        _bot.Wait(UpTo(3));
    }

    private void BashKeys()
    {
        // GetItems may return the same key twice, and earlier keys are still down when later ones
        // are pressed.
        foreach (var key in Random.GetItems(Enum.GetValues<Key>(), Random.Next(1, 4)))
        {
            _bot.SetKey(key, isDown: true);
            _bot.Wait(UpTo(0.3f));
        }
    }

    private void Stare() => _bot.Wait(UpTo(Random.Next(8) == 0 ? 8 : 1));

    private void LeaveInMidDrag()
    {
        var engine = Run.Engine;
        var size = engine.Viewport.WindowSize;
        _bot.Finger.Press(Anything());
        Swipe(_bot.Finger);
        engine.SetFocus(false);
        // The width becomes 0.5 to 1.5 times the saved size, which is restored below; the finger
        // stays down throughout.
        engine.Resize(size * new Vector2(0.5f + UpTo(1), 1));
        _bot.Wait(UpTo(1));
        engine.SetPaused(Random.Next(2) == 0);
        engine.SetPaused(false);
        engine.Resize(size);
        engine.SetFocus(true);
    }

    private void Swipe(Finger finger)
    {
        var (from, to) = (finger.Position, Anything());
        var frames = Random.Next(1, 30);
        for (var frame = 1; frame <= frames; frame++)
        {
            // The start is read once, so the steps are even: four frames give 0.25, 0.5, 0.75 and
            // 1, the last landing on the target.
            finger.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Run.Step();
        }
    }

    /// <summary>Mostly something that looks touchable, and otherwise anywhere.</summary>
    private Vector2 Anything()
    {
        // The Enabled test applies to colliders and pointer handlers alike.
        var things = SceneManager.FindAll<Component>()
            .Where(each => each is Collider or IPointerHandler && each.Enabled)
            .Select(each => (Spot)each)
            .Where(spot => spot.IsVisible)
            .ToList();
        return things.Count > 0 && Random.Next(4) > 0
            ? things[Random.Next(things.Count)].OnScreen
            : new Vector2(UpTo(Screen.Width), UpTo(Screen.Height));
    }

    private float UpTo(float limit) => Random.NextSingle() * limit;
}
