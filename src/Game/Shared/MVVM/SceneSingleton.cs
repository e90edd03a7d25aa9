namespace Shared.MVVM;

/// <summary>A singleton that is a scene component. A second copy destroys itself.</summary>
public abstract class SceneSingleton<T> : Component
    where T : Component
{
    /// <summary>The instance, for callers that cannot run without it.</summary>
    public static T I => SceneInstance<T>.Require();

    /// <summary>The instance, or none while no scene holds one.</summary>
    public static T? Instance => SceneInstance<T>.Find();

    protected virtual bool _isDontDestroy => false;

    protected override void OnCreate()
    {
        if (SceneInstance<T>.Claim(this) && _isDontDestroy)
        {
            Owner.KeepAcrossScenes();
        }
    }
}
