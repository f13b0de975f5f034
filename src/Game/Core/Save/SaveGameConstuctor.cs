/*
 * Offers two separate ways to store an object. SaveComponent and LoadAndOverwriteComponent use the
 * key-value store, one record per key. Save and Load put a single field into a file of its own,
 * named after the owner's type, the field's type and the field's name. What is saved one way
 * cannot be loaded the other way.
 */
using System.Text.Json;

namespace VORN.Helpers.Save;

/// <summary>Stores records as JSON: in the key-value store, or in files of the data folder's "Save" folder.</summary>
public static class SaveGameConstuctor
{
    public const string FILE_Extension = ".sav";

    public static string FILE_PATH => Ambient.Service<DataFolder>().Root + "/Save/";

    /// <param name="FieldName">Plays no part: the key is the full name of the component's type.</param>
    public static void SaveComponent<T>(T component, string FieldName)
        where T : class => VornPlayerPrefs.SetRecord(component.GetType().FullName!, component);

    /// <summary>
    /// Here the file name is a key of the store, and for SaveComponent's records that is the type's
    /// full name. Missing or empty text reports false and leaves the target untouched.
    /// </summary>
    public static void LoadAndOverwriteComponent(string fileName, out bool deserializeSuccess, object target)
    {
        var text = VornPlayerPrefs.GetString(fileName);
        deserializeSuccess = text.Length > 0 && TryOverwrite(fileName, text, target);
    }

    public static void Save<T, N>(T component, N? Field, string FieldName)
        where T : class => SaveOnDisk(FileNameOf(component, Field, FieldName), Field is null ? "" : Json.Write(Field));

    public static void Load<T, N>(T component, ref N deserializeObject, string FieldName)
        where T : class
    {
        // Without a file, or with text that cannot be read, the caller's value stays, so it serves
        // as the default.
        if (ReadFromDisk(FileNameOf(component, deserializeObject, FieldName)) is { } text && Json.TryRead<N>(text, out var loaded))
        {
            deserializeObject = loaded;
        }
    }

    public static string? ReadFromDisk(string fileName) => File.Exists(PathOf(fileName)) ? File.ReadAllText(PathOf(fileName)) : null;

    public static void SaveOnDisk(string fileName, string JSONstring)
    {
        // Comes first, so that a bad name throws before the folder is created.
        var path = PathOf(fileName);
        Directory.CreateDirectory(FILE_PATH);
        AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(JSONstring + Environment.NewLine));
    }

    private static bool TryOverwrite(string key, string text, object target)
    {
        try
        {
            Json.Overwrite(text, target);
            return true;
        }
        catch (JsonException)
        {
            Log.Warning($"The slot \"{key}\" is damaged: {text}");
            return false;
        }
    }

    private static string FileNameOf(object component, object? field, string fieldName)
    {
        // An int field TotalSessions of SaveGameManager gives
        // "VORN.Helpers.Save.SaveGameManager.Int32.TotalSessions". The type is that of the value
        // at run time and drops out for null, so Load must be given a value of the type that was
        // saved.
        string?[] pieces = [component.GetType().FullName, field?.GetType().Name, fieldName];
        return string.Join('.', pieces.Where(piece => !string.IsNullOrEmpty(piece)));
    }

    private static string PathOf(string fileName) => DataFolder.IsPlainFileName(fileName)
        ? FILE_PATH + fileName + FILE_Extension
        : throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));
}
