namespace VORN.Helpers;

/// <summary>What the three buttons to our other games do on a start screen.</summary>
public sealed class MenuPromo : Component
{
    public static void OpenSketchpad() => Open("Vorn_startscreen_crosspromo_opensketchpad", Link.ColoringGame);

    public static void OpenGrocerio() => Open("Vorn_startscreen_crosspromo_opengrocerio", Link.ShoppingGame);

    public static void OpenCareerTiles() => Open("Vorn_startscreen_crosspromo_opencareertiles", Link.ProfessionsGame);

    internal static void Open(string eventName, Link game)
    {
        FirebaseUtility.Log(eventName);
        Ambient.Service<ILinks>().Open(game);
    }
}
