using Velmora.Engine.Physics;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Controls;
using Velmora3DEngine.Geometry;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Arrow;

/// <summary>An arrow at rest: a mesh for each side that it lies on, and a tap box on every cell.</summary>
public sealed class ArrowMeshBuilder(ArrowShape shape, Material arrowMaterial, float hitAreaScale) : IDisposable
{
    private const float HeadHitSize = 1.2f;
    private const float BodyHitSize = 0.85f;

    /// <summary>The parent of the meshes and the tap boxes.</summary>
    public SceneObject BodyRoot { get; } = new($"ArrowBody_{shape.Arrow.Id}");

    /// <summary>Head first.</summary>
    public List<BoxCollider> HitColliders { get; } = [];

    /// <summary>Each mesh with the faces from which it is seen, by which it fades.</summary>
    public List<(MeshRenderer Renderer, FaceSet Faces)> RendererFaces { get; } = [];

    /// <summary>The cells as they were when the builder was made, head first.</summary>
    public IReadOnlyList<WorldCell> CachedWorldCells { get; } = BuildAllWorldCells(shape);

    public static Color GetDoubleArrowColor(float t) => t < 0.5f ? DOUBLE_ARROW_HEAD_COLOR : DOUBLE_ARROW_TAIL_COLOR;

    public void Build(SceneObject parent)
    {
        if (CachedWorldCells.Count > 0)
        {
            var painter = new ArrowPainter(shape, CachedWorldCells, MeshFor);
            painter.BuildBody();
            painter.BuildArrowHead();
        }

        for (var i = 0; i < CachedWorldCells.Count; i++)
        {
            CreateHitArea(CachedWorldCells[i], i);
        }

        SetHitAreaScale(hitAreaScale);
        BodyRoot.SetParent(parent);
    }

    /// <summary>Widens or narrows the tap boxes; their depth stays.</summary>
    public void SetHitAreaScale(float scale)
    {
        for (var i = 0; i < HitColliders.Count; i++)
        {
            var side = (i == 0 ? HeadHitSize : BodyHitSize) * scale;
            HitColliders[i].Size = new(side, side, HIT_AREA_DEPTH);
        }
    }

    public void Dispose()
    {
        // It is destroyed only at the end of the frame, and must take no tap until then.
        BodyRoot.SetActive(false);
        BodyRoot.Destroy();
    }

    private static WorldCell[] BuildAllWorldCells(ArrowShape shape) =>
        [.. shape.Arrow.AllCellIds.Select(cellId => WorldCell.Of(cellId, shape.Fillets.Voxel))];

    private Mesh MeshFor(FaceSet faces)
    {
        foreach (var piece in RendererFaces)
        {
            if (piece.Faces == faces)
            {
                return piece.Renderer.Mesh;
            }
        }

        var renderer = MeshRenderer.Create("ArrowLine", BodyRoot, new(), arrowMaterial, resting: true);
        RendererFaces.Add((renderer, faces));
        return renderer.Mesh;
    }

    private void CreateHitArea(WorldCell cell, int index)
    {
        var area = new SceneObject($"HitArea_{shape.Arrow.Id}").SetParent(BodyRoot);
        area.Transform.LocalPosition = cell.Point.Lifted(ARROW_SURFACE_OFFSET);
        area.Transform.LocalRotation = Rotation.Look(cell.Normal, cell.Cell.Frame.VAxis);
        area.Add(new ArrowHitArea { ArrowId = shape.Arrow.Id, FaceNormal = cell.Normal, CellIndex = index });
        HitColliders.Add(area.Add<BoxCollider>());
    }
}
