using Silk.NET.OpenGL;

namespace Barrow.Desktop;

/// <summary>What lights and veils one camera's picture. There are no shadows without a box.</summary>
readonly record struct Atmosphere(Sun? Sun, Fog? Fog, ShadowBox? Shadows);

/// <summary>Draws a camera's batches with their materials, lit, shadowed and fogged.</summary>
sealed class SurfacePass(Gpu gpu, BatchDrawer drawer, ShadowPass shadows)
{
    const int PictureUnit = 0, ShadowUnit = 1;

    static readonly Sun DefaultLight = new();
    static readonly Vector3 DefaultWayToSun = Vector3.Normalize(new(0.4f, 0.8f, -0.5f));

    readonly GL gl = gpu.Gl;
    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly HashSet<ShaderProgram> prepared = [];

    public void Draw(ReadOnlySpan<Batch> batches, in View view, in Atmosphere air)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, shadows.Map);
        gl.ActiveTexture(TextureUnit.Texture0 + PictureUnit);
        drawer.Upload(batches);
        prepared.Clear();
        foreach (var batch in batches)
        {
            var program = ProgramFor(batch.Key, air);
            program.Use();
            if (prepared.Add(program))
                SetScene(program, view, air);
            SetMaterial(program, batch.Key);
            drawer.DrawNext(batch);
        }
    }

    ShaderProgram ProgramFor(in BatchKey key, in Atmosphere air)
    {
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
        if (material.Texture is null)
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
    }
}
