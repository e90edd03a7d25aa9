using Velmora.Engine.Rendering;
using Velmora3DEngine.Define;
using Velmora3DEngine.Geometry;

namespace Velmora3DEngine.Arrow;

// A normal arrow has its renderers' colour. A double arrow has white renderers and its two colours in its vertices.
public sealed partial class ArrowVM
{
    private readonly List<(Mesh Mesh, Color[] Colors)> _savedVertexColors = [];
    private IReadOnlyDictionary<CubeFaceType, float>? _faceFades;
    private HintHighlightMode _hintHighlightMode;
    private Color _fogColor = Color.White;

    public enum HintHighlightMode
    {
        None,
        Full,
        DoubleHeadOnly,
        DoubleTailOnly,
    }

    /// <summary>The arrow's own colour.</summary>
    public Color OriginalColor { get; private set; }

    /// <summary>Its colour now: its own, the hint's, or that left by a bounce.</summary>
    public Color BaseColor { get; private set; }

    /// <summary>Highlights the whole arrow.</summary>
    public void SetColor(Color color) => Highlight(HintHighlightMode.Full, color);

    /// <summary>Highlights one half of a double arrow, or the whole of a normal one.</summary>
    public void SetDoubleArrowPartialHighlight(Color color, bool highlightHeadSide)
    {
        var half = highlightHeadSide ? HintHighlightMode.DoubleHeadOnly : HintHighlightMode.DoubleTailOnly;
        Highlight(_prop.IsDouble ? half : HintHighlightMode.Full, color);
    }

    public void RestoreOriginalColor() => Highlight(HintHighlightMode.None, OriginalColor);

    /// <summary>Blends each part of the arrow towards the fog by the fade of the face that it lies on.</summary>
    public void UpdateFaceFade(IReadOnlyDictionary<CubeFaceType, float> faceFades)
    {
        _faceFades = faceFades;
        RefreshRendererColors();
    }

    private void Highlight(HintHighlightMode mode, Color color)
    {
        _hintHighlightMode = mode;
        _arrowMaterial.Color = BaseColor = color;
        ReapplyHintState();
    }

    private void ReapplyHintState()
    {
        RestoreSavedVertexColors();
        if (_prop.IsDouble && _hintHighlightMode != HintHighlightMode.None)
        {
            SaveAndOverrideDoubleArrowVertexColors();
        }

        RefreshRendererColors();
    }

    private void SaveAndOverrideDoubleArrowVertexColors()
    {
        foreach (var (renderer, _) in _meshBuilder.RendererFaces)
        {
            _savedVertexColors.Add((renderer.Mesh, [.. renderer.Mesh.Colors]));
            foreach (ref var color in renderer.Mesh.Colors.AsSpan())
            {
                color = _hintHighlightMode switch
                {
                    HintHighlightMode.Full => Color.White,
                    HintHighlightMode.DoubleHeadOnly when IsDoubleArrowSideColor(color, isHeadSide: true) => BaseColor,
                    HintHighlightMode.DoubleTailOnly when IsDoubleArrowSideColor(color, isHeadSide: false) => BaseColor,
                    _ => color,
                };
            }

            renderer.Mesh.MarkChanged();
        }
    }

    /// <summary>Where the two colours blend, a vertex belongs to the nearer one.</summary>
    private static bool IsDoubleArrowSideColor(Color color, bool isHeadSide)
    {
        var toHead = Vector4.Distance(color.ToVector4(), Velmora3DConst.DOUBLE_ARROW_HEAD_COLOR.ToVector4());
        var toTail = Vector4.Distance(color.ToVector4(), Velmora3DConst.DOUBLE_ARROW_TAIL_COLOR.ToVector4());
        return toHead < toTail == isHeadSide;
    }

    private void RestoreSavedVertexColors()
    {
        foreach (var (mesh, colors) in _savedVertexColors)
        {
            colors.CopyTo(mesh.Colors.AsSpan());
            mesh.MarkChanged();
        }

        _savedVertexColors.Clear();
    }

    private void RefreshRendererColors()
    {
        foreach (var (renderer, faces) in _meshBuilder.RendererFaces)
        {
            renderer.ColorOverride = ResolveRendererColor(FadeOf(faces));
        }
    }

    private Color ResolveRendererColor(float fade)
    {
        var showsVertexColors = _prop.IsDouble && _hintHighlightMode != HintHighlightMode.Full;
        return Color.Lerp(showsVertexColors ? Color.White : BaseColor, _fogColor, fade).WithAlpha(1);
    }

    /// <summary>A piece on a rounded edge stays in sight as long as either of its faces does.</summary>
    private float FadeOf(FaceSet faces)
    {
        var fade = 1f;
        foreach (var face in FaceDefs.Faces)
        {
            if (faces.Contains(face))
            {
                fade = MathF.Min(fade, _faceFades?.GetValueOrDefault(face) ?? 0);
            }
        }

        return fade;
    }
}
