using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>What lights and veils one camera's picture. There are no shadows without a box.</summary>
readonly record struct Atmosphere(Sun? Sun, Fog? Fog, ShadowBox? Shadows);

/// <summary>
/// Draws a camera's batches with their materials, lit, shadowed and fogged. Where a solid that lets things through is the
/// nearest thing drawn, what shows through behind it is drawn over it, faded: the stencil marks those pixels.
/// </summary>
sealed class SurfacePass(Gpu gpu, BatchDrawer drawer, ShadowPass shadows)
{
    /// <summary>
    /// How strongly what shows through is drawn over what lets it through: what is in front veils it by a fifth, which leaves
    /// it as clear as it is through a faint panel, and still tells that it lies behind.
    /// </summary>
    public const float ThroughOpacity = 0.8f;

    const int PictureUnit = 0, ShadowUnit = 1;

    /// <summary>Stencil values: something else is nearest, or a solid that lets things through is.</summary>
    const int Elsewhere = 0, SeeThrough = 1;

    static readonly Sun DefaultLight = new();
    static readonly Vector3 DefaultWayToSun = Vector3.Normalize(new(0.4f, 0.8f, -0.5f));

    readonly GL gl = gpu.Gl;
    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly HashSet<ShaderProgram> prepared = [];
    readonly ShaderProgram depthOnly = gpu.Compile("shadow");
    bool isFlat;

    /// <param name="isFlat">Draws every batch unlit in its instances' own colours, and what shows through unfaded: a picture
    /// of ids.</param>
    public void Draw(ReadOnlySpan<Batch> batches, in View view, in Atmosphere air, bool isFlat = false)
    {
        this.isFlat = isFlat;
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadows.Map);
        gl.ActiveTexture(TextureUnit.Texture0 + PictureUnit);
        drawer.Upload(batches);
        prepared.Clear();
        var (seesThrough, showsThrough) = SeesThrough(batches);
        var isThroughDrawn = !showsThrough;
        gl.Switch(EnableCap.StencilTest, seesThrough);
        foreach (var batch in batches)
        {
            var style = batch.Key.Style;
            if (!isThroughDrawn && (style & DrawStyle.Blended) != 0)
                isThroughDrawn = DrawThrough(batches, view, air);
            if ((style & DrawStyle.ThroughOnly) != 0 && !seesThrough)
                continue;
            if (seesThrough)
                Mark(style);
            UseProgramFor(batch, view, air);
            drawer.DrawNext(batch);
        }

        if (!isThroughDrawn)
            DrawThrough(batches, view, air);
        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Whether anything is to be drawn through a solid that lets it through, and whether a solid is.</summary>
    static (bool Any, bool Solids) SeesThrough(ReadOnlySpan<Batch> batches)
    {
        var (lets, shows, lines) = (false, false, false);
        foreach (var batch in batches)
        {
            lets |= (batch.Key.Style & DrawStyle.LetsThrough) != 0;
            shows |= (batch.Key.Style & DrawStyle.ShowsThrough) != 0;
            lines |= (batch.Key.Style & DrawStyle.ThroughOnly) != 0;
        }
        return (lets && (shows || lines), lets && shows);
    }

