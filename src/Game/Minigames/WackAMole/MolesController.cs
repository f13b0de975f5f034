namespace VORN.Helpers.WackAMole;

/// <summary>
/// A timed tapping game, which begins when it starts in its scene: moles rise at random while the count-down lasts, and each one
/// tapped is a point. When the time is up no more rise and <see cref="OnCountDownFinish"/> is raised.
/// </summary>
public class MolesController : Component
{
    public const string ScoreSuffix = " score";

    internal CountDownController _countDown = null!;
    internal List<MoleComponent> _moles = [];
    internal Label _scoreText = null!;
    internal float _maxSpawnDelay = 1;
    internal float _minSpawnDelay = 0.5f;
    internal float _maxWaitTime = 2;
    internal float _minWaitTime = 1;

    private int _score;

    public event Action? OnCountDownFinish;

    public int score => _score;

    public void UpdateScore()
    {
        _score++;
        _scoreText.Text = _score + ScoreSuffix;
    }

    /// <summary>Starts the count-down, then gives a random mole a turn after each random pause until the time is up.</summary>
    public async Routine PopOutCoroutine()
    {
        _countDown.StartCountDownCoroutine();
        while (_countDown.TimeLeft > 0)
        {
            // A mole that is already out wastes its turn; no other is tried instead.
            var mole = Rand.Pick(_moles);
            if (!mole.isMoving)
            {
                mole.ShowAndHide(Rand.Range(_minWaitTime, _maxWaitTime));
            }

            await Delay(Rand.Range(_minSpawnDelay, _maxSpawnDelay));
        }

        OnCountDownFinish?.Invoke();
    }

    protected override void Start()
    {
        foreach (var mole in _moles)
        {
            // A mole measures itself as it starts, and it must know its height before it can hide.
            mole.EnsureStarted();
            mole.HitMoleAction += UpdateScore;
            mole.TurnOfMole();
        }

        Run(PopOutCoroutine());
    }
}
