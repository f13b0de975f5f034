namespace Brumo.Playtest;

/// <summary>Plays a scene's root or a page, while no stage or popup is in front of it.</summary>
internal abstract class ScreenPlayer<T> : Player<T>
    where T : Component
{
    public override PlayerRank Rank => PlayerRank.Screen;
}
