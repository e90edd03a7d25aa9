/*
 * Turns each exposed cell face of a voxel solid into polygons in two meshes that share a vertex
 * layout, one for the faces and one for their dots. Build computes texture ranges per cube face,
 * gets each cell's outline and shader data, and appends them through AddFaceToMesh, which
 * triangulates, and AddVertex, which writes the channels. The finished meshes then go onto scene
 * objects under the given parent, and the root properties are null until then.
 */
using Velmora.Engine.Physics;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>Builds the flat faces of the solid as one mesh, and their dots as another.</summary>
public sealed partial class FaceMeshBuilder(Material faceMaterial, Material? dotMaterial, bool useLegacyThickness)
{
    /// <summary>The texture channels that the face and dot shaders read.</summary>
    public const int FrameChannel = 0, DotChannel = 1, SizeChannel = 2, BorderChannel = 3, DiagonalChannel = 4;

    public SceneObject? FaceRoot { get; private set; }

    /// <summary>
    /// Stays null when no face takes a dot or when there is no dot material.
    /// </summary>
    public SceneObject? DotRoot { get; private set; }

    public Material? DotMaterial => dotMaterial;

    public void Build(VoxelModel voxel, SceneObject parent)
    {
        var (faces, dots) = (new Mesh(), new Mesh());
        var roundings = new Roundings(voxel, useLegacyThickness);
        var ranges = ComputeFaceUVRanges(voxel);
        foreach (var (cellId, info) in voxel.ExposedFaces)
        {
            var data = BuildSingleFaceMeshData(cellId, info.Cell, roundings, ranges[info.Cell.Face]);
            AddFaceToMesh(data, faces);
            // A cell with a gimmick gets its face but no dot.
            if (!voxel.Gimmicks.ContainsKey(cellId))
            {
                AddFaceToMesh(data, dots);
            }
        }

        FaceRoot = CreateFaceRoot(parent, faces, faceMaterial);
        if (dots.VertexCount > 0 && dotMaterial is not null)
        {
            DotRoot = MeshRenderer.Create("VoxelDots", parent, dots, dotMaterial).Owner;
        }
    }

    /// <summary>
    /// The object that shows the faces and stops taps at them; it stays bare for a solid without any.
    /// </summary>
    internal static SceneObject CreateFaceRoot(SceneObject parent, Mesh mesh, Material material)
    {
        var root = new SceneObject("VoxelFaces").SetParent(parent);
        if (mesh.VertexCount > 0)
        {
            root.Add(new MeshRenderer { Mesh = mesh, Material = material });
            root.Add(new MeshCollider { Mesh = mesh });
            root.Add<CubeFaceWall>();
        }

        return root;
    }

    private static void AddFaceToMesh(in FaceMeshData data, Mesh mesh)
    {
        // Vertex indices run on across all faces, so the count before adding is this face's first
        // index.
        var (first, count) = (mesh.VertexCount, data.Vertices.Length);
        for (var i = 0; i < count; i++)
        {
            AddVertex(data, mesh, data.Vertices[i], data.FrameUVs[i], data.DotUVs[i]);
        }

        // A plain outline is fanned from its own first vertex, so four points give two triangles.
        if (!data.HasCornerless)
        {
            mesh.AddFan(first, first + 1, count - 1);
            return;
        }

        var center = AddVertex(
            data,
            mesh,
            data.Vertices.Aggregate(Vector3.Add) / count,
            data.FrameUVs.Aggregate(Vector2.Add) / count,
            new Vector2(0.5f));
        // The fan covers the gaps between neighbouring rim points, and the extra triangle closes
        // the loop from last to first: six points give five triangles plus one.
        mesh.AddFan(center, first, count);
        mesh.AddTriangle(center, first + count - 1, first);
    }

    private static int AddVertex(in FaceMeshData data, Mesh mesh, Vector3 position, Vector2 frame, Vector2 dot)
    {
        // Every channel gets one entry per vertex, so that the lists stay in step with the
        // positions. Size, border and diagonal values repeat across a face and so do not vary
        // within it.
        mesh.Uv(FrameChannel).Add(frame.AsVector4());
        mesh.Uv(DotChannel).Add(dot.AsVector4());
        mesh.Uv(SizeChannel).Add(data.FaceSize.AsVector4());
        mesh.Uv(BorderChannel).Add(data.BorderFlags);
        mesh.Uv(DiagonalChannel).Add(data.DiagonalFlags);
        return mesh.AddVertex(position, data.Normal);
    }
}
