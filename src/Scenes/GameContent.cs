/*
 * Calls the setup of pointer input and sorting layers, then the Register method of each content
 * class in turn. For the developer tools this only stores builders under keys, and no object is
 * made until a template is asked for.
 */
using VORN.Helpers.Input;

namespace Brumo.Scenes;

/// <summary>Makes every scene and object template of the game known to the running engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        CustomPointerInputComposite.Register();
        // Comes before the content, because builders such as those of the developer tools put
        // their canvases on these layers.
        SortingLayers.Define(Layers.BackToFront);
        StartupScenes.Register();
        DevToolsContent.Register();
        CommonPopups.Register();
        LanguageChoice.Register();
        DownloadPopups.Register();
        SettingsPopups.Register();
        ProductPopups.Register();
        ParentScreens.Register();
        OnboardingScene.Register();
        VehicleTemplates.Register();
        HintArt.Register();
        LevelScene.Register();
        CabinetScenes.Register();
        RunnerScenes.Register();
        BodyRepairs.Register();
        WheelScene.Register();
        EngineScene.Register();
        TrackScene.Register();
        LobbyScene.Register();
        WinScene.Register();
        StickerBook.Register();
        StickerPages.Register();
        WackAMoleScene.Register();
        XRaySearchScene.Register();
        FinishScannerScene.Register();
    }
}
