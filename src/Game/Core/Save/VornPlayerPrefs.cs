/*
 * Offers typed reads, writes and deletes, so that one caller's key can hold an int, a bool, a
 * string and a float side by side. Reads check the key and then ask the store, while the setters
 * and typed deletes all pass through Change. Records travel as JSON inside the string entries. An
 * empty or null key is logged as an error and goes no further: a read then gives a fallback, and a
 * write or delete does nothing.
 */
namespace VORN.Helpers;

/// <summary>The game's view of the key-value store: every key carries the suffix of its type. Nothing here flushes by itself.</summary>
public static class VornPlayerPrefs
{
    private const string LogPrefix = "[VORN Save]";
    private const string IntSuffix = "_Int";
    private const string BoolSuffix = "_Bool";
    private const string StringSuffix = "_String";
    private const string FloatSuffix = "_Float";
    private const int AbsentBool = -1;

    private static KeyValueStore Store => KeyValueStore.Main;

    public static int GetInt(string? key, int defValue = 0) => isKeyEmpty(key) ? defValue : Store.GetInt(key + IntSuffix, defValue);

    public static bool GetBool(string? key, bool defValue = false)
    {
        // SetBool stores only 1 or 0, so -1 is free to mean "no entry": a stored 0 gives false
        // even when defValue is true.
        var stored = isKeyEmpty(key) ? AbsentBool : Store.GetInt(key + BoolSuffix, AbsentBool);
        return stored == AbsentBool ? defValue : stored == 1;
    }

    /// <summary>
    /// An empty key gives an empty text here, not defValue, which serves only a valid key without
    /// an entry.
    /// </summary>
    public static string GetString(string? key, string defValue = "") =>
        isKeyEmpty(key) ? "" : Store.GetString(key + StringSuffix, defValue);

    public static float GetFloat(string? key, float defValue = 0) =>
        isKeyEmpty(key) ? defValue : Store.GetFloat(key + FloatSuffix, defValue);

    /// <summary>The record stored as JSON under a string key; null when there is none, or when it is damaged.</summary>
    public static T? GetRecord<T>(string key)
        where T : class
    {
        var text = GetString(key);
        // An absent entry arrives as empty text and is returned without the warning, which is kept
        // for text that fails to parse.
        if (Json.TryRead<T>(text, out var record) || text.Length == 0)
        {
            return record;
        }

        Log.Warning($"{LogPrefix} The record \"{key}\" is damaged and is not used: {text}");
        return null;
    }

    public static void SetInt(string? key, int value) => Change(key, IntSuffix, stored => Store.SetInt(stored, value));

    public static void SetBool(string? key, bool value) => Change(key, BoolSuffix, stored => Store.SetInt(stored, value ? 1 : 0));

    public static void SetString(string? key, string value) => Change(key, StringSuffix, stored => Store.SetString(stored, value));

    public static void SetFloat(string? key, float value) => Change(key, FloatSuffix, stored => Store.SetFloat(stored, value));

    public static void SetRecord(string key, object record) => SetString(key, Json.Write(record));

    /// <summary>
    /// Removes only the int entry: DeleteInt("level") drops "level_Int" and leaves "level_Bool"
    /// alone.
    /// </summary>
    public static void DeleteInt(string? key) => Change(key, IntSuffix, Store.Delete);

    public static void DeleteBool(string? key) => Change(key, BoolSuffix, Store.Delete);

    public static void DeleteString(string? key) => Change(key, StringSuffix, Store.Delete);

    public static void DeleteFloat(string? key) => Change(key, FloatSuffix, Store.Delete);

    /// <summary>Asks for the stored key as it stands: no suffix is added.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void SaveImmediately() => Store.Save();

    public static bool isKeyEmpty(string? key)
    {
        var isEmpty = string.IsNullOrEmpty(key);
        if (isEmpty)
        {
            Log.Error($"{LogPrefix} Key is empty or null");
        }

        return isEmpty;
    }

    /// <summary>
    /// The key is tested before the suffix is added, since an empty key with a suffix would no
    /// longer look empty.
    /// </summary>
    private static void Change(string? key, string suffix, Action<string> change)
    {
        if (!isKeyEmpty(key))
        {
            change(key + suffix);
        }
    }
}
