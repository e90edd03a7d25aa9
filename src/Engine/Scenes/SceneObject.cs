namespace Velmora.Engine.Scenes;

/// <summary>
/// A node of the scene tree, with a transform and components. A new one is detached and inert, so a whole tree can be
/// built in peace; it comes alive when it is put into a scene or under an object that is in one.
/// </summary>
public sealed class SceneObject : ISceneNode
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;
    private bool _hasEnded;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and neither it nor an ancestor is switched off.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed, after its components have heard of it.</summary>
    public CancellationToken Lifetime =>
        _hasEnded ? new CancellationToken(true) : (_lifetime ??= new CancellationTokenSource()).Token;

    /// <summary>The place among the parent's children; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                NotifyChanged(Parent);
            }
        }
    }

    SceneObject ISceneNode.Owner => this;

    /// <summary>The scene of a root object; none for any other.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Makes an object named after the component that it is to carry, and returns that component.</summary>
    public static T With<T>(SceneObject? parent = null, string? name = null)
        where T : Component, new() => new SceneObject(name ?? typeof(T).Name).SetParent(parent).Add<T>();

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (IsInScene && !IsDestroyed)
        {
            Runtime.Current.Scenes.Register(component);
            component.Create();
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T? GetEnabled<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is { IsEnabled: true } and T match)
            {
                return match;
            }
        }

        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, active or not.</summary>
    public IEnumerable<T> GetInChildren<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            NotifyChanged(Parent);
            RefreshActive();
        }
    }

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or with none a root of its scene.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPose">Keeps the place in the world rather than the local values.</param>
    public SceneObject SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var world = keepWorldPose ? Transform.LocalToWorld : default;
        var scene = Root().RootOf;
        Detach();
        Parent = parent;
        if (parent is null)
        {
            scene?.Adopt(this);
        }
        else
        {
            parent._children.Add(this);
            NotifyChanged(parent);
        }

        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.SetWorldPose(world);
        }

        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
        }
        else if (parent is { IsInScene: true } && !IsInScene)
        {
            EnterScene([this]);
        }
        else
        {
            RefreshActive();
        }

        return this;
    }

    /// <summary>Makes the object a root that survives scene loads.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Scenes.Persistent.Add(this);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.DestroyLater(this);

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>All components are known before the first is created, so that each can find the others.</summary>
    internal static void EnterScene(IReadOnlyList<SceneObject> roots)
    {
        var entering = new List<Component>();
        foreach (var root in roots)
        {
            root.MarkInScene(entering);
        }

        entering.ForEach(Runtime.Current.Scenes.Register);
        entering.ForEach(component => component.Create());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Tree().ToList();
        Detach();
        doomed.ForEach(node => (node.IsDestroyed, node.IsActive) = (true, false));
        doomed.ForEach(node => node._components.ToList().ForEach(component => component.Destroy()));
        doomed.ForEach(node => node.EndLifetime());
    }

    private static void NotifyChanged(SceneObject? parent)
    {
        parent?.Transform.OnChildrenChanged();
        Runtime.CurrentOrNull?.Scenes.Touch();
    }

    private SceneObject Root() => Parent?.Root() ?? this;

    private void Detach()
    {
        RootOf?.Release(this);
        Parent?._children.Remove(this);
        NotifyChanged(Parent);
        Parent = null;
    }

    private void MarkInScene(List<Component> entering)
    {
        IsInScene = true;
        IsActive = IsActiveSelf && (Parent?.IsActive ?? true);
        entering.AddRange(_components);
        _children.ForEach(child => child.MarkInScene(entering));
    }

    private void RefreshActive()
    {
        var isActive = IsInScene && !IsDestroyed && IsActiveSelf && (Parent?.IsActive ?? RootOf is not null);
        if (isActive == IsActive)
        {
            return;
        }

        // By index: a callback may add components and children.
        IsActive = isActive;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].RefreshRunning();
        }

        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshActive();
        }
    }

    private void EndLifetime()
    {
        _hasEnded = true;
        if (_lifetime is not null)
        {
            Guard.Run(_lifetime.Cancel);
        }
    }
}
