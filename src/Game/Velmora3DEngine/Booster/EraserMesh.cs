using Velmora.Engine.Rendering;

namespace Velmora3DEngine.Booster;

/// <summary>A pink rubber in a white sleeve with a blue band, standing on its tip at the origin.</summary>
internal static class EraserMesh
{
    public static readonly Color Rubber = Color.Hex(0xFF6B93);

    private const int CornerSteps = 4;
    private const float CornerRadius = 0.14f;
    private const float SleeveThickness = 0.025f;

    private static readonly Vector2 HalfSection = new(0.54f, 0.27f);
    private static readonly Color Sleeve = Color.Hex(0xF7F9FF);
    private static readonly Color Band = Color.Hex(0x22C8F0);
    private static readonly Color Trim = Color.Hex(0x5B6BF5);

    /// <summary>Dimmed, since the board's lights add up to more than white.</summary>
    public static Material NewMaterial() => new(Shader.Lit) { Color = new(0.92f, 0.92f, 0.96f) };

    public static Mesh Build()
    {
        var mesh = new Mesh();
        AddBlock(mesh, 0f, 1.6f, 0, Rubber, bevel: CornerRadius);
        AddBlock(mesh, 0.55f, 0.66f, SleeveThickness, Trim);
        AddBlock(mesh, 0.66f, 0.95f, SleeveThickness, Sleeve);
        AddBlock(mesh, 0.95f, 1.22f, SleeveThickness, Band);
        AddBlock(mesh, 1.22f, 1.5f, SleeveThickness, Sleeve);
        AddBlock(mesh, 1.5f, 1.66f, SleeveThickness, Trim, bevel: SleeveThickness);
        return mesh;
    }

    /// <summary>A closed block with rounded upright edges, built ring by ring from the bottom up.</summary>
    private static void AddBlock(Mesh mesh, float bottom, float top, float padding, Color color, float bevel = 0)
    {
        const int ringSize = 4 * (CornerSteps + 1);
        const int rings = 2 * (CornerSteps + 1);
        var first = mesh.VertexCount;
        for (var ring = 0; ring < rings; ring++)
        {
            var isTop = ring > CornerSteps;
            var (rise, spread) = MathF.SinCos(QuarterTurns(ring) - MathF.PI / 2);
            var height = (isTop ? top - bevel : bottom + bevel) + rise * bevel;
            for (var i = 0; i < ringSize; i++)
            {
                var (sin, cos) = MathF.SinCos(QuarterTurns(i));
                var quadrant = i / (CornerSteps + 1);
                var corner = (HalfSection - new Vector2(CornerRadius))
                    * new Vector2(quadrant is 0 or 3 ? 1 : -1, quadrant < 2 ? 1 : -1);
                var rim = corner + new Vector2(cos, sin) * (CornerRadius + padding - bevel * (1 - spread));
                var index = mesh.AddVertex(new(rim.X, height, rim.Y), new Vector3(cos * spread, rise, sin * spread));
                mesh.Colors.Add(color);
                if (ring > 0)
                {
                    var next = index - i + (i + 1) % ringSize;
                    mesh.AddQuad(index - ringSize, next - ringSize, next, index);
                }
            }
        }

        mesh.AddFan(first, first + 1, ringSize - 1);
        mesh.AddFan(mesh.VertexCount - ringSize, mesh.VertexCount - ringSize + 1, ringSize - 1);
    }

    /// <summary>The angle of a step round the corners; each begins on the angle that the last ended on.</summary>
    private static float QuarterTurns(int step) => (step - step / (CornerSteps + 1)) * MathF.PI / 2 / CornerSteps;
}
