/*
 * Checks a three-column list of numbers that builds a few rows and refills them as it scrolls. The
 * constructor shows the grid, binds it to the model and only then loads; xUnit makes a new
 * instance for each test, so no scroll position or count carries over. The nested classes supply
 * the model, cell, row and grid, and the tests judge by the numbers on screen.
 */
using Shared.UI;
using Shared.UI.Lists;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Game.Tests.Widgets;

public sealed class GridTests : IDisposable
{
    private readonly TestRuntime _run = new();
    private readonly Numbers _model = new();
    private readonly Grid _grid;

    public GridTests()
    {
        _grid = _run.Show(Grid.Build());
        _grid.Init(_model);
        _model.Load();
    }

    /// <summary>
    /// Sorted, because reused rows need not come in list order; a text that is not an integer would
    /// throw.
    /// </summary>
    private int[] Shown => [.. _run.Texts.Select(int.Parse).Order()];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_long_grid_reuses_a_few_rows_and_a_short_last_row_hides_its_spare_cells()
    {
        using var selected = _model.OnSelect.ToLiveList();

        _grid.Scroller.As<ScrollView>().NormalizedPosition = 1;
        _run.Tap("999");
        // Rows of three leave 999 alone in the last one (333 × 3 = 999), so the view holds 993 to
        // 998 and 999: seven numbers, not nine.
        Assert.Equal(Enumerable.Range(993, 7), Shown);
        Assert.Equal([999], selected);

        _grid.Show(0);
        Assert.Equal(Enumerable.Range(0, 9), Shown);
        Assert.Equal(3, _grid.Owner.GetInChildren<Row>().Count());
    }

    [Fact]
    public void Loading_again_keeps_the_scroll_position_and_an_empty_list_shows_nothing()
    {
        _grid.Show(0.5f);
        var before = Shown;

        _model.Load();
        Assert.Equal(before, Shown);

        _model.Count = 0;
        _model.Load();
        _run.Step();
        Assert.Empty(Shown);
    }

    private sealed class Numbers : GridModel<int>
    {
        public int Count { get; set; } = 1000;

        protected override List<int> CreateList() => [.. Enumerable.Range(0, Count)];
    }

    private sealed class Cell : CellVM<int>
    {
        public static Cell Build() => Kit.View<Cell>(cell => cell._btn = Kit.Button("", Tone.Go).As<BaseButton>());

        public override void Init(int data, Action<int>? onClick)
        {
            base.Init(data, onClick);
            _btn!.SetText($"{data}");
        }
    }

    private sealed class Row : RowVM<int, Cell>
    {
        public static Row Build() =>
            Kit.View<Row>(row => Kit.Row([.. row._cells = [Cell.Build(), Cell.Build(), Cell.Build()]]));
    }

    private sealed class Grid : GridVM<Numbers, int, Row, Cell>
    {
        public static Grid Build() => Kit.View<Grid>(grid =>
        {
            grid._row = Row.Build;
            return grid._scroller = Kit.RecyclingList().Sized(600, 250);
        });
    }
}
