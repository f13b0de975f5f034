namespace VORN.Helpers;

/// <summary>Says which <see cref="ActiveButton"/> was tapped.</summary>
public sealed class ButtonEventArg(int buttonIndex, string buttonName) : EventArgs
{
    public int ButtonIndex { get; } = buttonIndex;

    public string ButtonName { get; } = buttonName;
}
