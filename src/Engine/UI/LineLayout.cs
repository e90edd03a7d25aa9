/*
 * Lays children out along one axis in three steps: Measure finds their wanted sizes, Share fits
 * those to the line's length, and Arrange walks a cursor along the line to place them. Heights
 * depend on widths, so a row shares its width inside Measure before any height is taken, while a
 * column shares its height afterwards, in Arrange. Height measurement uses the same Measure, so a
 * row's reported height matches its shared widths.
 */
namespace Velmora.Engine.UI;

/// <summary>A row or a column. Children that fill share the spare room; when room is short, children shrink.</summary>
public sealed class LineLayout : LayoutGroup
{
    /// <summary>Children that fit their content give up this much before those of a fixed size give up any.</summary>
    private const float FitGive = 0.7f;

    public Axis Axis { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Puts the first child last: at the bottom of a column, at the right of a row.</summary>
    public bool IsReversed { get; set => SetLayoutValue(ref field, value); }

    /// <summary>
    /// Each child is offered the whole room and nothing is shared out here, so a row can report
    /// more width than the room.
    /// </summary>
    private protected override float MeasureWidth(List<RectTransform> items, float room)
    {
        var width = 0f;
        foreach (var item in items)
        {
            width = Join(Axis.Horizontal, width, item.MeasureWidth(room));
        }

        return Axis == Axis.Horizontal ? width + Gaps(items.Count) : width;
    }

    private protected override float MeasureHeight(List<RectTransform> items, float width)
    {
        Span<Vector2> sizes = stackalloc Vector2[items.Count];
        Measure(items, width, sizes);
        var height = 0f;
        foreach (var size in sizes)
        {
            height = Join(Axis.Vertical, height, size.Y);
        }

        return Axis == Axis.Vertical ? height + Gaps(items.Count) : height;
    }

    private protected override void Arrange(List<RectTransform> items, Vector2 room)
    {
        Span<Vector2> sizes = stackalloc Vector2[items.Count];
        Measure(items, room.X, sizes);
        // A row has already been shared by Measure; only a column still has its main lengths to
        // settle.
        if (Axis == Axis.Vertical)
        {
            Share(items, room.Y, sizes);
        }

        // The axis doubles as an index into the vectors, which needs Horizontal to be 0 and
        // Vertical to be 1.
        var main = (int)Axis;
        var spare = room[main] - Gaps(items.Count);
        foreach (var size in sizes)
        {
            spare -= size[main];
        }

        // What is left over goes before the first child in proportion to the alignment; a filling
        // child normally leaves nothing over.
        var cursor = spare * Lead[main];
        for (var step = 0; step < items.Count; step++)
        {
            var i = IsReversed ? items.Count - 1 - step : step;
            var size = sizes[i];
            if (Axis == Axis.Horizontal)
            {
                // Across a row, a child that fills takes the full height and the others are capped
                // at it.
                size.Y = items[i].HeightSizing == Sizing.Fill ? room.Y : Math.Min(size.Y, room.Y);
            }

            // This aligns both axes, then the cursor replaces the value along the line.
            var corner = (room - size) * Lead;
            corner[main] = cursor;
            Place(items[i], corner, size);
            cursor += size[main] + Spacing;
        }
    }

    private float Join(Axis axis, float total, float length) => axis == Axis ? total + length : Math.Max(total, length);

    private Sizing SizingOf(RectTransform item) => Axis == Axis.Horizontal ? item.WidthSizing : item.HeightSizing;

    private void Measure(List<RectTransform> items, float width, Span<Vector2> sizes)
    {
        for (var i = 0; i < items.Count; i++)
        {
            sizes[i].X = items[i].MeasureWidth(width);
        }

        if (Axis == Axis.Horizontal)
        {
            Share(items, width, sizes);
        }

        // This must follow the sharing, because a narrower child may need more height, as wrapped
        // text does.
        for (var i = 0; i < items.Count; i++)
        {
            sizes[i].Y = items[i].MeasureHeight(sizes[i].X);
        }
    }

    /// <summary>Grows or shrinks the wanted sizes along the line until they suit its length.</summary>
    private void Share(List<RectTransform> items, float length, Span<Vector2> sizes)
    {
        var main = (int)Axis;
        var (fixedLength, fitLength, fillers) = (0f, 0f, 0);
        for (var i = 0; i < items.Count; i++)
        {
            var sizing = SizingOf(items[i]);
            fixedLength += sizing == Sizing.Fixed ? sizes[i][main] : 0;
            fitLength += sizing == Sizing.Fit ? sizes[i][main] : 0;
            fillers += sizing == Sizing.Fill ? 1 : 0;
        }

        var spare = Math.Max(0, length - Gaps(items.Count)) - fixedLength - fitLength;
        var (fixedScale, fitScale) = (1f, 1f);
        // Take 100 fixed and 100 fit without gaps. Length 150 leaves spare at -50, within the
        // limit of -70, so only the fit children shrink, by 0.5. Length 100 leaves -100, so both
        // kinds scale by 1 - 100 / 200 = 0.5. Spare below zero with no fit length lands here too,
        // which keeps the other branch from dividing by zero.
        if (spare < -fitLength * FitGive)
        {
            fixedScale = fitScale = 1 + spare / (fixedLength + fitLength);
        }
        else if (spare < 0)
        {
            fitScale = 1 + spare / fitLength;
        }

        for (var i = 0; i < items.Count; i++)
        {
            // Filling children split the spare room equally whatever they measured, and get zero
            // when there is none.
            sizes[i][main] = SizingOf(items[i]) switch
            {
                Sizing.Fill => Math.Max(0, spare) / fillers,
                Sizing.Fit => sizes[i][main] * fitScale,
                _ => sizes[i][main] * fixedScale,
            };
        }
    }
}
