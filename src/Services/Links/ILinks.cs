namespace Brumo.Services;

/// <summary>Opens the pages that the game links to.</summary>
public interface ILinks
{
    void Open(Link link);

    /// <summary>Opens an address of the game's own text, as the user's browser would. Only http(s) addresses open.</summary>
    void OpenAddress(string address);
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
