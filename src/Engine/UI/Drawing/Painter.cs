using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>What graphics draw with. It applies the groups' alpha and reuses its objects from frame to frame.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MostTints = 256;

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly SKColorFilter _whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private SKMatrix _matrix;

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The product of the alphas of the canvas groups above the graphic.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Pixels per UI unit.</summary>
    public float CanvasScale { get; internal set; }

    internal SpriteCache Sprites { get; } = new();

    /// <summary>Whether this is a rehearsal of the frame, which only finds out what art it needs.</summary>
    internal bool IsRehearsing => Sprites.IsRehearsing;

    /// <summary>How much the graphic is scaled within its canvas.</summary>
    internal float Zoom => new Vector2(_matrix.ScaleX, _matrix.SkewY).Length() / CanvasScale;

    public void DrawBox(SKRect bounds, float cornerRadius, Color color)
    {
        var radius = Limit(cornerRadius, bounds);
        _paint.Color = Faded(color);
        _paint.ColorFilter = null;
        _paint.IsAntialias = radius > 0 || _matrix.SkewX != 0 || Canvas.TotalMatrix.SkewX != 0;
        Canvas.DrawRoundRect(bounds, radius, radius, _paint);
    }

    public void DrawImage(SKImage image, SKRect bounds, Color tint, Color added = default)
    {
        SetTint(tint);
        if (added != default)
        {
            using var lighting = SKColorFilter.CreateLighting(tint.ToSkia(), added.ToSkia());
            _paint.ColorFilter = lighting;
        }

        Blit(image, bounds);
    }

    public void Dispose()
    {
        ForgetTints();
        Sprites.Dispose();
        _paint.Dispose();
        _roundRect.Dispose();
        _whiten.Dispose();
    }

    internal void SetMatrix(in SKMatrix matrix)
    {
        _matrix = matrix;
        Canvas.SetMatrix(in matrix);
    }

    /// <summary>Draws the outline of the image filled with white.</summary>
    internal void DrawHighlight(SKImage image, SKRect bounds, float alpha)
    {
        SetTint(Color.White with { A = alpha });
        _paint.ColorFilter = _whiten;
        Blit(image, bounds);
    }

    /// <summary>Fills the bounds with the part of a pattern that lies in the window.</summary>
    internal void DrawPattern(SKShader pattern, SKRect window, SKRect bounds, Color tint)
    {
        SetTint(tint);
        _paint.Shader = pattern;
        Canvas.Save();
        Canvas.Translate(bounds.Left, bounds.Top);
        Canvas.Scale(bounds.Width / window.Width, bounds.Height / window.Height);
        Canvas.Translate(-window.Left, -window.Top);
        Canvas.DrawRect(window, _paint);
        Canvas.Restore();
        _paint.Shader = null;
    }

    internal void Clip(SKRect bounds, float cornerRadius)
    {
        var radius = Limit(cornerRadius, bounds);
        _roundRect.SetRect(bounds, radius, radius);
        Canvas.ClipRoundRect(_roundRect, antialias: radius > 0);
    }

    private static float Limit(float radius, SKRect bounds) =>
        Math.Min(radius, Math.Min(bounds.Width, bounds.Height) / 2);

    private SKColor Faded(Color color) => (color with { A = color.A * Alpha }).ToSkia();

    private void SetTint(Color tint)
    {
        var color = Faded(tint);
        var opaque = color.WithAlpha(byte.MaxValue);
        _paint.IsAntialias = false;
        _paint.Color = SKColors.White.WithAlpha(color.Alpha);
        _paint.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
    }

    private SKColorFilter TintFilter(SKColor color)
    {
        if (!_tints.TryGetValue(color, out var filter))
        {
            if (_tints.Count == MostTints)
            {
                ForgetTints();
            }

            _tints[color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }

    /// <summary>A picture that shows at its own size is put on whole pixels, where it stays sharp.</summary>
    private void Blit(SKImage image, SKRect bounds)
    {
        var matrix = Canvas.TotalMatrix;
        var onScreen = matrix.MapRect(bounds);
        if (matrix is { ScaleX: > 0, ScaleY: > 0 }
            && Math.Abs(matrix.SkewX) < 1e-4f
            && Math.Abs(onScreen.Width - image.Width) < 0.51f
            && Math.Abs(onScreen.Height - image.Height) < 0.51f)
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, MathF.Round(onScreen.Left), MathF.Round(onScreen.Top), default, _paint);
            Canvas.SetMatrix(in matrix);
        }
        else
        {
            Canvas.DrawImage(image, bounds, Smooth, _paint);
        }
    }
}
