namespace Shared.MVVM;

/// <summary>A component that can be shown and hidden.</summary>
public class View : Component
{
    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }
}
