using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Brumo.Desktop;

namespace Brumo.Play.Tests;

public sealed class SoundDeviceTests
{
    /// <summary>Only ever reached when the device waits for what it must not.</summary>
    private static readonly TimeSpan Hang = TimeSpan.FromSeconds(20);

    private static readonly AudioClip Music = new("music", "/nowhere/music.ogg", 30);
    private static readonly AudioClip Honk = new("honk", "/nowhere/honk.ogg", 0.5f);

    /// <summary>
    /// SoundDevice may log from its own thread while the test reads.
    /// </summary>
    private readonly ConcurrentQueue<string> _log = [];

    [Fact]
    public void Speakers_that_go_are_logged_and_the_sounds_go_on_through_the_next_that_come()
    {
        var speakers = new StandInSpeakers();
        var feeder = new AudioFeeder(speakers, Write);
        feeder.Round(Seconds(0));
        var music = Start(feeder, speakers, Music, loop: true);
        var honk = Start(feeder, speakers, Honk, loop: false);
        feeder.Round(Seconds(0.1));

        // Both are needed: Lose makes the open output report that it has gone, and IsThere keeps
        // the next try from succeeding at once.
        speakers.IsThere = false;
        speakers.Lose();
        feeder.Round(Seconds(1));
        // Stopped while there is no output. The next round must still close it, which is why one
        // sound is left playing at the end.
        honk.Dispose();
        feeder.Round(Seconds(1.5));
        speakers.IsThere = true;
        feeder.Round(Seconds(1.9));
        feeder.Round(Seconds(2));

        Assert.Equal([1, 2], music.HeardOn);
        // One try opens output 1, one fails after the loss, and one opens output 2. The round at
        // 1.9 s does not add a try, although the speakers are back by then.
        Assert.Equal(3, speakers.Tries);
        Assert.True(honk.IsClosed);
        Assert.Equal(1, feeder.PlayingCount);
        Assert.Equal(
            ["Info: Sounds play through output 1.", "Warning: output 1 has gone, so the game plays silently until a sound device comes.",
             "Info: Sounds play through output 2."],
            _log);

        feeder.Finish();
        Assert.True(music.IsClosed);
        // Two closes: one for the output that was lost, one for the output that Finish ends.
        Assert.Equal((0, 2, true), (speakers.Open, speakers.Closes, speakers.IsDisposed));
    }

    [Fact]
    public void Speakers_missing_at_the_start_are_asked_for_less_and_less_often_said_once_and_used_when_they_come()
    {
        var speakers = new StandInSpeakers { IsThere = false };
        var feeder = new AudioFeeder(speakers, Write);

        // Each round falls exactly when the next try is due: 0, then 0 + 1, 1 + 2, 3 + 4 and so
        // on. The wait doubles up to 16 s and then stays at 30. ToList makes the rounds happen
        // here, before the speakers come back.
        var waits = new[] { 0, 1, 3, 7, 15, 31, 61 }.Select(second => feeder.Round(Seconds(second))).ToList();
        // The try at 61 s set a wait of 30 s, so 90.9 s is too early and 91 s brings the eighth
        // try.
        feeder.Round(Seconds(90.9));
        speakers.IsThere = true;
        feeder.Round(Seconds(91));

        Assert.Equal([1, 2, 4, 8, 16, 30, 30], waits.ConvertAll(wait => wait.TotalSeconds));
        Assert.Equal(8, speakers.Tries);
        Assert.Equal(1, speakers.Open);
        Assert.Collection(
            _log,
            line => Assert.Equal("Warning: No sound device, so the game plays silently until one comes: no server", line),
            line => Assert.Equal("Info: Sounds play through output 1.", line));
    }

    [Fact]
    public void Speakers_that_stop_taking_the_sounds_they_play_are_opened_afresh_but_paused_sounds_are_not_theirs_to_take()
    {
        var speakers = new StandInSpeakers { IsTaking = false };
        var feeder = new AudioFeeder(speakers, Write);
        var music = Start(feeder, speakers, Music, loop: true);
        music.SetPaused(true);
        // A paused sound says neither that it was taken nor that it was refused, so almost ten
        // seconds of rounds do not count against the speakers.
        Enumerable.Range(0, 100).ToList().ForEach(tenth => feeder.Round(Seconds(tenth / 10.0)));
        Assert.Equal(1, speakers.Opened);

        music.SetPaused(false);
        // Rounds from 10.0 to 12.8 s, all refused, which is not yet long enough to give the output
        // up. The sound taken at 12.9 s starts the count again.
        Enumerable.Range(100, 29).ToList().ForEach(tenth => feeder.Round(Seconds(tenth / 10.0)));
        Assert.Equal(1, speakers.Opened);
        speakers.IsTaking = true;
        feeder.Round(Seconds(12.9));
        speakers.IsTaking = false;
        // Rounds from 13.0 to 16.0 s. Some 3 s after the last sound was taken, output 1 is given
        // up and output 2 opened, which then has no time to be given up itself.
        Enumerable.Range(130, 31).ToList().ForEach(tenth => feeder.Round(Seconds(tenth / 10.0)));

        Assert.Equal([1, 2], music.HeardOn);
        Assert.Equal(
            ["Info: Sounds play through output 1.", "Warning: output 1 has stopped taking sound, so the game plays silently until a sound device comes.",
             "Info: Sounds play through output 2."],
            _log);
    }

