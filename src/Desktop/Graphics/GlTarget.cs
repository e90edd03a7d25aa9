/*
 * Owns two framebuffers of one size: a multisampled one with color and depth that is drawn into,
 * and a plain one whose color texture receives the result. A frame calls Bind, draws, then calls
 * Resolve, which averages the samples into the texture. Show wraps that texture, without copying
 * it, as the Skia image of a render texture, so later resolves reach the same image. All of it
 * needs the OpenGL context to be current.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Velmora.Engine.Rendering;

namespace Velmora.Desktop.Graphics;

/// <summary>
/// A multisampled framebuffer to draw into, and the texture that it resolves to, which a render texture can show.
/// </summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly uint _multisampled;
    private readonly uint _color;
    private readonly uint _depth;
    private readonly uint _resolved;
    private readonly uint _resolvedColor;
    private RenderTexture? _texture;

    public GlTarget(GL gl, int width, int height)
    {
        (_gl, Width, Height) = (gl, width, height);
        // The attach helpers work on whichever framebuffer is bound, so each framebuffer is
        // created just before its own attachments.
        _multisampled = CreateFramebuffer();
        _color = AttachRenderbuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        _depth = AttachRenderbuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        _resolved = CreateFramebuffer();
        _resolvedColor = AttachTexture();
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The mesh pass asks this whether the view and draw calls have changed; if not, it skips
    /// drawing and resolving, and the texture keeps its picture.
    /// </summary>
    public TargetContent Content { get; } = new();

    public Vector2 Size => new(Width, Height);

    /// <summary>Makes the render texture show what this target resolves to, until the target is freed.</summary>
    public GlTarget Show(GRContext skia, RenderTexture texture)
    {
        var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, _resolvedColor, (uint)InternalFormat.Rgba8);
        using var backend = new GRBackendTexture(Width, Height, mipmapped: false, info);
        // OpenGL stores the bottom row first, hence the origin; with another one the picture would
        // appear upside down.
        texture.Image = SKImage.FromTexture(
            skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        _texture = texture;
        return this;
    }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _multisampled);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Resolve()
    {
        // Afterwards the read and draw bindings differ, so Bind has to come before any further
        // drawing into this target.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _multisampled);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _resolved);
        // A multisampled blit needs equal source and destination sizes. Depth is left behind, as
        // the resolved framebuffer has none.
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        // The image only borrows the texture, so it goes before the texture is deleted. A target
        // that was never shown, such as an unused warm-up one, has no image to clear.
        if (_texture is { } texture)
        {
            texture.Image?.Dispose();
            texture.Image = null;
        }

        _gl.DeleteFramebuffers([_multisampled, _resolved]);
        _gl.DeleteRenderbuffers([_color, _depth]);
        _gl.DeleteTexture(_resolvedColor);
    }

    private uint CreateFramebuffer()
    {
        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private uint AttachRenderbuffer(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private uint AttachTexture()
    {
        const TextureTarget Kind = TextureTarget.Texture2D;
        var texture = _gl.GenTexture();
        _gl.BindTexture(Kind, texture);
        // The null pointer reserves storage without filling it, so the texture holds no defined
        // picture until the first Resolve.
        _gl.TexImage2D(
            Kind, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Kind, texture, 0);
        return texture;
    }
}
