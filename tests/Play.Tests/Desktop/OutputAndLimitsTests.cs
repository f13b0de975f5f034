/*
 * Runs the game under shell scripts that each set up one fault, and compares the exit code and
 * standard error with what a player should get. A test names a fault, Run looks up its script in
 * Scripts and starts it in a fresh folder, and the script plays with "d" as the data folder. The
 * first test covers streams that fail and limits that are too low, the second named pipes where
 * the game expects files.
 */
namespace Brumo.Play.Tests;

/// <summary>The real game in a child process, with output streams that fail, limits set by the system, and odd files in its folder.</summary>
public sealed class OutputAndLimitsTests : IDisposable
{
    // The warning of a missing sound device comes from the sound thread, and goes to standard error as the log is a folder.
    private const string UnwrittenLog = "mkdir -p d/game.log; export SDL_AUDIO_DRIVER=absent; ";

    // A save larger than the file size limit fails as on a full disk. The runtime's own start makes a large file to map its code,
    // unless told not to, and would not start under so small a limit.
    private const string SaveOverLimit = """
        printf '{"padding_String": "%s"}' "$(printf 'x%.0s' {1..3000})" > d/prefs.json
        ulimit -f 2; export DOTNET_EnableWriteXorExecute=0

        """;

    /// <summary>
    /// The keys must match the names in the tests' data, or the lookup in Run throws. The saved
    /// file has over 3000 characters of padding, as printf writes one x for each number from 1 to
    /// 3000. It is written before the limit is set: bash counts ulimit -f in units of 1024 bytes,
    /// so 2 allows 2048 bytes and the save no longer fits. With 1 the log hits the limit too.
    /// Opening a pipe with 3&lt;&gt; both reads and writes, so the open does not wait for a
    /// partner, and writers block once the pipe is full.
    /// </summary>
    private static readonly Dictionary<string, string> Scripts = new()
    {
        ["standard error closed"] = UnwrittenLog + "play d 2>&-",
        ["standard error full"] = UnwrittenLog + "play d 2>/dev/full",
        ["a full disk with both streams closed"] = SaveOverLimit + "play d 2>&- >&-",
        ["standard error into a pipe that nobody reads"] = SaveOverLimit + """
            mkfifo pipe; exec 3<>pipe; head -c 1000000 /dev/zero >&3 & filler=$!
            play d 2>pipe; kill $filler
            """,
        ["a full disk, with the log refused part way"] = SaveOverLimit.Replace("-f 2", "-f 1", StringComparison.Ordinal) + "play d",
        ["native code stuck writing to a pipe that nobody reads"] = """
            printf '%s\n' '#include <pthread.h>' '#include <stdio.h>' '#include <unistd.h>' \
              'static void *chatter(void *unused) { sleep(3); for (;;) fprintf(stderr, "native chatter\\n"); return unused; }' \
              '__attribute__((constructor)) static void start(void) { pthread_t t; pthread_create(&t, 0, chatter, 0); }' > chatter.c
            cc -shared -fPIC -o chatter.so chatter.c -lpthread
            mkfifo pipe; exec 3<>pipe; export LD_PRELOAD="$PWD/chatter.so"; play d 2>pipe
            """,
        ["few open files"] = "ulimit -n 64; play d",
        ["little address space"] = "ulimit -v 8388608; play d",
        ["a named pipe as the log"] = "mkfifo d/game.log; play d",
        ["a named pipe as the events"] = "mkfifo d/analytics.jsonl; play d; grep -o 'analytics.jsonl is a named pipe' d/game.log",
        ["a named pipe as the lock"] = "mkfifo d/prefs.json.lock; play d; grep -o 'prefs.json.lock is a named pipe' d/game.log",
    };

    /// <summary>
    /// xUnit makes a new instance for every case, so each fault has a folder to itself, and Dispose
    /// removes it also after a failure.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("limits").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Exit 0 is a normal end, 3 a closing save that failed, and 1 a start that cannot go on. An
    /// expected sentence of "" means that standard error must be empty. Address space is counted in
    /// KB, so 8388608 is half of the 16777216 that the game asks for.
    /// </summary>
    [Theory]
    [InlineData("standard error closed", "exit 0", "")]
    [InlineData("standard error full", "exit 0", "")]
    [InlineData("a full disk with both streams closed", "exit 3", "")]
    [InlineData("standard error into a pipe that nobody reads", "exit 3", "")]
    [InlineData("a full disk, with the log refused part way", "exit 3", "[ERR] Cannot save to {0}/d/prefs.json: Specified file length was too large for the file system. (Parameter 'value') What was saved before is kept, and saving is tried again at every chance.\nThe game closed without saving its latest progress; the next start goes on from the last save that worked.")]
    [InlineData("native code stuck writing to a pipe that nobody reads", "exit 0", "")]
    [InlineData("few open files", "exit 1", "The game needs to open 256 files at once, and this session allows 64 (ulimit -n): raise the limit to play.")]
    [InlineData("little address space", "exit 1", "The game needs 16777216 KB of address space, and this session allows 8388608 (ulimit -v): raise the limit to play.")]
    public void Nothing_written_to_a_console_ends_the_game_and_a_start_that_cannot_go_on_says_why_in_one_sentence(
        string fault, string ending, string sentence)
    {
        // Only the native case builds a library, so the others run without a compiler.
        Assert.SkipWhen(fault.StartsWith("native", StringComparison.Ordinal) && !File.Exists("/usr/bin/cc"), "Needs a C compiler.");

        var (_, output, errors) = Run(fault);

        Assert.Equal(ending, output.Trim());
        // Puts this case's folder in place of {0}, as the game names the full path.
        Assert.Equal(string.Format(sentence, _root), errors.Trim());
    }

    [Theory]
    [InlineData("a named pipe as the log", "[WRN] {0}/d/game.log is a named pipe, a device or a socket, not a file, so nothing is written to it.")]
    [InlineData("a named pipe as the events", "")]
    [InlineData("a named pipe as the lock", "")]
    public void A_named_pipe_in_place_of_a_file_that_the_game_writes_is_named_and_left_alone(string fault, string warning)
    {
        var (_, output, errors) = Run(fault);

        // Only the start is compared, because in two of the cases grep prints a line after the
        // exit code.
        Assert.StartsWith("exit 0", output);
        Assert.Equal(string.Format(warning, _root), errors.Trim());
        // When the pipe stands in for the events or the lock, the log still works and holds the
        // warning, so standard error stays empty and grep finds the text in the log. When the log
        // itself is the pipe, the warning can only go to standard error.
        if (warning.Length == 0)
        {
            Assert.EndsWith("is a named pipe", output.Trim());
        }
    }

    private (int Code, string Output, string Errors) Run(string fault)
    {
        // The scripts make pipes and files inside "d", so it must exist before they run.
        Directory.CreateDirectory(Path.Combine(_root, "d"));
        return ChildGame.Script($"cd '{_root}'\n{Scripts[fault]}");
    }
}
