namespace Brumo.Services;

/// <summary>Tells whether the game's content can be reached.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
