/*
 * Keeps a row of page dots: Build makes the row, Init fills it with cells, and ChangeCell then
 * lights one by its index.
 */
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Shared.UI.Indicator;

/// <summary>A row of page dots, of which one is lit.</summary>
public class IndicatorView : Component
{
    protected Component? _root;
    protected Template<IndicatorCellView> _prefab = IndicatorCellView.Build;

    private List<IndicatorCellView> _indicators = [];

    public static IndicatorView Build() => Kit.View<IndicatorView>(view => view._root = Kit.Row().Spaced(12));

    public void Init(int cnt)
    {
        if (_root is not null)
        {
            _indicators = [.. Enumerable.Range(0, cnt).Select(_ => _prefab.Instantiate(_root.Owner))];
        }
    }

    public void ChangeCell(int index)
    {
        // Each cell is set, so the dot lit before goes out; an index outside the list, such as -1,
        // leaves none lit.
        for (var i = 0; i < _indicators.Count; i++)
        {
            _indicators[i].SetOn(i == index);
        }
    }
}
