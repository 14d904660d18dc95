using Silk.NET.OpenGL;
using Texture = Barrow.Engine.Texture;

namespace Barrow.Desktop;

/// <summary>Draws the running app's cameras in their order, into their textures and into the window.</summary>
sealed class SceneRenderer
{
    const uint Samples = 4;

    /// <summary>
    /// Multisampling is for real graphics cards. A software driver pays for it in every frame and holds the samples in memory:
    /// the gift's picture alone took 12 MB more with them, as long as it was shown.
    /// </summary>
    uint SamplesHere => gpu.IsSoftware ? 0 : Samples;

    readonly Gpu gpu;
    readonly GL gl;
    readonly SceneGatherer gatherer = new();
    readonly ShadowPass shadows;
    readonly SurfacePass surfaces;
    readonly ShaderProgram copy;
    readonly uint noVertices;
    readonly GpuCache<(Texture Texture, float Density), RenderTarget> cameraTargets;
    readonly List<Camera> cameras = [];
    RenderTarget? screen, ids;
    byte[] idBytes = [];

    /// <summary>The window's pixels to one of the game's screen. A camera's texture needs no more than that either.</summary>
    float density;

    public SceneRenderer(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        var drawer = new BatchDrawer(gpu);
        shadows = new(gpu, drawer);
        surfaces = new(gpu, drawer, shadows);
        copy = gpu.Compile("copy");
        noVertices = gl.GenVertexArray();
        cameraTargets = new(key => new(gl, Pixels(key.Texture.Width), Pixels(key.Texture.Height), SamplesHere));

        int Pixels(int length) => (int)MathF.Ceiling(length * density);
    }

    /// <summary>Where a camera has drawn the texture; null for a texture that no camera has drawn.</summary>
    public RenderTarget? TargetOf(Texture texture) =>
        cameraTargets.Has((texture, density)) ? cameraTargets[(texture, density)] : null;

    /// <summary>Leaves the world in the window's back buffer, between black bars.</summary>
    public void Draw(Letterbox picture)
    {
        gpu.BeginFrame();
        density = (float)picture.Height / Screen.Height;
        var world = ScreenTarget(picture);
        var hasWorld = false;
        foreach (var camera in CamerasInOrder())
        {
            if (camera.Target is { } texture)
            {
                var target = cameraTargets[(texture, density)];
                Draw(camera, target, camera.Background ?? Color.Clear);
                target.Resolve();
            }
            else
            {
                Draw(camera, world, camera.Background ?? (hasWorld ? null : Color.Black));
                hasWorld = true;
            }
        }

        Show(hasWorld ? world : null, picture);
        gatherer.EndFrame();
        cameraTargets.EndFrame();
        gpu.EndFrame();
    }

    /// <summary>
    /// Draws the world as <see cref="Draw"/> does, with the same depth and the same drawing through what lets things through,
    /// but each mesh and line named in <paramref name="idOf"/> flat in the colour of its id and every other mesh black, or
    /// left out if <paramref name="onlyThese"/>; and reads each pixel's id, 0 for none, top row first.
    /// </summary>
    public void DrawIds(Letterbox picture, IReadOnlyDictionary<Component, int> idOf, bool onlyThese, Span<ushort> into)
    {
        gpu.BeginFrame();
        density = (float)picture.Height / Screen.Height;
        if (ids is null || (ids.Width, ids.Height) != (picture.Width, picture.Height))
        {
            ids?.Dispose();
            ids = new(gl, picture.Width, picture.Height, 0);
            idBytes = new byte[4 * picture.Width * picture.Height];
        }

        gatherer.Ids = (idOf, onlyThese);
        try
        {
            var background = (Color?)Color.Black;
            foreach (var camera in CamerasInOrder())
            {
                if (camera.Target is not null)
                    continue;
                Draw(camera, ids, background, isFlat: true);
                background = null;
            }
        }
        finally
        {
            gatherer.Ids = null;
        }

        ids.Read(idBytes);
        var (width, height) = (picture.Width, picture.Height);
        for (var row = 0; row < height; row++)
        {
            var from = 4 * (height - 1 - row) * width;
            for (var column = 0; column < width; column++)
                into[row * width + column] = (ushort)(idBytes[from + 4 * column] | idBytes[from + 4 * column + 1] << 8);
        }
        gpu.EndFrame();
    }

    void Draw(Camera camera, RenderTarget target, Color? background, bool isFlat = false)
    {
        var (view, sun) = (new View(camera), Newest<Sun>());
        var air = new Atmosphere(
            sun, Newest<Fog>(), sun is { ShadowDistance: > 0 } && !isFlat ? new(view, sun, shadows.Texels) : null);
        gatherer.Gather(view, air);
        if (air.Shadows is { } box && gatherer.Casters.Finish() is { IsEmpty: false } casters)
            shadows.Draw(casters, box);
        else
            air = air with { Shadows = null };

        target.Bind();
        gl.DepthMask(true);
        if (background is var (r, g, b, a))
            gl.ClearColor(r * a, g * a, b * a, a);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        surfaces.Draw(gatherer.Seen.Finish(), view, air, isFlat);
    }

    void Show(RenderTarget? world, Letterbox picture)
    {
        world?.Resolve();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        if (world is null || !picture.FillsWindow)
            gl.Clear(ClearBufferMask.ColorBufferBit);
        if (world is null)
            return;

        gl.Viewport(picture.Left, picture.Bottom, (uint)picture.Width, (uint)picture.Height);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        copy.Use();
        copy.Set("size", new Vector2(world.Width, world.Height));
        gl.BindTexture(TextureTarget.Texture2D, world.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    RenderTarget ScreenTarget(Letterbox picture)
    {
        if (screen is not null && (screen.Width, screen.Height) == (picture.Width, picture.Height))
            return screen;

        screen?.Dispose();
        return screen = new(gl, picture.Width, picture.Height, SamplesHere);
    }

    List<Camera> CamerasInOrder()
    {
        cameras.Clear();
        foreach (var camera in Scene.Running<Camera>())
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }

        return cameras;
    }

    static T? Newest<T>() where T : ListedComponent<T>
    {
        T? newest = null;
        foreach (var component in Scene.Running<T>())
            newest = component;
        return newest;
    }
}
