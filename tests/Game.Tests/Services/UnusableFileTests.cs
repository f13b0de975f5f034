/*
 * Puts something unreadable in place of the save, its spare copy or the settings file, then opens
 * the store and loads the settings again. Each case expects a warning with the path and the
 * reason, the saved stage wherever a good copy remains, and a store that can still save
 * afterwards.
 */
using System.Diagnostics;

namespace Brumo.Game.Tests;

public sealed class UnusableFileTests : ServicesTest
{
    private const string Save = LocalServices.StoreFileName;
    private const string Spare = LocalServices.StoreFileName + ".bak";

    /// <summary>Each kind of file that must not be read, and what the log says of it.</summary>
    private static readonly Dictionary<string, string> Kinds = new()
    {
        ["far too large"] = "larger than",
        ["named pipe"] = "not a regular file",
        ["folder"] = "folder",
        ["link to an endless device"] = "not a regular file",
    };

    /// <summary>
    /// Three files times four kinds give twelve cases. Static initialisers run in the order they
    /// are written, so Kinds has to stay above this property.
    /// </summary>
    public static TheoryData<string, string> Cases { get; } =
        new([.. from file in new[] { Save, Spare, GameSettings.FileName } from kind in Kinds.Keys select (file, kind)]);

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_unusable_save_or_settings_file_is_named_in_the_log_and_what_can_be_kept_is_kept(string file, string kind)
    {
        var store = KeyValueStore.Main;
        store.SetInt("stage", 4);
        store.Save();
        // The spare is read only when the save itself fails, so the save is cut off in mid-object
        // here.
        if (file == Spare)
        {
            Folder.Write(Save, "{\"stage\": 4");
        }

        MakeUnusable(Folder.PathOf(file), kind);
        store.Open(Folder.PathOf(Save));
        var settings = GameSettings.Load(Ambient.Service<DataFolder>());

        // Only the spare copy's case has no good copy left: the save beside it was damaged too.
        Assert.Equal(file == Spare ? 0 : 4, store.GetInt("stage"));
        Assert.Equal(GameSettings.NoAds, settings.Ads);
        Assert.Contains(Warnings, line => line.Contains(Folder.PathOf(file)) && line.Contains(Kinds[kind]));

        store.SetInt("stage", 5);
        store.Save();
        store.Open(Folder.PathOf(Save));
        Assert.Equal(5, store.GetInt("stage"));
    }

    private static void MakeUnusable(string path, string kind)
    {
        // Clears the path first, since a pipe, folder or link cannot be created over an existing
        // file; a missing file is no error.
        File.Delete(path);
        switch (kind)
        {
            case "far too large":
                using (var file = File.Create(path))
                {
                    file.SetLength(4L * KeyValueStore.MaxFileBytes);
                }

                break;
            case "named pipe":
                using (var process = Process.Start("mkfifo", [path]))
                {
                    process.WaitForExit();
                    Assert.Equal(0, process.ExitCode);
                }

                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                // Reading /dev/zero never reaches an end, so a reader without a check would not
                // return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
    }
}
