/*
 * Paints the kit's surfaces with Skia, as sprites made from callbacks that receive a canvas and a
 * size. Each callback works out its proportions from that size, so one sprite definition serves
 * small and large objects. All but the rays are built from Fill and FillShaded, and shapes drawn
 * later cover earlier ones, so the order of calls decides what stays visible: lip before face,
 * face before gloss.
 */
using SkiaSharp;
using Velmora.Engine.UI.Drawing;

namespace Velmora.Engine.UI.Theme;

/// <summary>The painted surfaces of the kit.</summary>
internal static class Surfaces
{
    /// <summary>
    /// The strip of lip left showing under a card; PaintCard takes the same amount off the height
    /// of the card's face.
    /// </summary>
    public const float CardLip = 10;

    private static readonly Color Zenith = Color.Hex(0x4A55D2);
    private static readonly Color Horizon = Color.Hex(0x93BDF7);

    public static readonly Sprite Card = Sprite.Painted(PaintCard);
    public static readonly Sprite Rays = Sprite.Painted(PaintRays);

    public static readonly Sprite Sky = Sprite.Painted((canvas, size) =>
        FillShaded(canvas, SKRect.Create(size), 0, Zenith, Horizon));

    public static readonly Sprite SkyShade = Sprite.Painted(PaintSkyShade);

    /// <summary>The dimmer's colour, all but opaque over its upper part and fading out below.</summary>
    public static readonly Sprite DimmerShade = Sprite.Painted(PaintDimmerShade);

    private const float CardRadius = 44;
    private const int RayCount = 14;

    private static readonly SKColor Gloss = SKColors.White.WithAlpha(66);

    /// <summary>
    /// Proportions follow the shorter side up to a cap, so large buttons keep moderate corners.
    /// With a side of 100 the radius is 31 and the lip 7.5 deep; from 120 on, the depth stays at 9.
    /// </summary>
    public static Sprite Face(Color top, Color body, Color lip, bool isPressed) => Sprite.Painted((canvas, size) =>
    {
        var side = Math.Min(size.Width, size.Height);
        var radius = Math.Min(side * 0.31f, 36);
        var depth = Math.Clamp(side * 0.075f, 3, 9);
        // A pressed face moves down by three quarters of the depth and keeps its height. At a
        // depth of 7.5 it drops 5.625, leaving 1.875 of lip in view.
        var face = SKRect.Create(0, isPressed ? depth * 0.75f : 0, size.Width, size.Height - depth);
        // The lip starts at the top of the face and reaches the bottom of the sprite, so it also
        // fills the space behind the face's rounded lower corners.
        Fill(canvas, face with { Bottom = size.Height }, radius, lip.ToSkia());
        FillShaded(canvas, face, radius, top, body);

        var (inset, drop, height) = (radius * 0.42f, Math.Min(side * 0.055f, 6), Math.Min(side * 0.19f, 24));
        Fill(canvas, SKRect.Create(inset, face.Top + drop, size.Width - 2 * inset, height), height / 2, Gloss);
    });

    /// <summary>
    /// The radius is half the height, so a square size gives a circle and a wider one a capsule.
    /// </summary>
    public static Sprite Dot(Color top, Color body) =>
        Sprite.Painted((canvas, size) => FillShaded(canvas, SKRect.Create(size), size.Height / 2, top, body));

    /// <summary>A glossy capsule, with a white rim of the given width.</summary>
    public static Sprite Capsule(Tone tone, float rim) => Sprite.Painted((canvas, size) =>
    {
        var inner = SKRect.Inflate(SKRect.Create(size), -rim, -rim);
        if (rim > 0)
        {
            Fill(canvas, SKRect.Create(size), size.Height / 2, SKColors.White);
        }

        FillShaded(canvas, inner, inner.Height / 2, tone.Top, tone.Body);
        // Only a capsule without a rim gets the band of gloss. At a height of 40 the band starts
        // 5.2 down, is 10 high and stays 12 away from either end.
        if (rim == 0)
        {
            var inset = size.Height * 0.3f;
            var band = SKRect.Create(inset, size.Height * 0.13f, size.Width - 2 * inset, size.Height / 4);
            Fill(canvas, band, band.Height / 2, Gloss);
        }
    });

    private static void PaintCard(SKCanvas canvas, SKSize size)
    {
        // Small cards get tighter corners: a shorter side of 100 gives 20, and from 220 upwards
        // the radius stays at 44.
        var radius = Math.Min(CardRadius, Math.Min(size.Width, size.Height) / 5);
        Fill(canvas, new SKRect(0, CardLip, size.Width, size.Height), radius, Palette.CardLip.ToSkia());
        Fill(canvas, new SKRect(0, 0, size.Width, size.Height - CardLip), radius, Palette.Card.ToSkia());
    }

    private static void PaintSkyShade(SKCanvas canvas, SKSize size)
    {
        // The lower colour is a transparent sky blue, not transparent black, so the fade does not
        // darken on its way out.
        var (solid, fading) = (Color.Lerp(Zenith, Horizon, 0.09f), Color.Lerp(Zenith, Horizon, 0.12f).WithAlpha(0));
        // Rounded so that the two antialiased rectangles meet on a whole coordinate; on a
        // fraction, both would cover the row only partly and a seam could show.
        var edge = MathF.Round(size.Height * 0.76f);
        FillShaded(canvas, new SKRect(0, 0, size.Width, edge), 0, Zenith, solid);
        FillShaded(canvas, new SKRect(0, edge, size.Width, size.Height), 0, solid, fading);
    }

    private static void PaintDimmerShade(SKCanvas canvas, SKSize size)
    {
        var (solid, fading) = (Palette.Dimmer.WithAlpha(0.97f), Palette.Dimmer.WithAlpha(0));
        var edge = MathF.Round(size.Height * 0.6f);
        // Both ends have the same colour, so this part is flat; the fade begins only below the
        // edge.
        FillShaded(canvas, new SKRect(0, 0, size.Width, edge), 0, solid, solid);
        FillShaded(canvas, new SKRect(0, edge, size.Width, size.Height), 0, solid, fading);
    }

    private static void PaintRays(SKCanvas canvas, SKSize size)
    {
        const float Sweep = 180f / RayCount;
        var middle = new SKPoint(size.Width / 2, size.Height / 2);
        // With no positions given, the colours are spread evenly: white up to half the radius,
        // then fading to nothing. The radius is half the width, so a width of 400 is solid to 100
        // and gone at 200.
        SKColor[] colors = [SKColors.White, SKColors.White, SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(middle, middle.X, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (var i = 0; i < RayCount; i++)
        {
            // Rays and gaps are equally wide, 180 / 14 or about 12.86 degrees, so ray i starts at
            // twice that times i and the last gap closes the circle.
            canvas.DrawArc(SKRect.Create(size), 2 * Sweep * i, Sweep, useCenter: true, paint);
        }
    }

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>
    /// The gradient runs between the top and bottom of the rectangle, not of the canvas, so a moved
    /// face carries its shading along. A radius of 0 gives square corners.
    /// </summary>
    private static void FillShaded(SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom)
    {
        SKColor[] colors = [top.ToSkia(), bottom.ToSkia()];
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
