/*
 * Acts as the data source of a recycling list, answering its questions about count, size and views
 * from the model. A load of the model makes Show reload the scroller, and a click on a cell goes
 * back to the model's Select.
 */
using Shared.MVVM;
using Velmora.Engine.UI;

namespace Shared.UI.Lists;

/// <summary>Feeds a recycling list with the items of its model.</summary>
public class ListVM<TModel, TCellModel, TCellVM> : VM<TModel>, IRecyclingSource
    where TModel : ListModel<TCellModel>
    where TCellVM : CellVM<TCellModel>
{
    /// <summary>
    /// Passed on after a load, so that new items do not throw the list back to its start.
    /// </summary>
    private const float CurrentPosition = -1f;

    protected RecyclingList _scroller = null!;
    protected Template<TCellVM> _cell = null!;
    protected float _cellSize = 100f;

    public RecyclingList Scroller => _scroller;

    public override void Init(TModel prop)
    {
        base.Init(prop);
        // The source's answers read _prop, so the model goes to the base first.
        _scroller.Source = this;
    }

    public override async Task InitAsync(TModel prop)
    {
        await base.InitAsync(prop);
        _scroller.Source = this;
    }

    public virtual int GetNumberOfCells(RecyclingList scroller) => _prop.Cells.Count;

    public virtual float GetCellViewSize(RecyclingList scroller, int dataIndex) => _cellSize;

    public virtual RecycledItem GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var view = scroller.GetView(_cell);
        // A recycled view may still carry another item, so it is initialised on every request.
        view.Init(_prop.Cells[dataIndex], _prop.Select);
        return view;
    }

    /// <summary>Reloads the items at a scroll position from 0 to 1; a negative one keeps the current.</summary>
    public virtual void Show(float position) =>
        _scroller.Reload(position >= 0f ? position : _scroller.NormalizedPosition);

    protected override void Bind() => _prop.OnLoad.Subscribe(_ => Show(CurrentPosition)).AddTo(this);
}
