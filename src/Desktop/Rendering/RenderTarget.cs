/*
 * Pairs a framebuffer with a colour texture, and with a depth buffer if asked. The storage is made
 * by the first Begin and remade only when the size changes, so Texture is 0 until then and its
 * name must be read afresh after each Begin.
 */
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Rendering;

/// <summary>A texture that can be drawn into, and that takes whatever size is asked of it.</summary>
internal sealed class RenderTarget(GL gl, InternalFormat format, bool hasDepth = false)
{
    private readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public uint Texture { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Directs drawing here. A change of size loses what it held.</summary>
    public void Begin(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        // Binding and viewport are set even when the size is unchanged, since other targets may
        // have been drawn into meanwhile.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        // The first time this is 0, which OpenGL ignores.
        gl.DeleteTexture(Texture);
        Texture = gl.NewTexture(width, height, format);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        if (!hasDepth)
            return;

        // The depth buffer must have the same size as the texture.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(
            RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            _depth);
    }
}
