namespace VORN.Helpers;

/// <summary>
/// Tells the first play of a level, mini-game or mechanic from its repeats. Each step stores the flag
/// <paramref name="keyPrefix"/> + suffix and logs the event "Conv_" + <paramref name="analyticsName"/> + suffix.
/// </summary>
public sealed class ConversionFlags(string keyPrefix, string analyticsName)
{
    private const string FirstStart = "_First_Start";
    private const string FirstFinish = "_First_Finish";
    private const string RepeatStart = "_Repeat_Start";
    private const string RepeatFinish = "_Repeat_Finish";

    /// <summary>A repeat that was begun and never finished is not reported again.</summary>
    public void Started()
    {
        if (!IsSet(FirstStart))
        {
            Send(FirstStart);
        }

        if (IsSet(FirstFinish) && (!IsSet(RepeatStart) || IsSet(RepeatFinish)))
        {
            if (IsSet(RepeatStart))
            {
                VornPlayerPrefs.SetBool(keyPrefix + RepeatFinish, false);
            }

            Send(RepeatStart);
        }

        VornPlayerPrefs.SaveImmediately();
    }

    public void Finished()
    {
        Send(IsSet(FirstFinish) ? RepeatFinish : FirstFinish);
        VornPlayerPrefs.SaveImmediately();
    }

    private bool IsSet(string suffix) => VornPlayerPrefs.GetBool(keyPrefix + suffix, false);

    private void Send(string suffix)
    {
        VornPlayerPrefs.SetBool(keyPrefix + suffix, true);
        FirebaseUtility.Log($"Conv_{analyticsName}{suffix}");
    }
}
