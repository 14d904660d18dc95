using Silk.NET.OpenGL;
using Texture = Barrow.Engine.Texture;

namespace Barrow.Desktop;

/// <summary>The current OpenGL context, what it is good at, and what has been sent to it, which ends with it.</summary>
sealed class Gpu
{
    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    public Gpu()
    {
        Gl = GL.GetApi(NativeWindow.FindGlFunction);
        Driver = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        FiltersAtAnAngle = !IsSoftware && Gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic");
        Meshes = new(mesh => new(Gl, mesh));
        Textures = new(texture => new(this, texture));
    }

    public GL Gl { get; }

    public string Driver { get; }

    /// <summary>True when the processor does the drawing, so that every sample counts.</summary>
    public bool IsSoftware { get; }

    public bool FiltersAtAnAngle { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public ShaderProgram Compile(string name, params IEnumerable<string> macros) =>
        new(Gl, name, IsSoftware ? macros.Append("SOFTWARE") : macros);

    /// <summary>Undoes whatever the interface's painter may have left switched on or bound.</summary>
    public void BeginFrame()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.StencilMask(0xFF);
        Gl.Disable(EnableCap.Dither);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        Gl.BindSampler(0, 0);
        Gl.BindSampler(1, 0);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Textures.EndFrame();
    }
}
