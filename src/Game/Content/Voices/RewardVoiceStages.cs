using static VORN.Helpers.VoiceKeys;

namespace VORN.Helpers;

// What Brumo says once a vehicle is repaired: on the road, on the win screen and over the sticker book.

public sealed class StickerVoiceStage : AbstractVoiceStage
{
    public StickerVoiceStage()
    {
        Add(
            new(StageStart, 383, 384),
            new(Unwrap, 386),
            new(Amazing, 387),
            new(GetSticker, 388, 389),
            new(GetLastSticker, 390),
            new(AllStickerAlreadyFound, 391),
            new(Done, 392));
        AddKeepGoingAndSolvingVoices();
    }
}

public sealed class CasualMgVoiceStage : AbstractVoiceStage
{
    public CasualMgVoiceStage()
    {
        Add(new(StageStart, 305, 306, 307), new(PressButton, 308), new(RandVoice, 427, 429, 430));
        AddKeepGoingAndSolvingVoices();
    }
}

public sealed class WinScreenVoiceStage : AbstractVoiceStage
{
    public WinScreenVoiceStage()
    {
        Add(new(Congratulation, 425), new(Done, 393, 399, 395, 410, 418));
        AddKeepGoingAndSolvingVoices();
    }
}
