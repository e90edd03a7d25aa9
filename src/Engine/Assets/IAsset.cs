namespace Velmora.Engine.Assets;

/// <summary>A kind of packaged resource: which files hold one, and how to read it.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>The file endings to try, each with its dot.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <param name="name">The last segment of the resource path.</param>
    /// <param name="data">The file's content.</param>
    static abstract TSelf Read(string name, byte[] data);
}
