namespace Barrow.Playtest;

/// <summary>
/// What one rendered frame shows of each thing that has an id in it: the pixels that it covers alone, those of them where it is
/// the nearest thing drawn, and, of those, the share whose colour in the lit frame stands out from what is drawn around it.
/// </summary>
sealed class Pixels
{
    /// <summary>What is drawn this far round a thing, in pixels of the frame, is what it is seen against.</summary>
    const int LeastRing = 3;

    /// <summary>The ring round a thing reaches out by this share of its size: a large thing is seen against more.</summary>
    const float RingShare = 0.25f;

    /// <summary>Enough pixels of a thing to tell the share that stands out to a few in a hundred.</summary>
    const int MostSampled = 1500;

    /// <summary>How far from where a point of a thing falls, in pixels of the frame, a pixel of it shows that point.</summary>
    const int PointReach = 2;

    readonly int[] alone, shown;
    readonly (int Left, int Top, int Right, int Bottom)[] boxes;
    readonly float[] standOut;
    readonly Vector3[] rings;
    IdPicture picture = null!;

    /// <summary>Each pixel's colour in L*a*b*, worked out the first time that a frame needs it.</summary>
    Vector3[] labs = [];
    int[] labFrame = [];
    int frame;

    public Pixels(int ids) => (alone, shown, boxes, standOut, rings) =
        (new int[ids + 1], new int[ids + 1], new (int, int, int, int)[ids + 1], new float[ids + 1], new Vector3[ids + 1]);

    /// <summary>Game screen pixels to one of the frame.</summary>
    public float Scale => (float)picture.Height / Screen.Height;

