/*
 * Builds an OpenGL program from the common source and a shader's own, and feeds it its uniforms.
 * The constructor compiles both stages from the same text, links them and records where each
 * active uniform lives. For a draw, Use has to come first, since it makes the program current and
 * sets what depends on the view; Apply then writes the object's matrix and the material's values
 * into the current program.
 */
using Silk.NET.OpenGL;
using Velmora.Engine.Rendering;
using Shader = Velmora.Engine.Rendering.Shader;

namespace Velmora.Desktop.Graphics;

/// <summary>A compiled shader and the places of its uniforms.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    public const string CommonPath = "Shaders/Common";
    public const string SourceEnding = ".glsl";
    /// <summary>
    /// A uniform whose name starts with this is filled from the material by that name; the others
    /// are set by the fixed names in Use and Apply.
    /// </summary>
    private const char PropertyPrefix = '_';

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    private readonly List<(string Name, int Location, UniformType Type)> _properties = [];

    public GlProgram(GL gl, Shader shader)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // The #line directive restarts the count, so a compile error in the shader's own source
        // names the line of its own file, not of the joined text.
        var source = $"{ReadSource(CommonPath)}\n#line 1\n{ReadSource(shader.Path)}";
        Attach(ShaderType.VertexShader, "VERTEX", shader.Path, source);
        Attach(ShaderType.FragmentShader, "FRAGMENT", shader.Path, source);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException($"{shader.Path} does not link: {gl.GetProgramInfoLog(_handle)}");
        }

        FindUniforms();
    }

    public void Use(in ViewUniforms view)
    {
        _gl.UseProgram(_handle);
        Set("uToView", view.ToView);
        Set("uProjection", view.Projection);
        Set("uCameraPosition", [view.CameraPosition]);
        Set("uCameraForward", [view.CameraForward]);
        Set("uAmbientLight", [view.AmbientLight]);
        // OpenGL lists an array uniform under the name of its first element, so the lookup needs
        // the [0]; the write then fills the array from there.
        Set("uLightDirections[0]", view.LightDirections);
        Set("uLightColors[0]", view.LightColors);
        Set("uFogColor", [view.FogColor]);
        _gl.Uniform2(Location("uFogRamp"), view.FogRamp.X, view.FogRamp.Y);
    }

    public void Apply(in DrawCall call)
    {
        Set("uToWorld", call.ToWorld);
        foreach (var (name, location, type) in _properties)
        {
            var value = call.Material.GetVector(name);
            if (type == UniformType.Float)
            {
                _gl.Uniform1(location, value.X);
            }
            else
            {
                // Every type but a float ends up here, so a material property in a shader has to
                // be a float or a vec4.
                _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
            }
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string ReadSource(string path) => Resources.Require<TextAsset>(path).Text;

    private void Attach(ShaderType type, string stage, string path, string source)
    {
        var handle = _gl.CreateShader(type);
        // GLSL wants #version ahead of all else, so it is added here and the sources carry none.
        // The define selects the stage's part of the shared text.
        _gl.ShaderSource(handle, $"#version 330 core\n#define {stage}\n{source}");
        _gl.CompileShader(handle);
        if (_gl.GetShader(handle, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidDataException($"{path} does not compile: {_gl.GetShaderInfoLog(handle)}");
        }

        _gl.AttachShader(_handle, handle);
        // An attached shader is only marked here, and goes when its program is deleted.
        _gl.DeleteShader(handle);
    }

    private void FindUniforms()
    {
        var count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = _gl.GetActiveUniform(_handle, index, out _, out var type);
            _locations[name] = _gl.GetUniformLocation(_handle, name);
            if (name[0] == PropertyPrefix)
            {
                _properties.Add((name, _locations[name], type));
            }
        }
    }

    /// <summary>OpenGL ignores writes to -1, the place of a uniform that the shader does not use.</summary>
    private int Location(string name) => _locations.GetValueOrDefault(name, -1);

    /// <summary>
    /// Sent untransposed, each row in memory becomes a GLSL column: the translation in M41 to M43
    /// lands in the fourth column, which suits matrix * vector in the shader.
    /// </summary>
    private void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    private void Set(string name, ReadOnlySpan<Vector3> values)
    {
        fixed (Vector3* first = values)
        {
            _gl.Uniform3(Location(name), (uint)values.Length, (float*)first);
        }
    }
}