    [Fact]
    public void The_game_plays_and_sounds_start_while_the_speakers_take_their_time_to_open()
    {
        // TryOpen waits at this gate, so Play has to return while the speakers are still opening,
        // and the sound cannot be heard until the gate is set.
        var speakers = new StandInSpeakers { OpenGate = new ManualResetEventSlim() };
        var device = new SoundDevice(speakers, Write);

        var music = (StandInSound)device.Play(Music, loop: true, gain: 1);

        Assert.True(speakers.Opening.Wait(Hang));
        // The opening thread is noted before Opening is set, so it can be read once that wait is
        // over.
        Assert.NotEqual(Environment.CurrentManagedThreadId, speakers.OpeningThread);
        Assert.Empty(music.HeardOn);
        speakers.OpenGate.Set();
        Assert.True(music.Heard.Wait(Hang));
        Assert.True(device.Close());
        Assert.True(music.IsClosed);
    }

    [Fact]
    public void A_close_does_not_wait_for_speakers_that_are_stuck()
    {
        var speakers = new StandInSpeakers { CloseGate = new ManualResetEventSlim() };
        var device = new SoundDevice(speakers, Write, closeWait: TimeSpan.FromMilliseconds(100));
        var music = (StandInSound)device.Play(Music, loop: true, gain: 1);
        // Makes sure that an output is open before the close, so that there is something to get
        // stuck on.
        Assert.True(music.Heard.Wait(Hang));

        var isClosed = device.Close();

        Assert.False(isClosed);
        Assert.True(speakers.Closing.Wait(Hang));
        Assert.Equal("Warning: The sound device did not close in time, so the game ends without waiting for it.", _log.Last());
        // Lets the stuck thread go on now and not only when its own wait runs out after 20 s.
        speakers.CloseGate.Set();
    }

