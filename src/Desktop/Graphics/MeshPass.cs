using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Velmora.Engine.Rendering;
using Shader = Velmora.Engine.Rendering.Shader;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws what a camera sees, in the mesh pass's own context where it has one.</summary>
internal sealed class MeshPass(GL gl, MeshContext context) : IDisposable
{
    private const string ShaderFolder = "Shaders";

    private readonly Dictionary<string, GlProgram> _programs = [];
    private readonly FrameCache<Mesh, GlMesh> _meshes = new(_ => new GlMesh(gl, context));

    /// <summary>False when nothing was drawn because the target shows this very picture already.</summary>
    public bool Draw(Camera camera, GlTarget target)
    {
        var view = new ViewUniforms(camera, target.Size);
        var calls = RenderScene.Current.CollectDrawCalls(camera);
        if (!target.Content.Replace(view, calls))
        {
            foreach (ref readonly var call in calls)
            {
                _meshes.Keep(call.Mesh);
            }

            return false;
        }

        context.Enter();
        try
        {
            Draw(target, view, calls, CancellationToken.None);
        }
        finally
        {
            context.Leave();
        }

        return true;
    }

    /// <summary>
    /// Draws a small triangle with every shader, as each queue would, into the target, so that the driver has made
    /// its code for these draws before a frame needs it.
    /// </summary>
    public void WarmUp(GlTarget target, CancellationToken stop)
    {
        var triangle = new Mesh();
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(0f, 0f, 0f), new(0.5f, 0f, 0f), new(0f, 0.5f, 0f)])
        {
            // Every stream, for the layout of its vertices is part of what the driver compiles for.
            triangle.AddVertex(corner, Vector3.UnitZ);
            triangle.Colors.Add(Color.White);
            for (var channel = 0; channel < Mesh.UvChannels; channel++)
            {
                triangle.Uv(channel).Add(Vector4.Zero);
            }
        }

        triangle.AddTriangle(0, 1, 2);
        var calls = new List<DrawCall>();
        var sources = Path.Combine(Resources.Folder, ShaderFolder);
        foreach (var file in Directory.EnumerateFiles(sources, "*" + GlProgram.SourceEnding).Order())
        {
            var path = $"{ShaderFolder}/{Path.GetFileNameWithoutExtension(file)}";
            if (stop.IsCancellationRequested)
            {
                return;
            }

            if (path != GlProgram.CommonPath)
            {
                foreach (var queue in Enum.GetValues<RenderQueue>())
                {
                    var shader = new Shader(path, queue);
                    ProgramOf(shader);
                    calls.Add(new DrawCall(triangle, new Material(shader), Matrix4x4.Identity, Color.White));
                }
            }
        }

        var view = new ViewUniforms { ToView = Matrix4x4.Identity, Projection = Matrix4x4.Identity };
        Draw(target, view, CollectionsMarshal.AsSpan(calls), stop);
    }

    public void EndFrame()
    {
        // The warm-up's triangle goes with the first sweep after it.
        if (context.IsReady)
        {
            _meshes.Sweep();
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    private void Draw(GlTarget target, in ViewUniforms view, ReadOnlySpan<DrawCall> calls, CancellationToken stop)
    {
        target.Bind();
        ResetState();
        var (red, green, blue, alpha) = view.Background;
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var call in calls)
        {
            if (stop.IsCancellationRequested)
            {
                break;
            }

            var program = ProgramOf(call.Material.Shader);
            program.Use(view);
            program.Apply(call);
            SetQueueState(call.Material.Shader.Queue);
            _meshes.Get(call.Mesh).Draw(call);
        }

        gl.BindVertexArray(0);
        target.Resolve();
    }

    /// <summary>One program serves a shader in whatever queue.</summary>
    private GlProgram ProgramOf(Shader shader) => _programs.TryGetValue(shader.Path, out var program)
        ? program
        : _programs[shader.Path] = new GlProgram(gl, shader);

    /// <summary>Undoes whatever the UI's drawing has left behind, and sets in a context of its own what it sets.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void SetQueueState(RenderQueue queue)
    {
        Switch(EnableCap.DepthTest, queue is RenderQueue.Opaque or RenderQueue.Transparent);
        Switch(EnableCap.Blend, queue is RenderQueue.Transparent);
        gl.DepthMask(queue is RenderQueue.Opaque);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
