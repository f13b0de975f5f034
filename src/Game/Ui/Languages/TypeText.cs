namespace VORN.Helpers;

/// <summary>The kinds of text that a <see cref="LocalizedText"/> drives. All of them are drawn by a <see cref="Label"/>.</summary>
public enum TypeText
{
    UI = 1,
    RichText = 2,
    RichTextUI = 4,
}
