/*
 * Places flat marker meshes just above the exposed cells that carry a gimmick. Build parses each
 * cell's id for its position and frame, picks the shapes by gimmick type, and gives each shape its
 * own object under one root. Ring, Square and Chevron work in world axes taken from the cell's
 * frame, so one routine serves all six cube faces. A gimmick of another type gets no marker.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;
using Velmora3DEngine.Voxel;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Cube;

/// <summary>
/// Builds the markers of special cells: a ring around a square for a pause, two chevrons for a changer.
/// </summary>
public sealed class GimmickMeshBuilder(Material arrowMaterial)
{
    private const int RingSegments = 24;
    private const int ChevronCount = 2;

    private static readonly Color ChangerColor = Color.Hex(0x00C8FF);

    public Material? PauseGimmickMaterial { get; private set; }

    public Material? ChangerGimmickMaterial { get; private set; }

    /// <summary>
    /// Null until a model with at least one gimmick has been built.
    /// </summary>
    public SceneObject? GimmickRoot { get; private set; }

    public void Build(VoxelModel voxel, SceneObject parent)
    {
        if (voxel.Gimmicks.Count == 0)
        {
            return;
        }

        var root = GimmickRoot = new SceneObject("VoxelGimmicks").SetParent(parent);
        // Both materials are made once from the arrow material and kept, so later builds with this
        // builder reuse them.
        var pause = PauseGimmickMaterial ??= new Material(arrowMaterial) { Color = Color.Red };
        var changer = ChangerGimmickMaterial ??= new Material(arrowMaterial) { Color = ChangerColor };
        foreach (var gimmick in voxel.Gimmicks.Values.Where(gimmick => voxel.ExposedFaces.ContainsKey(gimmick.CellId)))
        {
            var cell = Cell.Parse(gimmick.CellId);
            // Lifted along the normal, as a marker level with the face would flicker against it.
            var center = voxel.CenterOf(cell) + cell.Frame.Normal * GIMMICK_SURFACE_OFFSET;
            if (gimmick.Type == GimmickData.PauseType)
            {
                Show("PauseOuter", Ring(center, cell.Frame), pause);
                Show("PauseSquare", Square(center, cell.Frame), pause);
            }
            else if (gimmick.Type == GimmickData.ChangerType)
            {
                var exit = cell.Frame.Step(FaceDefs.ParseDirection(gimmick.ExitDir));
                for (var i = 0; i < ChevronCount; i++)
                {
                    // The chevrons sit half a gap behind and half a gap ahead of the centre
                    // (factors -0.5 and 0.5), and both are then shifted towards the exit.
                    var tip = center + exit * ((i - 0.5f) * CHANGER_ARROW_GAP + CHANGER_FORWARD_OFFSET);
                    Show($"Changer_Chevron{i}", Chevron(tip, exit, Vector3.Cross(cell.Frame.Normal, exit)), changer);
                }
            }
        }

        void Show(string name, Mesh mesh, Material material) =>
            MeshRenderer.Create(name, root, mesh, material, resting: true);
    }

    private static Mesh Ring(Vector3 center, FaceDef frame)
    {
        var mesh = new Mesh();
        for (var i = 0; i < RingSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RingSegments);
            var radial = frame.UAxis * cos + frame.VAxis * sin;
            var outer = mesh.AddVertex(center + radial * PAUSE_OUTER_RADIUS_MAX);
            var inner = mesh.AddVertex(center + radial * PAUSE_OUTER_RADIUS_MIN);
            // Outer points have even indices and inner ones odd. The remainder makes the last
            // segment, 23, join back to vertex 0 instead of running past the end.
            var nextOuter = 2 * ((i + 1) % RingSegments);
            mesh.AddQuad(outer, nextOuter, nextOuter + 1, inner);
        }

        return mesh;
    }

    private static Mesh Square(Vector3 center, FaceDef frame)
    {
        // Half extents, so that the corners at plus and minus these span the full square size.
        var (u, v) = (frame.UAxis * PAUSE_INNER_SQUARE_SIZE / 2, frame.VAxis * PAUSE_INNER_SQUARE_SIZE / 2);
        var mesh = new Mesh();
        mesh.Positions.AddRange(center - u - v, center + u - v, center + u + v, center - u + v);
        mesh.AddQuad(0, 1, 2, 3);
        return mesh;
    }

    private static Mesh Chevron(Vector3 tip, Vector3 forward, Vector3 side)
    {
        const float HalfStroke = CHANGER_CHEVRON_STROKE / 2;
        // The arms leave the tip at 45 degrees to either side of the forward axis, so the stroke's
        // edges meet at half the stroke times the square root of two from the tip.
        var mitre = forward * HalfStroke * MathF.Sqrt(2f);
        var (left, right) = (side - forward, -side - forward);
        var (leftEnd, rightEnd) = (tip + left * CHANGER_CHEVRON_SIZE, tip + right * CHANGER_CHEVRON_SIZE);
        // The arms are at right angles, so the reverse of one arm's direction points straight
        // across the other.
        var (acrossLeft, acrossRight) = (-right.Normalized() * HalfStroke, -left.Normalized() * HalfStroke);

        var mesh = new Mesh();
        mesh.Positions.AddRange(tip + mitre, leftEnd + acrossLeft, leftEnd - acrossLeft);
        mesh.Positions.AddRange(tip - mitre, rightEnd - acrossRight, rightEnd + acrossRight);
        // Two triangles per arm; both arms share vertices 0 and 3, the front and back of the tip,
        // which leaves no notch there.
        mesh.Indices.AddRange(0, 1, 3, 1, 2, 3, 0, 3, 5, 3, 4, 5);
        return mesh;
    }
}
