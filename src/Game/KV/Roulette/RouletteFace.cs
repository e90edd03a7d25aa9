/*
 * Draws the wheel's disc as equal wedges, each filled with a radial gradient and then outlined.
 * The tones repeat in order, four for the normal wheel and two for the super one.
 */
using SkiaSharp;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Drawing;
using Velmora.Engine.UI.Theme;

namespace KV.Roulette;

/// <summary>Paints the disc under the prizes, with a wedge for each and the first at the top.</summary>
internal static class RouletteFace
{
    /// <summary>
    /// Skia measures angles in degrees clockwise from the right, so this points straight up.
    /// </summary>
    private const float Top = -90;

    private static readonly Tone Plum = new(Tone.Special.Lip, Color.Hex(0x4B2399), Palette.Ink);
    private static readonly Tone[] NormalWedges = [Tone.Hard, Tone.Heart, Tone.Neutral, Tone.Go];
    private static readonly Tone[] SuperWedges = [Tone.Special, Plum];

    public static Sprite Paint(int wedgeCount, bool isSuper) => Sprite.Painted((canvas, size) =>
    {
        var tones = isSuper ? SuperWedges : NormalWedges;
        var disc = SKRect.Create(size);
        var middle = new SKPoint(disc.MidX, disc.MidY);
        var sweep = RouletteWheelModel.FullTurn / wedgeCount;
        using var fill = new SKPaint { IsAntialias = true };
        using var spoke = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5 };
        spoke.Color = (isSuper ? Tone.Gold.Top : Color.White).ToSkia();
        for (var i = 0; i < wedgeCount; i++)
        {
            var tone = tones[i % tones.Length];
            // The top tone stands twice to keep the inner 0.3 of the radius in one colour.
            SKColor[] colors = [tone.Top.ToSkia(), tone.Top.ToSkia(), tone.Body.ToSkia(), tone.Lip.ToSkia()];
            using var shade = SKShader.CreateRadialGradient(
                middle, middle.X, colors, [0, 0.3f, 0.9f, 1], SKShaderTileMode.Clamp);
            fill.Shader = shade;

            // Half a wedge back centres the first one on the top: with 8 wedges of 45 degrees it
            // runs from -112.5 to -67.5.
            var start = Top + (sweep * (i - 0.5f));
            canvas.DrawArc(disc, start, sweep, useCenter: true, fill);
            canvas.DrawArc(disc, start, sweep, useCenter: true, spoke);
        }
    });
}
