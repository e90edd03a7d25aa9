/*
 * Walks each canvas's tree of rectangles depth first, handing matrix and alpha down from parent to
 * child and drawing each graphic before its children. The walk is written once and run against
 * whichever SKCanvas the painter holds. When a canvas has not been drawn since it was enabled, a
 * rehearsal on a canvas without output comes first, then the real pass. The painter is shared by
 * both, so its canvas, scale, matrix and alpha must be set before each use.
 */
using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>Draws canvases: parents before children, earlier siblings before later ones.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const float FaintestAlpha = 1f / 512;

    /// <summary>How far a graphic may reach beyond its rectangle, as the outline of a text does.</summary>
    private const float Overhang = 32;

    private readonly Painter _painter = new();
    private float _screenHeight;

    public void Draw(List<Canvas> canvases, SKCanvas target, float screenHeight)
    {
        _screenHeight = screenHeight;

        // A canvas shown for the first time, as a new screen's are, has its art painted on several cores at once.
        if (canvases.Exists(static canvas => !canvas.HasBeenDrawn))
        {
            PaintAhead(canvases, target.DeviceClipBounds.Size);
        }

        DrawAll(canvases, target);
        _painter.Sprites.EndFrame();
        foreach (var canvas in canvases)
        {
            canvas.HasBeenDrawn = true;
        }
    }

    public void Dispose() => _painter.Dispose();

    private void PaintAhead(List<Canvas> canvases, SKSizeI size)
    {
        // It has the size of the target's clip, so the view test works with the same extent in
        // both passes.
        using var rehearsal = new SKNoDrawCanvas(size.Width, size.Height);
        _painter.Sprites.PaintAhead(() => DrawAll(canvases, rehearsal));
    }

    private void DrawAll(List<Canvas> canvases, SKCanvas target)
    {
        _painter.Canvas = target;
        var saved = target.Save();
        foreach (var canvas in canvases)
        {
            var root = canvas.RectTransform;
            _painter.CanvasScale = canvas.Scale;
            // The root may lie inside another canvas. The walk starts below those ancestors, so
            // their matrix and group alpha are fetched here.
            Draw(root, root.ParentToScreen, (root.Parent as RectTransform)?.GroupAlpha ?? 1);
        }

        target.RestoreToCount(saved);
    }

    private void Draw(RectTransform node, in Matrix3x2 parentToScreen, float alpha)
    {
        var owner = node.Owner;
        alpha *= owner.GetEnabled<CanvasGroup>()?.Alpha ?? 1;
        // The leftmost matrix applies first: the feedback scale about the rectangle's centre, then
        // the node's own placement, then the parent's. Children receive the product, so they grow
        // and shrink with the node.
        var toScreen = Matrix3x2.CreateScale(node.DrawnScale, node.Rect.Center) * node.LocalToParent * parentToScreen;
        // Returning here drops the whole subtree, as children could only be as faint or fainter
        // while group alphas stay within 0 to 1, and a zero determinant flattens them too.
        if (alpha < FaintestAlpha || toScreen.GetDeterminant() == 0)
        {
            return;
        }

        var bounds = node.Rect.ToSkia();
        var mask = owner.GetEnabled<Mask>();
        if (mask is not null)
        {
            _painter.Canvas.Save();
            _painter.SetMatrix(toScreen.ToSkia(_screenHeight));
            _painter.Clip(bounds, mask.CornerRadius);
        }

        if (owner.GetEnabled<Graphic>() is { } graphic && graphic.Alpha * alpha >= FaintestAlpha)
        {
            _painter.SetMatrix(toScreen.ToSkia(_screenHeight));
            _painter.Alpha = alpha;
            // Particle emitters skip the view test, so they draw even when their rectangle is
            // empty or off the screen.
            if (graphic is ParticleEmitter || IsInView(bounds))
            {
                graphic.Draw(_painter, bounds);
            }
        }

        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i].Transform is RectTransform { IsPartOfParentCanvas: true } child)
            {
                Draw(child, toScreen, alpha);
            }
        }

        // Restoring only after the children keeps them inside the mask's clip, and frees the next
        // sibling from it.
        if (mask is not null)
        {
            _painter.Canvas.Restore();
        }
    }

    private bool IsInView(SKRect bounds) =>
        bounds is { Width: > 0, Height: > 0 }
        && !_painter.Canvas.QuickReject(SKRect.Inflate(bounds, Overhang, Overhang));
}
