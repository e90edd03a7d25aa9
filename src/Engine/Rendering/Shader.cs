namespace Velmora.Engine.Rendering;

/// <summary>
/// A GLSL program, by resource path ("Shaders/Face" is assets/Shaders/Face.glsl), and how its output is combined
/// with the picture. Shaders/Common.glsl declares what every program receives.
/// </summary>
public sealed record Shader(string Path, RenderQueue Queue = RenderQueue.Opaque)
{
    /// <summary>The main colour times the vertex colours, fogged.</summary>
    public static Shader Unlit { get; } = new("Shaders/Unlit");

    /// <summary>As <see cref="Unlit"/>, under the ambient and directional lights.</summary>
    public static Shader Lit { get; } = new("Shaders/Lit");
}
