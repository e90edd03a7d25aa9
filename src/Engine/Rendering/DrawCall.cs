namespace Velmora.Engine.Rendering;

/// <summary>One mesh to draw. A batch brings <paramref name="Tints"/> in place of one main colour.</summary>
public readonly record struct DrawCall(
    Mesh Mesh, Material Material, Matrix4x4 ToWorld, Color Color, VertexTints? Tints = null);
