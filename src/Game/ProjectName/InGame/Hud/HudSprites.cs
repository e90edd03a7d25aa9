using SkiaSharp;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Drawing;

namespace ProjectName.InGame.Hud;

/// <summary>The shapes of the HUD that are painted rather than packaged.</summary>
internal static class HudSprites
{
    private const float RimWidth = 4;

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
        var reach = Mathf.Clamp01(width) / 2;
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(0), SKColors.White];
        foreach (var end in (SKPoint[])[new(size.Width, 0), new(0, size.Height)])
        {
            using var shader = SKShader.CreateLinearGradient(
                default, end, colors, [0, reach, 1 - reach, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    });
}
