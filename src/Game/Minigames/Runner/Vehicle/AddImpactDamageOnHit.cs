using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>A part of the vehicle that, while it is armed, hits the breakable things that it touches.</summary>
public sealed class AddImpactDamageOnHit : Component, ICollisionEnterHandler, ICollisionStayHandler
{
    private const float WindowSeconds = 1;

    private bool _canHit;
    private bool _canHitSwitchLine;
    private Timer? _switchCoroutine;

    public bool CanHit => _canHit;

    /// <summary>Its next contact hits, armed or not: a lane change or a ramp has just opened the window.</summary>
    public bool CanHitSwitchLine => _canHitSwitchLine;

    public void SetEnableImpactDamage(bool value) => _canHit = value;

    /// <summary>Lets the next contact within a second hit, armed or not.</summary>
    public void SetEnableSwitchLine()
    {
        OffSwitchHitTimer();
        _canHitSwitchLine = true;
        _switchCoroutine = After(WindowSeconds, OffSwitchHitTimer);
    }

    public void OffSwitchHitTimer()
    {
        _canHitSwitchLine = false;
        _switchCoroutine?.Cancel();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (CanHit || _canHitSwitchLine)
        {
            OffSwitchHitTimer();
            Hit(collision.Node);
        }
    }

    public void OnCollisionStay(Collision collision)
    {
        if (CanHit)
        {
            Hit(collision.Node);
        }
    }

    private void Hit(Node touched)
    {
        if (touched.Tag == RunnerUtility.DestructibleTag)
        {
            touched.Get<DestructObject>()?.Hit(Node);
        }
    }
}
