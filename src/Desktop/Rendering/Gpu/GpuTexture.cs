/*
 * Uploads its source lazily: Bind compares version numbers and makes the whole texture anew when
 * they differ, so a changed source shows only once its Version changes too.
 */
using Silk.NET.OpenGL;
using Texture = Barrow.Engine.Texture;

namespace Barrow.Desktop;

/// <summary>A texture's copy on the graphics card, top row first.</summary>
sealed class GpuTexture(Gpu gpu, Texture source) : IDisposable
{
    const float Anisotropy = 8;

    uint handle;
    int? version;

    public void Bind()
    {
        // No version is held before the first upload, so the first Bind uploads.
        if (version != source.Version)
            Upload();
        gpu.Gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    public void Dispose() => gpu.Gl.DeleteTexture(handle);

    void Upload()
    {
        // Frees the outdated copy; at first the handle is 0, which OpenGL ignores.
        Dispose();
        var gl = gpu.Gl;
        version = source.Version;
        handle = gl.NewTexture(
            source.Width, source.Height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, source.Pixels);
        // Needs level 0 filled and the texture still bound, as NewTexture leaves it.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(TextureParameterName.TextureMinFilter,
            gpu.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        gl.SetWrap(source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (gpu.FiltersAtAnAngle)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }
}
