namespace Velmora.Engine.Scenes;

/// <summary>Ties subscriptions and other disposables to the life of a scene object.</summary>
public static class LifetimeExtensions
{
    public static T AddTo<T>(this T disposable, SceneObject owner)
        where T : IDisposable
    {
        disposable.RegisterTo(owner.Lifetime);
        return disposable;
    }

    public static T AddTo<T>(this T disposable, Component owner)
        where T : IDisposable => disposable.AddTo(owner.Owner);
}
