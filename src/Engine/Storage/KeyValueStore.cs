using System.Text.Json;

namespace Brumo.Engine;

/// <summary>
/// Persistent integers, floats and strings by key. Changes reach the disk on <see cref="Save"/>, on focus loss and on quit.
/// Until <see cref="Open"/> is called the store lives in memory only.
/// </summary>
public sealed class KeyValueStore : EngineSystem
{
    /// <summary>
    /// The largest file that the store reads; a larger one is taken for a damaged one. The whole game played through twice leaves a
    /// save of 85 KB, so this leaves a margin of twelve times that, and still keeps a gigabyte under the name from costing the memory.
    /// </summary>
    public const int MaxFileBytes = 1024 * 1024;

    private readonly HashSet<string> _reportedKeys = [];
    private Dictionary<string, object> _values = [];
    private StoreFile? _file;
    private bool _isDirty;

    /// <summary>Raised with the log's message each time that saving stops working, for a host that must say so beyond the log.</summary>
    public event Action<string>? SaveFailed;

    public static KeyValueStore Main => Ambient.State<KeyValueStore>();

    /// <summary>The last save failed, so changes are kept that are not on disk; after the quit, they are lost.</summary>
    public bool IsFailing => _file?.IsFailing ?? false;

    public void Open(string path)
    {
        _file?.Dispose();
        _file = new StoreFile(path, message => SaveFailed?.Invoke(message));
        _values = _file.Open();
        _isDirty = _file.NeedsRepair;
        Save();
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        int whole => whole,
        _ => Mismatch(key, "a whole number", fallback),
    };

    public float GetFloat(string key, float fallback = 0) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        float single => single,
        int whole => whole,
        JsonElement number when AsFloat(number) is { } real => real,
        _ => Mismatch(key, "a number", fallback),
    };

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        string text => text,
        _ => Mismatch(key, "a text", fallback),
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
        else
        {
            Log.Error($"\"{key}\" was not saved: {value} is not a finite number.");
        }
    }

    public void Delete(string key) => _isDirty |= _values.Remove(key);

    public void DeleteAll()
    {
        _values.Clear();
        _isDirty = true;
    }

    /// <summary>Writes pending changes. A failure is logged, and the changes stay pending.</summary>
    public void Save()
    {
        if (_isDirty && _file is not null)
        {
            _isDirty = !_file.Write(_values);
        }
    }

    protected internal override void FocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Save();
        }
    }

    protected internal override void Quit()
    {
        Save();
        _file?.Dispose();
    }

    private void Set(string key, object value)
    {
        _isDirty |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }

    // Numbers that are not whole are kept as read, so that the text of one that nothing sets is written back as it was.
    private static float? AsFloat(JsonElement number) =>
        number.ValueKind == JsonValueKind.Number && number.TryGetDouble(out var real) && float.IsFinite((float)real) ? (float)real : null;

    private T Mismatch<T>(string key, string expected, T fallback)
    {
        if (_reportedKeys.Add(key))
        {
            Log.Warning($"The saved value of \"{key}\" is not {expected}; using the default.");
        }

        return fallback;
    }
}
