namespace Velmora.Harness;

/// <summary>The programs of the system that some tests drive.</summary>
public static class Tools
{
    /// <summary>Whether every one of them is on the search path.</summary>
    public static bool AreOnPath(params string[] tools)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        return tools.All(tool => folders.Any(folder => File.Exists(Path.Combine(folder, tool))));
    }
}
