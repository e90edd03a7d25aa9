namespace Velmora.Engine.Storage;

/// <summary>What a path names.</summary>
public enum PathKind
{
    None,
    File,
    Folder,
    Pipe,
    Device,
    Socket,
}
