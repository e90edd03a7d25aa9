/*
 * Holds a packaged file's bytes decoded as UTF-8; malformed bytes become replacement characters
 * instead of failing.
 */
using System.Text;

namespace Velmora.Engine.Assets;

public sealed record TextAsset(string Name, string Text) : IAsset<TextAsset>
{
    public static IReadOnlyList<string> Extensions { get; } = [".txt", ".json", ".glsl"];

    public static TextAsset Read(string name, byte[] data) => new(name, Encoding.UTF8.GetString(data));
}
