namespace VORN.Helpers;

/// <summary>A developer's control that shows the next of its options at each click.</summary>
public sealed class OptionButton : Component
{
    internal Button _button = null!;
    internal Label _label = null!;
    internal string[] _options = [];

    public event Action<int>? ValueChanged;

    public int Index { get; private set; }

    public string Text => _options[Index];

    protected override void OnCreate()
    {
        _label.Text = Text;
        _button.Clicked += () =>
        {
            Index = (Index + 1) % _options.Length;
            _label.Text = Text;
            ValueChanged?.Invoke(Index);
        };
    }
}
