namespace VORN.Helpers;

/// <summary>A board of plugs and sockets, dealt out anew at each start. It is complete when every socket is lit.</summary>
public class WiresController : Component
{
    private const float MaskDelay = 1;
    private const float CompleteDelay = 1;

    internal List<Renderer> _maskImages = [];
    internal List<SocketComponent> _socketsList = [];
    internal List<WireComponent> _wiresList = [];

    /// <summary>The holders that trade places at the start.</summary>
    internal List<Node> _wireRects = [];
    internal List<Node> _socketRects = [];

    /// <summary>A plug has begun to move into its socket.</summary>
    public event Action? SocketConnected;

    /// <summary>A plug was let go short of any socket.</summary>
    public event Action? ConnectionFailed;

    /// <summary>A plug was picked up.</summary>
    public event Action? GetItemAction;

    public event Action? LevelComplete;

    public IReadOnlyList<WireComponent> WiresList => _wiresList;

    public void EnableWiresInput() => _wiresList.ForEach(wire => wire.EnableInput());

    /// <summary>Makes where each plug is now the place that it goes back to.</summary>
    public void ResetStartTailPositions() => _wiresList.ForEach(wire => wire.ResetStartTailPosition());

    /// <summary>Reels every plug home for good. Each calls <paramref name="action"/> as it arrives.</summary>
    public void SetWiresFinishPosition(Action? action) => _wiresList.ForEach(wire => wire.SetFinishPosition(action));

    public void ShowMask() => new Sequence(this).InsertMaskFlash(_maskImages, MaskDelay);

    /// <summary>The first unlit socket's connect point and the first plug of its kind; null when there is no such pair.</summary>
    public (Node Plug, Node Socket)? GetActivePair()
    {
        foreach (var socket in _socketsList.Where(socket => !socket.isLightOn))
        {
            if (_wiresList.Find(wire => wire.type == socket.type) is { } wire)
            {
                return (wire.Node, socket.connectPosition);
            }
        }

        return null;
    }

    protected override void Start()
    {
        foreach (var socket in _socketsList)
        {
            socket.LightsOnAction += CheckCompletion;
            socket.SocketConnected += () => SocketConnected?.Invoke();
        }

        foreach (var wire in _wiresList)
        {
            wire.FailedWireAction += () => ConnectionFailed?.Invoke();
            wire.GetWireAction += () => GetItemAction?.Invoke();
        }

        // Dealt out first, so that each cable's length is measured on the board as it is played.
        ShufflePlaces(_wireRects);
        ShufflePlaces(_socketRects);
        _wiresList.ForEach(wire => wire.Init());
    }

    protected override void OnDestroy() => _socketsList.ForEach(socket => socket.LightsOnAction -= CheckCompletion);

    private static void ShufflePlaces(List<Node> holders)
    {
        var places = holders.ConvertAll(holder => holder.AnchoredPosition);
        Rand.ShuffleFromFront(holders);
        for (int i = 0; i < holders.Count; i++)
        {
            holders[i].AnchoredPosition = places[i];
        }
    }

    private void CheckCompletion()
    {
        if (_socketsList.TrueForAll(socket => socket.isLightOn))
        {
            After(CompleteDelay, InvokeLevelComplete);
        }
    }

    private void InvokeLevelComplete() => LevelComplete?.Invoke();
}
