namespace VORN.Helpers;

/// <summary>A stage that plays one of several puzzle boards: the easy ones first and in order, and then the others at random.</summary>
public abstract class ABoardStage<TPuzzle> : ARepairStage
    where TPuzzle : Component
{
    private const float CelebrationSeconds = 5;

    /// <summary>Each builds one board under the node that it is given.</summary>
    internal List<Func<Node, TPuzzle>> _boardPrefabs = [];
    internal Node _rootTranform = null!;

    /// <summary>How many leading boards are played in order.</summary>
    internal int _lineProgressCount = 5;

    /// <summary>Plays board <see cref="_number"/> and remembers nothing.</summary>
    internal bool _debug;
    internal int _number;

    private PlayedVariants? _minigameDoneIndexList;
    private int _dificultNumber;

    public TPuzzle Puzzle { get; private set; } = null!;

    protected override void Start()
    {
        _dificultNumber = _debug ? _number : SetAvailablePrefabIndex();
        Puzzle = Node.Build(() => _boardPrefabs[_dificultNumber](_rootTranform));
        base.Start();
    }

    /// <summary>Praises the solved board, books it as played, and after a pause runs <paramref name="finish"/>.</summary>
    protected void Celebrate(Action finish)
    {
        PlayFinishParticle();
        Praise(VoiceKeys.Done);
        _minigameDoneIndexList?.MarkPlayed(_dificultNumber);
        After(CelebrationSeconds, finish);
    }

    private int SetAvailablePrefabIndex()
    {
        _minigameDoneIndexList = new PlayedVariants(SceneManager.ActiveName + "_Progress");
        int board = _minigameDoneIndexList.NextEasyFirst(_boardPrefabs.Count, _lineProgressCount);
        SceneNameSufix = $"D{board}";
        return board;
    }
}
