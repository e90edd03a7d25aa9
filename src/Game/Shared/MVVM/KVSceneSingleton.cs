namespace Shared.MVVM;

/// <summary>A manager component of the first scene that survives scene loads. A second copy destroys itself.</summary>
public abstract class KVSceneSingleton<T> : Component
    where T : Component
{
    /// <summary>The instance, for callers that cannot run without it.</summary>
    public static T I => SceneInstance<T>.Require();

    /// <summary>The instance, or none while no scene holds one.</summary>
    public static T? Instance => SceneInstance<T>.Find();

    /// <summary>When off, the component is neither kept across loads nor checked for copies.</summary>
    public bool IsDontDestroy { get; init; } = true;

    protected override void OnCreate()
    {
        if (IsDontDestroy && SceneInstance<T>.Claim(this))
        {
            Owner.KeepAcrossScenes();
        }
    }
}