    [Fact]
    public void Without_a_sound_card_the_system_sound_library_is_heard_once_in_the_log_and_never_on_standard_error()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out _), "No system sound library.");
        Assert.SkipWhen(Directory.Exists("/dev/snd"), "This computer has a sound card.");
        var data = Directory.CreateTempSubdirectory("sound").FullName;

        // Each try for the card would make the library complain; the game tries at once, after 1 s and after 3 s more.
        var run = ChildGame.Run(
            "playtest.dll",
            ["scene", "MainLobby", "--window", "--seconds", "5", "--data", data],
            new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "alsa", ["SDL_VIDEO_DRIVER"] = "offscreen" });

        var log = File.ReadAllLines(Path.Combine(data, "game.log"));
        Assert.True(run.Code == 0, run.Output + run.Errors);
        Assert.DoesNotContain("ALSA", run.Errors);
        // Several tries fall within the five seconds, and each warning must still be there just
        // once.
        Assert.Single(log, line => line.Contains("[WRN] The system's sound library says"));
        Assert.Single(log, line => line.Contains("[WRN] No sound device, so the game plays silently"));
        Directory.Delete(data, recursive: true);
    }

    [Fact]
    public void The_sounds_sdl_starts_its_audio_apart_from_the_windows_and_a_fresh_one_apart_from_both()
    {
        var sound = SoundSdl.TryLoad(out var problem);
        Assert.True(sound is not null, problem);
        sound.SetHint("SDL_AUDIO_DRIVER", "dummy");

        Assert.True(sound.StartAudio(), sound.Error);
        var fresh = SoundSdl.TryLoadAfresh(out problem);

        Assert.True(fresh is not null, problem);
        // Three copies of SDL are compared, each with a state of its own: the sounds' one runs the
        // dummy driver, the fresh one has no driver, and the one that the windows use has not
        // started its audio.
        Assert.Equal(("dummy", "", 0u), (sound.CurrentDriver, fresh.CurrentDriver, (uint)SDL.SDL3.SDL_WasInit(SDL.SDL_InitFlags.SDL_INIT_AUDIO)));
        sound.StopAudio();
    }

    private static TimeSpan Seconds(double seconds) => TimeSpan.FromSeconds(seconds);

    private static StandInSound Start(AudioFeeder feeder, StandInSpeakers speakers, AudioClip clip, bool loop)
    {
        var sound = (StandInSound)speakers.Start(clip, loop, gain: 1);
        feeder.Add(sound);
        return sound;
    }

    private void Write(LogLevel level, string message) => _log.Enqueue($"{level}: {message}");

    /// <summary>Speakers that come and go, and open or close slowly, when the test says.</summary>
    private sealed class StandInSpeakers : ISpeakers
    {
        /// <summary>
        /// Volatile, as SoundDevice may ask for it from its own thread.
        /// </summary>
        private volatile bool _isLost;

        public volatile bool IsThere = true;

        /// <summary>Whether an output that is open takes the sound that it is given.</summary>
        public bool IsTaking { get; set; } = true;

        /// <summary>
        /// Null, as in most tests, means that opening does not wait. CloseGate does the same for
        /// closing.
        /// </summary>
        public ManualResetEventSlim? OpenGate { get; init; }

        public ManualResetEventSlim? CloseGate { get; init; }

        public ManualResetEventSlim Opening { get; } = new();

        public ManualResetEventSlim Closing { get; } = new();

        public int OpeningThread { get; private set; }

        /// <summary>Which output is open, counting from 1; 0 for none.</summary>
        public int Open { get; private set; }

        public int Opened { get; private set; }

        /// <summary>
        /// Counts failed tries too, whereas Opened counts only those that worked.
        /// </summary>
        public int Tries { get; private set; }

        public int Closes { get; private set; }

        public bool IsDisposed { get; private set; }

        public string Name => $"output {Open}";

        public bool TryOpen(out string problem)
        {
            // Set before the event, so a test that has waited for Opening sees the right thread.
            // The wait at the gate has a limit, so a failed test does not leave this thread stuck
            // for good.
            OpeningThread = Environment.CurrentManagedThreadId;
            Opening.Set();
            OpenGate?.Wait(Hang);
            Tries++;
            problem = IsThere ? "" : "no server";
            // Each success takes the next number, so an output that is opened again is told from
            // the one before. A failure gives 0 and uses up no number.
            Open = IsThere ? ++Opened : 0;
            _isLost = false;
            return IsThere;
        }

        public bool CheckLost() => _isLost;

        public void Lose() => _isLost = true;

        public void Close()
        {
            Closing.Set();
            // While this waits, Closes has not yet gone up and the output still counts as open.
            CloseGate?.Wait(Hang);
            Closes++;
            Open = 0;
        }

        public IFedSound Start(AudioClip clip, bool loop, float gain) => new StandInSound(this, clip);

        public void Dispose() => IsDisposed = true;
    }

    /// <summary>Plays for as long as it is not stopped, and notes each output it was heard through.</summary>
    private sealed class StandInSound(StandInSpeakers speakers, AudioClip clip) : IFedSound
    {
        private volatile bool _isStopped;
        private bool _isPaused;

        public AudioClip Clip => clip;

        /// <summary>
        /// Null when there is nothing to judge, because no output is open or the sound is paused;
        /// otherwise whatever the test has set for the speakers.
        /// </summary>
        public bool? WasTaken => speakers.Open != 0 && !_isPaused ? speakers.IsTaking : null;

        public List<int> HeardOn { get; } = [];

        public ManualResetEventSlim Heard { get; } = new();

        public bool IsClosed { get; private set; }

        /// <summary>
        /// Returns false once the sound has been stopped, which is how the feeder learns that it
        /// can close it. Without an output it returns true, so a sound lives on in silence until
        /// speakers come.
        /// </summary>
        public bool Feed()
        {
            if (_isStopped)
            {
                return false;
            }

            if (speakers.Open != 0)
            {
                Heard.Set();
                // Notes an output once and not at every feed. On an empty list LastOrDefault gives
                // 0, which an open output never has, so the first is added too.
                if (HeardOn.LastOrDefault() != speakers.Open)
                {
                    HeardOn.Add(speakers.Open);
                }
            }

            return true;
        }

        public void Close() => IsClosed = true;

        public void SetGain(float gain)
        {
        }

        public void SetPaused(bool paused) => _isPaused = paused;

        /// <summary>
        /// Only marks the sound as stopped. Closing it is left to the feeder, which does so after
        /// Feed has returned false.
        /// </summary>
        public void Dispose() => _isStopped = true;
    }
}
