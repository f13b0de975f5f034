namespace VORN.Helpers;

/// <summary>
/// Tells the first play of a level, mini-game or mechanic from its repeats. The four flags are read when it is made; each step stores
/// the flag <paramref name="keyPrefix"/> + suffix and logs the event "Conv_" + <paramref name="analyticsName"/> + suffix.
/// </summary>
public sealed class ConversionFlags(string keyPrefix, string analyticsName)
{
    private const string FirstStart = "_First_Start";
    private const string FirstFinish = "_First_Finish";
    private const string RepeatStart = "_Repeat_Start";
    private const string RepeatFinish = "_Repeat_Finish";

    private readonly bool _startFirst = IsSet(keyPrefix, FirstStart);
    private bool _finishedFirst = IsSet(keyPrefix, FirstFinish);
    private bool _startRepeat = IsSet(keyPrefix, RepeatStart);
    private bool _finishedRepeat = IsSet(keyPrefix, RepeatFinish);

    /// <summary>A repeat that was begun and never finished is not reported again.</summary>
    public void Started()
    {
        if (!_startFirst)
        {
            Send(FirstStart);
        }

        if (_finishedFirst && _startRepeat && _finishedRepeat)
        {
            VornPlayerPrefs.SetBool(keyPrefix + RepeatStart, false);
            VornPlayerPrefs.SetBool(keyPrefix + RepeatFinish, false);
            (_startRepeat, _finishedRepeat) = (false, false);
        }

        if (_finishedFirst && !_startRepeat)
        {
            Send(RepeatStart);
            _startRepeat = true;
        }

        VornPlayerPrefs.SaveImmediately();
    }

    public void Finished()
    {
        if (_finishedFirst)
        {
            _finishedRepeat = true;
            Send(RepeatFinish);
        }
        else
        {
            _finishedFirst = true;
            Send(FirstFinish);
        }

        VornPlayerPrefs.SaveImmediately();
    }

    private static bool IsSet(string keyPrefix, string suffix) => VornPlayerPrefs.GetBool(keyPrefix + suffix, false);

    private void Send(string suffix)
    {
        VornPlayerPrefs.SetBool(keyPrefix + suffix, true);
        FirebaseUtility.Log($"Conv_{analyticsName}{suffix}");
    }
}
