namespace Shared.MVVM;

/// <summary>The base of every model. The view-model that shows it disposes it.</summary>
public class Model : IDisposable
{
    public virtual void Dispose()
    {
    }
}
