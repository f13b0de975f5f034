namespace VORN.Helpers;

/// <summary>
/// Plays every sound of the game by name. One music track and one voice line play at a time: a new track always replaces the old,
/// a new line only when its priority is at least as high. Nothing starts while a scene change has the audio cancelled.
/// </summary>
public static class AudioUtility
{
    public const string SoundTemplateKey = "PlayCustomSoundObject";

    private const int InitialSoundCapacity = 5;

    public static AudioMixerGroup? MusicMixerGroup
    {
        get => Current.MusicMixerGroup;
        set => Current.MusicMixerGroup = value;
    }

    private static State Current => Ambient.State<State>();

    public static void InitAudioSettings(AudioMixer mixer)
    {
        var state = Current;
        state._master = mixer.FindGroup("Master");
        MusicMixerGroup = mixer.FindGroup("Music");
        state._sfx = mixer.FindGroup("SFX");
        state._voice = mixer.FindGroup("Voice");
    }

    /// <summary>Music that is switched off goes on playing, unheard.</summary>
    public static void SetMusicOn(bool isOn) => MusicMixerGroup?.Decibels = isOn ? 0 : AudioMixerGroup.SilentDecibels;

    /// <summary><see cref="Play"/>, for callers that await their sound.</summary>
    public static Task<PlayCustomSound?> PlaySoundByName(
        string? audioName,
        MixerGroup mixer = MixerGroup.SFX,
        bool loop = false,
        string? customName = null,
        int priority = 0,
        float startFade = 0,
        float stopFade = 0,
        bool hasVoiceLoader = true,
        bool stopEqualSoundName = true) =>
        Task.FromResult(Play(audioName, mixer, loop, customName, priority, startFade, stopFade, hasVoiceLoader, stopEqualSoundName));

    /// <summary>Starts a sound at once. Null when it was refused or has no clip.</summary>
    /// <param name="customName">The key that the sound is registered under, in place of its name.</param>
    /// <param name="priority">Matters for voices only: see <see cref="VoicePriority"/>.</param>
    /// <param name="hasVoiceLoader">Shows the voice indicator while a line plays.</param>
    /// <param name="stopEqualSoundName">Stops the sound that holds the same key, rather than only taking the key from it.</param>
    public static PlayCustomSound? Play(
        string? audioName,
        MixerGroup mixer = MixerGroup.SFX,
        bool loop = false,
        string? customName = null,
        int priority = 0,
        float startFade = 0,
        float stopFade = 0,
        bool hasVoiceLoader = true,
        bool stopEqualSoundName = true)
    {
        if (string.IsNullOrEmpty(audioName))
        {
            return null;
        }

        Log.Info($"audioName = {audioName}");
        if (mixer == MixerGroup.Voices && priority < GetPlayingVoice()?.Priority)
        {
            return null;
        }

        var key = string.IsNullOrEmpty(customName) ? audioName : customName;

        // The key's holder gives it up and stops before the new sound is made, so that an end at once cannot take the key from the
        // new one (one that fades out still can: see SpawnedObjectOnFinalDestroyAction). The key goes first, so that a sound that a
        // listener of that end starts under the key keeps it.
        if (Current.Sounds.Remove(key, out var namesake) && stopEqualSoundName)
        {
            namesake.StopSound();
        }

        var sound = GetPlayCustomSoundObject(audioName, mixer, priority, key);
        sound?.SetLoadVoiceLoader(hasVoiceLoader && mixer == MixerGroup.Voices);
        if (sound is not null && !Register(sound, key))
        {
            return null;
        }

        var replaced = TakeOver(sound, mixer);
        sound?.PlaySound(loop, startFade, stopFade);

        // The old music or voice stops last: a listener of its end that starts another sound must meet the new one, not a gap.
        if (mixer == MixerGroup.Voices)
        {
            replaced?.StopSound(hasCallbacks: false);
        }
        else
        {
            replaced?.StopSound(startFade);
        }

        return sound is { IsFinished: false } ? sound : null;
    }

    /// <summary>Plays one of several effects at random; an empty list plays nothing.</summary>
    public static PlayCustomSound? PlayAny(IReadOnlyList<string> audioNames) => audioNames.Count > 0 ? Play(Rand.Pick(audioNames)) : null;

    /// <summary>Stops the sound that is registered under a key, if there is one.</summary>
    public static void Stop(string? key, float fadeTime = 0) => Current.Sounds.GetValueOrDefault(key ?? "")?.StopSound(fadeTime);

    public static bool GetPlayingSfxAudioObjectByKey(
        string objName,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PlayCustomSound? obj) => Current.Sounds.TryGetValue(objName, out obj);

