using Silk.NET.OpenGL;
using Velmora.Engine.Rendering;
using Shader = Velmora.Engine.Rendering.Shader;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws what a camera sees.</summary>
internal sealed class MeshPass(GL gl) : IDisposable
{
    private const string ShaderFolder = "Shaders";

    private readonly Dictionary<string, GlProgram> _programs = [];
    private readonly FrameCache<Mesh, GlMesh> _meshes = new(_ => new GlMesh(gl));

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

        target.Bind();
        Clear(view);
        foreach (ref readonly var call in calls)
        {
            DrawOne(view, call);
        }

        gl.BindVertexArray(0);
        target.Resolve();
        return true;
    }

    /// <summary>
    /// The pieces in which the driver makes its code for what a frame draws before a frame needs it: the target that
    /// <paramref name="makeTarget"/> makes, cleared as the frames clear it; its first resolve, which every 3D frame
    /// pays and which costs the same whatever was drawn, so it comes next, and runs alone in its frame; then each
    /// program's link and a small triangle drawn with it in each queue into the target, as the frames draw.
    /// </summary>
    public IEnumerable<WarmUpPiece> WarmUp(Func<GlTarget> makeTarget)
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
        var view = new ViewUniforms { ToView = Matrix4x4.Identity, Projection = Matrix4x4.Identity };
        GlTarget? target = null;
        yield return new(WarmUpKind.Target, () =>
        {
            target = makeTarget();
            target.Bind();
            Clear(view);
        });
        yield return new(WarmUpKind.Resolve, () => target!.Resolve());

        var sources = Path.Combine(Resources.Folder, ShaderFolder);
        foreach (var file in Directory.EnumerateFiles(sources, "*" + GlProgram.SourceEnding).Order())
        {
            var path = $"{ShaderFolder}/{Path.GetFileNameWithoutExtension(file)}";
            if (path == GlProgram.CommonPath)
            {
                continue;
            }

            yield return new(WarmUpKind.Link, () => ProgramOf(new Shader(path)));
            var kind = WarmUpKind.Draw;
            foreach (var queue in Enum.GetValues<RenderQueue>())
            {
                var call = new DrawCall(triangle, new Material(new Shader(path, queue)), Matrix4x4.Identity, Color.White);
                yield return new(kind, () =>
                {
                    // What the UI has drawn in between has left its own state.
                    target!.Bind();
                    ResetState();
                    DrawOne(view, call);
                    gl.BindVertexArray(0);
                });
                kind = WarmUpKind.Redraw;
            }
        }
    }

    public void EndFrame() => _meshes.Sweep();

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var program in _programs.Values)
        {
            program.Dispose();
        }
    }

    private void Clear(in ViewUniforms view)
    {
        ResetState();
        var (red, green, blue, alpha) = view.Background;
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawOne(in ViewUniforms view, in DrawCall call)
    {
        var program = ProgramOf(call.Material.Shader);
        program.Use(view);
        program.Apply(call);
        SetQueueState(call.Material.Shader.Queue);
        _meshes.Get(call.Mesh).Draw(call);
    }

    /// <summary>One program serves a shader in whatever queue.</summary>
    private GlProgram ProgramOf(Shader shader) => _programs.TryGetValue(shader.Path, out var program)
        ? program
        : _programs[shader.Path] = new GlProgram(gl, shader);

    /// <summary>Undoes whatever the UI's drawing has left behind.</summary>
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
