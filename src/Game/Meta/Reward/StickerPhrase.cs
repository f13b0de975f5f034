namespace VORN.Helpers;

/// <summary>What Brumo has to say about the page that the book opened at.</summary>
public enum StickerPhrase
{
    None = 0,
    StickersMissing = 1,
    LastStickerAdded = 2,
    PageComplete = 3,
}
