/*
 * Makes textures and framebuffers and sets their state through OpenGL's binding points. NewTexture
 * and NewFrame bind what they make and return its name, which the caller has to delete.
 * SetTexture, SetWrap and Attach are not told which object to change: they act on the texture or
 * framebuffer bound at the time, so they belong right after the making or an explicit bind.
 */
using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>The longer incantations of OpenGL. What is made is left bound.</summary>
static unsafe class GlExtensions
{
    /// <summary>A smoothly filtered texture that does not repeat; blank if no pixels are given.</summary>
    public static uint NewTexture(
        this GL gl, int width, int height, InternalFormat stored, PixelFormat given, PixelType type,
        ReadOnlySpan<byte> pixels = default)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Pinning an empty span gives a null pointer, for which OpenGL reserves the storage and
        // copies nothing.
        fixed (byte* first = pixels)
            gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)width, (uint)height, 0, given, type, first);
        // OpenGL's default minifying filter reads mipmaps, and with level 0 alone the texture
        // would count as incomplete.
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetWrap(GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    public static void SetWrap(this GL gl, GLEnum wrap)
    {
        gl.SetTexture(TextureParameterName.TextureWrapS, wrap);
        gl.SetTexture(TextureParameterName.TextureWrapT, wrap);
    }

    public static uint NewFrame(this GL gl)
    {
        var frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        return frame;
    }

    public static void Attach(this GL gl, FramebufferAttachment attachment, uint texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);

    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
