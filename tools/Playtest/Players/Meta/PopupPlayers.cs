using VORN.Product.Adressables;

namespace Brumo.Playtest;

/// <summary>Looks at a popup for a moment, and then presses the one button that gets rid of it.</summary>
internal abstract class DismissingPlayer<T>(Func<T, Component> button) : PopupPlayer<T>
    where T : Component
{
    private const float LookSeconds = 1.5f;

    protected sealed override void Move(Bot bot, T popup)
    {
        bot.Wait(LookSeconds);
        if (bot.CanTouch(button(popup)))
        {
            bot.Tap(button(popup));
        }
    }
}

internal sealed class RatingPlayer() : DismissingPlayer<DoYouLoveTheApp>(popup => popup._buttonDeny[0]);

internal sealed class ComingSoonPlayer() : DismissingPlayer<ComingSoon>(popup => popup._buttonAccept);

internal sealed class SettingsPlayer() : DismissingPlayer<Settings>(popup => popup._popupBar.Find("Close")!.Require<ClickInputButton>());

/// <summary>A child cannot do the sum.</summary>
internal sealed class ParentalGatePlayer() : DismissingPlayer<ParentControlPopup>(popup => popup._closeButton);

/// <summary>Without a network every other flag is refused, so the panel stays until its own cross is pressed.</summary>
internal sealed class LanguagePanelPlayer() : DismissingPlayer<LanguagePanel>(panel => panel._closeButton);

internal sealed class DownloadFailedPlayer() : DismissingPlayer<AddressableNoInternet>(popup => popup._closeButton);

internal sealed class DownloadPlayer() : DismissingPlayer<AddressableLocalizationLoader>(popup => popup._closeButton);

internal sealed class AgeSelectionPlayer() : DismissingPlayer<AgeModule>(screen => screen._buttons[1]);

internal sealed class CrossPromoPlayer()
    : DismissingPlayer<LastScreenCrossPromo>(panel => panel.Node.FindDeep("Close")!.Require<ClickInputButton>());

internal sealed class MenuPromoPlayer : ScreenPlayer<MenuPromo>
{
    protected override void Move(Bot bot, MenuPromo menu)
    {
        bot.Tap("Home");
        bot.Wait(1);
    }
}

/// <summary>Gives five stars and a word.</summary>
internal sealed class FeedbackPlayer : PopupPlayer<FeedbackToBeBetter>
{
    protected override void Move(Bot bot, FeedbackToBeBetter popup)
    {
        bot.Tap("Star5");
        bot.Type("Vroom!");
        bot.Wait(1);
        bot.Tap(popup.SendButton);
    }
}
