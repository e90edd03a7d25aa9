/*
 * Checks the sizes and places that anchors, columns, rows and grids give their children. Each test
 * shows a small tree of groups with known sizes and compares the results with sums done by hand.
 * Slots are measured from the parent's top left corner with y upwards, so places inside it have a
 * negative y.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Engine.Tests.UI;

public sealed class LayoutTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(640, 1136, 1f)]
    [InlineData(1920, 568, 0.5f)]
    [InlineData(1280, 4000, 2f)]
    public void Anchors_follow_the_window_and_the_designed_page_always_fits(float width, float height, float scale)
    {
        var corner = Kit.Group(100, 50).At(Anchor.TopRight, -10, -20);
        var page = Kit.Page();
        _run.Show(Kit.Layer(corner, page));

        _run.Runtime.ScreenSize = new Vector2(width, height);
        _run.Step();

        // The scale is the smaller of width / 640 and height / 1136. For 1920 by 568 that is 0.5,
        // so the corner group is 50 by 25 at (1865, 533).
        var expected = new Rect(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale);
        Assert.Equal(expected, corner.RectTransform.ScreenRect);
        Assert.Equal(new Rect(width / 2 - 320 * scale, 0, 640 * scale, height), page.RectTransform.ScreenRect);
    }

    [Fact]
    public void A_column_closes_up_around_hidden_children_and_leaves_floating_ones_out()
    {
        var (first, second) = (Kit.Group(80, 40), Kit.Group(100, 60));
        var column = _run.Show(Kit.Column(first, second, Kit.Group(500, 500).At(Anchor.Top)).Spaced(10).Padded(5));
        Assert.Equal(new Vector2(110, 120), column.RectTransform.Size);
        // The narrower child is centred: 5 of padding plus half of the 20 to spare gives x 15. Its
        // lower edge is 5 + 40 below the top.
        Assert.Equal(new Rect(15, -45, 80, 40), first.RectTransform.Slot);

        first.SetActive(false);

        Assert.Equal(new Vector3(320, 568, 0), second.Transform.Position);
        Assert.Equal(new Vector2(110, 70), column.RectTransform.Size);
    }

    [Fact]
    public void A_row_gives_spare_room_to_fillers_and_shrinks_its_children_when_room_is_short()
    {
        var (left, filler, right) = (Kit.Group(100, 10), Kit.Spacer(), Kit.Group(300, 10));
        var row = _run.Show(Kit.Row(left, filler, right).Spaced(0).Width(500));
        Assert.Equal([100, 100, 300], Widths());

        row.Width(300);

        // The filler gives up its room first; then 400 must fit into 300, so both groups shrink to
        // three quarters.
        Assert.Equal([75, 0, 225], Widths());

        float[] Widths() => [.. new[] { left, filler, right }.Select(part => part.RectTransform.Size.X)];
    }

    [Fact]
    public void A_grid_starts_its_last_row_at_the_left()
    {
        Component[] cells = [.. Enumerable.Range(0, 4).Select(_ => Kit.Group(50, 30))];
        var grid = _run.Show(Kit.Grid(3, cells).Spaced(10));

        Assert.Equal(new Vector2(170, 70), grid.RectTransform.Size);
        // The second row starts below 30 of cells and 10 of spacing, so its lower edge is at -70.
        Assert.Equal(new Rect(0, -70, 50, 30), cells[3].RectTransform.Slot);
    }

    [Fact]
    public void An_object_moved_in_the_world_keeps_its_offset_through_a_new_layout()
    {
        var moved = Kit.Group(40, 40);
        var column = _run.Show(Kit.Column(moved).Spaced(0));

        moved.Transform.Position = new Vector3(300, 500, 0);
        column.With(Kit.Group(40, 100));

        // The move left an offset of (-20, -68) from the slot. In the column, now 140 high, the
        // slot's centre rises to 618, and 618 - 68 = 550.
        Assert.Equal(new Vector3(300, 550, 0), moved.Transform.Position);
    }
}
