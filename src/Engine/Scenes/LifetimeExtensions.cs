namespace Velmora.Engine.Scenes;

public static class LifetimeExtensions
{
    /// <summary>Disposes a subscription, or anything else, when the node's object is destroyed.</summary>
    public static T AddTo<T>(this T disposable, ISceneNode node)
        where T : IDisposable
    {
        disposable.RegisterTo(node.Owner.Lifetime);
        return disposable;
    }
}
