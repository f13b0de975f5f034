namespace VORN.Helpers;

/// <summary>The usual priorities of Brumo's lines. A line replaces the one in play unless its priority is lower.</summary>
public static class VoicePriority
{
    public const int KeepGoing = -10;
    public const int Solved = -5;
    public const int Ordinary = 0;
    public const int StageStart = 10;
}
