using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI;

/// <summary>Something that is drawn in its object's rectangle.</summary>
public abstract class Graphic : Widget
{
    private const float ZoomStep = 0.25f;
    private const float LargestZoom = 4;

    private float _lastZoom = float.NaN;
    private float _restingZoom = 1;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary>A second colour, multiplied with the first, with which a control shows its state.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic, however transparent it is.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Draws into <paramref name="bounds"/>, whose y runs down as the drawing library has it.</summary>
    protected internal abstract void Draw(Painter painter, SKRect bounds);

    /// <summary>
    /// Pixels per unit for cached pictures. It ignores a scale that is still changing. A rehearsal of the frame gets
    /// what the frame itself will, and changes nothing.
    /// </summary>
    private protected float Density(Painter painter)
    {
        var zoom = painter.Zoom;
        var resting = zoom == _lastZoom
            ? Math.Clamp(MathF.Round(zoom / ZoomStep) * ZoomStep, 2 * ZoomStep, LargestZoom)
            : _restingZoom;
        if (!painter.IsRehearsing)
        {
            (_restingZoom, _lastZoom) = (resting, zoom);
        }

        return painter.CanvasScale * resting;
    }
}
