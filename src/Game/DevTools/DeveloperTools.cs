namespace VORN.Helpers;

/// <summary>The one way into the developer tools.</summary>
internal static class DeveloperTools
{
    /// <summary>Opens the console and the test-ad gesture, and has the scenes that follow show their skip buttons.</summary>
    public static void Enable()
    {
        SessionTempData.DebugConsole = true;
        InGameConsole.Init();
        Templates.Instantiate(PlayTestAds.TemplateKey);
    }
}
