using Silk.NET.OpenGL;
using Velmora.Engine.Rendering;
using Shader = Velmora.Engine.Rendering.Shader;

namespace Velmora.Desktop.Graphics;

/// <summary>Draws what a camera sees.</summary>
internal sealed class MeshPass(GL gl) : IDisposable
{
    private readonly Dictionary<Shader, GlProgram> _programs = [];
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
        ResetState();
        var (red, green, blue, alpha) = view.Background;
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var call in calls)
        {
            var program = ProgramOf(call.Material.Shader);
            program.Use(view);
            program.Apply(call);
            SetQueueState(call.Material.Shader.Queue);
            _meshes.Get(call.Mesh).Draw(call);
        }

        gl.BindVertexArray(0);
        target.Resolve();
        return true;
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

    private GlProgram ProgramOf(Shader shader) =>
        _programs.TryGetValue(shader, out var program) ? program : _programs[shader] = new GlProgram(gl, shader);

    /// <summary>Undoes whatever the UI's drawing has left behind.</summary>
    private void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.FramebufferSrgb);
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
