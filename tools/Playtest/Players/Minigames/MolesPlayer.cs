using VORN.Helpers.WackAMole;

namespace Brumo.Playtest;

/// <summary>Taps a mole once at least half of it is out of its hole, and otherwise watches the holes.</summary>
internal sealed class MolesPlayer : ScreenPlayer<MolesController>
{
    protected override void Move(Bot bot, MolesController game)
    {
        if (game._moles.Find(mole => mole.isInputEnabled && IsHalfOut(mole._moleImage.Node) && bot.CanTouch(mole._moleImage.Node)) is { } mole)
        {
            bot.Tap(mole._moleImage.Node);
        }
    }

    // A risen mole's picture is at the top of its hole's window, and a hidden one a whole height below it.
    private static bool IsHalfOut(Node picture) => picture.AnchoredPosition.Y > -picture.Size.Y / 2;
}
