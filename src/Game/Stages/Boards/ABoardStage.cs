namespace VORN.Helpers;

/// <summary>A stage that plays one of several puzzle boards: the easy ones first and in order, and then the others at random.</summary>
public abstract class ABoardStage : ARepairStage
{
    private const float CelebrationSeconds = 5;

    internal Node _rootTranform = null!;

    /// <summary>How many leading boards are played in order.</summary>
    internal int _lineProgressCount = 5;

    /// <summary>Plays board <see cref="_number"/> and remembers nothing.</summary>
    internal bool _debug;
    internal int _number;

    private PlayedVariants? _minigameDoneIndexList;
    private int _dificultNumber;

    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        // Successes are not counted here: the board reports its own end.
    }

    /// <summary>Chooses one of <paramref name="boards"/> and builds it.</summary>
    protected T BuildBoard<T>(List<Func<Node, T>> boards)
    {
        _dificultNumber = _debug ? _number : SetAvailablePrefabIndex(boards.Count);
        return Node.Build(() => boards[_dificultNumber](_rootTranform));
    }

    /// <summary>Praises the solved board, books it as played, and after a pause runs <paramref name="finish"/>.</summary>
    protected void Celebrate(Action finish)
    {
        PlayFinishParticle();
        Praise(VoiceKeys.Done);
        SaveDoneMinigameList();
        After(CelebrationSeconds, finish);
    }

    private void SaveDoneMinigameList() => _minigameDoneIndexList?.MarkPlayed(_dificultNumber);

    private int SetAvailablePrefabIndex(int count)
    {
        _minigameDoneIndexList = new PlayedVariants(SceneManager.ActiveName + "_Progress");
        int board = _minigameDoneIndexList.NextEasyFirst(count, _lineProgressCount);
        SceneNameSufix = $"D{board}";
        return board;
    }
}
