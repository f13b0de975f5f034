namespace VORN.Helpers;

/// <summary>A socket with a lamp that lights when its plug is in.</summary>
public class SocketComponent : Component
{
    private static readonly string[] ConnectSounds = ["electrical_connection_01", "electrical_connection_02", "electrical_connection_03"];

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

    public void RotateTo(Node tail) => _rotateTransform?.Rotation = (_rotateTransform.Position - tail.Position).Angle();

    public void TurnLigtnOff() => SetLight(false);

    public void TurnLightOn()
    {
        SetLight(true);
        AudioUtility.PlayAny(ConnectSounds);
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