    /// <summary>Counts each id's pixels in the frame; contrast is read afterwards, only for what is asked about.</summary>
    public void Read(IdPicture frame)
    {
        (picture, this.frame) = (frame, this.frame + 1);
        if (labs.Length != frame.Shown.Length)
            (labs, labFrame) = (new Vector3[frame.Shown.Length], new int[frame.Shown.Length]);
        Array.Clear(alone);
        Array.Clear(shown);
        Array.Fill(standOut, float.NaN);
        Array.Fill(rings, new(float.NaN));
        Array.Fill(boxes, (int.MaxValue, int.MaxValue, -1, -1));
        var width = frame.Width;
        for (var i = 0; i < frame.Alone.Length; i++)
        {
            var id = frame.Alone[i];
            if (id == 0 || id >= alone.Length)
                continue;
            alone[id]++;
            var (x, y) = (i % width, i / width);
            var (left, top, right, bottom) = boxes[id];
            boxes[id] = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        foreach (var id in frame.Shown)
        {
            if (id < shown.Length)
                shown[id]++;
        }
    }

    /// <summary>How many pixels the thing covers when drawn alone.</summary>
    public int Alone(int id) => alone[id];

    /// <summary>How far its pixels drawn alone span across or up the frame, in pixels of the game's screen.</summary>
    public float Span(int id)
    {
        var (left, top, right, bottom) = boxes[id];
        return right < left ? 0 : Math.Max(right - left + 1, bottom - top + 1) / Scale;
    }

    /// <summary>
    /// The share of its pixels drawn alone where it is the nearest thing drawn and stands out, by at least
    /// <see cref="Sight.LeastContrast"/>, from what is drawn around it in the lit frame.
    /// </summary>
    public float ShareShown(int id) => alone[id] == 0 ? 0 : Math.Min(1, shown[id] * StandsOut(id) / alone[id]);

    /// <summary>Whether the frame shows the thing at a point of the game's screen: a pixel of it near there stands out.</summary>
    public bool Shows(int id, Vector2 at)
    {
        if (StandsOut(id) == 0)
            return false;
        var (x, y) = ((int)(at.X * Scale), (int)((Screen.Height - at.Y) * Scale));
        var background = Ring(id);
        for (var row = Math.Max(0, y - PointReach); row <= Math.Min(picture.Height - 1, y + PointReach); row++)
        {
            for (var column = Math.Max(0, x - PointReach); column <= Math.Min(picture.Width - 1, x + PointReach); column++)
            {
                var index = row * picture.Width + column;
                if (picture.Shown[index] == id && Vector3.Distance(LabAt(index), background) >= Sight.LeastContrast)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Each row of the frame, from the bottom up, where the thing is the nearest drawn, and its middle there.</summary>
    public IEnumerable<(int Row, float Column)> Rows(int id)
    {
        var (left, top, right, bottom) = boxes[id];
        for (var row = bottom; row >= top; row--)
        {
            var (sum, count) = (0, 0);
            for (var column = left; column <= right; column++)
            {
                if (picture.Shown[row * picture.Width + column] == id)
                    (sum, count) = (sum + column, count + 1);
            }
            if (count > 0)
                yield return (row, (float)sum / count + 0.5f);
        }
    }

    /// <summary>The point of the game's screen at the middle of a pixel of the frame.</summary>
    public Vector2 ToScreen(float column, int row) => new(column / Scale, Screen.Height - (row + 0.5f) / Scale);

    /// <summary>
    /// Whether the frame hides the thing at a point of the game's screen: the point lies beyond the frame's edges, or the thing
    /// alone is drawn near there and something else is drawn nearer over all of it. A point where the thing is not drawn even
    /// alone, as on the rim of something thin, tells nothing.
    /// </summary>
    public bool Hides(int id, Vector2 at)
    {
        var (x, y) = ((int)(at.X * Scale), (int)((Screen.Height - at.Y) * Scale));
        if (x < 0 || y < 0 || x >= picture.Width || y >= picture.Height)
            return true;
        var isDrawn = false;
        for (var row = Math.Max(0, y - PointReach); row <= Math.Min(picture.Height - 1, y + PointReach); row++)
        {
            for (var column = Math.Max(0, x - PointReach); column <= Math.Min(picture.Width - 1, x + PointReach); column++)
            {
                var index = row * picture.Width + column;
                if (picture.Shown[index] == id)
                    return false;
                isDrawn |= picture.Alone[index] == id;
            }
        }
        return isDrawn;
    }

    /// <summary>The share of the pixels where the thing is nearest that stand out from its ring, sampled evenly.</summary>
    float StandsOut(int id)
    {
        if (!float.IsNaN(standOut[id]))
            return standOut[id];
        if (shown[id] == 0)
            return standOut[id] = 0;

        var background = Ring(id);
        var (left, top, right, bottom) = boxes[id];
        var step = Math.Max(1, (int)MathF.Sqrt((right - left + 1) * (bottom - top + 1) / (float)MostSampled));
        var (sampled, standing) = (0, 0);
        for (var row = top; row <= bottom; row += step)
        {
            for (var column = left; column <= right; column += step)
            {
                var index = row * picture.Width + column;
                if (picture.Shown[index] != id)
                    continue;
                sampled++;
                standing += Vector3.Distance(LabAt(index), background) >= Sight.LeastContrast ? 1 : 0;
            }
        }
        return standOut[id] = sampled == 0 ? 0 : (float)standing / sampled;
    }

    /// <summary>The mean colour, in L*a*b*, of what is drawn round the thing and is not it.</summary>
    Vector3 Ring(int id)
    {
        if (!float.IsNaN(rings[id].X))
            return rings[id];
        var (left, top, right, bottom) = boxes[id];
        var reach = Math.Max(LeastRing, (int)(RingShare * Math.Max(right - left, bottom - top)));
        (left, top) = (Math.Max(0, left - reach), Math.Max(0, top - reach));
        (right, bottom) = (Math.Min(picture.Width - 1, right + reach), Math.Min(picture.Height - 1, bottom + reach));
        var step = Math.Max(1, (int)MathF.Sqrt((right - left + 1) * (bottom - top + 1) / (float)MostSampled));
        var (sum, count) = (Vector3.Zero, 0);
        for (var row = top; row <= bottom; row += step)
        {
            for (var column = left; column <= right; column += step)
            {
                var index = row * picture.Width + column;
                if (picture.Shown[index] == id)
                    continue;
                sum += LabAt(index);
                count++;
            }
        }
        return rings[id] = count == 0 ? Paint.Lab(Color.Black) : sum / count;
    }

    Vector3 LabAt(int index)
    {
        if (labFrame[index] == frame)
            return labs[index];
        var lit = picture.Lit;
        labFrame[index] = frame;
        return labs[index] = Paint.Lab(new(lit[4 * index] / 255f, lit[4 * index + 1] / 255f, lit[4 * index + 2] / 255f));
    }
}
