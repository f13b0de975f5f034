using System.Globalization;

namespace Brumo.Engine;

/// <summary>Collects what is typed while it is enabled, and shows it in a label. Text is added, and taken away, at the end only.</summary>
public sealed class TextField : Component
{
    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    public event Action<string>? ValueChanged;

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            Placeholder?.SetActive(value.Length == 0);
            ValueChanged?.Invoke(value);
        }
    }

    protected override void OnEnable() => GameEngine.Current.Input.TextTyped += OnTyped;

    protected override void OnDisable() => GameEngine.Current.Input.TextTyped -= OnTyped;

    private void OnTyped(TextEvent typed) =>
        Text = typed == TextEvent.Backspace ? Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()] : Text + typed.Text;
}
