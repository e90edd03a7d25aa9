namespace Velmora.Engine.Rendering;

/// <summary>
/// One mesh to draw; a batch brings <paramref name="Tints"/> in place of one main colour. Equal calls draw the same
/// picture.
/// </summary>
public readonly record struct DrawCall(
    Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Color, VertexTints? Tints = null)
{
    /// <summary>Tells this call from a later one whose mesh, material or tints were edited meanwhile.</summary>
    public int Version { get; } = Mesh.Version + Material.Version + (Tints?.Version ?? 0);
}
