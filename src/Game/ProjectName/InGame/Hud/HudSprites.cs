using SkiaSharp;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Drawing;

namespace ProjectName.InGame.Hud;

/// <summary>The shapes of the HUD that are painted rather than packaged.</summary>
internal static class HudSprites
{
    private const float RimWidth = 4;
    private const int VignetteSteps = 40;

    public static Sprite Capsule(Color fill, Color? rim = null) => Sprite.Painted((canvas, size) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = (rim ?? fill).ToSkia() };
        var bounds = SKRect.Create(size);
        canvas.DrawRoundRect(bounds, bounds.Height / 2, bounds.Height / 2, paint);

        bounds.Inflate(-RimWidth, -RimWidth);
        paint.Color = fill.ToSkia();
        canvas.DrawRoundRect(bounds, bounds.Height / 2, bounds.Height / 2, paint);
    });

    /// <summary>White that fades from each edge inwards, over a share of the way to the middle.</summary>
    public static Sprite Vignette(float width) => Sprite.Painted((canvas, size) =>
    {
        // Each axis adds the square of its depth into the rim, which rounds the corners and leaves no edge.
        var stops = Enumerable.Range(0, VignetteSteps + 1).Select(step => (float)step / VignetteSteps);
        SKColor[] colors =
        [
            .. from stop in stops
            let depth = Mathf.InverseLerp(1 - width, 1, Math.Abs(2 * stop - 1))
            select Color.White.WithAlpha(depth * depth).ToSkia(),
        ];
        foreach (var end in (SKPoint[])[new(size.Width, 0), new(0, size.Height)])
        {
            using var shader = SKShader.CreateLinearGradient(default, end, colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    });
}
