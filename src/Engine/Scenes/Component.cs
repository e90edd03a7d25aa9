using Velmora.Engine.Controls;

namespace Velmora.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. It lives and dies with its owner.</summary>
public abstract class Component : ISceneNode
{
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>Cancelled when the owner is destroyed, after <see cref="OnDestroy"/>.</summary>
    public CancellationToken Lifetime => Owner.Lifetime;

    public bool IsDestroyed => Owner.IsDestroyed;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Enabled, on an active object, in a scene.</summary>
    public bool IsRunning { get; private set; }

    protected static InputState Input => Runtime.Current.Input;

    /// <summary>Shows or hides the owner with all its children.</summary>
    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    internal void Create()
    {
        if (!_isCreated)
        {
            _isCreated = true;
            Call(Callback.Create);
            RefreshRunning();
        }
    }

    internal void RefreshRunning()
    {
        var isRunning = _isCreated && IsEnabled && Owner.IsActive;
        if (isRunning != IsRunning)
        {
            IsRunning = isRunning;
            Runtime.Current.Scenes.Touch();
            Call(isRunning ? Callback.Enable : Callback.Disable);
        }
    }

    internal void Start()
    {
        if (IsRunning && !_isStarted)
        {
            _isStarted = true;
            Call(Callback.Start);
        }
    }

    internal void Update()
    {
        Start();
        if (IsRunning)
        {
            Call(Callback.Update);
        }
    }

    internal void LateUpdate()
    {
        if (IsRunning && _isStarted)
        {
            Call(Callback.LateUpdate);
        }
    }

    internal void Destroy()
    {
        RefreshRunning();
        if (_isCreated)
        {
            Call(Callback.Destroy);
        }
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Runtime.Current.Report(error);
        }
    }

    /// <summary>Once, when the owner enters a scene, active or not. A template has filled its references by then.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>The program goes to the background, or comes back.</summary>
    protected virtual void OnPause(bool isPaused)
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnDestroy()
    {
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create:
                OnCreate();
                break;
            case Callback.Enable:
                OnEnable();
                break;
            case Callback.Start:
                OnStart();
                break;
            case Callback.Update:
                OnUpdate();
                break;
            case Callback.LateUpdate:
                OnLateUpdate();
                break;
            case Callback.Disable:
                OnDisable();
                break;
            case Callback.Pause or Callback.Resume:
                OnPause(callback == Callback.Pause);
                break;
            case Callback.GainFocus or Callback.LoseFocus:
                OnFocus(callback == Callback.GainFocus);
                break;
            case Callback.Destroy:
                OnDestroy();
                break;
        }
    }
}
