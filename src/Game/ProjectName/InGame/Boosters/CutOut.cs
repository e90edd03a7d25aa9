/*
 * Shades the surroundings of a centred square and catches the pointer there: Draw paints the
 * shade, and four clear boxes from Fence, attached in Build, do the blocking.
 */
using SkiaSharp;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Drawing;
using Velmora.Engine.UI.Theme;

namespace ProjectName.InGame.Boosters;

/// <summary>A hole: it shades everything around its rectangle, and keeps the pointer from it.</summary>
internal sealed class CutOut : Graphic
{
    /// <summary>Beyond the edges of any window.</summary>
    private const float Reach = 20_000;
    private const float Roundness = 0.3f;

    private readonly SKRoundRect _hole = new();

    public static CutOut Build(float size, Color shade) =>
        Create(new CutOut { Color = shade }).Sized(size).At(Anchor.Center)
            .With(Fence(Anchor.Top), Fence(Anchor.Bottom), Fence(Anchor.Left), Fence(Anchor.Right));

    protected override void Draw(Painter painter, SKRect bounds)
    {
        _hole.SetRect(bounds, bounds.Width * Roundness, bounds.Height * Roundness);
        painter.Canvas.Save();
        // Difference leaves the inside of the hole unpainted, and Save and Restore confine the
        // clip to this one box.
        painter.Canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        painter.DrawBox(SKRect.Inflate(bounds, Reach, Reach), 0, Color);
        painter.Canvas.Restore();
    }

    protected override void OnDestroy() => _hole.Dispose();

    /// <summary>
    /// The pivot is the opposite of the anchor, so the top fence rests its bottom edge on the
    /// hole's top edge and extends outwards.
    /// </summary>
    private static Image Fence(Vector2 side) =>
        Kit.Box(Color.Clear).Blocking().Sized(Reach).At(side).Pivoted(Vector2.One - side);
}
