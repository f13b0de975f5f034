namespace Brumo.Engine;

/// <summary>
/// Lets code steer a skeleton by named parameters without knowing its clips. A trigger that has no state plays the clip of its
/// own name once, if there is one. While the animator is disabled, the skeleton stands still.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> _parameters = [];
    private float _speed = 1;

    public required Skeleton Skeleton { get; init; }

    /// <summary>What each trigger starts, and what plays on a track while each bool is true.</summary>
    public Dictionary<string, AnimatorState> States { get; init; } = [];

    /// <summary>What each value of an integer starts.</summary>
    public Dictionary<(string Name, int Value), AnimatorState> IntegerStates { get; init; } = [];

    /// <summary>Clips that are mixed in by weight, each on a track of its own.</summary>
    public Dictionary<string, AnimatorState> Layers { get; init; } = [];

    /// <summary>Clips to play in place of the ones that the states name.</summary>
    public Dictionary<string, string> Overrides { get; set; } = [];

    /// <summary>A float parameter that sets the pace of track 0.</summary>
    public string? SpeedParameter { get; set; }

    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            ApplySpeed();
        }
    }

    public void SetTrigger(string name) =>
        Enter(States.GetValueOrDefault(name) ?? (Skeleton.Data.FindClip(name) is null ? null : new AnimatorState(name)));

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value)
    {
        if (!Change(name, value ? 1 : 0) || !States.TryGetValue(name, out var state))
        {
            return;
        }

        if (!value && state.PlaysOut && Skeleton.GetCurrent(state.Track) is { } playing)
        {
            playing.Completed += StopUnlessAskedAgain;
        }
        else
        {
            Enter(value ? state : new AnimatorState(null, Track: state.Track));
        }

        void StopUnlessAskedAgain(TrackEntry entry)
        {
            entry.Completed -= StopUnlessAskedAgain;
            if (!GetBool(name))
            {
                Skeleton.StopTrack(entry.Track);
            }
        }
    }

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => Enter(Change(name, value) ? IntegerStates.GetValueOrDefault((name, value)) : null);

    public float GetFloat(string name) => _parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        _parameters[name] = value;
        ApplySpeed();
    }

    public void SetLayerWeight(string layer, float weight)
    {
        var state = Layers[layer];
        var entry = Skeleton.GetCurrent(state.Track) ?? Skeleton.SetAnimation(state.Track, state.Clip!, state.Loop);
        entry.Weight = MathEx.Clamp01(weight);
    }

    protected override void OnCreate() => ApplySpeed();

    protected override void OnEnable() => ApplySpeed();

    protected override void OnDisable() => ApplySpeed();

    private bool Change(string name, float value)
    {
        var changed = GetFloat(name) != value;
        _parameters[name] = value;
        return changed;
    }

    private void Enter(AnimatorState? state)
    {
        if (state is null)
        {
            return;
        }

        if (state.Clip is null)
        {
            Skeleton.StopTrack(state.Track);
            return;
        }

        var clip = Overrides.GetValueOrDefault(state.Clip, state.Clip);
        if (!state.Loop || Skeleton.GetCurrent(state.Track) is not { Loop: true } current || current.Name != clip)
        {
            Skeleton.SetAnimation(state.Track, clip, state.Loop);
        }

        if (state.Then is not null)
        {
            Skeleton.AddAnimation(state.Track, state.Then, loop: true);
        }

        ApplySpeed();
    }

    private void ApplySpeed()
    {
        if (!IsCreated)
        {
            return;
        }

        Skeleton.TimeScale = Enabled ? _speed : 0;
        if (SpeedParameter is not null && Skeleton.GetCurrent() is { } entry)
        {
            entry.TimeScale = _parameters.GetValueOrDefault(SpeedParameter, 1);
        }
    }
}
