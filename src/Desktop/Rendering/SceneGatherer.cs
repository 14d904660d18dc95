namespace Barrow.Desktop;

/// <summary>Finds what a camera sees and what casts a shadow into its view.</summary>
sealed partial class SceneGatherer
{
    static readonly Material AnyCaster = new(Color.White);

    /// <summary>What shows through, held back until it is known whether anything that lets through stands before it.</summary>
    readonly List<Held> held = [];

    /// <summary>Where on the screen, in the projection's own units, what lets through is drawn, and how near it comes.</summary>
    Vector2 glassMin, glassMax;
    float glassNearest;

    public DrawList Seen { get; } = new();

    /// <summary>
    /// While set, the gathering is for a picture of ids: each mesh and line named here is tinted with its id's colour, every
    /// other mesh is black, or left out if only those named are wanted, and nothing else is gathered.
    /// </summary>
    public (IReadOnlyDictionary<Component, int> Of, bool OnlyThese)? Ids { get; set; }

    public DrawList Casters { get; } = new();

    /// <summary>The colour that names an id in a picture of ids: its low byte in red, its high byte in green.</summary>
    public static Color IdColour(int id) => new((id & 0xFF) / 255f, ((id >> 8) & 0xFF) / 255f, 0, 1);

    public void Gather(in View view, in Atmosphere air)
    {
        Seen.Clear();
        Casters.Clear();
        GatherMeshes(view, air.Shadows, air.Fog?.End ?? float.MaxValue);
        if (Ids is not null)
        {
            foreach (var line in Scene.Running<LineStrip>())
                GatherLine(line, view);
            return;
        }

        foreach (var emitter in Scene.Running<ParticleEmitter>())
            GatherParticles(emitter, view);
        foreach (var line in Scene.Running<LineStrip>())
            GatherLine(line, view);
        foreach (var text in Scene.Running<WorldText>())
            GatherText(text, view);
    }

    void GatherMeshes(in View view, ShadowBox? shadows, float fogEnd)
    {
        var (frustum, box) = (view.Frustum, shadows.GetValueOrDefault());
        var sunFrustum = box.Frustum;
        (glassMin, glassMax, glassNearest) = (new(float.MaxValue), new(float.MinValue), float.MaxValue);
        held.Clear();
        foreach (var renderer in Scene.Running<MeshRenderer>())
        {
            if (!view.Shows(renderer) || renderer.Materials.Length == 0
                || Ids is (var ids, true) && !ids.ContainsKey(renderer))
                continue;

            var world = renderer.Object.DrawMatrix;
            var (centre, halfSize) = Enclose(renderer.Mesh.Bounds, world);
            if (!frustum.Touches(centre, halfSize, box.Fall))
                continue;

            var (distance, radius) = (Vector3.Distance(centre, view.Eye), halfSize.Length());
            var isLostInFog = distance - radius > fogEnd && renderer.Material.IsFogged;
            var isSeen = !isLostInFog && frustum.Touches(centre, halfSize);
            var isInShadowReach = shadows is not null && sunFrustum.Touches(centre, halfSize);
            var place = new Held(renderer, world, distance, radius, isSeen, isInShadowReach, default, default);
            if (renderer.ShowsThrough && isSeen)
            {
                var (min, max) = OnScreen(view, centre, halfSize);
                held.Add(place with { Min = min, Max = max });
                continue;
            }

            if (renderer.LetsThrough && isSeen)
            {
                var (min, max) = OnScreen(view, centre, halfSize);
                (glassMin, glassMax) = (Vector2.Min(glassMin, min), Vector2.Max(glassMax, max));
                glassNearest = MathF.Min(glassNearest, distance - radius);
            }
            AddParts(place, renderer.LetsThrough ? DrawStyle.LetsThrough : DrawStyle.Solid);
        }

        // Only what may lie behind something that lets through is drawn through it, which spares drawing the rest again.
        foreach (var place in held)
        {
            var isBehindGlass = place.Distance + place.Radius > glassNearest
                && Vector2.LessThanOrEqualAll(place.Min, glassMax) && Vector2.LessThanOrEqualAll(glassMin, place.Max);
            AddParts(place, isBehindGlass ? DrawStyle.ShowsThrough : DrawStyle.Solid);
        }
    }

    void AddParts(in Held place, DrawStyle seeing)
    {
        var (renderer, world, distance, radius, isSeen, isInShadowReach, _, _) = place;
        var (mesh, casts) = (renderer.Mesh, isInShadowReach && renderer.CastsShadow);
        var style = isInShadowReach ? Handedness(world) | DrawStyle.InShadowReach : Handedness(world);
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
            var instance = Instance.At(world, Ids is var (ids, _) ? IdColour(ids.GetValueOrDefault(renderer)) : material.Color);

            // Solid things go by their far side, so that the ground and the sky come after what stands before them.
            if (isSeen)
                Seen.Add(new(mesh, part, material, style | seeing), instance, distance + radius);
            if (casts && material.IsLit)
                Casters.Add(new(mesh, part, AnyCaster, style), instance, 0);
        }
    }

    /// <summary>Where a box is drawn, in the projection's units from -1 to 1; everywhere if it reaches behind the eye.</summary>
    static (Vector2 Min, Vector2 Max) OnScreen(in View view, Vector3 centre, Vector3 halfSize)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            var at = Vector4.Transform(new Vector4(centre + halfSize * sign, 1), view.Matrix);
            if (at.W <= 0)
                return (new(float.MinValue), new(float.MaxValue));
            var flat = new Vector2(at.X, at.Y) / at.W;
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        return (min, max);
    }

    static (Vector3 Centre, Vector3 HalfSize) Enclose(Bounds bounds, in Matrix4x4 world)
    {
        var size = Vector4.Abs(world.X) * bounds.Size.X
            + Vector4.Abs(world.Y) * bounds.Size.Y
            + Vector4.Abs(world.Z) * bounds.Size.Z;
        return (Vector3.Transform(bounds.Centre, world), size.AsVector3() / 2);
    }

    static DrawStyle Handedness(in Matrix4x4 world) =>
        Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0
            ? DrawStyle.Mirrored
            : DrawStyle.Solid;

    /// <summary>A drawn mesh where it stands, and where on the screen it is drawn.</summary>
    readonly record struct Held(
        MeshRenderer Renderer, Matrix4x4 World, float Distance, float Radius, bool IsSeen, bool IsInShadowReach, Vector2 Min,
        Vector2 Max);
}
