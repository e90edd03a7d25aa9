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
    /// Has the driver make its code for every shader in every queue before a frame needs it: a small triangle drawn
    /// with each into the target, as the frames draw, after clearing it. It stops after each piece of work, the link
    /// of a program or one draw, so that the caller can spread them over frames. The target is left unresolved.
    /// </summary>
    public IEnumerable<bool> WarmUp(GlTarget target)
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
        target.Bind();
        Clear(view);
        yield return true;

        var sources = Path.Combine(Resources.Folder, ShaderFolder);
        foreach (var file in Directory.EnumerateFiles(sources, "*" + GlProgram.SourceEnding).Order())
        {
            var path = $"{ShaderFolder}/{Path.GetFileNameWithoutExtension(file)}";
            if (path == GlProgram.CommonPath)
            {
                continue;
            }

            foreach (var queue in Enum.GetValues<RenderQueue>())
            {
                var shader = new Shader(path, queue);
                if (!_programs.ContainsKey(path))
                {
                    ProgramOf(shader);
                    yield return true;
                }

                // What the UI has drawn in between has left its own state.
                target.Bind();
                ResetState();
                DrawOne(view, new DrawCall(triangle, new Material(shader), Matrix4x4.Identity, Color.White));
                gl.BindVertexArray(0);
                yield return true;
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
