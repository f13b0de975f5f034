namespace VORN.Helpers;

/// <summary>A stage played on a machine that may wear a look of this stage's own, and may move and zoom into place for it.</summary>
public abstract class AMachineStage : ARepairStage
{
    private const float ReturnSeconds = 1;
    private const string RattleSound = "caterpillar_mover_broken";

    internal Node? _mashineTransform;

    /// <summary>The machine's anchored position during the stage; unset, it stays where it is.</summary>
    internal Vector2? _stagePostion;
    internal Vector2? _stageScale;
    internal bool _returnToPreviousStatePosition;
    internal SpineSkinSlotHadler? _spineSkinSlotHadler;
    internal List<KeyValuePair<string, bool>> _spineStartAnimation = [];

    private Vector2 _rectPositionDefault;
    private Vector2 _rectScaleDefault;

    /// <summary>Starts the noise of a machine that still lacks something.</summary>
    protected static void StartRattle() => AudioUtility.Play(RattleSound, loop: true, customName: RattleSound);

    protected static void StopRattle() => AudioUtility.Stop(RattleSound);

    /// <summary>Gives the machine the look stored under this stage's class name, and its start animations.</summary>
    protected void DressMachine()
    {
        _spineSkinSlotHadler?.SetControllerSkin(GetType().Name);
        _spineSkinSlotHadler?.SetAnimation(_spineStartAnimation);
    }

    protected void MoveMachine(float seconds = 1)
    {
        if (_mashineTransform is not { } machine)
        {
            return;
        }

        _rectPositionDefault = machine.AnchoredPosition;
        _rectScaleDefault = machine.LocalScale;
        if (_stagePostion is { } position)
        {
            machine.TweenAnchoredPosition(position, seconds);
        }

        if (_stageScale is { } scale)
        {
            machine.TweenScale(scale, seconds);
        }
    }

    /// <summary>Adds the machine's way back, if it is to go back, as the second second of <paramref name="sequence"/>.</summary>
    protected Sequence WithMachineReturn(Sequence sequence) =>
        _returnToPreviousStatePosition && _mashineTransform is { } machine
            ? sequence
                .Insert(ReturnSeconds, machine.TweenAnchoredPosition(_rectPositionDefault, ReturnSeconds))
                .Insert(ReturnSeconds, machine.TweenScale(_rectScaleDefault, ReturnSeconds))
            : sequence;
}
