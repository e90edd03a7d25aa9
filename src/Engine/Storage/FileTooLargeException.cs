namespace Velmora.Engine.Storage;

/// <summary>A small file beside the save has grown too large to be read.</summary>
public sealed class FileTooLargeException(string path, int maxBytes)
    : IOException($"{Path.GetFileName(path)} is larger than {maxBytes >> 20} MB.");
