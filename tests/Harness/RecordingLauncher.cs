using Velmora.Platform.Programs;

namespace Velmora.Harness;

/// <summary>Starts nothing, and keeps the arguments of what would have been started.</summary>
public sealed class RecordingLauncher : IProgramLauncher
{
    public List<string[]> Started { get; } = [];

    /// <summary>False for a desktop that has no program to start.</summary>
    public bool HasPrograms { get; set; } = true;

    /// <summary>The last argument of each start, which for a link is its address.</summary>
    public IEnumerable<string> Targets => Started.Select(arguments => arguments[^1]);

    public bool TryStart(string program, params string[] arguments)
    {
        Started.Add(arguments);
        return HasPrograms;
    }
}
