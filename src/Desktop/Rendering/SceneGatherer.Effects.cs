/*
 * Turns particle emitters, line strips and world texts into entries of Seen, mostly by stretching
 * the one quad Card with a matrix for each particle, segment or text. Gather clears Seen and then
 * calls the gathering methods here, which skip what the view does not show and record each piece
 * with its distance from the eye. For a picture of ids it calls only GatherLine, which then takes
 * its colour from Ids.
 */
namespace Barrow.Desktop;

sealed partial class SceneGatherer
{
    const DrawStyle CardStyle = DrawStyle.Blended | DrawStyle.TwoSided;

    static readonly Mesh Card = new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    static readonly Material PlainLit = new(Color.White);
    static readonly Material PlainUnlit = new(Color.White) { IsLit = false };
    static readonly Material SoftSpot =
        new(Color.White) { IsLit = false, Texture = Texture.Paint(64, 64, SpotAt, repeats: false) };

    readonly GpuCache<string, Lettering> letterings = new(text => new(text));

    public void EndFrame() => letterings.EndFrame();

    void GatherParticles(ParticleEmitter emitter, in View view)
    {
        if (emitter.Particles.IsEmpty || !view.Shows(emitter))
            return;

        var tint = emitter.Material?.Color ?? Color.White;
        foreach (ref readonly var particle in emitter.Particles)
        {
            var (position, size) = (particle.Position, emitter.SizeOf(particle));
            var (colour, angle) = (emitter.ColorOf(particle) * tint, float.DegreesToRadians(particle.Angle));
            var distance = Vector3.Distance(position, view.Eye);
            if (emitter.Mesh is { } mesh)
            {
                var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromAxisAngle(particle.SpinAxis, angle);
                // Set after scaling and turning, so that neither moves the particle away from its
                // position.
                world.Translation = position;
                AddPiece(mesh, emitter.Material ?? PlainLit, Instance.At(world, colour), distance);
            }
            else
            {
                // A flat particle turns within the view's plane: at 90 degrees its right is the
                // view's up, and its up is the view's left.
                var (sin, cos) = MathF.SinCos(angle);
                var (right, up) = (view.Right * cos + view.Up * sin, view.Up * cos - view.Right * sin);
                // A material without a texture gives way to the soft spot, but its colour still
                // counts, as the tint already holds it.
                var material = emitter.Material is { Texture: not null } own ? own : SoftSpot;
                Seen.Add(new(Card, 0, material, CardStyle), CardAt(position, right * size, up * size, colour), distance);
            }
        }
    }

    void AddPiece(Mesh mesh, Material material, in Instance instance, float distance)
    {
        // A mesh with no thickness along some axis is drawn from both sides.
        var isFlat = Vector3.Any(mesh.Bounds.Size, 0);
        var isBlended = instance.Tint.A < 1;
        var style = (isFlat ? DrawStyle.TwoSided : DrawStyle.Solid) | (isBlended ? DrawStyle.Blended : DrawStyle.Solid);
        for (var part = 0; part < mesh.Parts.Length; part++)
            Seen.Add(new(mesh, part, material, style), instance, distance);
    }

    void GatherLine(LineStrip line, in View view)
    {
        if (!view.Shows(line))
            return;
        var colour = line.Color;
        if (Ids is var (ids, _))
        {
            // A line without an id is left out even when OnlyThese is false, whereas such a mesh
            // is drawn black.
            if (!ids.TryGetValue(line, out var id))
                return;
            colour = IdColour(id);
        }

        for (var i = 1; i < line.Points.Count; i++)
        {
            var (along, middle) = (line.Points[i] - line.Points[i - 1], (line.Points[i] + line.Points[i - 1]) / 2);
            // Perpendicular to both the segment and the line of sight, so the card turns its full
            // width to the eye.
            var across = Vector3.Cross(middle - view.Eye, along).Normalized() * line.Width;
            var segment = CardAt(middle, along, across, colour);
            var (style, distance) = (line.OnTop ? CardStyle | DrawStyle.OnTop : CardStyle, Vector3.Distance(middle, view.Eye));
            Seen.Add(new(Card, 0, PlainUnlit, style), segment, distance);
            // SurfacePass draws this second copy only where a solid that lets things through is
            // nearest and the line lies behind it.
            if (line.ShowsThrough)
            {
                // Ids are drawn whole, faded or not.
                var through = Ids is null ? Faded(segment) : segment;
                Seen.Add(new(Card, 0, PlainUnlit, style | DrawStyle.ThroughOnly), through, distance);
            }
        }
    }

    void GatherText(WorldText text, in View view)
    {
        if (text.Text.Length == 0 || !view.Shows(text))
            return;

        var world = text.Object.DrawMatrix;
        var (centre, right, up) = (world.Translation, world.X.AsVector3() * text.Size, world.Y.AsVector3() * text.Size);
        // A generous box, tested before the lettering is looked up: five unscaled characters of
        // size 1 reach 5 + 1 = 6 each way.
        if (!view.Frustum.Touches(centre, new(right.Length() * text.Text.Length + up.Length())))
            return;
        // Only the directions change; the lengths keep the object's scale.
        if (text.FacesCamera)
            (right, up) = (view.Right * right.Length(), view.Up * up.Length());

        var lettering = letterings[text.Text];
        var fill = CardAt(centre, right * lettering.Size.X, up * lettering.Size.Y, text.Color);
        // The text's alpha counts twice: at 0.5, an opaque outline gets 0.25.
        var outline = fill with { Tint = text.OutlineColor.WithAlpha(text.OutlineColor.A * text.Color.A * text.Color.A) };
        var (style, distance) = (text.OnTop ? CardStyle | DrawStyle.OnTop : CardStyle, Vector3.Distance(centre, view.Eye));
        Seen.Add(new(Card, 0, lettering.Outline, style), outline, distance);
        Seen.Add(new(Card, 0, lettering.Fill, style), fill, distance);
    }

    static Instance Faded(in Instance instance) =>
        instance with { Tint = instance.Tint.WithAlpha(instance.Tint.A * SurfacePass.ThroughOpacity) };

    /// <summary>
    /// Right and up are the card's full width and height, not halves, since Card's corners lie at
    /// 0.5 from its middle.
    /// </summary>
    static Instance CardAt(Vector3 centre, Vector3 right, Vector3 up, Color colour) => Instance.At(
        Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), new(centre, 1)), colour);

    static Vertex Corner(float u, float v) => new(new(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, new(u, v), Color.White);

    static Color SpotAt(float u, float v)
    {
        // Full within 0.25 of the centre and nothing from 0.5 outwards; at 0.375 depth is 0.5, and
        // the smoothing leaves that at 0.5.
        var depth = Maths.Clamp01(2 - 4 * new Vector2(u - 0.5f, v - 0.5f).Length());
        return Color.White.WithAlpha(depth * depth * (3 - 2 * depth));
    }
}
