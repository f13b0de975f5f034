namespace VORN.Helpers;

/// <summary>A socket with a lamp that lights when its plug is in.</summary>
public class SocketComponent : Component
{
    /// <summary>
    /// How far the mouth turns from straight, either way. Plugs are nearly as wide as the sockets are apart, so a plug seated any
    /// more askew would lie over its neighbour; one that comes from behind would be pulled in under the socket.
    /// </summary>
    internal const float MostSwivel = 5;

    private readonly string[] _randName = ["electrical_connection_01", "electrical_connection_02", "electrical_connection_03"];

    internal ConnectionType _type;
    internal SpriteRenderer? _lampOff;
    internal SpriteRenderer? _lampOn;

    /// <summary>The part that turns to face the arriving plug.</summary>
    internal Node? _rotateTransform;
    internal Node _connectPosition = null!;
    internal ParticleSystem? _dropParticle;

    private bool _isLightOn;

    public event Action? LightsOnAction;

    /// <summary>A plug has begun to move in.</summary>
    public event Action? SocketConnected;

    public ConnectionType type => _type;

    public Node connectPosition => _connectPosition;

    public bool isLightOn => _isLightOn;

    public void Connected() => SocketConnected?.Invoke();

    /// <summary>Turns the mouth towards the plug, as far as it can turn.</summary>
    public void RotateTo(Node tail)
    {
        if (_rotateTransform is null)
        {
            return;
        }

        float straight = _rotateTransform.Parent?.Rotation ?? 0;
        float towards = MathEx.DeltaAngle(straight, (_rotateTransform.Position - tail.Position).Angle());
        _rotateTransform.LocalRotation = Math.Clamp(towards, -MostSwivel, MostSwivel);
    }

    public void TurnLigtnOff() => SetLight(false);

    public void TurnLightOn()
    {
        SetLight(true);
        AudioUtility.PlayAny(_randName);
        LightsOnAction?.Invoke();
        _dropParticle?.Show();
    }

    protected override void Start() => TurnLigtnOff();

    private void SetLight(bool on)
    {
        _isLightOn = on;
        _lampOff?.Node.SetActive(!on);
        _lampOn?.Node.SetActive(on);
    }
}
