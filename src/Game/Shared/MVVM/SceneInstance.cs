namespace Shared.MVVM;

/// <summary>The remembered scene component behind a singleton, looked up again once it has been destroyed.</summary>
internal sealed class SceneInstance<T>
    where T : Component
{
    private T? _instance;

    public static T? Find()
    {
        var cache = Runtime.Current.Get<SceneInstance<T>>();
        if (cache._instance is not { IsDestroyed: false })
        {
            cache._instance = Runtime.Current.Scenes.Find<T>();
        }

        return cache._instance;
    }

    public static T Require() => Find() ?? throw new InvalidOperationException($"No {typeof(T).Name} is loaded.");

    /// <summary>Destroys the object of any copy but the first, and tells whether this one stays.</summary>
    public static bool Claim(Component copy)
    {
        var isFirst = copy == Find();
        if (!isFirst)
        {
            copy.Owner.Destroy();
        }

        return isFirst;
    }
}
