/*
 * Renders the casters' depth into one square texture, Map, which SurfacePass binds to look shadows
 * up. Each Draw overwrites the map, so it serves one camera at a time and must run before that
 * camera's surfaces. It leaves its own framebuffer and viewport set, so the caller binds its
 * target afterwards.
 */
using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>Draws the depth of everything that casts a shadow, as the sun sees it.</summary>
sealed class ShadowPass
{
    const float SlopeBias = 1.5f, FixedBias = 2;

    readonly GL gl;
    readonly BatchDrawer drawer;
    readonly ShaderProgram program;
    readonly uint frame;

    public ShadowPass(Gpu gpu, BatchDrawer drawer)
    {
        (gl, this.drawer, program) = (gpu.Gl, drawer, gpu.Compile("shadow"));
        // Half the side on a software driver means a quarter of the texels to clear and fill.
        Texels = gpu.IsSoftware ? 1536 : 3072;
        Map = gl.NewTexture(Texels, Texels, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort);
        gl.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        frame = gl.NewFrame();
        gl.Attach(FramebufferAttachment.DepthAttachment, Map);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Texels { get; }

    public uint Map { get; }

    public void Draw(ReadOnlySpan<Batch> casters, in ShadowBox box)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        gl.Viewport(0, 0, (uint)Texels, (uint)Texels);
        // Clearing depth obeys the depth mask, so writing must be on first.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more on steep slopes, so that lit surfaces do
        // not shadow themselves.
        gl.PolygonOffset(SlopeBias, FixedBias);
        program.Use();
        program.Set("viewProjection", box.Matrix);
        drawer.Upload(casters);
        foreach (var batch in casters)
            drawer.DrawNext(batch);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
