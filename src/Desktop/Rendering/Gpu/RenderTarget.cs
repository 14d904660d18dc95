/*
 * Keeps one framebuffer around the texture and, when samples are asked for, a second with
 * multisampled buffers that takes the drawing. Callers go through Bind, draw, and then Resolve,
 * which copies the colour into the texture; Read resolves by itself. Without samples both fields
 * name the same framebuffer and Resolve has nothing to do.
 */
using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>A texture with depth and stencil buffers to draw into, through multisampled ones if samples are asked for.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint textureFrame, drawFrame, depth, sampledColour;

    public int Width { get; }

    public int Height { get; }

    public uint Texture { get; }

    public RenderTarget(GL gl, int width, int height, uint samples)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Texture = gl.NewTexture(width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        drawFrame = textureFrame = gl.NewFrame();
        gl.Attach(FramebufferAttachment.ColorAttachment0, Texture);
        if (samples > 0)
        {
            // Leaves the new framebuffer bound, so the colour buffer here and the depth buffer
            // below both attach to the one that is drawn into.
            drawFrame = gl.NewFrame();
            sampledColour = AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }

        depth = AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFrame);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings what was drawn into <see cref="Texture"/>.</summary>
    public void Resolve()
    {
        if (drawFrame == textureFrame)
            return;
        // These bindings stay changed afterwards, so call Bind again before drawing more into this
        // target.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFrame);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, textureFrame);
        // Only colour is copied, and the samples of each pixel are merged into one; a multisampled
        // source requires rectangles of equal size.
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Reads what was drawn, four bytes a pixel, bottom row first.</summary>
    public unsafe void Read(Span<byte> into)
    {
        // The span must hold 4 * Width * Height bytes, 16 for a 2 by 2 target, as OpenGL is given
        // only a pointer and no length.
        Resolve();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, textureFrame);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        fixed (byte* first = into)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    public void Dispose()
    {
        // Without samples the same framebuffer is listed twice and sampledColour is 0; OpenGL
        // skips names that are 0 or already deleted.
        gl.DeleteFramebuffers([textureFrame, drawFrame]);
        gl.DeleteRenderbuffers([depth, sampledColour]);
        gl.DeleteTexture(Texture);
    }

    uint AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds of target.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
