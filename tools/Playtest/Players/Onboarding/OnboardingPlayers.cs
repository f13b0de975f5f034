using VORN.Helpers.Onboarding;

namespace Brumo.Playtest;

/// <summary>Waits while a page slides in, counts or downloads.</summary>
internal sealed class OnboardingPlayer : ScreenPlayer<Onboarding>
{
    public override PlayerRank Rank => PlayerRank.Bystander;

    public override float PatienceSeconds => 30;

    protected override void Move(Bot bot, Onboarding screen)
    {
    }
}

/// <summary>Gives any of a page's answers.</summary>
internal sealed class QuestionPagePlayer : ScreenPlayer<AQuestionPage>
{
    protected override bool IsUp(AQuestionPage page) => page.Buttons[0].AcceptsTap;

    protected override void Move(Bot bot, AQuestionPage page)
    {
        bot.Wait(1);
        bot.Tap(page.Buttons[bot.Random.Next(page.Buttons.Count)]._buttonBg);
    }
}

/// <summary>Keeps the language that the page is in, or takes English if that one cannot be had.</summary>
internal sealed class LanguagePagePlayer : ScreenPlayer<Page03Language>
{
    protected override bool IsUp(Page03Language page) => page.Node.GetInChildren<LanguageActiveButton>() is { AcceptsTap: true };

    protected override void Move(Bot bot, Page03Language page)
    {
        bot.Wait(2);
        var flags = page.Node.GetAllInChildren<LanguageActiveButton>();
        var current = flags.FirstOrDefault(flag => flag.buttonLanguage == LocalizationModule.GetCurrentVoiceLanguage() && flag.HasInternet);
        bot.Tap(current ?? flags.First());
    }
}

/// <summary>Presses the button of a page that only shows something.</summary>
internal sealed class PageButtonPlayer : ScreenPlayer<OnboardingPage_Button>
{
    protected override bool IsUp(OnboardingPage_Button button) => button.ButtonBg.Alpha == 1;

    protected override void Move(Bot bot, OnboardingPage_Button button)
    {
        bot.Wait(1);
        bot.Tap(button);
    }
}
