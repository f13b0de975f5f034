/*
 * Keeps the newest log lines in a queue and redraws the rows from it after each change. OnCreate
 * wires the buttons, replays the engine's recent lines and then follows new ones until the
 * component is destroyed. Replayed and live lines both go through Add, which shortens them, counts
 * errors and drops the oldest line when the rows are full.
 */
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

    /// <summary>
    /// Oldest first, and never longer than _rows once Add returns, so each line has a row.
    /// </summary>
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
        _tab.Clicked += () => _panel.SetActive(!_panel.ActiveSelf);
        _clear.Clicked += Clear;
        _bannerTests.Clicked += ToggleBannerPanel;
        Clear();

        // The console is unlocked long after start-up, whose lines are often the ones worth reading.
        foreach (var line in GameEngine.Current.RecentLines)
        {
            Add(line);
        }

        // Subscribed after the replay, and removed in OnDestroy so that the engine does not go on
        // calling a destroyed console.
        GameEngine.Current.Logged += OnLogged;
    }

    protected override void OnDestroy() => GameEngine.Current.Logged -= OnLogged;

    private void OnLogged(LogLevel level, string message) => Add(new LogLine(level, message, Time.UnscaledNow));

    private void Add(LogLine logged)
    {
        // Line breaks become spaces so that an entry stays a single line of text.
        var text = logged.Message.ReplaceLineEndings(" ");
        _lines.Enqueue((logged.Level, $"{logged.Seconds:0.0}  {text[..Math.Min(text.Length, LongestLine)]}"));
        // Errors that have scrolled out of the rows still count; only Clear resets the number.
        _errors += logged.Level == LogLevel.Error ? 1 : 0;
        if (_lines.Count > _rows.Count)
        {
            // One removal is enough, because each call adds one line.
            _lines.Dequeue();
        }

        Show();
    }

    private void Clear()
    {
        _lines.Clear();
        _errors = 0;
        // Rows must be blanked here: Show pairs rows with lines and stops at the shorter list, so
        // with no lines it touches no row.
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
        // The field is set back to null after a destroy, so the next click makes a new panel.
        _bannerPanel = _bannerPanel is null ? Templates.Instantiate(BannerButtons.TemplateKey) : null;
    }
}
