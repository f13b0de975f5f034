namespace VORN.Helpers;

/// <summary>A value's name is at once its column in the text table, its voice bundle and the saved setting.</summary>
public enum Language
{
    English,
    French,
    German,
    Ukrainian,
    Turkish,
    SpanishLatam,
    PortugueseBrazil,
    Arabic,
}
