namespace VORN.Helpers;

/// <summary>A developer's control that shows the next of its options at each click. The game has no keyboard text entry.</summary>
public sealed class OptionButton : Component
{
    internal Button _button = null!;
    internal Label _label = null!;
    internal string[] _options = [];

    public event Action<int>? ValueChanged;

    public int Index { get; private set; }

    public string Text
    {
        get => _label.Text;
        set => (_label.Text, Index) = (value, Array.IndexOf(_options, value));
    }

    protected override void OnCreate()
    {
        Text = _options[0];
        _button.Clicked += () =>
        {
            Text = _options[(Index + 1) % _options.Length];
            ValueChanged?.Invoke(Index);
        };
    }
}
