namespace Barrow.Game;

/// <summary>
/// Two thin lines on the road ahead of the cart, or of the roll, one under each of its sides, that follow the road as it would
/// go if it were not steered: a hazard whose red mark on the road they meet is in the cart's way. The stack leans in the picture
/// whenever the cart is off the camera's line, so where a thing stands against the stack does not tell whether the cart
/// will meet it; the road does. Where the stack hides the road just ahead, where a hazard is met, they are drawn over it,
/// as the hazards are. They fade out up the road, stop at the edge of a gap, and show only while the run is under way.
/// While a hazard is beside what is guided, they also run back past its rear, since from behind and above one cannot tell
/// when a block is behind the cart: the gap between each line and the block's mark shows whether it is passed.
/// </summary>
public sealed class PathGuide : Component
{
    /// <summary>How far ahead of the cart's front the lines start and end.</summary>
    const float Start = 1, Reach = 50;

    /// <summary>Pieces to a line: short enough to bend with a curve of the road and to stop at the edge of a gap.</summary>
    const int PieceCount = 16;

    /// <summary>Points on the stretch beside what is guided, enough to bend with a curve.</summary>
    const int BesidePoints = 4;

    /// <summary>How far above or below what is guided a hazard may stand and still be beside it.</summary>
    const float BesideHeight = 8;

    /// <summary>Widths in world units: wider up the road, where the picture draws a line thinner.</summary>
    const float NearWidth = 0.3f, FarWidth = 0.66f;

    /// <summary>Fading up the road, to mark where the lines end.</summary>
    const float NearAlpha = 0.9f, FarAlpha = 0.45f;

    /// <summary>Just over a hazard's mark on the road, so that a line that crosses one is seen to.</summary>
    const float AboveRoad = 0.07f;

    /// <summary>The road never runs higher than this over the runner, nor lower under it.</summary>
    const float HighestStep = 40;

    /// <summary>Unlike the white lane marks, and bright on every theme's road.</summary>
    static readonly Color Colour = Color.Hex(0xFFE23A);

    public required IGuided runner;

    /// <summary>How far each line lies from the middle of what is guided: half the width with which it meets a hazard.</summary>
    public required float halfWidth;

    /// <summary>How far back from its front what is guided reaches: lines run back past it while a hazard is beside.</summary>
    public float behind;

    readonly List<LineStrip> pieces = [];
    readonly List<Collider> hazards = [];
    bool hazardsFound;

    /// <summary>
    /// The pieces of the lines, left and right, each from the cart outwards: first the stretch beside it, drawn only while a
    /// hazard is, then those ahead.
    /// </summary>
    public IReadOnlyList<LineStrip> Pieces => pieces;

    protected override void OnCreated()
    {
        foreach (var side in "LR")
        {
            pieces.Add(Line($"Line{side}Beside", NearWidth, NearAlpha));
            for (var piece = 0; piece < PieceCount; piece++)
            {
                var share = piece / (PieceCount - 1f);
                var (width, alpha) = (float.Lerp(NearWidth, FarWidth, share), float.Lerp(NearAlpha, FarAlpha, share));
                pieces.Add(Line($"Line{side}{piece}", width, alpha));
            }
        }
    }

    LineStrip Line(string name, float width, float alpha)
    {
        var line = new LineStrip { Width = width, Color = Colour.WithAlpha(alpha), ShowsThrough = true };
        new SceneObject(name).With(line).SetParent(Object);
        return line;
    }

    protected override void OnFrame()
    {
        var reach = runner.IsUnderWay ? MathF.Min(Reach, runner.DistanceToFinish) : 0;
        var (along, lane, height) = DrawnPlace();
        var isBeside = reach > 0 && behind > 0 && IsHazardBeside();
        for (var side = 0; side < 2; side++)
        {
            var offset = lane + (side == 0 ? -halfWidth : halfWidth);
            var beside = pieces[side * (PieceCount + 1)];
            beside.Points.Clear();
            for (var point = 0; isBeside && point < BesidePoints; point++)
            {
                if (OnRoad(along + float.Lerp(-behind - Start, Start, point / (BesidePoints - 1f)), offset, height) is { } at)
                    beside.Points.Add(at);
            }

            for (var piece = 0; piece < PieceCount; piece++)
            {
                var line = pieces[side * (PieceCount + 1) + 1 + piece];
                line.Points.Clear();
                var (from, to) = (Ahead(piece), MathF.Min(Ahead(piece + 1), reach));
                if (to <= from)
                    continue;
                if (OnRoad(along + from, offset, height) is { } start && OnRoad(along + to, offset, height) is { } end)
                {
                    line.Points.Add(start);
                    line.Points.Add(end);
                }
            }
        }
    }

    static float Ahead(int piece) => float.Lerp(Start, Reach, piece / (float)PieceCount);

    /// <summary>
    /// Whether a hazard on the road has come nearer than where the lines ahead start, and is not yet behind what is guided.
    /// </summary>
    bool IsHazardBeside()
    {
        if (!hazardsFound)
        {
            hazards.AddRange(Scene.FindAll<Collider>().Where(solid => solid.Object.Tag is Tags.Obstacle or Tags.Enemy
                or Tags.BrickBomb));
            hazardsFound = true;
        }

        var front = runner.Object.Position;
        var (_, right) = runner.RoadAt(runner.DistanceTravelled);
        var forward = Vector3.Cross(right, Vector3.UnitY);
        foreach (var hazard in hazards)
        {
            if (!hazard.IsRunning)
                continue;
            var box = hazard.Bounds;
            var offset = box.Centre - front;
            var (ahead, halfDepth) = (Vector3.Dot(offset, forward), Vector3.Dot(box.Size / 2, Vector3.Abs(forward)));
            var across = MathF.Abs(Vector3.Dot(offset, right)) - Vector3.Dot(box.Size / 2, Vector3.Abs(right));
            if (ahead - halfDepth < Start && ahead + halfDepth > -behind && across < Reach / 2
                && MathF.Abs(offset.Y) < BesideHeight + box.Size.Y / 2)
                return true;
        }

        return false;
    }

    /// <summary>The point of the road at that distance along it and that far right of its centre line; none over a gap.</summary>
    Vector3? OnRoad(float distance, float offset, float height)
    {
        var (centre, right) = runner.RoadAt(distance);
        var at = centre + right * offset;
        var above = at.ChangeY(height + HighestStep);
        return Physics.Raycast(new(above, -Vector3.UnitY), 2 * HighestStep, runner.GroundLayer) is { } hit
            ? at.ChangeY(hit.Point.Y + AboveRoad)
            : null;
    }

    /// <summary>How far along the road and off its centre line the cart's front is drawn now, and at what height.</summary>
    (float Along, float Lane, float Height) DrawnPlace()
    {
        var (drawn, place) = (runner.Object.DrawMatrix.Translation, runner.Object.Position);
        var shift = drawn - place;
        var (_, right) = runner.RoadAt(runner.DistanceTravelled);
        var forward = Vector3.Cross(right, Vector3.UnitY);
        return (runner.DistanceTravelled + Vector3.Dot(shift, forward), runner.CurrentX + Vector3.Dot(shift, right), place.Y);
    }
}
