namespace VORN.Helpers;

/// <summary>A stage in which Brumo speaks: he explains the task, cheers the child on and praises the result.</summary>
public abstract class AVoicedStage : ABaseStageController
{
    private AbstractVoiceStage? _stageVoice;
    private PlayCustomSound? _voiceSound;
    private bool _isFirstVoicePlayed;

    /// <summary>Makes the stage's table of lines, when the first one is asked for. Without one the stage plays in silence.</summary>
    protected abstract AbstractVoiceStage? CreateVoiceTable();

    /// <summary>Says a line of a category. Null if it was refused or is missing.</summary>
    protected PlayCustomSound? Say(string category, int priority = VoicePriority.Ordinary)
    {
        _stageVoice ??= CreateVoiceTable();
        return _voiceSound = AudioUtility.Play(_stageVoice?.GetVoiceName(category), MixerGroup.Voices, priority: priority);
    }

    /// <summary>Says a line and runs <paramref name="next"/>, once, when it has ended or was cut off; at once if there is none.</summary>
    protected void SayThen(string category, Action next, int priority = VoicePriority.Ordinary)
    {
        if (Say(category, priority) is { } line)
        {
            // Never from inside the call that replaces the line, and never once this stage is gone.
            line.Ended += () => After(0, next);
        }
        else
        {
            next();
        }
    }

    /// <summary>Says a line and runs <paramref name="next"/> when that <paramref name="fraction"/> of it has been heard.</summary>
    protected void SayPartThen(string category, Action next, float fraction = 0.5f, int priority = VoicePriority.Ordinary) =>
        After((Say(category, priority)?.GetAudioClipLenght() ?? 0) * fraction, next);

    /// <summary>Says the closing line, "Solved" or "Done".</summary>
    protected void Praise(string category) => Say(category, VoicePriority.Solved);

    protected void Cheer(string category = VoiceKeys.KeepGoing) => Say(category, VoicePriority.KeepGoing);

    /// <summary>Cheers once in a stage: on a coin's toss at the <paramref name="k"/>-th success, or else at the one after it.</summary>
    protected void CheerOnce(int successes, int k = 1)
    {
        if (IsCheerDue(successes, k))
        {
            Cheer();
        }
    }

    /// <summary>Whether the one cheer of the stage comes now, by the rule of <see cref="CheerOnce"/>; if so, it counts as given.</summary>
    protected bool IsCheerDue(int successes, int k = 1)
    {
        if (_isFirstVoicePlayed || !(successes == k + 1 || (successes == k && RandomExtentions.NextBoolean())))
        {
            return false;
        }

        _isFirstVoicePlayed = true;
        return true;
    }

    /// <summary>Stops the last line that this stage started, if it is still playing.</summary>
    protected void StopVoice() => _voiceSound?.StopSound();
}
