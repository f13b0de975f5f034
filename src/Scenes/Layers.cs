namespace Brumo.Scenes;

/// <summary>The game's sorting layers.</summary>
internal static class Layers
{
    public const string Background = "Background";
    public const string Default = SortingLayers.Default;
    public const string Top = "Top";
    public const string TopUi = "TopUI";
    public const string Ui = "Ui";
    public const string Popup = "Popup";
    public const string Overlay = "Overlay";

    /// <summary>The three numbered layers are the lanes of the runner.</summary>
    public static string[] BackToFront => [Background, Default, "Layer1", "Layer2", "Layer3", Top, TopUi, Ui, Popup, Overlay];
}
