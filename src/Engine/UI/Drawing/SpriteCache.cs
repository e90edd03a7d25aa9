using SkiaSharp;

namespace Velmora.Engine.UI.Drawing;

/// <summary>The pixels of each sprite at each size at which it was drawn lately.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const int FramesPerSweep = 600;
    private const long BytesPerSweep = 64 << 20;

    /// <summary>What a rehearsal draws in place of art that is still to be painted.</summary>
    private static readonly SKImage Unpainted = SKImage.FromBitmap(new SKBitmap(1, 1));

    private readonly List<(Sprite Sprite, SKSize Size, SKSizeI Pixels)> _missing = [];
    private Dictionary<(Sprite, SKSizeI), SKImage> _recent = [];
    private Dictionary<(Sprite, SKSizeI), SKImage> _older = [];
    private int _frames;
    private long _bytes;

    public bool IsRehearsing { get; private set; }

    public SKImage Get(Sprite sprite, SKSize size, float density)
    {
        var pixels = Raster.PixelSize(size, density);
        if (_recent.TryGetValue((sprite, pixels), out var image))
        {
            return image;
        }

        if (IsRehearsing)
        {
            Want(sprite, size, pixels);
            return Unpainted;
        }

        if (!_older.Remove((sprite, pixels), out image))
        {
            image = Raster.Paint(size, pixels, sprite.Paint);
            _bytes += image.Info.BytesSize;
        }

        return _recent[(sprite, pixels)] = image;
    }

    /// <summary>
    /// Rehearses a frame, and paints the art that it lacks on several cores at once, so that the frame itself finds
    /// all of it. Each sprite is painted on one core, since a sprite reads its file when it is first painted. Art that
    /// fails to paint here is left to the frame, which meets the failure as it would have.
    /// </summary>
    public void PaintAhead(Action rehearse)
    {
        IsRehearsing = true;
        try
        {
            rehearse();
        }
        finally
        {
            IsRehearsing = false;
        }

        if (_missing.Count == 0)
        {
            return;
        }

        var painted = new SKImage?[_missing.Count];
        var bySprite = _missing.Index().GroupBy(wanted => wanted.Item.Sprite).ToArray();
        Parallel.ForEach(bySprite, sprite =>
        {
            foreach (var (index, (art, size, pixels)) in sprite)
            {
                try
                {
                    painted[index] = Raster.Paint(size, pixels, art.Paint);
                }
                catch (Exception)
                {
                    return;
                }
            }
        });

        foreach (var (index, image) in painted.Index())
        {
            if (image is not null)
            {
                var (sprite, _, pixels) = _missing[index];
                _recent[(sprite, pixels)] = image;
                _bytes += image.Info.BytesSize;
            }
        }

        _missing.Clear();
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

    private void Want(Sprite sprite, SKSize size, SKSizeI pixels)
    {
        if (_older.ContainsKey((sprite, pixels)))
        {
            return;
        }

        foreach (var wanted in _missing)
        {
            if (wanted.Sprite == sprite && wanted.Pixels == pixels)
            {
                return;
            }
        }

        _missing.Add((sprite, size, pixels));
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
