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

    /// <summary>A pipe, a socket or a terminal, where the system does not tell which: it cannot seek.</summary>
    Stream,
}
