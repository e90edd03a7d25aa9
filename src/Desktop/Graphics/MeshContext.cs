using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using Velmora.Desktop.Windowing;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// The OpenGL context that the mesh pass draws in. A software driver compiles its code for every context apart on
/// first use, which would make the first 3D frame slow; so a window's renderer draws its cameras in a second context
/// that shares buffers, textures and programs with the window's, and a worker thread warms that context up while the
/// game is still loading. Where no second context can be had, the mesh pass draws in the window's, the one current.
/// </summary>
internal sealed unsafe class MeshContext : IDisposable
{
    private readonly GL _gl;
    private readonly CancellationTokenSource _stop = new();

    /// <summary>Framebuffers and vertex arrays are not shared, so they wait here to be deleted in their context.</summary>
    private readonly List<uint> _framebuffers = [];
    private readonly List<uint> _vertexArrays = [];
    private readonly GameWindow? _window;
    private SDL_GLContextState* _own;
    private Thread? _warmUp;
    private volatile bool _isRefused;
    private GlTarget? _screenTarget;

    /// <summary>The context that is current, until a warm-up for the window brings one of its own.</summary>
    public MeshContext(GL gl, GameWindow? window = null) =>
        (_gl, _window, MayWarmUp) = (gl, window, window is not null);

    /// <summary>False without a window, once the mesh pass has begun to draw, and once the warm-up has begun.</summary>
    public bool MayWarmUp { get; private set; }

    /// <summary>
    /// Makes a context of its own beside the window's, and runs the warm-up there on a worker, with a target the size
    /// of the window that the first 3D frame then takes over; when <see cref="MayWarmUp"/>. The window's context
    /// stays current here.
    /// </summary>
    public void WarmUp(Action<GlTarget, CancellationToken> warmUp)
    {
        if (!MayWarmUp || _window is not { } window)
        {
            return;
        }

        MayWarmUp = false;
        _own = window.CreateSharedContext();
        if (_own is null)
        {
            return;
        }

        var size = window.PixelSize;
        _warmUp = new Thread(() => RunWarmUp(warmUp, (int)size.X, (int)size.Y))
        {
            Name = "OpenGL warm-up",
            IsBackground = true,
        };
        _warmUp.Start();
    }

    /// <summary>Whether the warm-up is over, so that the main thread may touch what it used.</summary>
    public bool IsReady
    {
        get
        {
            if (_warmUp is { IsAlive: true })
            {
                return false;
            }

            WaitForWarmUp();
            return true;
        }
    }

    /// <summary>The screen-sized target that the warm-up drew into, when its size is still asked for.</summary>
    public GlTarget? TakeTarget(int width, int height)
    {
        Settle();
        var target = _screenTarget;
        _screenTarget = null;
        if (target is not null && (target.Width != width || target.Height != height))
        {
            target.Dispose();
            return null;
        }

        return target;
    }

    /// <summary>Makes this context current for drawing, once the warm-up is done with it.</summary>
    public void Enter()
    {
        Settle();
        if (_own is null)
        {
            return;
        }

        if (!_window!.MakeCurrent(_own))
        {
            throw new InvalidOperationException("The context of the 3D pass cannot be made current.");
        }

        DeletePending();
    }

    /// <summary>
    /// Makes the window's context current again, and waits there until this one's drawing is complete: the driver
    /// does not order the work of two contexts.
    /// </summary>
    public void Leave()
    {
        if (_own is not null)
        {
            var drawn = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
            _gl.Flush();
            if (!_window!.MakeCurrent())
            {
                throw new InvalidOperationException("The window's context cannot be made current again.");
            }

            _gl.ClientWaitSync(drawn, 0u, ulong.MaxValue);
            _gl.DeleteSync(drawn);
        }
    }

    public void DeleteFramebuffers(uint multisampled, uint resolved)
    {
        _framebuffers.AddRange(multisampled, resolved);
        if (_own is null)
        {
            DeletePending();
        }
    }

    public void DeleteVertexArray(uint vertexArray)
    {
        _vertexArrays.Add(vertexArray);
        if (_own is null)
        {
            DeletePending();
        }
    }

    /// <summary>Stops the warm-up, and frees what it made that nothing took over, and the context of its own.</summary>
    public void Dispose()
    {
        StopWarmUp();
        _screenTarget?.Dispose();
        _screenTarget = null;
        if (_own is not null && _window!.MakeCurrent(_own))
        {
            DeletePending();
            _window.MakeCurrent();
        }

        DropOwn();
        _stop.Dispose();
    }

    /// <summary>Ends the warm-up early, as a run that quits has no use for it.</summary>
    public void StopWarmUp()
    {
        _stop.Cancel();
        WaitForWarmUp();
    }

    private void RunWarmUp(Action<GlTarget, CancellationToken> warmUp, int width, int height)
    {
        if (!_window!.MakeCurrent(_own))
        {
            // The window's context is current on the main thread meanwhile, and some drivers let a window have only one.
            _isRefused = true;
            return;
        }

        try
        {
            _screenTarget = new GlTarget(_gl, this, width, height);
            warmUp(_screenTarget, _stop.Token);
        }
        catch (Exception)
        {
            // What the warm-up did not make, the first frame makes for itself, and reports any fault there.
        }
        finally
        {
            _gl.Finish();
            _window.MakeCurrent(null);
        }
    }

    /// <summary>Whatever the mesh pass makes from here on belongs to the context that it draws in now.</summary>
    private void Settle()
    {
        MayWarmUp = false;
        WaitForWarmUp();
    }

    /// <summary>The main thread uses nothing of the warm-up's before it is over.</summary>
    private void WaitForWarmUp()
    {
        _warmUp?.Join();
        _warmUp = null;
        if (_isRefused)
        {
            DropOwn();
        }
    }

    private void DropOwn()
    {
        if (_own is not null)
        {
            GameWindow.DestroyContext(_own);
            _own = null;
        }
    }

    private void DeletePending()
    {
        if (_framebuffers.Count > 0)
        {
            _gl.DeleteFramebuffers(CollectionsMarshal.AsSpan(_framebuffers));
            _framebuffers.Clear();
        }

        if (_vertexArrays.Count > 0)
        {
            _gl.DeleteVertexArrays(CollectionsMarshal.AsSpan(_vertexArrays));
            _vertexArrays.Clear();
        }
    }
}
