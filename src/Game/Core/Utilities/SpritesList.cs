namespace VORN.Helpers;

/// <summary>A picture, with the name of the sheet that it comes from.</summary>
public readonly record struct SpritesList(string AtlassName, Sprite Sprite);
