/*
 * Spawns a popup from a template for each of two buttons; both click handlers meet in Spawn, which
 * differs only by template name.
 */
namespace VORN.Helpers;

/// <summary>Two buttons that open the quit popup and the settings popup.</summary>
public sealed class InGameQuit : Component
{
    private const int PopupOrder = 10;

    internal Button ButtonQuitPopup = null!;
    internal Button SettingsPopup = null!;
    internal string QuitPrefab = "";
    internal string SettingsPrefab = "";

    public void SpawnPopup() => Spawn(QuitPrefab);

    public void SpawnSettingsPopup() => Spawn(SettingsPrefab);

    public void ClosePopup() => Node.Destroy();

    protected override void Start()
    {
        ButtonQuitPopup.Clicked += SpawnPopup;
        SettingsPopup.Clicked += SpawnSettingsPopup;
    }

    private void Spawn(string template)
    {
        var popup = Templates.Instantiate(template);
        popup.Position = Node.Position;
        // The template's root needs a Canvas, because the order that places the popup among other
        // canvases is set there.
        popup.Require<Canvas>().SortingOrder = PopupOrder;
    }
}
