/*
 * Defines plain table rows in the shape that CsvUtil handles: public fields, matched to columns by
 * name in any letter case, and a parameterless constructor, which its loading methods require.
 * Where a row declares that constructor, it presets the fields, and a field whose column is absent
 * from the table keeps its preset: mostly -1 for numbers, null for text and an empty array for
 * lists. Renaming a field breaks its link to the column and changes the header that CsvUtil
 * writes.
 */
namespace VORN.Helpers;

/// <summary>A table row: a voice line, and the talking animations that may go with it.</summary>
public sealed class CSVAnimationAudio
{
    public string? VoiceKey;
    /// <summary>
    /// Filled from a braced cell: {wave;nod} gives two names. Stays null when the table has no such
    /// column.
    /// </summary>
    public string[]? Animations;
}

/// <summary>A table row: a key, and the sounds that it stands for.</summary>
public sealed class CSVAudioKeyName
{
    public string? Key;
    /// <summary>
    /// An array alone does not make CsvUtil keep a row; the Key column is what makes the row count.
    /// </summary>
    public string[]? AudioNames;
}

/// <summary>A table row: a fruit or a vegetable.</summary>
public sealed class CSVFruitsVegetablesData(
    string? spriteAtlas,
    string? sprite,
    string? spriteShadow,
    int id,
    int type,
    string? assetPath,
    float rotateVertical,
    float scaleImageRotation,
    string? fruitVoice)
{
    public string? SpriteAtlas = spriteAtlas;
    public string? Sprite = sprite;
    public string? SpriteShadow = spriteShadow;
    public int Id = id;
    public int Type = type;
    public string? AssetPath = assetPath;
    public float RotateVertical = rotateVertical;
    public float ScaleImageRotation = scaleImageRotation;
    public string? FruitVoice = fruitVoice;

    /// <summary>
    /// Id and Type start at -1, so a missing column can be told from a real 0. The rotation and the
    /// scale start at 0, where that difference cannot be seen.
    /// </summary>
    public CSVFruitsVegetablesData()
        : this(null, null, null, -1, -1, null, 0, 0, null)
    {
    }
}

/// <summary>A table row: a gingerbread.</summary>
public sealed class CSVGingerbreadsData(
    string? spriteAtlas,
    string? spriteAtlas_sh,
    string? assetPath,
    string? sprite,
    string? spriteShadow,
    int id,
    int type)
{
    public string? SpriteAtlas = spriteAtlas;
    /// <summary>
    /// A separate column from SpriteAtlas; the underscore is part of the name that the header must
    /// carry.
    /// </summary>
    public string? SpriteAtlas_sh = spriteAtlas_sh;
    public string? AssetPath = assetPath;
    public string? Sprite = sprite;
    public string? SpriteShadow = spriteShadow;
    public int Id = id;
    public int Type = type;

    public CSVGingerbreadsData()
        : this(null, null, null, null, null, -1, -1)
    {
    }
}

/// <summary>A table row: a glaze.</summary>
public sealed class CSVGlazesData(
    string? spriteAtlas,
    string? assetPath,
    string? sprite,
    int id,
    int color,
    int type,
    string? gingerbread)
{
    public string? SpriteAtlas = spriteAtlas;
    public string? AssetPath = assetPath;
    public string? Sprite = sprite;
    public int Id = id;
    public int Color = color;
    public int Type = type;
    public string? Gingerbread = gingerbread;

    /// <summary>
    /// Color starts at -1 like Id and Type, so 0 remains usable as a real colour number.
    /// </summary>
    public CSVGlazesData()
        : this(null, null, null, -1, -1, -1, null)
    {
    }
}

/// <summary>A table row: a piping bag.</summary>
public sealed class CSVCulinaryBagData(
    string? spriteAtlas,
    string? assetPath,
    string? spriteBag,
    string? spriteLeaked,
    string? spriteDrop,
    int id,
    int color)
{
    public string? SpriteAtlas = spriteAtlas;
    public string? AssetPath = assetPath;
    public string? SpriteBag = spriteBag;
    public string? SpriteLeaked = spriteLeaked;
    public string? SpriteDrop = spriteDrop;
    public int Id = id;
    public int Color = color;

    public CSVCulinaryBagData()
        : this(null, null, null, null, null, -1, -1)
    {
    }
}

/// <summary>A table row: a sweet.</summary>
public sealed class CSVCandyData(string? spriteAtlas, string? assetPath, string? sprite, string? spriteShadow, int id, int type)
{
    public string? SpriteAtlas = spriteAtlas;
    public string? AssetPath = assetPath;
    public string? Sprite = sprite;
    public string? SpriteShadow = spriteShadow;
    public int Id = id;
    public int Type = type;

    public CSVCandyData()
        : this(null, null, null, null, -1, -1)
    {
    }
}

/// <summary>A table row: a juice.</summary>
public sealed class CSVJuice(
    int id,
    string? spriteAtlas,
    string? assetPath,
    int[] fruits,
    int[] rgb,
    string? cap,
    string? sticker,
    string? fruit)
{
    public int Id = id;
    public string? SpriteAtlas = spriteAtlas;
    public string? AssetPath = assetPath;
    /// <summary>
    /// Holds the caller's array itself, so later changes to that array show here.
    /// </summary>
    public int[] Fruits = fruits;
    /// <summary>
    /// Read from one braced cell, so {255;128;0} becomes three integers in that order.
    /// </summary>
    public int[] RGB = rgb;
    public string? Cap = cap;
    public string? Sticker = sticker;
    public string? Fruit = fruit;

    /// <summary>
    /// The lists start empty rather than null, so they can be looped over even when the table lacks
    /// their columns.
    /// </summary>
    public CSVJuice()
        : this(-1, null, null, [], [], null, null, null)
    {
    }
}

/// <summary>A table row: a toy.</summary>
public sealed class CSVToysData(int id, int type)
{
    public int Id = id;
    public int Type = type;

    public CSVToysData()
        : this(-1, -1)
    {
    }
}

/// <summary>A table row: the mini-game of a session.</summary>
public sealed class CSVSessionMinigame(int session, string? minigame, int[] chapters)
{
    public int Session = session;
    public string? Minigame = minigame;
    /// <summary>
    /// Copied, unlike the arrays of CSVJuice, so the row does not share the caller's array. A null
    /// argument throws here.
    /// </summary>
    public int[] Chapters = [.. chapters];

    /// <summary>
    /// Passes an empty list, not null, because the copy above needs something to enumerate.
    /// </summary>
    public CSVSessionMinigame()
        : this(-1, null, [])
    {
    }
}

/// <summary>A table row: a reward in a book.</summary>
public sealed class CSVRewardBook(int id, int type, string? spriteAtlas, string? assetPath, string? sprite)
{
    public int Id = id;
    public int Type = type;
    public string? SpriteAtlas = spriteAtlas;
    public string? AssetPath = assetPath;
    public string? Sprite = sprite;

    public CSVRewardBook()
        : this(-1, -1, null, null, null)
    {
    }
}
