namespace VORN.Helpers;

/// <summary>A screen that asks a parent for the child's age group, reports it and moves on. The answer is not stored.</summary>
public sealed class AgeModule : Component
{
    public const string CloseTrigger = "Close";

    internal static readonly string[] AgeGroups = ["0-2", "3-4", "5-6", "7-8", "9-11", "12+"];

    internal List<Button> _buttons = [];
    internal CanvasGroup _canvasGroup = null!;
    internal Animator _animator = null!;

    private string _kidAge = "";

    public event Action? AgeSelectedAction;

    public void OnClickAgeButton(int i)
    {
        _kidAge = AgeGroups[i];
        FirebaseUtility.Log(Onboarding.Page02Age.EventFor(_kidAge));
        AgeSelectedAction?.Invoke();
        _canvasGroup.Interactable = false;
        _animator.SetTrigger(CloseTrigger);
        GameProvider.Request(MashinesSave.IsMachineDone(0) ? SceneLoadType.MainLobby : SceneLoadType.FTUE);
    }

    protected override void Start()
    {
        foreach (var (index, button) in _buttons.Index())
        {
            button.Node.GetInChildren<Label>()?.Text = AgeGroups[index];
            button.Clicked += () =>
            {
                // Before the choice, whose scene change refuses new sounds.
                AudioUtility.Play(ClickInputButton.MainClick);
                OnClickAgeButton(index);
            };
        }

        AudioUtility.Play("LoadingLoop", MixerGroup.Music, loop: true, customName: "parentScreenLoadingLoop");
        FirebaseAnalyticsNaming.SetLevel("ParentStage");
        FirebaseUtility.LogScreen(FirebaseAnalyticsNaming.GetAllNames());
    }
}
