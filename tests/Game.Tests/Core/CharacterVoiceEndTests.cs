namespace Brumo.Game.Tests;

/// <summary>
/// What a character does when its line ends: it is idle, its animation stopped, before it calls back. Were it to call back first, a
/// callback that asks for the next line of the same priority would be refused, and one of a higher priority would lose its
/// animation and its priority as the end went on.
/// </summary>
public sealed class CharacterVoiceEndTests : ServicesTest
{
    private const string Line = "VoiceBrumo_0397";
    private const string NextLine = "VoiceBrumo_0403";

    private readonly List<string> _heard = [];

    public CharacterVoiceEndTests()
    {
        GameContent.Register();
        AudioUtility.InitAudioSettings(AudioMixer.Main);
        AudioUtility.CreateCancelAudioToken();
    }

    [Fact]
    public void A_line_asked_for_as_the_last_one_ends_is_said_with_its_animation_and_calls_back_in_turn()
    {
        var (brumo, animator) = AddBrumo();
        brumo.PlayRandomVoice([Line], callback: () =>
        {
            _heard.Add("first");
            brumo.PlayRandomVoice([NextLine], callback: () => _heard.Add("next"));
        });

        Test.Run(AudioUtility.GetPlayingVoice()!.GetAudioClipLenght() + 0.1f);
        Assert.Equal(["first"], _heard);
        Assert.Equal($"{NextLine}_English", AudioUtility.GetPlayingVoice()?.AudioSource.Clip?.Key);
        Assert.Equal((true, 1), (brumo.IsVoicePlaying, animator.GetInteger("Play")));

        Test.Run(AudioUtility.GetPlayingVoice()!.GetAudioClipLenght() + 0.1f);
        Assert.Equal(["first", "next"], _heard);
        Assert.Equal((false, 0), (brumo.IsVoicePlaying, animator.GetInteger("Play")));
    }

    // A line that the audio replaces drops its end actions; the character must hear of its end all the same, or it would stay
    // speaking and refuse every later line of its priority.
    [Fact]
    public void A_line_that_another_voice_takes_over_still_ends_the_characters_turn()
    {
        var (brumo, animator) = AddBrumo();
        brumo.PlayRandomVoice([Line], callback: () => _heard.Add("first"));

        AudioUtility.Play(NextLine, MixerGroup.Voices);
        Test.Run(0.2f);
        Assert.Equal(["first"], _heard);
        Assert.Equal((false, 0), (brumo.IsVoicePlaying, animator.GetInteger("Play")));

        brumo.PlayRandomVoice([Line], callback: () => _heard.Add("again"));
        Assert.True(brumo.IsVoicePlaying);
    }

    private (CharacterVoiceController Brumo, Animator Animator) AddBrumo()
    {
        var node = new Node("Brumo");
        var animator = node.Add(new Animator { Skeleton = node.AddSkeleton(Rig.Load("brumo/brumo")) });
        var brumo = node.Add(new CharacterVoiceController { _animator = animator, _characterName = "Brumo", _animationClips = ["talk", "cheer"] });
        Test.Step();
        return (brumo, animator);
    }
}
