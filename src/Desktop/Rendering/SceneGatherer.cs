namespace Barrow.Desktop;

/// <summary>Finds what a camera sees and what casts a shadow into its view.</summary>
sealed partial class SceneGatherer
{
    static readonly Material AnyCaster = new(Color.White);

    public DrawList Seen { get; } = new();

    public DrawList Casters { get; } = new();

    public void Gather(in View view, in Atmosphere air)
    {
        Seen.Clear();
        Casters.Clear();
        GatherMeshes(view, air.Shadows, air.Fog?.End ?? float.MaxValue);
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
        foreach (var renderer in Scene.Running<MeshRenderer>())
        {
            if (!view.Shows(renderer) || renderer.Materials.Length == 0)
                continue;

            var world = renderer.Object.DrawMatrix;
            var (centre, halfSize) = Enclose(renderer.Mesh.Bounds, world);
            if (!frustum.Touches(centre, halfSize, box.Fall))
                continue;

            var (distance, radius) = (Vector3.Distance(centre, view.Eye), halfSize.Length());
            var isLostInFog = distance - radius > fogEnd && renderer.Material.IsFogged;
            var isSeen = !isLostInFog && frustum.Touches(centre, halfSize);
            var isInShadowReach = shadows is not null && sunFrustum.Touches(centre, halfSize);
            AddParts(renderer, world, distance, radius, isSeen, isInShadowReach);
        }
    }

    void AddParts(MeshRenderer renderer, in Matrix4x4 world, float distance, float radius, bool isSeen, bool isInShadowReach)
    {
        var (mesh, casts) = (renderer.Mesh, isInShadowReach && renderer.CastsShadow);
        var style = isInShadowReach ? Handedness(world) | DrawStyle.InShadowReach : Handedness(world);
        for (var part = 0; part < mesh.Parts.Length; part++)
        {
            var material = renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)];
            var instance = Instance.At(world, material.Color);

            // Solid things go by their far side, so that the ground and the sky come after what stands before them.
            if (isSeen)
                Seen.Add(new(mesh, part, material, style), instance, distance + radius);
            if (casts && material.IsLit)
                Casters.Add(new(mesh, part, AnyCaster, style), instance, 0);
        }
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
}
