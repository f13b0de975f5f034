namespace VORN.Helpers;

/// <summary>The root of a repair mini-game, with the workshop's music.</summary>
public class RepairMinigameManager : ABaseMgManager
{
    protected override void InitManger()
    {
        base.InitManger();
        AudioUtility.Play("Vorn_GrocerIo_BackgroundMusicGrocerIo_1", MixerGroup.Music, loop: true);
    }
}

/// <summary>The root of the welding mini-games.</summary>
public sealed class WeldingMinigameManager : RepairMinigameManager;

/// <summary>The root of the wire mini-games.</summary>
public sealed class ColorMatchingManager : RepairMinigameManager;

/// <summary>The root of the pipe mini-game.</summary>
public sealed class PipeManager : RepairMinigameManager;
