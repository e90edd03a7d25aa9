namespace Velmora.Engine.Storage;

/// <summary>A small file beside the save is something else, a folder or a pipe, say, which is never read.</summary>
public sealed class NotAFileException(string path, PathKind kind)
    : IOException($"{Path.GetFileName(path)} is {SmallFile.Describe(kind)}, not a file.")
{
    public PathKind Kind { get; } = kind;
}
