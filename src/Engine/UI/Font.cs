namespace Velmora.Engine.UI;

/// <summary>A packaged font file. Labels need none of these: they choose by <see cref="FontWeight"/>.</summary>
public sealed record Font(string Name, ReadOnlyMemory<byte> Data) : IAsset<Font>
{
    public static IReadOnlyList<string> Extensions { get; } = [".ttf", ".woff"];

    public static Font Read(string name, byte[] data) => new(name, data);
}
