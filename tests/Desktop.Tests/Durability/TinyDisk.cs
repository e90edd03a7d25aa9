using System.Diagnostics;
using Velmora.Desktop.Tests.Driving;

namespace Velmora.Desktop.Tests.Durability;

/// <summary>
/// A small file system in memory, mounted in a namespace of its own so that it needs no privileges. The game runs in
/// that namespace; the test reaches the files through the namespace's root. The disk vanishes with its holder.
/// </summary>
internal sealed class TinyDisk : IDisposable
{
    private const string Ready = "mounted";

    private static readonly Lazy<bool> CanMount = new(() =>
    {
        using var probe = Process.Start(Holder("true"));
        probe!.WaitForExit();
        return probe.ExitCode == 0;
    });

    private readonly string _mountPoint = Directory.CreateTempSubdirectory("velmora-disk-").FullName;
    private readonly Process _holder;

    public TinyDisk(string size = "8m")
    {
        _holder = Process.Start(Holder($"mount -t tmpfs -o size={size} tmpfs {_mountPoint} && echo {Ready} && exec sleep infinity"))!;
        Assert.Equal(Ready, _holder.StandardOutput.ReadLine());
        Outside = $"/proc/{_holder.Id}/root{_mountPoint}";
    }

    public static bool IsAvailable => CanMount.Value;

    /// <summary>The folder as the game sees it.</summary>
    public string Folder => _mountPoint;

    /// <summary>The folder as the test sees it. The database library resolves this link wrongly, so it reads copies.</summary>
    public string Outside { get; }

    private string FillerPath => Path.Combine(Outside, "filler");

    /// <summary>Starts the game on this disk.</summary>
    public GameProcess Start(string[] arguments, params (string, string?)[] environment) => new(
        ["nsenter", "--target", $"{_holder.Id}", "--user", "--mount", "--preserve-credentials"],
        arguments,
        environment);

    /// <summary>Takes every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(FillerPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
        }
    }

    public void Free() => File.Delete(FillerPath);

    public void Dispose()
    {
        _holder.Kill();
        _holder.WaitForExit();
        _holder.Dispose();
        Directory.Delete(_mountPoint);
    }

    private static ProcessStartInfo Holder(string script) =>
        new("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", script])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
}
