using Shared.MVVM;
using Velmora.Engine.UI;

namespace ProjectName.Home.Panels;

/// <summary>One of home's panels. It hears when the player comes to it and leaves it.</summary>
public abstract class BasePanelVM<TModel> : VM<TModel>
    where TModel : BasePanelModel
{
    public RectTransform Root => this.RectTransform;

    public PanelType Type => _prop.Type;

    protected override void SetEvent()
    {
        Messages.Receive<PanelShowMessage>().Where(shown => shown.Type == Type).Subscribe(_ => OnShow()).AddTo(this);
        Messages.Receive<PanelHideMessage>().Where(left => left.Type == Type).Subscribe(_ => OnHide()).AddTo(this);
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
