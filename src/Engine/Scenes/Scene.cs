namespace Velmora.Engine.Scenes;

/// <summary>A named set of root objects that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> _roots = [];
    private readonly CancellationTokenSource _lifetime = new();

    public string Name => name;

    /// <summary>Is cancelled when the scene is unloaded.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes the object a root of this scene, and brings it to life if it was detached.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        Adopt(root);
        if (!root.IsInScene)
        {
            SceneObject.EnterScene([root]);
        }

        return root;
    }

    /// <summary>Adds the component's owner.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        Add(component.Owner);
        return component;
    }

    internal void Adopt(SceneObject root)
    {
        root.RootOf?.Release(root);
        root.RootOf = this;
        _roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }

    internal void End()
    {
        _lifetime.Cancel();
        while (_roots is [var root, ..])
        {
            root.DestroyNow();
        }
    }
}
