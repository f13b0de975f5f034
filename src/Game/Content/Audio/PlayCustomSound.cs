using VORN.Product.Adressables;

namespace VORN.Helpers;

/// <summary>One sound in play, on a node of its own: it fades in and out, and removes itself when it is over.</summary>
public sealed class PlayCustomSound : Component
{
    public const string VoiceIndicatorKey = "LoaderVoice";

    internal AudioSource _audioSource = null!;

    private string? _soundKey;
    private string? _keyName;
    private MixerGroup _mixerGroup = MixerGroup.Master;
    private Sequence? _tweenFade;
    private float _startFadeInTime;
    private float _stopFadeOutTime;
    private bool _isLoop;
    private int _priority;
    private AudioClip? _audioClip;
    private bool _isDestroyed;
    private SingleAssetLoader? _thisAssetLoader;
    private SingleAssetLoader? _singleAssetLoaderVoiceLoader;

    /// <summary>The sound is gone, for whatever reason, unless it was stopped without callbacks. Carries its key and group.</summary>
    public event Action<string, MixerGroup>? FinalDestroyAction;

    /// <summary>The sound ran out or was stopped. A voice line that another replaces does not raise it, nor does a scene change.</summary>
    public event Action? DestroyAction;

    /// <summary>The sound ran out, was stopped or was replaced: the signal to wait on. A scene change never raises it.</summary>
    public event Action? Ended;

    public AudioSource AudioSource => _audioSource;

    public MixerGroup MixerGroup => _mixerGroup;

    public int Priority => _priority;

    public bool IsFinished => _isDestroyed || IsDestroyed;

    public static bool AssetExists(string key) => AudioClips.Exists(key);

    public bool IsPlaying() => !IsFinished && _audioSource.IsPlaying;

    public float GetCurrentClipPosition() => _audioSource.Position;

    /// <summary>How long the sound plays: a voice line is cut off where a downloaded one would be refused.</summary>
    public float GetAudioClipLenght() => PlayingTime(_audioSource.Clip, _mixerGroup);

    /// <summary>Play waits for voice lines, so none may last long enough to hold it up, whatever the file's header says.</summary>
    public static float PlayingTime(AudioClip? clip, MixerGroup mixer) =>
        mixer == MixerGroup.Voices ? Math.Min(clip?.Length ?? 0, BundleCache.LongestClipSeconds) : clip?.Length ?? 0;

    public void SetObjectName(string objectName, string soundKey, string keyName) => (Node.Name, _soundKey, _keyName) = (objectName, soundKey, keyName);

    public void SetPriority(int priority) => _priority = priority;

    public void SetAssetLoaderReference(SingleAssetLoader assetLoader) => _thisAssetLoader = assetLoader;

    public void ClearAllEvents() => (FinalDestroyAction, DestroyAction) = (null, null);

    /// <summary>Finds the clip; a voice line in the voice language where that is on the device, else in the default language.</summary>
    public bool LoadAudioSource(string audioName, MixerGroup mixer)
    {
        _audioClip = GetLocalizedClip(mixer == MixerGroup.Voices ? VoiceClipKey(audioName) : audioName);
        if (_audioClip is null)
        {
            return false;
        }

        _audioSource.Clip = _audioClip;
        _mixerGroup = mixer;
        return true;
    }

    /// <summary>Shows the voice indicator for as long as this sound lives.</summary>
    public void SetLoadVoiceLoader(bool loader)
    {
        if (loader && Templates.Exists(VoiceIndicatorKey))
        {
            _singleAssetLoaderVoiceLoader = new SingleAssetLoader();
            _singleAssetLoaderVoiceLoader.LoadAssetNow<Component>(VoiceIndicatorKey, Node);
        }
    }

    public void PlaySound(bool loop, float startFade, float stopFade)
    {
        (_isLoop, _startFadeInTime, _stopFadeOutTime) = (loop, startFade, stopFade);
        _audioSource.Loop = loop;
        _audioSource.Volume = startFade > 0 ? 0 : 1;
        _tweenFade = new Sequence(this);
        if (_startFadeInTime > 0)
        {
            _tweenFade.Append(Fade(1, _startFadeInTime));
        }

        _audioSource.Play();
        if (loop)
        {
            return;
        }

        var length = GetAudioClipLenght();
        if (stopFade > 0)
        {
            _tweenFade.Insert(Math.Max(0, length - stopFade), Fade(0, stopFade));
        }

        _tweenFade.InsertCallback(length, DestroySound);
    }

    /// <param name="fadeTime">Zero keeps the fade that the sound was started with.</param>
    /// <param name="hasCallbacks">False silences <see cref="DestroyAction"/> and <see cref="FinalDestroyAction"/>.</param>
    public void StopSound(float fadeTime = 0, bool hasCallbacks = true)
    {
        if (IsFinished)
        {
            return;
        }

        if (!hasCallbacks)
        {
            ClearAllEvents();
        }

        if (fadeTime > 0)
        {
            _stopFadeOutTime = fadeTime;
        }

        if (!_isLoop)
        {
            _stopFadeOutTime = Math.Min(_stopFadeOutTime, GetAudioClipLenght() - GetCurrentClipPosition());
        }

        if (_stopFadeOutTime <= 0)
        {
            DestroySound();
            return;
        }

        _tweenFade?.Kill();
        _tweenFade = new Sequence(this).Append(Fade(0, _stopFadeOutTime)).AppendCallback(DestroySound);
    }

    /// <summary>Ends the sound now.</summary>
    public void DestroySound()
    {
        if (IsFinished)
        {
            return;
        }

        _tweenFade?.Kill();
        _audioSource.Stop();

        // Gone before its listeners hear of it, so that the line they start next is not refused for this one's sake.
        _isDestroyed = true;
        DestroyAction?.Invoke();
        Release();
        Ended?.Invoke();
    }

    /// <summary>Removes the sound without telling that it ended.</summary>
    public void DestroyObject()
    {
        if (!_isDestroyed)
        {
            _isDestroyed = true;
            Release();
        }
    }

    internal void SetPaused(bool paused)
    {
        if (paused)
        {
            _audioSource.Pause();
            _tweenFade?.Pause();
        }
        else
        {
            _audioSource.Resume();
            _tweenFade?.Play();
        }
    }

    protected override void OnDestroy() => DestroyObject();

    private static string VoiceClipKey(string audioName)
    {
        var language = LocalizationModule.GetCurrentVoiceLanguage().ToString();
        var key = $"{audioName}_{language}";
        return AdressablesLoaderController.IsBundlePresent(language) && AssetExists(key)
            ? key
            : $"{audioName}_{LocalizationModule.GetDefaultVoiceLanguage()}";
    }

    private static AudioClip? GetLocalizedClip(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("[AudioController] Name is empty or null");
            return null;
        }

        if (!AssetExists(key))
        {
            Log.Error($"audio key = {key} is not exist!");
            return null;
        }

        try
        {
            return AudioClips.Load(key);
        }
        catch (AssetException)
        {
            Log.Error($"[AudioController] Clip @{key} not found");
            return null;
        }
    }

    private Tween Fade(float volume, float seconds) =>
        Tween.To(this, () => _audioSource.Volume, value => _audioSource.Volume = value, volume, seconds);

    private void Release()
    {
        _audioClip = null;
        if (_keyName is not null)
        {
            FinalDestroyAction?.Invoke(_keyName, _mixerGroup);
        }

        _singleAssetLoaderVoiceLoader?.UnloadAsset();
        _thisAssetLoader?.UnloadAsset();
    }
}
