using Shared.Config;

namespace Shared.Core;

/// <summary>Loads scenes, and keeps the context that named the current one.</summary>
public static class SceneRouter
{
    private static SceneContextModel Context => Runtime.Current.Get<SceneContextModel>();

    private static SceneDirector Scenes => Runtime.Current.Scenes;

    /// <summary>The current context; none when the scene was loaded without one.</summary>
    /// <exception cref="InvalidCastException">The current context is of another type.</exception>
    public static TContext? GetContext<TContext>()
        where TContext : class, ISceneContext => (TContext?)Context.Get();

    public static void Load<TContext>(TContext context)
        where TContext : ISceneContext
    {
        Context.Set(context);
        LoadScene(context.SceneName);
    }

    public static void Load(string sceneName)
    {
        Context.Clear();
        LoadScene(sceneName);
    }

    public static void LoadBoot() => Load(GlobalSceneName.Loading);

    public static void Reload() => LoadScene(Scenes.Active.Name);

    /// <summary>Changes the scene once the tasks have ended. When cancelled, the old one stays.</summary>
    public static Task LoadAsync<TContext>(TContext context, CancellationToken token, params Task[] tasks)
        where TContext : ISceneContext
    {
        Context.Set(context);
        return LoadSceneAsync(context.SceneName, token, tasks);
    }

    /// <inheritdoc cref="LoadAsync{TContext}"/>
    public static Task LoadAsync(string sceneName, CancellationToken token, params Task[] tasks)
    {
        Context.Clear();
        return LoadSceneAsync(sceneName, token, tasks);
    }

    private static void LoadScene(string sceneName)
    {
        Scenes.Load(sceneName);
        CollectGarbage();
    }

    private static async Task LoadSceneAsync(string sceneName, CancellationToken token, Task[] tasks)
    {
        var previous = Scenes.Active;
        await Task.WhenAll(tasks);
        await Wait.NextFrame(token);
        CollectGarbage();
        Scenes.LoadAdditive(sceneName);
        Scenes.Unload(previous);
    }

    // Between two scenes, nobody sees the pause that would otherwise come in the middle of a move.
    private static void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
