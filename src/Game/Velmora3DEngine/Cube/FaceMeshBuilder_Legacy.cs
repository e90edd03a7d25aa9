/*
 * Fans each exposed cell's outline into a single mesh, taking the outline around fillet ends where
 * there is one and the plain cornerless one otherwise, and hands it to FaceMeshBuilder for display
 * and tap blocking.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>Builds the plain faces of the legacy look: no dots and no texture coordinates.</summary>
public sealed class FaceMeshBuilder_Legacy(Material faceMaterial, bool useLegacyCornerlessThickness)
{
    public SceneObject? FaceRoot { get; private set; }

    public void Build(VoxelModel voxel, SceneObject parent)
    {
        var mesh = new Mesh();
        var roundings = new Roundings(voxel, useLegacyCornerlessThickness);
        foreach (var cell in voxel.ExposedFaces.Values.Select(info => info.Cell))
        {
            var outline = CellOutline.AroundFilletEnds(cell, roundings)
                ?? CornerlessHelper.ComputeFaceVertices(cell, voxel, useLegacyCornerlessThickness);
            var first = mesh.VertexCount;
            foreach (var point in outline)
            {
                mesh.AddVertex(point, cell.Frame.Normal);
            }

            // The first outline point is the hub and the others the rim, so five points give three
            // triangles.
            mesh.AddFan(first, first + 1, outline.Length - 1);
        }

        FaceRoot = FaceMeshBuilder.CreateFaceRoot(parent, mesh, faceMaterial);
    }
}
