using Barrow.Desktop;

namespace Barrow.Playtest;

/// <summary>
/// What lies over the picture as flat shapes on the screen: the panels of the display, floating texts, lines drawn in the
/// world and the particles of effects. Each one hides what lies behind it wherever it is drawn opaque, whatever its size; only
/// a faint one, or a blank frame, leaves the picture to be read.
/// </summary>
public sealed class Covers
{
    /// <summary>
    /// A cover at least this opaque hides what is under it: it takes away a quarter of its contrast, and more where a panel's
    /// picture is itself opaque, which is not known here.
    /// </summary>
    public const float Opaque = 0.25f;

    /// <summary>How far a label's outline reaches beyond its letters, in font sizes.</summary>
    const float LabelReach = 0.17f;

    /// <summary>Half the height of a line of floating text, with its outline, in line heights.</summary>
    const float HalfLine = 0.65f;

    readonly List<Graphic> display;
    readonly List<Cover> covers = [];
    readonly Dictionary<string, LetteringInk> inks = [];

    public Covers(Playthrough game) => display = game.Master.gameCanvas.FindAllInChildren<Graphic>();

    /// <summary>Where the display covered the picture at the last gathering.</summary>
    public IEnumerable<Area> Panels => covers.Where(cover => cover.Depth == 0).Select(cover => cover.Area);

    /// <summary>Every cover, with how far from the eye it is drawn; 0 for the display and for texts drawn on top.</summary>
    public IReadOnlyList<Cover> All => covers;

    /// <summary>Takes note of what covers the picture now.</summary>
    public void Gather(Camera camera)
    {
        covers.Clear();
        covers.AddRange(
            from graphic in display
            where graphic.IsRunning && Opacity(graphic) >= Opaque && graphic is not Image { IsBlank: true }
            let area = Drawn(graphic)
            select new Cover(area, 0, Inks(graphic, area)));

        var eye = camera.Object.Position;
        var (right, up) = (camera.Object.Right, camera.Object.Up);
        foreach (var text in Scene.Running<WorldText>())
        {
            if (text.Text.Length > 0 && text.Color.A >= Opaque && Lettered(camera, text) is { } cover)
                covers.Add(cover);
        }

        foreach (var line in Scene.Running<LineStrip>())
        {
            if (line.Color.A >= Opaque)
                covers.AddRange(Lined(camera, line));
        }

        foreach (var emitter in Scene.Running<ParticleEmitter>())
        {
            foreach (ref readonly var particle in emitter.Particles)
            {
                var tint = emitter.Material?.Color ?? Color.White;
                if ((emitter.ColorOf(particle) * tint).A < Opaque)
                    continue;

                var half = emitter.SizeOf(particle) / 2;
                if (Box(camera, particle.Position, right * half, up * half) is { } area)
                    covers.Add(new(area, Vector3.Distance(eye, particle.Position)));
            }
        }
    }

    /// <summary>
    /// Whether a thing behind a mesh is drawn over it all the same: the stack in the cart lets the hazards and keys behind it
    /// be drawn over it, veiled by less than <see cref="Opaque"/>, wherever it is the nearest thing drawn.
    /// </summary>
    public static bool ShowsThrough(MeshRenderer front, IEnumerable<MeshRenderer> behind) =>
        front.LetsThrough && behind.Any(renderer => renderer.ShowsThrough);

    /// <summary>Whether a cover hides a point that is drawn there on the screen, at that distance from the eye.</summary>
    public bool Hide(Vector2 at, float distance) =>
        covers.Any(cover => cover.Depth < distance && cover.Area.Contains(at) && cover.Inks?.Invoke(at, distance) != false);

    /// <summary>Where a graphic of the display is drawn: a label's letters and outline may reach beyond its rectangle.</summary>
    static Area Drawn(Graphic graphic)
    {
        var area = graphic.Object.Rect.ScreenBounds;
        if (graphic is not Label label || graphic.Object.Rect.Bounds.Size is not { X: > 0, Y: > 0 } laid)
            return area;

        var scale = area.Size / laid;
        var half = Vector2.Max(area.Size, label.Block.Size * scale) / 2 + scale * label.Block.FontSize * LabelReach;
        var centre = (area.Min + area.Max) / 2;
        return new(centre - half, centre + half);
    }

    /// <summary>How opaque a graphic of the display is drawn: a shape's own colours may be faint.</summary>
    static float Opacity(Graphic graphic) =>
        graphic.Color.A * (graphic is Image { Shape: { } shape } ? MathF.Max(shape.Top.A, shape.Bottom.A) : 1);

