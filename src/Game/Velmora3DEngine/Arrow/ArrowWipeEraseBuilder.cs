/*
 * Draws an arrow that is being rubbed out, as a mesh object rebuilt from the cells still left. The
 * constructor draws the full arrow at progress 0, UpdateMesh turns each later progress into a
 * number of erased cells, and End destroys the object.
 */
using Velmora.Engine.Rendering;
using Velmora3DEngine.Geometry;
using static Velmora3DEngine.Define.Velmora3DConst;

namespace Velmora3DEngine.Arrow;

/// <summary>An arrow under the eraser: its cells vanish one by one from the head to the tail.</summary>
public sealed class ArrowWipeEraseBuilder
{
    private readonly Mesh _animMesh = new();
    private readonly ArrowPainter _painter;
    private readonly MeshRenderer _renderer;
    private readonly int _cellCount;
    /// <summary>
    /// Null until the first draw, so the update in the constructor is not skipped.
    /// </summary>
    private (int Erased, bool ShowsHead)? _drawn;

    public ArrowWipeEraseBuilder(
        ArrowShape shape, IReadOnlyList<WorldCell> cells, Material arrowMaterial, SceneObject parent)
    {
        _cellCount = cells.Count;
        _painter = new(shape, cells, _ => _animMesh) { BlendsColors = false };
        _renderer = MeshRenderer.Create("WipeEraseMesh", parent, _animMesh, arrowMaterial);
        _renderer.ColorOverride = shape.Arrow.IsDouble ? Color.White : null;
        UpdateMesh(0);
    }

    public void UpdateMesh(float progress)
    {
        // Rounding up what is left keeps a cell until its whole share has passed: with 4 cells,
        // progress 0.3 leaves ceil(2.8) = 3, so 1 is erased.
        var erased = _cellCount - (int)MathF.Ceiling((1 - Mathf.Clamp01(progress)) * _cellCount);
        var showsHead = erased == 0 && progress < ERASER_HEAD_VISIBLE_PROGRESS;
        if (_drawn != (erased, showsHead))
        {
            _drawn = (erased, showsHead);
            BuildWipeEraseGeometry(erased, showsHead);
        }
    }

    public void End()
    {
        _renderer.SetActive(false);
        _renderer.Owner.Destroy();
    }

    private void BuildWipeEraseGeometry(int erased, bool showsHead)
    {
        _animMesh.Clear();
        if (erased == _cellCount)
        {
            // No cell remains from which to start the body or the disc, so the mesh stays empty.
            return;
        }

        _painter.BuildBody(first: erased);
        _painter.BuildDisc(erased);
        if (showsHead)
        {
            _painter.BuildArrowHead();
        }
    }
}
