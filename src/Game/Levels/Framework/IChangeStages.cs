namespace VORN.Helpers;

/// <summary>Something whose host moves on when it says so.</summary>
public interface IChangeStages
{
    event Action? StageChanged;
}
