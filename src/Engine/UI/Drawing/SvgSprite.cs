/*
 * Takes a sprite's size from the viewBox at construction and leaves the full parse to the first
 * Paint, whose result later calls reuse.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.UI.Drawing;

/// <summary>Vector art from a file. It is parsed when it is first drawn; until then only its size is known.</summary>
internal sealed class SvgSprite(byte[] data) : Sprite(ReadSize(data)), IDisposable
{
    private SKSvg? _svg;

    public void Dispose() => _svg?.Dispose();

    protected internal override void Paint(SKCanvas canvas, SKSize size)
    {
        // Nothing guards this assignment, so calls for one sprite must not overlap.
        _svg ??= SKSvg.CreateFromStream(new MemoryStream(data));
        if (_svg.Picture is { CullRect: var frame } picture)
        {
            var scale = SKMatrix.CreateScale(size.Width / frame.Width, size.Height / frame.Height);
            canvas.DrawPicture(picture, in scale);
        }
    }

    private static Vector2 ReadSize(byte[] data)
    {
        using var reader = XmlReader.Create(new MemoryStream(data));
        reader.MoveToContent();
        // The split is at single spaces and must give exactly four parts: "0 0 64 32" reads as 64
        // by 32, while a doubled space makes five parts and throws.
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : throw new InvalidDataException("A sprite needs a viewBox.");

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
