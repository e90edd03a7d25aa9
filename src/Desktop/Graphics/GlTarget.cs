using Silk.NET.OpenGL;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// A multisampled framebuffer to draw into, and the texture that it resolves to, which a render texture can show.
/// The buffers and the texture may be made in any context that shares objects with the mesh pass's; the framebuffers
/// around them belong to the mesh pass's context, so they are made there, at the first draw.
/// </summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly MeshContext _context;
    private readonly uint _color;
    private readonly uint _depth;
    private readonly uint _resolvedColor;
    private RenderTexture? _texture;
    private uint _multisampled;
    private uint _resolved;

    public GlTarget(GL gl, MeshContext context, int width, int height)
    {
        (_gl, _context, Width, Height) = (gl, context, width, height);
        _color = AllocateRenderbuffer(InternalFormat.Rgba8);
        _depth = AllocateRenderbuffer(InternalFormat.DepthComponent24);
        _resolvedColor = AllocateTexture();
    }

    public int Width { get; }

    public int Height { get; }

    public TargetContent Content { get; } = new();

    public Vector2 Size => new(Width, Height);

    /// <summary>Makes the render texture show what this target resolves to, until the target is freed.</summary>
    public GlTarget Show(GRContext skia, RenderTexture texture)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, _resolvedColor, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(Width, Height, mipmapped: false, info);
        texture.Image = SKImage.FromTexture(
            skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        _texture = texture;
        return this;
    }

    /// <summary>In the mesh pass's context.</summary>
    public void Bind()
    {
        if (_multisampled == 0)
        {
            CreateFramebuffers();
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>In the mesh pass's context, after <see cref="Bind"/>.</summary>
    public void Resolve()
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _multisampled);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        if (_texture is { } texture)
        {
            texture.Image?.Dispose();
            texture.Image = null;
        }

        if (_multisampled != 0)
        {
            _context.DeleteFramebuffers(_multisampled, _resolved);
        }

        _gl.DeleteRenderbuffers([_color, _depth]);
        _gl.DeleteTexture(_resolvedColor);
    }

    private void CreateFramebuffers()
    {
        _multisampled = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        Attach(FramebufferAttachment.ColorAttachment0, _color);
        Attach(FramebufferAttachment.DepthAttachment, _depth);
        _resolved = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _resolved);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            _resolvedColor, 0);
    }

    private void Attach(FramebufferAttachment attachment, uint buffer) => _gl.FramebufferRenderbuffer(
        FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);

    private uint AllocateRenderbuffer(InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        return buffer;
    }

    private uint AllocateTexture()
    {
        const TextureTarget Kind = TextureTarget.Texture2D;
        var texture = _gl.GenTexture();
        _gl.BindTexture(Kind, texture);
        _gl.TexImage2D(
            Kind, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        return texture;
    }
}
