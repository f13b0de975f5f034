namespace VORN.Helpers;

/// <summary>The animator triggers of one pumping step.</summary>
public readonly record struct WheelPumpAnimation(string pumpAnimationName, string wheelAnimationName);
