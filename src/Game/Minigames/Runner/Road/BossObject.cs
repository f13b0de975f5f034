/*
 * Counts hits and, at the threshold, makes the body dynamic so that physics moves it, then raises
 * KillBossEvent. A flag lets PlayerHit do this only once.
 */
namespace VORN.Helpers;

/// <summary>A big obstacle that topples after several hits.</summary>
public sealed class BossObject : Component
{
    internal int _indexList = 0;
    internal int _hitNumberToKill = 3;
    internal Rigidbody _rigidbody2D = null!;

    private bool _canShootHitEvent = true;
    /// <summary>
    /// Counting starts at 1, so with a threshold of 3 the second PlayerHit reaches it.
    /// </summary>
    private int _currentHitCount = 1;

    public event Action? KillBossEvent;

    public int IndexList => _indexList;

    public void PlayerHit()
    {
        _currentHitCount++;
        if (_canShootHitEvent && _currentHitCount >= _hitNumberToKill)
        {
            _canShootHitEvent = false;
            KillBoss();
        }
    }

    public void KillBoss()
    {
        _rigidbody2D.Type = BodyType.Dynamic;
        KillBossEvent?.Invoke();
    }
}
