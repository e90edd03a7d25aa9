using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine.UI.Drawing;

/// <summary>
/// Vector art from a file. Another core parses it as soon as it is read, while the screen that shows it is still
/// being built; the first drawing waits for that. Until then only its size is known.
/// </summary>
internal sealed class SvgSprite(byte[] data) : Sprite(ReadSize(data)), IDisposable
{
    private readonly Task<SKSvg> _svg = Task.Run(() => SKSvg.CreateFromStream(new MemoryStream(data)));

    public void Dispose() => _svg.ContinueWith(
        static parsed => parsed.Result.Dispose(),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    protected internal override void Paint(SKCanvas canvas, SKSize size)
    {
        if (_svg.GetAwaiter().GetResult().Picture is { CullRect: var frame } picture)
        {
            var scale = SKMatrix.CreateScale(size.Width / frame.Width, size.Height / frame.Height);
            canvas.DrawPicture(picture, in scale);
        }
    }

    private static Vector2 ReadSize(byte[] data)
    {
        using var reader = XmlReader.Create(new MemoryStream(data));
        reader.MoveToContent();
        return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(Number(width), Number(height))
            : throw new InvalidDataException("A sprite needs a viewBox.");

        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }
}
