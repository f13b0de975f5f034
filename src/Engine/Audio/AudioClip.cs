namespace Brumo.Engine;

/// <summary>A sound file and what its header tells. Only an audio device ever decodes it.</summary>
/// <param name="Key">The file's name without its extension.</param>
/// <param name="Path">The full path of the Ogg Vorbis file.</param>
/// <param name="Length">The playing time in seconds.</param>
public sealed record AudioClip(string Key, string Path, float Length);
