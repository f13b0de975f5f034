namespace Brumo.Playtest;

/// <summary>Plays something that covers the screen or the stage behind it.</summary>
internal abstract class PopupPlayer<T> : Player<T>
    where T : Component
{
    public override PlayerRank Rank => PlayerRank.Popup;
}
