using Shared.Service.Foundation;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Look;
using Velmora3DEngine.Voxel;

namespace Velmora3DEngine.Cube;

/// <summary>
/// Shows the solid: faces, dots or wires, fillets and markers. They are its children and end with it.
/// </summary>
public sealed class CubeRenderer : Component
{
    private Material? _faceMaterial;
    private FilletMeshBuilder? _filletMeshBuilder;
    private GimmickMeshBuilder? _gimmickMeshBuilder;

    public Material? FilletMaterial => _filletMeshBuilder?.FilletMaterial;

    public Material? DotMaterial { get; private set; }

    public Material? PauseGimmickMaterial => _gimmickMeshBuilder?.PauseGimmickMaterial;

    public Material? ChangerGimmickMaterial => _gimmickMeshBuilder?.ChangerGimmickMaterial;

    public void Build(VoxelModel voxel, Material faceMaterial, Material arrowMaterial)
    {
        _faceMaterial = faceMaterial;
        var legacyThickness = ParameterService.I.GetBool(CornerlessHelper.LegacyThicknessKey, false);
        if (BoardMaterials.IsLegacyLook)
        {
            new FaceMeshBuilder_Legacy(faceMaterial, legacyThickness).Build(voxel, Owner);
            new WireMeshBuilder(BoardMaterials.Wire(), legacyThickness).Build(voxel, Owner);
        }
        else
        {
            DotMaterial = BoardMaterials.Dot();
            new FaceMeshBuilder(faceMaterial, DotMaterial, legacyThickness).Build(voxel, Owner);
        }

        // The fillets share the faces' material, so that no seam shows between them under any light or fade.
        _filletMeshBuilder = new FilletMeshBuilder(faceMaterial, legacyThickness);
        _filletMeshBuilder.Build(voxel, Owner);
        _gimmickMeshBuilder = new GimmickMeshBuilder(arrowMaterial);
        _gimmickMeshBuilder.Build(voxel, Owner);
    }

    public void SetFaceColor(Color color) => _faceMaterial?.Color = color;
}
