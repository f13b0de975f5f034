namespace VORN.Helpers;

/// <summary>A chain as a whole: it blinks while any link is drilled, and falls once one has broken.</summary>
public class CutChaineObject : ADragObject
{
    private const float FallDelay = 1;
    private const float DoneDelay = 2;

    private List<DetailChaine> _chainList = [];

    /// <summary>The links, from one anchor to the other.</summary>
    public IReadOnlyList<DetailChaine> Links => _chainList;

    public void PlayCutAllCololAnim() => _chainList.ForEach(link => link.StartCutingColorAnimation());

    public void StopCutAllCololAnim() => _chainList.ForEach(link => link.StopCutingColorAnimation());

    public void OnCutAction()
    {
        foreach (var link in _chainList)
        {
            link.CutAction -= OnCutAction;
            link.DisableLinearDrag();
        }

        SetActiveObject(false);
        After(FallDelay, _chainList[0].TearOff);
        After(FallDelay, _chainList[^1].TearOff);
        After(DoneDelay, InvokeToolApplied);
    }

    protected override void Init()
    {
        base.Init();
        _chainList = Node.GetAllInChildren<DetailChaine>();
        foreach (var link in _chainList)
        {
            link.CutAction += OnCutAction;
            link.StartCutingAction += PlayCutAllCololAnim;
            link.StopCutingAction += StopCutAllCololAnim;
        }
    }
}
