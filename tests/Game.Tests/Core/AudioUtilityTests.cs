/*
 * Checks the rules by which AudioUtility shares out voices, effect keys and music, and how a
 * character's speech and animation follow them. Voices compete by priority, effects by key, and
 * music tracks by cross-fading. Much of it concerns handlers that start a new sound while another
 * is ending, where the order of events decides who keeps the voice or the key. Say starts a voice
 * line, Listen records its two end signals in _heard, and Playing lists the clips that can be
 * heard at that moment.
 */
namespace Brumo.Game.Tests;

public sealed class AudioUtilityTests : ServicesTest
{
    private const string Line = "VoiceBrumo_0397";
    private const string OtherLine = "VoiceBrumo_0403";
    private const string Loop = "grinder_loop";
    private const string Effect = "book_in";

    private readonly List<string> _heard = [];

    public AudioUtilityTests()
    {
        GameContent.Register();
        AudioUtility.InitAudioSettings(AudioMixer.Main);
        // A cancelled token makes Play return null, so each test begins with a new one.
        AudioUtility.CreateCancelAudioToken();
    }

    private static List<string> Playing =>
        [.. SceneManager.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!.Key)];

    [Fact]
    public void A_line_gives_way_only_to_an_equal_or_higher_priority_and_then_signals_only_its_end()
    {
        Listen(Say(Line, priority: 10)!, "first");
        Assert.Null(Say(OtherLine, priority: 9));

        var second = Listen(Say(OtherLine, priority: 10)!, "second");
        Assert.Equal([$"{OtherLine}_English"], Playing);
        Test.Run(second.GetAudioClipLenght() + 0.1f);

        // The replaced line signals only Ended; the line that plays out signals DestroyAction and
        // then Ended.
        Assert.Equal(["first ended", "second destroyed", "second ended"], _heard);
        Assert.Empty(SceneManager.Roots.Where(root => root.Name.StartsWith("Sound_")).ToList());
    }

    [Fact]
    public void A_line_started_by_the_one_being_replaced_never_plays_alongside_the_new_one()
    {
        // This handler runs while the replacement is under way and takes the voice with priority
        // 5; the request with priority 10 must still silence it.
        Say(Line)!.Ended += () => Say("VoiceBrumo_0414", priority: 5);

        Say(OtherLine, priority: 10);

        Assert.Equal([$"{OtherLine}_English"], Playing);
    }

    [Fact]
    public void A_line_that_follows_on_from_another_is_not_refused_for_its_sake()
    {
        var first = Say(Line, priority: 10)!;
        first.DestroyAction += () => Say(OtherLine, priority: -10);

        // The follow-up has priority -10 against 10 and is accepted only because the first line no
        // longer counts when DestroyAction is raised.
        Test.Run(first.GetAudioClipLenght() + 0.1f);

        Assert.Equal($"{OtherLine}_English", AudioUtility.GetPlayingVoice()?.AudioSource.Clip?.Key);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_fading_sound_takes_its_key_with_it_unless_a_loop_would_be_left_without_one(bool successorLoops, bool stillFound)
    {
        var old = AudioUtility.Play(Loop, loop: true, stopFade: 0.5f)!;
        var successor = AudioUtility.Play(Loop, loop: successorLoops);

        // Runs past the 0.5 s fade, as the key is settled when the old sound ends. A looping
        // successor keeps the key so that it can still be found and stopped; one that plays once
        // loses it but plays on.
        Test.Run(0.6f);

        Assert.True(old.IsFinished);
        Assert.False(successor!.IsFinished);
        Assert.Equal(stillFound, AudioUtility.GetPlayingSfxAudioObjectByKey(Loop, out var holder));
        Assert.Equal(stillFound ? successor : null, holder);
    }

    [Fact]
    public void A_sound_played_again_under_its_key_stops_the_one_before_and_holds_the_key_itself()
    {
        // ToList makes the three calls happen here and once; otherwise each later use of the
        // sequence would play the sounds again.
        var sounds = Enumerable.Range(0, 3).Select(_ => AudioUtility.Play(Effect)!).ToList();

        Assert.Equal([true, true, false], sounds.Select(sound => sound.IsFinished));
        Assert.True(AudioUtility.GetPlayingSfxAudioObjectByKey(Effect, out var holder));
        Assert.Same(sounds[2], holder);

        AudioUtility.Stop(Effect);
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_sound_that_the_end_of_its_keys_holder_started_keeps_the_key_and_the_newer_request_gives_way()
    {
        var first = AudioUtility.Play(Loop, loop: true)!;
        PlayCustomSound? restarted = null;
        first.DestroyAction += () => restarted = AudioUtility.Play(Loop, loop: true);

        // Making room for this request ends the first sound, whose handler takes the key at once.
        // The request then returns null, so two loops never share a key.
        Assert.Null(AudioUtility.Play(Loop, loop: true));

        Assert.True(AudioUtility.GetPlayingSfxAudioObjectByKey(Loop, out var holder));
        Assert.Same(restarted, holder);
        Assert.Equal([Loop], Playing);
    }

    [Fact]
    public void New_music_cross_fades_with_the_old()
    {
        var old = AudioUtility.Play("LoadingLoop", MixerGroup.Music, loop: true)!;
        var next = AudioUtility.Play("Tunefield_Music", MixerGroup.Music, loop: true, startFade: 2)!;

        Test.Run(1);
        // The old track was started without any fade of its own; the new one's startFade of 2 s
        // also sets how long the old one takes to go silent.
        Assert.All([old, next], track => Assert.InRange(track.AudioSource.Volume, 0.1f, 0.9f));
        Test.Run(1.1f);
        Assert.Equal(["Tunefield_Music"], Playing);
    }

    [Fact]
    public void A_scene_change_frees_the_voice_without_telling_those_who_wait_for_it()
    {
        Listen(Say(Line, priority: 10)!, "line");
        SceneManager.Register("Next", () => { });

        Test.Finish(SceneManager.LoadAsync("Next"));

        Assert.Empty(_heard);
        Assert.False(AudioUtility.GetPlayingSfxAudioObjectByKey(Line, out _));
        // Even priority -10 is accepted, which shows that the line from the previous scene no
        // longer holds the voice.
        Assert.NotNull(Say(OtherLine, priority: -10));
    }

    [Fact]
    public void A_missing_clip_or_a_cancelled_token_gives_no_sound_and_leaves_no_node()
    {
        Assert.Null(AudioUtility.Play("no_such_clip"));
        AudioUtility.ActivateCancelAudioToken();
        Assert.Null(AudioUtility.Play(Loop));
        Test.Step();

        // Only the missing clip is logged as an error; the cancelled token stays silent.
        Assert.Equal(["audio key = no_such_clip is not exist!"], Test.Errors);
        Assert.Empty(SceneManager.FindAll<PlayCustomSound>(includeInactive: true));
    }

    [Fact]
    public void A_voice_table_prefers_its_own_category_and_answers_an_unknown_one_with_any_line()
    {
        var stickers = AbstractVoiceStage.Create(nameof(StickerVoiceStage))!;

        // Twenty draws make the random choice visible: the known category gives the same line each
        // time, while an unknown one draws from several.
        Assert.Equal(["VoiceBrumo_0392"], Enumerable.Range(0, 20).Select(_ => stickers.GetVoiceName(VoiceKeys.Done)).Distinct());
        Assert.True(Enumerable.Range(0, 20).Select(_ => stickers.GetVoiceName("done")).Distinct().Count() > 1);
        Assert.Null(AbstractVoiceStage.Create(nameof(RepairVoiceStage)));
    }

    [Fact]
    public void A_character_alternates_its_slots_and_always_returns_to_idle()
    {
        var node = new Node("Brumo");
        var animator = node.Add(new Animator { Skeleton = node.AddSkeleton(Rig.Load("brumo/brumo")) });
        var brumo = node.Add(new CharacterVoiceController
        {
            _animator = animator,
            _characterName = "Brumo",
            _animationClips = ["talk", "cheer"],
        });
        Test.Step();

        brumo.PlayRandomVoice(["no_row"], callback: () => _heard.Add("no row"), priority: 2);
        // A request without a row plays nothing but still holds its priority, so another of
        // priority 2 is turned away and its callback does not run.
        brumo.PlayRandomVoice([OtherLine], callback: () => _heard.Add("held back by the missing row"), priority: 2);
        Assert.Equal((false, 0), (brumo.IsVoicePlaying, animator.GetInteger("Play")));

        // The row is found regardless of letter case. For a character an equal priority is
        // refused, unlike in AudioUtility, so only the request with priority 5 interrupts this
        // line.
        brumo.PlayRandomVoice([Line.ToUpperInvariant()], callback: () => _heard.Add("interrupted"), priority: 3);
        brumo.PlayRandomVoice([OtherLine], callback: () => _heard.Add("refused"), priority: 3);
        brumo.PlayRandomVoice([OtherLine], callback: () => _heard.Add("spoken"), priority: 5);
        // The first spoken line used slot 1 and the one that interrupted it uses slot 2; 0 is
        // idle.
        Assert.Equal((true, 2), (brumo.IsVoicePlaying, animator.GetInteger("Play")));

        Test.Run(4);
        Say(Line, priority: 10);
        // The voice is held by a line from outside the character. Nothing is spoken, but the
        // callback runs at once, so whoever waits for it can go on.
        brumo.PlayRandomVoice([OtherLine], callback: () => _heard.Add("gated"));

        Assert.Equal(["spoken", "gated"], _heard);
        Assert.Equal((false, 0), (brumo.IsVoicePlaying, animator.GetInteger("Play")));
    }

    /// <summary>
    /// Returns null when the line is refused, so callers that rely on a sound use the ! operator.
    /// </summary>
    private static PlayCustomSound? Say(string line, int priority = 0) => AudioUtility.Play(line, MixerGroup.Voices, priority: priority);

    private PlayCustomSound Listen(PlayCustomSound sound, string name)
    {
        sound.DestroyAction += () => _heard.Add($"{name} destroyed");
        sound.Ended += () => _heard.Add($"{name} ended");
        return sound;
    }
}
