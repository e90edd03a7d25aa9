using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Velmora.Desktop.Devices;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;
using Velmora.Engine.Rendering;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>Steps, draws and sounds a run in a window until the game quits or the window is closed.</summary>
internal sealed unsafe class GameLoop : IDisposable
{
    private const int BackgroundSleepMs = 200;
    private const string IconFile = "Sprites/Logo/icon.svg";

    private readonly Runtime _runtime;
    private readonly GameWindow _window;
    private readonly InputFeed _input;
    private readonly FrameRenderer _renderer;
    private readonly FramePacer _pacer = new();
    private readonly FrameWork _work;
    private AudioOutput? _audio;
    private volatile bool _isClosing;

    public GameLoop(Runtime runtime, GameWindow window)
    {
        (_runtime, _window) = (runtime, window);
        _input = new InputFeed(runtime.Input, window);
        _renderer = new FrameRenderer(warmsUp: true);
        _work = runtime.Get<FrameWork>();
        _audio = new AudioOutput(runtime.Audio);
        runtime.Provide<IFrameCapture>(_renderer);
        window.SetIcon(Resources.FindFile(IconFile));
    }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        while (!_runtime.IsQuitting)
        {
            HandleEvents();
            if (_isClosing)
            {
                SetBackground(true);
                return;
            }

            if (_runtime.IsInBackground.Value)
            {
                RunBackgroundFrame();
            }
            else
            {
                RunFrame();
            }
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _input.Dispose();
    }

    private void RunFrame()
    {
        _runtime.ScreenSize = _window.PixelSize;
        var elapsed = _pacer.WaitForFrame(_runtime.TargetFrameRate, _runtime.Scheduler);
        var begun = Stopwatch.GetTimestamp();
        _runtime.Step(elapsed);
        _input.ShowRequests();
        _renderer.DrawToWindow();
        _window.Present();

        // What the frame leaves over goes to the driver's one-time costs, between the answers from other threads.
        while (_renderer.WarmUp(_pacer.UntilDue))
        {
            _runtime.Scheduler.RunPostedWithin(TimeSpan.Zero);
        }

        _work.Last = Stopwatch.GetElapsedTime(begun);
    }

    /// <summary>Game time stands still, but whatever goes by the wall clock or comes from outside is served.</summary>
    private void RunBackgroundFrame()
    {
        _runtime.Step(0f);

        // Waiting for an event would cost more: it keeps polling the controllers.
        Thread.Sleep(BackgroundSleepMs);
        _pacer.Restart();
    }

    private void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN
                    or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                    or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    SetBackground(_window.IsMinimized);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    _runtime.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    _input.Feed(next);
                    break;
            }
        }
    }

    private void SetBackground(bool isInBackground)
    {
        // The device is closed rather than paused, since a paused one still wakes up to play silence.
        if (isInBackground)
        {
            _audio?.Dispose();
            _audio = null;
        }
        else
        {
            _audio ??= new AudioOutput(_runtime.Audio);
        }

        _runtime.SetBackground(isInBackground);
    }

    /// <summary>A request from the system to end is taken like closing the window, so that the game saves.</summary>
    private void CloseOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !_isClosing;
        _isClosing = true;
    }
}
