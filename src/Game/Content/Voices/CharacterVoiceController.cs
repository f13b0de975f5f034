namespace VORN.Helpers;

/// <summary>Makes a character say a line while playing a talking animation that its CSV table assigns to that line.</summary>
public sealed class CharacterVoiceController : Component
{
    private const int Idle = -1;
    private const string PlayParameter = "Play";
    private const float ReplaceFadeSeconds = 0.1f;
    private const float LingerSeconds = 0.1f;

    private static readonly string[] OverrideSlots = ["CustomAnimation", "CustomAnimation2"];

    internal Animator _animator = null!;
    internal Dictionary<string, string>? _animatorOverride;
    internal string _characterName = "";
    internal List<string> _animationClips = [];

    private List<CSVAnimationAudio> _csvDataTable = [];
    private int animIndex;
    private int _priority = Idle;
    private PlayCustomSound? _audioObject;
    private Action? soundFinishCallback;
    private bool _isVoicePlaying;

    public enum AnimationState
    {
        Idle,
        RootMove,
        Right90,
        Left90,
        Right180,
        Left180,
        InPlaceMove,
    }

    public bool IsVoicePlaying => _isVoicePlaying;

    public bool SetAnimatorOverride()
    {
        _animator.Overrides = _animatorOverride ?? _animator.Overrides;
        return _animatorOverride is not null;
    }

    public void SetCustomAnimatorOverride(Dictionary<string, string>? newAnimatorOverride)
    {
        _animatorOverride = newAnimatorOverride;
        SetAnimatorOverride();
    }

    public void LoadCSVVoiceAnimationFile() =>
        _csvDataTable = CsvUtil.LoadDataFromCSV<CSVAnimationAudio>($"CSV/{_characterName}AnimVoicesCSV");

    /// <summary>Says one of the lines, unless one of the same or a higher priority is being said.</summary>
    /// <param name="callback">
    /// Called when the line is over, or at once when the audio refuses it; not when a newer line interrupts it. A key that the table
    /// lacks says nothing and calls nothing, but keeps its priority and callback until a higher line has been said.
    /// </param>
    public void PlayRandomVoice(IReadOnlyList<string> keys, bool stopAnimationOnEnd = true, Action? callback = null, int priority = 0)
    {
        if (_priority != Idle && _priority >= priority)
        {
            return;
        }

        (_priority, soundFinishCallback) = (priority, callback);
        var key = Rand.Pick(keys);
        if (_csvDataTable.Find(row => key.Equals(row.VoiceKey, StringComparison.OrdinalIgnoreCase)) is not { } row)
        {
            return;
        }

        _isVoicePlaying = true;
        if (row.Animations is { Length: > 0 } animations && Rand.Pick(animations) is { Length: > 0 } animation)
        {
            PlayAnimation(animation, 1);
        }

        var previous = _audioObject;
        _audioObject = null;
        previous?.StopSound(ReplaceFadeSeconds);
        if (AudioUtility.Play(row.VoiceKey, MixerGroup.Voices) is not { } sound)
        {
            Finish(stopAnimationOnEnd);
            return;
        }

        _audioObject = sound;

        sound.Ended += () =>
        {
            if (_audioObject == sound && !IsDestroyed)
            {
                Finish(stopAnimationOnEnd);
            }
        };
    }

    /// <summary>Plays a talking clip in whichever of the two slots is not playing now.</summary>
    public void PlayAnimation(string animName, float speed)
    {
        if (_animationClips.Find(clip => clip.Equals(animName, StringComparison.OrdinalIgnoreCase)) is not { } clip)
        {
            Log.Error($"Animation name is not found = {animName}");
            return;
        }

        animIndex = animIndex == 1 ? 2 : 1;
        _animator.Overrides[OverrideSlots[animIndex - 1]] = clip;
        _animator.SetInteger(PlayParameter, animIndex);
        _animator.Speed = speed;
    }

    public void StopAnim()
    {
        animIndex = 0;
        _animator.SetInteger(PlayParameter, 0);
    }

    public void SetAnimationState(AnimationState state) => _animator.SetInteger(nameof(AnimationState), (int)state);

    public void SetBrumoTrigger(string trigger) => _animator.SetTrigger(trigger);

    public void InvokeCallback() => soundFinishCallback?.Invoke();

    public async Routine StopAnimationIfAudioStoped(bool stopAnimationOnEnd, AudioClip? clip)
    {
        _isVoicePlaying = false;
        await Delay(PlayCustomSound.PlayingTime(clip, MixerGroup.Voices));
        InvokeCallback();
        if (stopAnimationOnEnd)
        {
            await Delay(LingerSeconds);
            StopAnim();
        }

        _priority = Idle;
    }

    protected override void Start()
    {
        SetAnimatorOverride();
        LoadCSVVoiceAnimationFile();
    }

    // Idle before the callback, which may well ask for the next line.
    private void Finish(bool stopAnimation)
    {
        (_isVoicePlaying, _priority) = (false, Idle);
        if (stopAnimation)
        {
            StopAnim();
        }

        InvokeCallback();
    }
}
