/*
 * Uploads a mesh's vertex streams and indices into OpenGL buffers and draws them through one
 * vertex array. Each draw compares the versions of the mesh and of the call's tints with those
 * last uploaded, and sends data again only where they differ. A stream that is empty at upload has
 * its attribute array switched off, so the shader reads a constant for it instead.
 */
using Silk.NET.OpenGL;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Graphics;

/// <summary>The copy of a mesh on the graphics card: one buffer per stream, uploaded again when it changes.</summary>
internal sealed unsafe class GlMesh(GL gl) : IDisposable
{
    // The attribute locations of Shaders/Common.glsl, which also number the buffers.
    private const uint Position = 0;
    private const uint Normal = 1;
    private const uint VertexColor = 2;
    private const uint Tint = 3;
    private const uint FirstUv = 4;
    /// <summary>
    /// The index buffer takes the slot after the last UV channel and is no attribute: with two
    /// channels, UVs would hold 4 and 5, and the indices 6.
    /// </summary>
    private const uint Indices = FirstUv + Mesh.UvChannels;

    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint[] _buffers = new uint[Indices + 1];
    /// <summary>
    /// Null until the first upload, so the first draw uploads whatever version the mesh has.
    /// </summary>
    private int? _meshVersion;
    private int? _tintVersion;

    public void Draw(in DrawCall call)
    {
        gl.BindVertexArray(_vertexArray);
        if (_meshVersion != call.Mesh.Version)
        {
            _meshVersion = call.Mesh.Version;
            Upload(call.Mesh);
        }

        if (call.Tints is { } tints && _tintVersion != tints.Version)
        {
            _tintVersion = tints.Version;
            UploadAttribute(Tint, tints.Colors);
        }

        // These constants apply only where the mesh has no such stream.
        gl.VertexAttrib4(VertexColor, 1f, 1f, 1f, 1f);
        // Set at every draw, because these constants belong to the context and not to the vertex
        // array: the color of the mesh drawn before would otherwise carry over.
        gl.VertexAttrib4(Tint, call.Color.R, call.Color.G, call.Color.B, call.Color.A);
        gl.DrawElements(PrimitiveType.Triangles, (uint)call.Mesh.Indices.Count, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_vertexArray);
        gl.DeleteBuffers(_buffers);
    }

    private void Upload(Mesh mesh)
    {
        UploadAttribute<Vector3>(Position, mesh.Positions.AsSpan());
        UploadAttribute<Vector3>(Normal, mesh.Normals.AsSpan());
        UploadAttribute<Color>(VertexColor, mesh.Colors.AsSpan());
        for (var channel = 0; channel < Mesh.UvChannels; channel++)
        {
            UploadAttribute<Vector4>(FirstUv + (uint)channel, mesh.HasUv(channel) ? mesh.Uv(channel).AsSpan() : []);
        }

        // The vertex array that Draw has bound remembers this binding, so later draws find the
        // indices without binding the buffer again.
        UploadBuffer<int>(BufferTargetARB.ElementArrayBuffer, Indices, mesh.Indices.AsSpan());
    }

    private void UploadAttribute<T>(uint location, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (values.IsEmpty)
        {
            gl.DisableVertexAttribArray(location);
            return;
        }

        UploadBuffer(BufferTargetARB.ArrayBuffer, location, values);
        // This records the buffer bound at the moment, so the upload has to come first. A Vector3
        // gives 12 / 4 = 3 components, packed without gaps.
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(location);
    }

    private void UploadBuffer<T>(BufferTargetARB target, uint index, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (_buffers[index] == 0)
        {
            _buffers[index] = gl.GenBuffer();
        }

        gl.BindBuffer(target, _buffers[index]);
        gl.BufferData(target, values, BufferUsageARB.DynamicDraw);
    }
}
