/*
 * Starts the game in child processes with one locale variable set and checks that it neither fails
 * nor picks the wrong language. Each case makes two runs: one refused for its size, and one that
 * plays the lobby for a second and leaves its reminder in notifications.json, where the language
 * can be read.
 */
namespace Brumo.Play.Tests;

/// <summary>Locale settings as real machines have them, some of which the system itself cannot read.</summary>
public sealed class LocaleTests
{
    private const string English = "Brumo is waiting for you in the garage!";
    private const string German = "Brumo wartet in der Werkstatt auf dich!";

    /// <summary>
    /// All of these get null except the one under test, so that the case hangs on that value and
    /// not on the machine's own locale.
    /// </summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LC_NUMERIC", "LANG", "LANGUAGE"];

    [Theory]
    [InlineData("LANG", "UTF-8", English)]
    [InlineData("LC_ALL", "UTF-8", English)]
    [InlineData("LC_MESSAGES", "UTF-8", English)]
    [InlineData("LANG", "x", English)]
    [InlineData("LANG", "__", English)]
    [InlineData("LANG", "en_US@currency=XYZ", English)]
    [InlineData("LANG", "en_US.", English)]
    [InlineData("LANG", "de_DE.UTF-8", German)]
    public void Any_locale_starts_the_game_in_its_language_or_else_in_english(string variable, string value, string reminder)
    {
        var environment = LocaleVariables.ToDictionary(name => name, string? (_) => null);
        environment[variable] = value;
        var data = Directory.CreateTempSubdirectory("locale").FullName;

        var refusal = ChildGame.Run("BrumosGarage.dll", ["--size", "5x5"], environment);
        var lobby = ChildGame.Run("playtest.dll", ["scene", "MainLobby", "--seconds", "1", "--data", data], environment);

        // The first twelve characters are exactly "--size takes", enough to show that the refusal
        // was reached and that no locale error came before it.
        Assert.Equal((Brumo.Desktop.Program.UsageError, "--size takes"), (refusal.Code, refusal.Errors[..12]));
        Assert.True(lobby.Code == 0, lobby.Output + lobby.Errors);
        Assert.EndsWith("errors=0", lobby.Output.Trim());
        Assert.Contains(reminder, File.ReadAllText(Path.Combine(data, "notifications.json")));
        Directory.Delete(data, recursive: true);
    }
}
