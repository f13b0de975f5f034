using System.Globalization;

namespace VORN.Helpers.WackAMole;

/// <summary>Counts a game's seconds down to nothing, one a second, and shows what is left.</summary>
public class CountDownController : Component
{
    public const string TextSuffix = " time Left";

    private const float Tick = 1;

    internal float _timeLeft;
    internal Label _timerText = null!;

    /// <summary>Called once the count has reached nothing.</summary>
    public Action? EndCountDownAction;

    public float TimeLeft => _timeLeft;

    public void StartCountDownCoroutine() => Run(CountDown());

    public void UpdateCountDownText() => _timerText.Text = _timeLeft.ToString(CultureInfo.InvariantCulture) + TextSuffix;

    public void OnEndCoutDown() => EndCountDownAction?.Invoke();

    // The first second is taken off at once, so that the text moves as soon as the game begins.
    private async Routine CountDown()
    {
        while (_timeLeft > 0)
        {
            _timeLeft -= Tick;
            UpdateCountDownText();
            await Delay(Tick);
        }

        OnEndCoutDown();
    }
}
