namespace Brumo.Engine;

/// <summary>Fades, or takes the pointer away from, everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, buttons and sliders still catch the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;
}
