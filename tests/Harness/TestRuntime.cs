using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Velmora.Desktop.Graphics;
using Velmora.Engine.Controls;
using Velmora.Engine.Rendering;
using Velmora.Game;
using Velmora.Platform;
using Velmora.Platform.Device;

namespace Velmora.Harness;

/// <summary>
/// A run without a window, on a fake clock and a temporary folder, with the outside services provided and no scene
/// loaded. An error that nobody caught fails the test at the next step.
/// </summary>
public partial class TestRuntime : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private static readonly TimeSpan OutsideWorkLimit = TimeSpan.FromSeconds(60);

    private readonly Queue<Exception> _faults = new();
    private readonly int _seed;
    private readonly string _root = Directory.CreateTempSubdirectory("velmora-").FullName;

    /// <param name="settings">The settings of the run.</param>
    /// <param name="device">The device that it runs on.</param>
    /// <param name="isDeveloper">Whether the developer menu is there.</param>
    /// <param name="seed">The seed of its random source.</param>
    /// <param name="subfolder">A path within the temporary folder at which the data folder is made.</param>
    public TestRuntime(
        Settings? settings = null, LocalDevice? device = null, bool isDeveloper = false, int seed = 1, string subfolder = "")
    {
        _seed = seed;
        DataFolder = Directory.CreateDirectory(Path.Combine(_root, subfolder)).FullName;
        Host = new GameHost
        {
            Haptics = Haptics,
            Launcher = Launcher,
            Settings = settings ?? new Settings(),
            Device = device ?? new LocalDevice { CountryCode = "JP" },
            IsDeveloper = isDeveloper,
        };
        Runtime = CreateRuntime();
        Frame = seconds => Runtime.Step(seconds);
    }

    public Runtime Runtime { get; private set; }

    /// <summary>Steps one frame of the run. It may also draw or time the frame, as a window would.</summary>
    public Action<float> Frame { get; set; }

    /// <summary>What the next restart is hosted by.</summary>
    public GameHost Host { get; set; }

    public FakeClock Clock { get; } = new();

    public RecordingHaptics Haptics { get; } = new();

    public RecordingLauncher Launcher { get; } = new();

    public string DataFolder { get; }

    public List<string> LoggedErrors { get; } = [];

    /// <summary>The frames stepped so far, over all restarts.</summary>
    public long Frames { get; private set; }

    /// <summary>Puts a new component, on an object of its own, into the scene.</summary>
    public T Add<T>()
        where T : Component, new() => Runtime.Scenes.Active.Add(SceneObject.With<T>());

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            FinishOutsideWork();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Frame(FrameTime);
            Frames++;
            ThrowFault();
        }
    }

    /// <summary>Goes to the background for a while, as a minimised window does: game time stands still, the wall clock not.</summary>
    public void Minimise(TimeSpan away)
    {
        const int Frames = 10;
        Runtime.SetBackground(true);
        for (var i = 0; i < Frames; i++)
        {
            FinishOutsideWork();
            Clock.Advance(away / Frames);
            Runtime.Step(0f);
            ThrowFault();
        }

        Runtime.SetBackground(false);
        Step();
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails when that takes more game time than given.</summary>
    public void Until(
        Func<bool> condition, float seconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameTime)
        {
            if (left <= 0f)
            {
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Steps until the routine has ended, and passes its error on.</summary>
    public void Await(Task routine, float seconds = 30f)
    {
        Until(() => routine.IsCompleted, seconds);
        routine.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> routine, float seconds = 30f)
    {
        Await((Task)routine, seconds);
        return routine.Result;
    }

    /// <summary>Sends one mouse event, in pixels from the bottom left, and runs the frame that takes it.</summary>
    public void Mouse(PointerPhase phase, Vector2 position)
    {
        Runtime.Input.FeedPointer(Pointer.MouseId, phase, position);
        Step();
    }

    public void Click(Vector2 position)
    {
        Mouse(PointerPhase.Began, position);
        Mouse(PointerPhase.Ended, position);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Mouse(PointerPhase.Began, from);
        for (var i = 1; i <= frames; i++)
        {
            Mouse(PointerPhase.Moved, Vector2.Lerp(from, to, (float)i / frames));
        }

        Mouse(PointerPhase.Ended, to);
    }

    /// <summary>Takes the oldest uncaught error, for a test that expects one.</summary>
    public Exception TakeFault() => _faults.Dequeue();

    /// <summary>Ends the run as a killed process would, without the pause hook, and begins one on the same folder.</summary>
    public virtual void Restart()
    {
        Runtime.Dispose();
        Runtime = CreateRuntime();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(_root, recursive: true);
        ThrowFault();
    }

    private Runtime CreateRuntime()
    {
        var options = new RuntimeOptions { DataFolder = DataFolder, WallClock = Clock, Random = new Random(_seed) };
        var runtime = GameApp.Create(options, Host);
        runtime.Provide<IFrameCapture>(new OffscreenCapture());
        runtime.Faulted += _faults.Enqueue;
        runtime.Logged += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                LoggedErrors.Add(message);
            }
        };
        return runtime;
    }

    /// <summary>Holds game time still while a download runs, so that a slow machine trips no time-out.</summary>
    private void FinishOutsideWork()
    {
        var start = Stopwatch.GetTimestamp();
        while (Runtime.Scheduler.OutsideWork > 0 && Stopwatch.GetElapsedTime(start) < OutsideWorkLimit)
        {
            Thread.Sleep(1);
            Runtime.Step(0f);
        }
    }

    private void ThrowFault()
    {
        if (_faults.TryDequeue(out var fault))
        {
            _faults.Clear();
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
