namespace Brumo.Services;

/// <summary>Opens the pages that the game links to.</summary>
public interface ILinks
{
    void Open(Link link);
}

/// <summary>A page outside the game. Its address is a setting: see <see cref="GameSettings.NameOf"/>.</summary>
public enum Link
{
    Store,
    PrivacyPolicy,
    Terms,
    ColoringGame,
    ShoppingGame,
    ProfessionsGame,
}
