/*
 * Scripts the reward screens: the win screen gets no input, while the sticker package and the book
 * each get a pause and then one gesture. Both popups narrow IsUp, so a move is cut off once the
 * package is complete or the close button cannot be used.
 */
namespace Brumo.Playtest;

/// <summary>The celebration plays by itself.</summary>
internal sealed class WinScreenPlayer : ScreenPlayer<ShowWinVehicle>
{
    protected override void Move(Bot bot, ShowWinVehicle screen)
    {
    }
}

/// <summary>Pulls across the package from left to right.</summary>
internal sealed class StickerPackagePlayer : PopupPlayer<StickerPackageController>
{
    private const float LookSeconds = 1;

    private static readonly Vector2 Grip = new(0.1f, 0.75f);
    /// <summary>
    /// Both points have y 0.75, so the stroke is level and spans 1.15 in x.
    /// </summary>
    private static readonly Vector2 PastTheEnd = new(1.25f, 0.75f);

    public static void Tear(Bot bot, StickerPackageController package)
    {
        var area = package._boxCollider2D.Bounds;
        bot.Drag(area.PointAt(Grip), area.PointAt(PastTheEnd), speed: Bot.DragSpeed / 2);
    }

    protected override bool IsUp(StickerPackageController package) => !package.IsComplete();

    protected override void Move(Bot bot, StickerPackageController package)
    {
        bot.Wait(LookSeconds);
        Tear(bot, package);
    }
}

/// <summary>Looks at the open book and closes it.</summary>
internal sealed class StickerBookPlayer : PopupPlayer<StickerBookManager>
{
    private const float LookSeconds = 1;

    /// <summary>
    /// The pattern also fails on a null button, so Move can tap it without a check.
    /// </summary>
    protected override bool IsUp(StickerBookManager book) => book._closeBttn is { IsActiveAndEnabled: true, interactable: true };

    protected override void Move(Bot bot, StickerBookManager book)
    {
        bot.Wait(LookSeconds);
        bot.Tap(book._closeBttn);
    }
}
