namespace Velmora.Engine.Scenes;

/// <summary>Loads and unloads scenes, and gives their components their turn in each frame.</summary>
public sealed class SceneDirector
{
    private readonly List<Scene> _loaded = [new Scene("")];
    private readonly List<Component> _components = [];
    private readonly Queue<SceneObject> _doomed = new();
    private string? _nextScene;

    /// <summary>The scene that new root objects belong in: the oldest one loaded.</summary>
    public Scene Active => _loaded is [var first, ..] ? first : Persistent;

    /// <summary>The objects that survive scene loads.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Changes whenever the tree's shape or the set of running components does.</summary>
    public int Version { get; private set; }

    /// <summary>Replaces all loaded scenes by the named one, at the end of the frame.</summary>
    public void Load(string name)
    {
        _ = Runtime.Current.Catalog.GetScene(name);
        _nextScene = name;
    }

    /// <summary>Loads the named scene at once, beside those that are loaded.</summary>
    public Scene LoadAdditive(string name)
    {
        var scene = new Scene(name);
        _loaded.Add(scene);
        var roots = Runtime.Current.Catalog.GetScene(name)();
        Array.ForEach(roots, scene.Adopt);
        SceneObject.EnterScene(roots);
        return scene;
    }

    public void Unload(Scene scene)
    {
        scene.End();
        _loaded.Remove(scene);
        DropDestroyed();
    }

    /// <summary>The oldest <typeparamref name="T"/> on an active object.</summary>
    public T? Find<T>()
        where T : class => _components.Find(component => component is T && component.Owner.IsActive) as T;

    public IEnumerable<T> FindAll<T>() => _components.Where(component => component.Owner.IsActive).OfType<T>();

    internal void Touch() => Version++;

    internal void Register(Component component) => _components.Add(component);

    internal void DestroyLater(SceneObject target) => _doomed.Enqueue(target);

    // The loops go by index: what a callback creates has its turn in the same frame.
    internal void Update()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Update();
        }
    }

    internal void LateUpdate()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].LateUpdate();
        }
    }

    internal void Broadcast(Callback callback) =>
        _components.FindAll(component => component.IsRunning).ForEach(component => component.Call(callback));

    internal void EndFrame()
    {
        DestroyDoomed();
        if (_nextScene is { } name)
        {
            _nextScene = null;
            UnloadAll();
            Guard.Run((Director: this, Name: name), static load => load.Director.LoadAdditive(load.Name));
            StartNew();
            DestroyDoomed();
        }
    }

    /// <summary>A scene that has just loaded starts before its first frame is drawn, so none shows it as built.</summary>
    private void StartNew()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Start();
        }
    }

    internal void DestroyAll()
    {
        UnloadAll();
        Unload(Persistent);
    }

    private void UnloadAll()
    {
        while (_loaded is [var scene, ..])
        {
            Unload(scene);
        }
    }

    private void DestroyDoomed()
    {
        if (_doomed.Count == 0)
        {
            return;
        }

        while (_doomed.TryDequeue(out var target))
        {
            target.DestroyNow();
        }

        DropDestroyed();
    }

    private void DropDestroyed() => _components.RemoveAll(static component => component.IsDestroyed);
}
