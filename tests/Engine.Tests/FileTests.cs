using System.Diagnostics;
using Velmora.Engine.Audio;
using Velmora.Engine.Storage;

namespace Velmora.Engine.Tests;

public sealed class FileTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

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

        Assert.Equal(-1, misplaced.Within(() => new TaggedFile(prefs).Get("level", -1)));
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
        Assert.False(misplaced.Within(() => file.TryAppendLine("first") | file.TryAppendLine("second")));
        Log.Error("first");
        Log.Error("second");

        var refusal = $"log.txt is {SmallFile.Describe(kind)}, not a file. Nothing is kept in it.";
        Assert.Equal([refusal, refusal, "first", "second"], told);
    }

    [TracedFact]
    public void A_small_file_is_on_the_disk_before_it_is_renamed_into_place_and_so_is_the_rename()
    {
        var prefs = _run.Runtime.DataPath("prefs.json");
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
            var errors = tracer.StandardError.ReadToEnd();
            tracer.WaitForExit();
            Assert.True(tracer.ExitCode == 0, errors);
        }

        var calls = File.ReadAllLines(trace).Where(line => line.Contains(_run.DataFolder)).ToList();
        File.Delete(trace);
        var flushed = calls.FindIndex(call => call.Contains("fsync(") && call.Contains($"{prefs}.tmp>"));
        var renamed = calls.FindIndex(call => call.Contains($"\"{prefs}.tmp\", \"{prefs}\""));
        var listed = calls.FindIndex(call => call.Contains("fsync(") && call.Contains($"<{_run.DataFolder}>"));
        Assert.True(flushed >= 0 && flushed < renamed && renamed < listed, string.Join('\n', calls));
    }

    [Fact]
    public void A_resource_is_found_only_inside_the_package_and_as_its_own_kind()
    {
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
            huge.Seek(-8, SeekOrigin.End);
            huge.Write("\nline 1\n"u8);
        }

        Assert.True(new BoundedFile(path, maxBytes: 100).TryAppendLine("line 2"));

        Assert.Equal(["line 1", "line 2"], File.ReadAllLines(path));
    }
}
