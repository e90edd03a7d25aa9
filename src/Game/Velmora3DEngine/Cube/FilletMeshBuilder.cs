/*
 * Wraps the mesh that FilletGeometry makes from a voxel model's roundings in a rendered scene
 * object under the given parent.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>Builds the curved surfaces of the rounded edges as one mesh.</summary>
public sealed class FilletMeshBuilder(Material filletMaterial, bool useLegacyThickness)
{
    /// <summary>
    /// Stays null after building a solid without rounded edges, so readers must allow for that.
    /// </summary>
    public SceneObject? FilletRoot { get; private set; }

    public Material FilletMaterial => filletMaterial;

    public void Build(VoxelModel voxel, SceneObject parent)
    {
        if (voxel.RoundedEdges.Count > 0)
        {
            var mesh = FilletGeometry.Build(new Roundings(voxel, useLegacyThickness));
            FilletRoot = MeshRenderer.Create("VoxelFillets", parent, mesh, filletMaterial).Owner;
        }
    }
}
