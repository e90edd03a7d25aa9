using Shared.MVVM;
using Velmora.Engine.Rendering;
using Velmora3DEngine.Core;
using Velmora3DEngine.Geometry;

namespace Velmora3DEngine.Arrow;

/// <summary>One arrow on the board: at rest, in motion or under the eraser, with its colours and tap boxes.</summary>
public sealed partial class ArrowVM : VM<ArrowModel>
{
    private const float MinHitAreaScale = 0.4f;
    private const float MaxHitAreaScale = 2f;

    private ArrowShape _shape;
    private Material _arrowMaterial = null!;
    private ArrowMeshBuilder _meshBuilder = null!;
    private ArrowAnimationBuilder? _animationBuilder;
    private ArrowWipeEraseBuilder? _wipeEraseBuilder;
    private float _hitAreaScale = 1f;

    /// <summary>The cells on which the arrow rests, head first, in this object's space.</summary>
    public IReadOnlyList<WorldCell> Cells => _meshBuilder.CachedWorldCells;

    private bool IsResting => _animationBuilder is null && _wipeEraseBuilder is null;

    /// <summary>Builds the arrow. It takes the material for its own, and that material's colour too.</summary>
    public void Init(
        ArrowModel model, ArrowFilletHelper fillets, Material material, Color fogColor, EndSeparations separations)
    {
        _shape = new(model, fillets, separations);
        _arrowMaterial = material;
        _fogColor = fogColor;
        OriginalColor = BaseColor = material.Color;
        Init(model);
    }

    /// <summary>Tells whether they changed, in which case the arrow needs <see cref="RebuildFromModel"/>.</summary>
    public bool SetEndSeparations(EndSeparations separations)
    {
        var hasChanged = separations != _shape.Ends;
        _shape = _shape with { Ends = separations };
        return hasChanged;
    }

    /// <summary>Lays a resting arrow on its model's cells anew. A hint stays on it.</summary>
    public void RebuildFromModel()
    {
        if (IsResting)
        {
            _meshBuilder.Dispose();
            _savedVertexColors.Clear();
            BuildArrowMesh();
        }
    }

    public void SetHitAreaScale(float scale)
    {
        _hitAreaScale = Math.Clamp(scale, MinHitAreaScale, MaxHitAreaScale);
        _meshBuilder.SetHitAreaScale(_hitAreaScale);
    }

    /// <summary>Hides the resting arrow with its tap boxes.</summary>
    public void Hide() => _meshBuilder.BodyRoot.SetActive(false);

    public void Show() => _meshBuilder.BodyRoot.SetActive(true);

    public void BeginAnimation()
    {
        Hide();
        _animationBuilder = new(_shape, _arrowMaterial);
        _animationBuilder.Begin(Owner);
    }

    /// <inheritdoc cref="ArrowAnimationBuilder.UpdateMesh"/>
    public void UpdateAnimatedMesh(
        ReadOnlySpan<AnimCellData> cells, SnakePath path, bool reverseColors, bool showTailExtension) =>
        _animationBuilder?.UpdateMesh(cells, path, reverseColors, showTailExtension);

    /// <summary>The arrow keeps the colour when it comes to rest.</summary>
    public void SetAnimColor(Color color)
    {
        _animationBuilder?.SetColor(color);
        BaseColor = color;
        RefreshRendererColors();
    }

    /// <summary>Brings the resting arrow back, unless it is about to be destroyed.</summary>
    public void EndAnimation(bool destroySelf)
    {
        _animationBuilder?.End();
        _animationBuilder = null;
        if (!destroySelf)
        {
            Show();
        }
    }

    public void BeginWipeEraseAnimation()
    {
        Hide();
        _wipeEraseBuilder = new(_shape, Cells, _arrowMaterial, Owner);
    }

    public void UpdateWipeEraseMesh(float progress) => _wipeEraseBuilder?.UpdateMesh(progress);

    public void EndWipeEraseAnimation()
    {
        _wipeEraseBuilder?.End();
        _wipeEraseBuilder = null;
    }

    protected override void Prepare() => BuildArrowMesh();

    private void BuildArrowMesh()
    {
        _meshBuilder = new(_shape, _arrowMaterial, _hitAreaScale);
        _meshBuilder.Build(Owner);
        ReapplyHintState();
    }
}
