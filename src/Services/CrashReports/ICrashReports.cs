/*
 * Lets the game name the user behind failures and switch their collection on or off.
 */
namespace Brumo.Services;

/// <summary>Collects unhandled failures.</summary>
public interface ICrashReports
{
    void SetUserId(string id);

    void SetCollectionEnabled(bool enabled);
}
