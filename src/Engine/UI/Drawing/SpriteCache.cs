using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>The pixels of each sprite at each size at which it was drawn lately.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int FramesPerSweep = 600;
    private const long BytesPerSweep = 64 << 20;

    private Dictionary<(Sprite, SKSizeI), SKImage> _recent = [];
    private Dictionary<(Sprite, SKSizeI), SKImage> _older = [];
    private int _frames;
    private long _bytes;

    public SKImage Get(Sprite sprite, SKSize size, float density)
    {
        var pixels = Raster.PixelSize(size, density);
        if (_recent.TryGetValue((sprite, pixels), out var image))
        {
            return image;
        }

        if (!_older.Remove((sprite, pixels), out image))
        {
            image = Raster.Paint(size, pixels, sprite.Paint);
            _bytes += image.Info.BytesSize;
        }

        return _recent[(sprite, pixels)] = image;
    }

    /// <summary>Now and then frees what has not been drawn since the last time.</summary>
    public void EndFrame()
    {
        if (++_frames >= FramesPerSweep || _bytes >= BytesPerSweep)
        {
            Sweep();
        }
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var image in _older.Values)
        {
            image.Dispose();
        }

        _older.Clear();
        (_recent, _older, _frames, _bytes) = (_older, _recent, 0, 0);
    }
}