    public static PlayCustomSound? GetPlayingVoice() => Current._currentVoiceTrack is { IsFinished: false } voice ? voice : null;

    public static void SetPauseSounds(bool value)
    {
        var state = Current;
        foreach (var (key, sound) in state.Sounds)
        {
            if (sound.IsFinished)
            {
                state.EmptyKeys.Add(key);
            }
            else
            {
                sound.SetPaused(value);
            }
        }

        state.EmptyKeys.ForEach(key => state.Sounds.Remove(key));
        state.EmptyKeys.Clear();
    }

    /// <summary>Refuses every new sound until <see cref="CreateCancelAudioToken"/>.</summary>
    public static void ActivateCancelAudioToken() => Current._cancellationTokenSource?.Cancel();

    public static void CreateCancelAudioToken()
    {
        Current._cancellationTokenSource?.Dispose();
        Current._cancellationTokenSource = new CancellationTokenSource();
    }

    private static PlayCustomSound? GetPlayCustomSoundObject(string audioName, MixerGroup mixer, int priority, string key)
    {
        var state = Current;
        // Sounds are made within the call, so a load in flight never meets a cancellation: only a new request can.
        if (state._cancellationTokenSource is not { IsCancellationRequested: false })
        {
            return null;
        }

        var loader = new SingleAssetLoader();
        var sound = loader.LoadAssetNow<PlayCustomSound>(SoundTemplateKey);
        sound?.SetObjectName($"Sound_{audioName}_{state._audioObjectCount}", audioName, key);
        state._audioObjectCount = (state._audioObjectCount % int.MaxValue) + 1;
        if (sound is null || !sound.LoadAudioSource(audioName, mixer))
        {
            loader.UnloadAsset();
            return null;
        }

        sound.SetPriority(priority);
        sound.SetAssetLoaderReference(loader);
        if (BoundGroup(mixer) is { } group)
        {
            sound.AudioSource.Group = group;
        }

        return sound;
    }

    /// <summary>
    /// Makes a sound the holder of its key. A key that another sound took meanwhile (one that the end of the key's last holder
    /// started) stays with that one, and this sound stops unheard.
    /// </summary>
    private static bool Register(PlayCustomSound sound, string key)
    {
        sound.FinalDestroyAction += SpawnedObjectOnFinalDestroyAction;
        if (Current.Sounds.TryAdd(key, sound))
        {
            return true;
        }

        sound.StopSound();
        return false;
    }

    /// <summary>Makes a sound the music or the voice; returns the one that was.</summary>
    private static PlayCustomSound? TakeOver(PlayCustomSound? sound, MixerGroup mixer)
    {
        var state = Current;
        PlayCustomSound? replaced = null;
        if (mixer == MixerGroup.Music)
        {
            (replaced, state._currentMusicTrack) = (state._currentMusicTrack, sound);
        }
        else if (mixer == MixerGroup.Voices)
        {
            (replaced, state._currentVoiceTrack) = (state._currentVoiceTrack, sound);
        }

        return replaced;
    }

    /// <summary>
    /// Takes the key out of the registry, whichever sound holds it by now: a newer sound that took the key from one fading out plays
    /// on unregistered. A newer loop keeps the key, as it would otherwise play on with nothing to stop it by.
    /// </summary>
    private static void SpawnedObjectOnFinalDestroyAction(string key, MixerGroup mixerGroup)
    {
        var state = Current;
        if (mixerGroup == MixerGroup.Voices && state._currentVoiceTrack is { IsFinished: true })
        {
            state._currentVoiceTrack = null;
        }

        if (state.Sounds.GetValueOrDefault(key) is not { IsFinished: false, AudioSource.Loop: true })
        {
            state.Sounds.Remove(key);
        }
    }

    private static AudioMixerGroup? BoundGroup(MixerGroup mixer) => mixer switch
    {
        MixerGroup.Master => Current._master,
        MixerGroup.Music => MusicMixerGroup,
        MixerGroup.SFX => Current._sfx,
        MixerGroup.Voices => Current._voice,
        _ => null,
    };

    private sealed class State
    {
        public readonly Dictionary<string, PlayCustomSound> Sounds = new(InitialSoundCapacity);
        public readonly List<string> EmptyKeys = [];
        public AudioMixerGroup? _master;
        public AudioMixerGroup? MusicMixerGroup;
        public AudioMixerGroup? _sfx;
        public AudioMixerGroup? _voice;
        public CancellationTokenSource? _cancellationTokenSource;
        public PlayCustomSound? _currentMusicTrack;
        public PlayCustomSound? _currentVoiceTrack;
        public int _audioObjectCount;
    }
}
