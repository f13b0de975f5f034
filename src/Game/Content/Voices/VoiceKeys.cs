/*
 * Names the categories under which stages file their clips and callers ask for them. Each value
 * equals its identifier, so renaming a constant changes the key as well, and a key that a stage
 * lacks gives a random clip, not an error.
 */
namespace VORN.Helpers;

/// <summary>The categories of Brumo's lines.</summary>
public static class VoiceKeys
{
    public const string KeepGoing = nameof(KeepGoing);
    public const string Solved = nameof(Solved);
    public const string Done = nameof(Done);
    /// <summary>
    /// The shared tables give this key clip 427 alone, while KeepGoing picks among five clips
    /// including it.
    /// </summary>
    public const string KeepGoingOnly = nameof(KeepGoingOnly);
    public const string StageStart = nameof(StageStart);
    public const string StartPlay = nameof(StartPlay);
    public const string StageDone = nameof(StageDone);
    public const string FirstTask = nameof(FirstTask);
    public const string PressPump = nameof(PressPump);
    public const string Unwrap = nameof(Unwrap);
    public const string Amazing = nameof(Amazing);
    public const string GetSticker = nameof(GetSticker);
    public const string GetLastSticker = nameof(GetLastSticker);
    public const string AllStickerAlreadyFound = nameof(AllStickerAlreadyFound);
    public const string PressButton = nameof(PressButton);
    public const string RandVoice = nameof(RandVoice);
    public const string Congratulation = nameof(Congratulation);
}
