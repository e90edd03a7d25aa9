namespace Shared.MVVM;

/// <summary>A component that shows one model, which it owns from its initialisation until it is destroyed.</summary>
public abstract class VM<TModel> : Component
    where TModel : Model
{
    protected TModel _prop = null!;

    public virtual void Init(TModel prop)
    {
        _prop = prop;
        Prepare();
        Bind();
        SetEvent();
    }

    public virtual async Task InitAsync(TModel prop)
    {
        _prop = prop;
        var token = Lifetime;
        await PrepareAsync(token);
        if (!token.IsCancellationRequested)
        {
            Bind();
            SetEvent();
        }
    }

    protected virtual void Prepare()
    {
    }

    protected virtual Task PrepareAsync(CancellationToken token) => Task.CompletedTask;

    /// <summary>Subscribes the view to the model's state.</summary>
    protected virtual void Bind()
    {
    }

    /// <summary>Wires the player's input and app-wide messages to the model.</summary>
    protected virtual void SetEvent()
    {
    }

    protected override void OnDestroy() => _prop?.Dispose();
}
