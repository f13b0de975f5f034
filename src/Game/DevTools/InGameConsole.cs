namespace VORN.Helpers;

/// <summary>The end of the log, over the game. A small tab opens and closes it, and counts the errors.</summary>
public sealed class InGameConsole : Component
{
    public const string TemplateKey = "InGameConsole";

    private const int LongestLine = 150;

    private static readonly Color WarningColor = Color.Hex("#ffdc4d");
    private static readonly Color ErrorColor = Color.Hex("#ff6b57");

    internal Button _tab = null!;
    internal Label _tabText = null!;
    internal Node _panel = null!;
    internal Button _clear = null!;
    internal Button _bannerTests = null!;

    /// <summary>From the top down.</summary>
    internal List<Label> _rows = [];

    private readonly Queue<(LogLevel Level, string Text)> _lines = [];
    private Node? _bannerPanel;
    private int _errors;

    public static void Init()
    {
        if (SceneManager.Find<InGameConsole>() is null)
        {
            Templates.Instantiate(TemplateKey).KeepAcrossScenes();
        }
    }

    protected override void OnCreate()
    {
        GameEngine.Current.Logged += Add;
        _tab.Clicked += () => _panel.SetActive(!_panel.ActiveSelf);
        _clear.Clicked += Clear;
        _bannerTests.Clicked += ToggleBannerPanel;
        Clear();
    }

    protected override void OnDestroy() => GameEngine.Current.Logged -= Add;

    private void Add(LogLevel level, string message)
    {
        var line = message.ReplaceLineEndings(" ");
        _lines.Enqueue((level, $"{Time.UnscaledNow:0.0}  {line[..Math.Min(line.Length, LongestLine)]}"));
        _errors += level == LogLevel.Error ? 1 : 0;
        if (_lines.Count > _rows.Count)
        {
            _lines.Dequeue();
        }

        Show();
    }

    private void Clear()
    {
        _lines.Clear();
        _errors = 0;
        _rows.ForEach(row => row.Text = "");
        Show();
    }

    private void Show()
    {
        _tabText.Text = _errors > 0 ? $"Log ({_errors})" : "Log";
        foreach (var (row, line) in _rows.Zip(_lines))
        {
            row.Text = line.Text;
            row.Color = line.Level switch
            {
                LogLevel.Error => ErrorColor,
                LogLevel.Warning => WarningColor,
                _ => Color.White,
            };
        }
    }

    private void ToggleBannerPanel()
    {
        _panel.SetActive(false);
        _bannerPanel?.Destroy();
        _bannerPanel = _bannerPanel is null ? Templates.Instantiate(BannerButtons.TemplateKey) : null;
    }
}
