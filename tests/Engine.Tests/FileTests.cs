/*
 * Checks how preferences, log and resources behave when the disk holds something damaged, too
 * large, of the wrong kind or left halfway. The tests put such a thing in the data folder of a
 * TestRuntime, then go through the runtime or open a TaggedFile or BoundedFile on the same path.
 * Restart comes between writing and reading, so that a value is taken from the disk. Misplaced
 * puts a folder or pipe at a path, and its Within runs the access to it. UntoldFileTests repeats
 * these checks with the process-wide SystemFiles.Status replaced, so it must put the old one back.
 */
using System.Diagnostics;
using Velmora.Engine.Audio;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests;

public sealed class FileTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// An object cut off, a list in place of an object, text in place of a number and a name given
    /// twice: in each case Get must fall back to -1, and the damaged file must not stop the next
    /// write.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"level\": \"three\"}")]
    [InlineData("{\"level\": 1, \"level\": 2}")]
    public void Damaged_preferences_read_as_empty_and_can_be_written_again(string content)
    {
        File.WriteAllText(_run.Runtime.DataPath("prefs.json"), content);
        _run.Restart();
        Assert.Equal(-1, _run.Runtime.Prefs.Get("level", -1));

        _run.Runtime.Prefs.Set("level", 7);
        _run.Restart();
        Assert.Equal(7, _run.Runtime.Prefs.Get("level", -1));
    }

    [Fact]
    public void A_preferences_file_far_too_large_reads_as_empty_and_can_be_written_again()
    {
        var prefs = _run.Runtime.DataPath("prefs.json");
        // The text is valid JSON, padded with spaces to 13 bytes above the limit, so only its size
        // can make it read as empty.
        File.WriteAllText(prefs, $$"""{"level": 3 {{new string(' ', SmallFile.MaxBytes)}}}""");
        _run.Restart();
        Assert.Equal(-1, _run.Runtime.Prefs.Get("level", -1));

        _run.Runtime.Prefs.Set("level", 7);
        _run.Restart();
        Assert.Equal(7, _run.Runtime.Prefs.Get("level", -1));
    }

    [Theory]
    [InlineData(PathKind.Folder)]
    [InlineData(PathKind.Pipe)]
    public void What_is_no_file_in_place_of_the_preferences_is_never_opened_and_reads_as_empty(PathKind kind)
    {
        var prefs = _run.Runtime.DataPath("prefs.json");
        using var misplaced = new Misplaced(prefs, kind);

        // Opening a pipe to read waits for a writer, so code that opened it would hang here
        // instead of returning -1.
        Assert.Equal(-1, misplaced.Within(() => new TaggedFile(prefs).Get("level", -1)));
        // The folder or pipe must still be there: reading may not replace it.
        Assert.Equal(kind, SmallFile.KindOf(prefs));
    }

    [Theory]
    [InlineData(PathKind.Folder)]
    [InlineData(PathKind.Pipe)]
    public void What_is_no_file_in_place_of_the_log_is_never_opened_and_told_once(PathKind kind)
    {
        using var misplaced = new Misplaced(_run.Runtime.DataPath("log.txt"), kind);
        _run.Restart();
        List<string> told = [];
        _run.Runtime.Logged += (_, message) => told.Add(message);

        // Off the run's thread the log tells nothing, so the file is met as the run meets it.
        var file = new BoundedFile(_run.Runtime.DataPath("log.txt"), tellRefusal: told.Add);
        // The single | runs both appends even though the first returns false, which shows that the
        // second refusal is not told again.
        Assert.False(misplaced.Within(() => file.TryAppendLine("first") | file.TryAppendLine("second")));
        Log.Error("first");
        Log.Error("second");

        var refusal = $"log.txt is {SmallFile.Describe(kind)}, not a file. Nothing is kept in it.";
        // One refusal comes from the file made here, the other from the runtime's own log, told
        // ahead of the first error. Both errors are still passed on, though neither can be kept.
        Assert.Equal([refusal, refusal, "first", "second"], told);
    }

    [Theory]
    [InlineData("a file left by a write cut off")]
    [InlineData("a pipe")]
    [InlineData("a link to a file outside")]
    [InlineData("a link to nothing outside")]
    public void What_is_at_the_temporary_name_is_neither_opened_nor_followed_and_goes(string leftover)
    {
        var prefs = _run.Runtime.DataPath("prefs.json");
        // Lies beside the data folder and carries its name, so that runs with different folders do
        // not share it.
        var outside = Path.Combine(_run.DataFolder, "..", $"{Path.GetFileName(_run.DataFolder)}.outside");
        using var misplaced = leftover == "a pipe" ? new Misplaced(prefs + ".tmp", PathKind.Pipe) : null;
        switch (leftover)
        {
            case "a file left by a write cut off":
                File.WriteAllText(prefs + ".tmp", "{\"level\": 1");
                break;
            case "a link to a file outside":
                File.WriteAllText(outside, "outside");
                File.CreateSymbolicLink(prefs + ".tmp", outside);
                break;
            case "a link to nothing outside":
                // A write that followed this link would create the file outside, which the check
                // for null below would notice.
                File.CreateSymbolicLink(prefs + ".tmp", outside);
                break;
        }

        Func<bool> write = () =>
        {
            new TaggedFile(prefs).Set("level", 7);
            return true;
        };
        // Only the pipe has a Misplaced to run the write within; for the others the left side is
        // null and the write runs directly.
        Assert.True(misplaced?.Within(write) ?? write());

        _run.Restart();
        Assert.Equal(7, _run.Runtime.Prefs.Get("level", -1));
        Assert.False(Path.Exists(prefs + ".tmp"));
        var isOutside = leftover == "a link to a file outside";
        Assert.Equal(isOutside ? "outside" : null, File.Exists(outside) ? File.ReadAllText(outside) : null);
        // Does nothing where the file was never made.
        File.Delete(outside);
    }

    /// <summary>
    /// With the folder at "prefs.json" the final name is taken, with the other the temporary one.
    /// Either way the folder must be the only entry left that begins with "prefs.json", so a
    /// temporary file already written has to be removed.
    /// </summary>
    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.tmp")]
    public void A_write_that_fails_leaves_no_file_of_its_own_and_says_what_is_in_the_way(string folder)
    {
        var prefs = _run.Runtime.DataPath("prefs.json");
        Directory.CreateDirectory(_run.Runtime.DataPath(folder));
        List<string> told = [];
        _run.Runtime.Logged += (_, message) => told.Add(message);

        _run.Runtime.Prefs.Set("level", 7);

        Assert.Equal([folder], Directory.GetFileSystemEntries(_run.DataFolder, "prefs.json*").Select(Path.GetFileName));
        Assert.Contains(told, line => line.Contains($"{folder} is a folder, not a file"));
    }

    [TracedFact]
    public void A_small_file_is_on_the_disk_before_it_is_renamed_into_place_and_so_is_the_rename()
    {
        var prefs = _run.Runtime.DataPath("prefs.json");
        // Kept outside the data folder, so that the trace is not among the files it reports on.
        var trace = Path.Combine(Path.GetTempPath(), $"{Path.GetFileName(_run.DataFolder)}.trace");

        // The writer is the tracer's own child, which a system that lets a process trace only its descendants allows.
        var start = new ProcessStartInfo(
            "strace",
            ["-f", "-y", "-e", "trace=fsync,fdatasync,rename,renameat,renameat2", "-o", trace,
                "dotnet", typeof(FileTests).Assembly.Location, prefs, "level", "7"])
        {
            RedirectStandardError = true,
        };
        using (var tracer = Process.Start(start)!)
        {
            // Read to its end before waiting, since a child that fills the pipe of its errors
            // would block and never exit.
            var errors = tracer.StandardError.ReadToEnd();
            tracer.WaitForExit();
            Assert.True(tracer.ExitCode == 0, errors);
        }

        var calls = File.ReadAllLines(trace).Where(line => line.Contains(_run.DataFolder)).ToList();
        File.Delete(trace);
        // With -y strace prints the path behind each descriptor in angle brackets, so a flush can
        // be matched to the temporary file, and below to the folder.
        var flushed = calls.FindIndex(call => call.Contains("fsync(") && call.Contains($"{prefs}.tmp>"));
        var renamed = calls.FindIndex(call => call.Contains($"\"{prefs}.tmp\", \"{prefs}\""));
        var listed = calls.FindIndex(call => call.Contains("fsync(") && call.Contains($"<{_run.DataFolder}>"));
        // A call not found has index -1 and breaks the chain: the flush is checked against 0, and
        // each later call must come after the one before it.
        Assert.True(flushed >= 0 && flushed < renamed && renamed < listed, string.Join('\n', calls));
    }

    [Fact]
    public void A_resource_is_found_only_inside_the_package_and_as_its_own_kind()
    {
        // The file exists, so the nulls below come from where it lies: once named by its full
        // path, once by a relative one that leads out of the package.
        var outside = Path.Combine(_run.DataFolder, "secret");
        File.WriteAllText(outside + ".txt", "secret");

        Assert.NotEmpty(Resources.Require<SoundClip>("SE/se_btn_click").Samples.ToArray());
        Assert.Null(Resources.Load<TextAsset>("SE/se_btn_click"));
        Assert.Null(Resources.Load<TextAsset>(outside));
        Assert.Null(Resources.Load<TextAsset>(Path.GetRelativePath(Resources.Folder, outside)));
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_whole()
    {
        var path = _run.Runtime.DataPath("lines.txt");
        var file = new BoundedFile(path, maxBytes: 100);

        for (var i = 100; i < 200; i++)
        {
            file.TryAppendLine($"line {i}");
        }

        var lines = File.ReadAllLines(path);
        Assert.InRange(lines.Length, 5, 13);
        Assert.Equal(Enumerable.Range(200 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
    }

    [Fact]
    public void A_bounded_file_of_any_size_is_cut_down_to_its_newest_lines()
    {
        var path = _run.Runtime.DataPath("lines.txt");
        using (var huge = File.Create(path))
        {
            // Sparse: it takes no room on the disk.
            huge.SetLength(3L << 30);
            // The text is 8 bytes long and so fills the very end. All before it is one line of 3
            // GiB of zeros, too long for a single byte array, and must be dropped.
            huge.Seek(-8, SeekOrigin.End);
            huge.Write("\nline 1\n"u8);
        }

        Assert.True(new BoundedFile(path, maxBytes: 100).TryAppendLine("line 2"));

        Assert.Equal(["line 1", "line 2"], File.ReadAllLines(path));
    }
}

/// <summary>
/// The small files where the system does not tell what an opened file is: its C library lacks the call, or a sandbox
/// refuses it. These tests run alone, since they change how the whole process judges its files.
/// </summary>
[Collection(Collection)]
public sealed class UntoldFileTests : IDisposable
{
    public const string Collection = "Untold files";

    private readonly SystemFiles.StatusCall? _status = SystemFiles.Status;
    private readonly TestRuntime _run = new();

    public void Dispose()
    {
        // Static, so it would outlast this test. It is put back first, so that it is restored even
        // if disposing the run throws.
        SystemFiles.Status = _status;
        _run.Dispose();
    }

    [Theory]
    [InlineData("missing", PathKind.Folder)]
    [InlineData("missing", PathKind.Pipe)]
    [InlineData("refused", PathKind.Folder)]
    [InlineData("refused", PathKind.Pipe)]
    public void What_is_no_file_is_still_refused_unread_and_a_file_read(string call, PathKind kind)
    {
        // Null stands for a library without the call, Refused for a call that fails with -1.
        SystemFiles.Status = call == "missing" ? null : Refused;
        var (prefs, log) = (_run.Runtime.DataPath("prefs.json"), _run.Runtime.DataPath("log.txt"));
        using (var misplaced = new Misplaced(prefs, kind))
        using (var misplacedLog = new Misplaced(log, kind))
        {
            List<string> told = [];
            var file = new BoundedFile(log, tellRefusal: told.Add);

            Assert.Equal(-1, misplaced.Within(() => new TaggedFile(prefs).Get("level", -1)));
            Assert.False(misplacedLog.Within(() => file.TryAppendLine("line")));
            var seen = kind == PathKind.Folder ? "a folder" : "a pipe or a device";
            Assert.Equal([$"log.txt is {seen}, not a file. Nothing is kept in it."], told);
        }

        // The folder outlasts its Misplaced and must go first, as File.Delete throws on a folder.
        // After that File.Delete finds nothing and does nothing; for a pipe it removes what is
        // left.
        if (kind == PathKind.Folder)
        {
            Directory.Delete(prefs);
        }

        File.Delete(prefs);
        _run.Runtime.Prefs.Set("level", 7);
        // Read through a new TaggedFile, to show that a real file is still accepted while the
        // status call is of no use.
        Assert.Equal(7, new TaggedFile(prefs).Get("level", -1));
    }

    private static int Refused(int folder, string path, int flags, uint mask, byte[] status) => -1;
}

/// <summary>
/// xUnit matches this to the tests by the collection's name and runs them in parallel with no
/// others.
/// </summary>
[CollectionDefinition(UntoldFileTests.Collection, DisableParallelization = true)]
public sealed class UntoldFileCollection;
