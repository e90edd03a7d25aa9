/*
 * Keeps the item and the callback last given to Init, and passes the one to the other when the
 * button, if there is one, is clicked.
 */
using Velmora.Engine.UI;

namespace Shared.UI.Lists;

/// <summary>The recycled view of one item of a list or grid.</summary>
public class CellVM<TCellModel> : RecycledItem
{
    protected BaseButton? _btn;
    protected TCellModel _prop = default!;

    private Action<TCellModel>? _onClick;

    public virtual void Init(TCellModel data, Action<TCellModel>? onClick) => (_prop, _onClick) = (data, onClick);

    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public void OnClick() => _onClick?.Invoke(_prop);

    /// <summary>
    /// The handler reads the fields at click time, so a view that has been given a new item reports
    /// that one.
    /// </summary>
    protected override void OnCreate() => _btn?.OnClick.Subscribe(_ => OnClick()).AddTo(this);
}
