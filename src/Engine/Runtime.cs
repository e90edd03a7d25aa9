using Velmora.Engine.Audio;
using Velmora.Engine.Controls;
using Velmora.Engine.Storage;
using Velmora.Engine.UI;

namespace Velmora.Engine;

/// <summary>
/// One run of a game: its clock, scenes and all other state that would elsewhere be static. It belongs to the thread
/// that made it, so several runs can live side by side in one process.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly CancellationTokenSource _lifetime = new();
    private readonly InstanceStore _instances = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly BoundedFile _logFile;

    static Runtime() => ReactiveBridge.Install();

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("This thread already has a runtime.");
        }

        Options = options;
        Catalog = new Catalog(options.Assemblies);
        Prefs = new TaggedFile(DataPath("prefs.json"));
        _logFile = new BoundedFile(
            DataPath("log.txt"), tellRefusal: refusal => Logged?.Invoke(LogLevel.Error, refusal));
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Scheduler);
    }

    /// <summary>An error that nobody caught or awaited.</summary>
    public event Action<Exception>? Faulted;

    public event Action<LogLevel, string>? Logged;

    public static Runtime Current => _current ?? throw new InvalidOperationException("This thread has no runtime.");

    internal static Runtime? CurrentOrNull => _current;

    public RuntimeOptions Options { get; }

    public Catalog Catalog { get; }

    public FrameClock Clock { get; } = new();

    public FrameScheduler Scheduler { get; } = new();

    public SceneDirector Scenes { get; } = new();

    public InputState Input { get; } = new();

    public AudioMixer Audio { get; } = new();

    public UISystem UI { get; } = new();

    public TaggedFile Prefs { get; }

    /// <summary>The size of the drawing surface in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(640, 1136);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// True while the game holds the screen still for a moment on its way, as the loading screen does with its full
    /// bar: the host may then take a long frame for work that would stall one that moves.
    /// </summary>
    public bool IsHoldingStill { get; set; }

    public ReactiveProperty<bool> IsInBackground { get; } = new(false);

    public ReactiveProperty<bool> HasFocus { get; } = new(true);

    /// <summary>The game has asked to end; the host stops stepping it.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Cancelled when the run ends.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    internal TweenPlayer Tweens { get; } = new();

    public string DataPath(string fileName) => Path.Combine(Options.DataFolder, fileName);

    /// <summary>The run's one <typeparamref name="T"/>: the one provided, or else one made on first use.</summary>
    public T Get<T>()
        where T : class => _instances.Get<T>();

    /// <summary>Sets the run's <typeparamref name="T"/>. A disposable one is disposed when the run ends.</summary>
    public void Provide<T>(T instance)
        where T : class => _instances.Set(instance);

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last.</summary>
    public void Step(float elapsed)
    {
        Clock.Advance(elapsed);
        Input.BeginFrame();
        UI.Update(Input);
        Scheduler.RunPosted();
        Scenes.Update();
        Scheduler.RunWaiting();
        Tweens.Update();
        Scenes.LateUpdate();
        Scenes.EndFrame();
    }

    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground.Value != isInBackground)
        {
            Scenes.Broadcast(isInBackground ? Callback.Pause : Callback.Resume);
            IsInBackground.Value = isInBackground;
        }
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus.Value != hasFocus)
        {
            Scenes.Broadcast(hasFocus ? Callback.GainFocus : Callback.LoseFocus);
            HasFocus.Value = hasFocus;
        }
    }

    public void Quit() => IsQuitting = true;

    /// <summary>Logs and announces an error that nobody caught. A cancellation is no error.</summary>
    public void Report(Exception error)
    {
        if (error is not OperationCanceledException)
        {
            Write(LogLevel.Error, error.ToString());
            Faulted?.Invoke(error);
        }
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Scenes.DestroyAll();
            _lifetime.Cancel();
            _instances.Dispose();
            UI.Dispose();
        }
        finally
        {
            _current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    internal void Write(LogLevel level, string message, Exception? cause = null)
    {
        if (level == LogLevel.Error)
        {
            _logFile.TryAppendLine($"{Options.WallClock.GetLocalNow():s} {message}{(cause is null ? "" : $" {cause}")}");
        }

        Logged?.Invoke(level, message);
    }
}
