namespace Brumo.Scenes;

/// <summary>The three choices that the child makes for a vehicle, from the top of the panel down.</summary>
internal enum CustomizationRow
{
    Paint,
    Gear,
    Decoration,
}