    /// <summary>
    /// Where within its box a graphic of the display is drawn. A shape is a box with rounded corners. The picture of an icon
    /// is not known here, so it is taken as the round that fills its box, as the coins and badges are.
    /// </summary>
    static Func<Vector2, float, bool>? Inks(Graphic graphic, Area area)
    {
        var (centre, half) = ((area.Min + area.Max) / 2, Vector2.Max(area.Size / 2, Vector2.One));
        if (graphic is Image { Shape: { } shape })
        {
            var scale = graphic.Object.Rect.Bounds.Size.X > 0 ? area.Width / graphic.Object.Rect.Bounds.Size.X : 1;
            var radius = MathF.Min(shape.Radius * scale, MathF.Min(half.X, half.Y));
            var inner = half - new Vector2(radius);
            return (at, _) => Vector2.Max(Vector2.Abs(at - centre) - inner, Vector2.Zero).LengthSquared() <= radius * radius;
        }
        return graphic is Image { Sprite: not null } ? (at, _) => ((at - centre) / half).LengthSquared() <= 1 : null;
    }

    /// <summary>A line of floating text, which hides only where its letters and their outline are inked.</summary>
    Cover? Lettered(Camera camera, WorldText text)
    {
        var world = text.Object.WorldMatrix;
        var (right, up) = text.FacesCamera
            ? (camera.Object.Right, camera.Object.Up)
            : (Vector3.Normalize(world.X.AsVector3()), Vector3.Normalize(world.Y.AsVector3()));
        var height = world.Y.AsVector3().Length() * text.Size;
        if (height <= 0)
            return null;

        if (!inks.TryGetValue(text.Text, out var ink))
            inks.Add(text.Text, ink = new(text.Text));
        var centre = world.Translation;
        if (camera.ToScreen(centre) is not { } middle || camera.ToScreen(centre + right * height) is not { } across
            || camera.ToScreen(centre + up * height) is not { } above)
            return null;

        // A line height across and up the screen; the card that the text is drawn on is small enough to take as flat.
        var (a, b) = (across - middle, above - middle);
        var determinant = a.X * b.Y - a.Y * b.X;
        if (MathF.Abs(determinant) < 1e-3f)
            return null;

        var halfSize = ink.HalfWidth + HalfLine;
        var area = Box(camera, centre, right * (height * halfSize), up * (height * HalfLine));
        if (area is null)
            return null;
        var depth = text.OnTop ? 0 : Vector3.Distance(camera.Object.Position, centre);
        return new(area.Value, depth, (at, _) =>
        {
            var offset = at - middle;
            var line = new Vector2(offset.X * b.Y - offset.Y * b.X, a.X * offset.Y - a.Y * offset.X) / determinant;
            return ink.Covers(line);
        });
    }

    /// <summary>
    /// The pieces of a line, each a band on the screen as wide as the line is drawn at its middle, over what lies beyond it
    /// along the ray through each point of the band, or over everything when it is drawn on top.
    /// </summary>
    static IEnumerable<Cover> Lined(Camera camera, LineStrip line)
    {
        var eye = camera.Object.Position;
        for (var i = 1; i < line.Points.Count; i++)
        {
            var (from, to) = (line.Points[i - 1], line.Points[i]);
            var middle = (from + to) / 2;
            var across = Vector3.Normalize(Vector3.Cross(middle - eye, to - from)) * (line.Width / 2);
            if (camera.ToScreen(from) is not { } a || camera.ToScreen(to) is not { } b
                || camera.ToScreen(middle) is not { } centre || camera.ToScreen(middle + across) is not { } side)
                continue;

            var half = Vector2.Distance(centre, side);
            var (near, far) = (Vector3.Distance(eye, from), Vector3.Distance(eye, to));
            var area = new Area(Vector2.Min(a, b) - new Vector2(half), Vector2.Max(a, b) + new Vector2(half));
            yield return new(area, line.OnTop ? 0 : MathF.Min(near, far), (at, distance) =>
            {
                var run = b - a;
                var share = run.LengthSquared() > 0 ? Math.Clamp(Vector2.Dot(at - a, run) / run.LengthSquared(), 0, 1) : 0;
                return Vector2.Distance(at, a + run * share) <= half && (line.OnTop || float.Lerp(near, far, share) < distance);
            });
        }
    }

    static Area? Box(Camera camera, Vector3 centre, Vector3 halfRight, Vector3 halfUp)
    {
        if (camera.ToScreen(centre - halfRight - halfUp) is not { } low
            || camera.ToScreen(centre + halfRight + halfUp) is not { } high)
            return null;
        return new(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>A rectangle of the screen drawn over what lies further than <paramref name="Depth"/> from the eye.</summary>
    /// <param name="Inks">
    /// Where within the rectangle it is drawn, if not all over it, and whether there it lies in front of what is drawn at that
    /// distance.
    /// </param>
    public readonly record struct Cover(Area Area, float Depth, Func<Vector2, float, bool>? Inks = null);
}
