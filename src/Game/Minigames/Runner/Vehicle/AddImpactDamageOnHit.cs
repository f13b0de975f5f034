using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>A part of the vehicle that, while it is armed, hits the breakable things that it touches.</summary>
public sealed class AddImpactDamageOnHit : Component, ICollisionEnterHandler, ICollisionStayHandler
{
    private const float WindowSeconds = 1;

    private Timer? _switchLineWindow;

    public bool CanHit { get; private set; }

    public void SetEnableImpactDamage(bool value) => CanHit = value;

    /// <summary>Lets the next contact within a second hit, armed or not.</summary>
    public void SetEnableSwitchLine()
    {
        OffSwitchHitTimer();
        _switchLineWindow = After(WindowSeconds, OffSwitchHitTimer);
    }

    public void OffSwitchHitTimer() => _switchLineWindow?.Cancel();

    public void OnCollisionEnter(Collision collision)
    {
        if (CanHit || _switchLineWindow is { IsPending: true })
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
