namespace VORN.Helpers;

/// <summary>A table row: a voice line, and the talking animations that may go with it.</summary>
public sealed class CSVAnimationAudio
{
    public string? VoiceKey;
    public string[]? Animations;
}

/// <summary>A table row: a key, and the sounds that it stands for.</summary>
public sealed class CSVAudioKeyName
{
    public string? Key;
    public string[]? AudioNames;
}

/// <summary>A table row: a fruit or a vegetable.</summary>
public sealed class CSVFruitsVegetablesData
{
    public string? SpriteAtlas;
    public string? Sprite;
    public string? SpriteShadow;
    public int Id = -1;
    public int Type = -1;
    public string? AssetPath;
    public float RotateVertical;
    public float ScaleImageRotation;
    public string? FruitVoice;
}

/// <summary>A table row: a gingerbread.</summary>
public sealed class CSVGingerbreadsData
{
    public string? SpriteAtlas;
    public string? SpriteAtlas_sh;
    public string? AssetPath;
    public string? Sprite;
    public string? SpriteShadow;
    public int Id = -1;
    public int Type = -1;
}

/// <summary>A table row: a glaze.</summary>
public sealed class CSVGlazesData
{
    public string? SpriteAtlas;
    public string? AssetPath;
    public string? Sprite;
    public int Id = -1;
    public int Color = -1;
    public int Type = -1;
    public string? Gingerbread;
}

/// <summary>A table row: a piping bag.</summary>
public sealed class CSVCulinaryBagData
{
    public string? SpriteAtlas;
    public string? AssetPath;
    public string? SpriteBag;
    public string? SpriteLeaked;
    public string? SpriteDrop;
    public int Id = -1;
    public int Color = -1;
}

/// <summary>A table row: a sweet.</summary>
public sealed class CSVCandyData
{
    public string? SpriteAtlas;
    public string? AssetPath;
    public string? Sprite;
    public string? SpriteShadow;
    public int Id = -1;
    public int Type = -1;
}

/// <summary>A table row: a juice.</summary>
public sealed class CSVJuice
{
    public int Id = -1;
    public string? SpriteAtlas;
    public string? AssetPath;
    public int[] Fruits = [];
    public int[] RGB = [];
    public string? Cap;
    public string? Sticker;
    public string? Fruit;
}

/// <summary>A table row: a toy.</summary>
public sealed class CSVToysData
{
    public int Id = -1;
    public int Type = -1;
}

/// <summary>A table row: the mini-game of a session.</summary>
public sealed class CSVSessionMinigame
{
    public int Session = -1;
    public string? Minigame;
    public int[] Chapters = [];
}

/// <summary>A table row: a reward in a book.</summary>
public sealed class CSVRewardBook
{
    public int Id = -1;
    public int Type = -1;
    public string? SpriteAtlas;
    public string? AssetPath;
    public string? Sprite;
}
