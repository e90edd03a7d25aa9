using Shared.MVVM;
using Shared.UI;

namespace Shared.Core;

/// <summary>The view-model of a whole scene. It makes its own model, and lifts the cover once it is ready.</summary>
public abstract class SceneVM<TModel> : VM<TModel>
    where TModel : SceneModel, new()
{
    public override async Task InitAsync(TModel prop)
    {
        await base.InitAsync(prop);
        if (!IsDestroyed)
        {
            await GlobalUI.I.Interlude.Hide();
        }
    }

    /// <summary>Covers the screen and loads the context's scene.</summary>
    public virtual void Exit(ISceneContext context) => ExitAsync(context).Forget();

    /// <inheritdoc cref="Exit"/>
    public virtual async Task ExitAsync(ISceneContext context)
    {
        // A late answer, such as that of an ad, may still ask a scene that has gone to leave: its cover would stay.
        if (IsDestroyed)
        {
            return;
        }

        await GlobalUI.I.Interlude.Show();

        // A second exit does not wait for the fade, so the next scene may be here already.
        if (!IsDestroyed)
        {
            SceneRouter.Load(context);
        }
    }

    protected override void OnStart() => StartOrExplainAsync().Forget();

    protected override void SetEvent() => Messages.Receive<ISceneContext>().Subscribe(Exit).AddTo(this);

    private async Task StartOrExplainAsync()
    {
        try
        {
            await InitAsync(new TModel());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // The cover or the scene's input block stays up, so the player must be told.
            GlobalUI.Instance?.ErrorPanel.ShowFatal();
            throw;
        }
    }
}