    /// <summary>
    /// A solid marks the pixels where it is nearest, as letting through or not. A copy drawn only through is drawn where the
    /// mark says so and it lies behind; anything else blended leaves the marks as they are.
    /// </summary>
    void Mark(DrawStyle style)
    {
        if ((style & DrawStyle.Blended) == 0)
        {
            gl.StencilFunc(StencilFunction.Always, (style & DrawStyle.LetsThrough) != 0 ? SeeThrough : Elsewhere, 0xFF);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
            gl.DepthFunc(DepthFunction.Lequal);
            return;
        }

        var isThroughOnly = (style & DrawStyle.ThroughOnly) != 0;
        gl.StencilFunc(isThroughOnly ? StencilFunction.Equal : StencilFunction.Always, SeeThrough, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.DepthFunc(isThroughOnly ? DepthFunction.Greater : DepthFunction.Lequal);
    }

    /// <summary>
    /// Over the solids that let things through, where they are nearest, draws the nearest of what shows through, faded: their
    /// depth there is forgotten, what shows through is drawn in depth alone and then in colour where it is nearest, and their
    /// depth is drawn back, so that what comes after is hidden behind them as before. The marks then say where something
    /// showed through, and a copy drawn only through is not drawn there.
    /// </summary>
    bool DrawThrough(ReadOnlySpan<Batch> batches, in View view, in Atmosphere air)
    {
        gl.Disable(EnableCap.Blend);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        gl.StencilFunc(StencilFunction.Equal, SeeThrough, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        depthOnly.Use();
        depthOnly.Set("viewProjection", view.Matrix);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthRange(1, 1);
        DrawAgain(batches, DrawStyle.LetsThrough);
        gl.DepthRange(0, 1);
        gl.DepthFunc(DepthFunction.Less);
        DrawAgain(batches, DrawStyle.ShowsThrough);

        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, isFlat ? 1 : ThroughOpacity);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Incr);
        foreach (var batch in batches)
        {
            if ((batch.Key.Style & DrawStyle.ShowsThrough) == 0)
                continue;
            UseProgramFor(batch, view, air);
            drawer.DrawAgain(batch);
        }
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        gl.Disable(EnableCap.Blend);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
        gl.StencilFunc(StencilFunction.Always, SeeThrough, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        depthOnly.Use();
        DrawAgain(batches, DrawStyle.LetsThrough);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        return true;
    }

    void DrawAgain(ReadOnlySpan<Batch> batches, DrawStyle style)
    {
        foreach (var batch in batches)
        {
            if ((batch.Key.Style & style) != 0)
                drawer.DrawAgain(batch);
        }
    }

    void UseProgramFor(Batch batch, in View view, in Atmosphere air)
    {
        var program = ProgramFor(batch.Key, air);
        program.Use();
        if (prepared.Add(program))
            SetScene(program, view, air);
        SetMaterial(program, batch.Key);
    }

    ShaderProgram ProgramFor(in BatchKey key, in Atmosphere air)
    {
        if (isFlat)
            return programs.TryGetValue(Features.Flat, out var flat) ? flat : programs[Features.Flat] = Compile(Features.Flat);

        var (material, hasShadows) = (key.Material, air.Shadows.HasValue && (key.Style & DrawStyle.InShadowReach) != 0);
        var features = material.Texture is null ? 0 : Features.Textured;
        if (material.IsFogged && air.Fog is not null)
            features |= Features.Fogged;
        if (material.IsLit)
            features |= Features.Lit | (material.Gloss > 0 ? Features.Glossy : 0) | (hasShadows ? Features.Shadowed : 0);
        return programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features);
    }

    ShaderProgram Compile(Features features) => gpu.Compile("surface",
        Enum.GetValues<Features>().Where(one => features.HasFlag(one)).Select(one => one.ToString().ToUpperInvariant()));

    void SetScene(ShaderProgram program, in View view, in Atmosphere air)
    {
        var light = air.Sun ?? DefaultLight;
        program.Set("viewProjection", view.Matrix);
        program.Set("eye", view.Eye);
        program.Set("toSun", -air.Sun?.Object.Forward ?? DefaultWayToSun);
        program.Set("sunColour", light.Color);
        program.Set("skyColour", light.SkyLight);
        program.Set("groundColour", light.GroundLight);
        program.Set("picture", PictureUnit);
        program.Set("shadowMap", ShadowUnit);
        program.Set("shadowStep", 1f / shadows.Texels);
        program.Set("shadowTexel", air.Shadows?.Texel ?? 0);
        program.Set("toShadowMap", air.Shadows?.ToMap ?? Matrix4x4.Identity);
        if (air.Fog is not { } fog)
            return;

        program.Set("fogColour", fog.Color);
        program.Set("fogTop", fog.Grading?.Top ?? fog.Color);
        program.Set("fogBottom", fog.Grading?.Bottom ?? fog.Color);
        program.Set("horizon", Fog.Horizon);
        program.Set("fogDepthRate", 1 / fog.Depth);
        program.Set("fogStartAndRate", new Vector2(fog.Start, 1 / Math.Max(fog.End - fog.Start, 0.001f)));
    }

    void SetMaterial(ShaderProgram program, in BatchKey key)
    {
        var material = key.Material;
        program.Set("gloss", material.Gloss);
        program.Set("glow", material.Glow);
        program.Set("leastAlpha", (key.Style & DrawStyle.Blended) != 0 ? 0f : 1f);
        if (material.Texture is null || isFlat)
            return;

        // Pixels are stored top row first, while v runs from the bottom up.
        var (tiling, offset) = (material.TextureTiling, material.TextureOffset);
        program.Set("uvScaleAndOffset", new Vector4(tiling.X, -tiling.Y, offset.X, 1 - offset.Y));
        program.Set("tilesAlongLength", material.TilesAlongLength ? 1f : 0f);
        gpu.Textures[material.Texture].Bind();
    }

    /// <summary>The macros of the surface shader, which is compiled with only what a batch needs.</summary>
    [Flags]
    enum Features
    {
        Lit = 1,
        Textured = 2,
        Glossy = 4,
        Shadowed = 8,
        Fogged = 16,
        Flat = 32,
    }
}
