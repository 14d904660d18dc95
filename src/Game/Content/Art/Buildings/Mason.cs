namespace Barrow.Game.Content;

/// <summary>Lays out the slots of a finish building as blocks, walls, rings and ornaments.</summary>
sealed class Mason
{
    const float Bevel = 0.16f;
    const float Thickness = 1.8f;

    // Neighbouring blocks differ a little in tone, so that a wall reads as brickwork.
    static readonly float[] Tones = [0, 0.09f, 0.04f, 0, 0.13f, 0.04f, 0.09f];

    readonly List<BuildingSlot> slots = [];
    readonly Dictionary<(Vector3 Size, int Half), Mesh> blocks = [];
    readonly Dictionary<Color, Material> materials = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    public List<BuildingSlot> BottomUp() => [.. slots.OrderBy(slot => MathF.Round(slot.Position.Y, 1))];

    /// <summary>Lays slots in a space of their own, turned by Euler degrees and then moved.</summary>
    public void At(Vector3 position, Vector3 degrees, Action lay)
    {
        var outer = frame;
        frame = Placement(position, degrees);
        lay();
        frame = outer;
    }

    /// <summary>Repeats slots evenly round the vertical axis.</summary>
    public void Around(int count, Action lay, float startDegrees = 0)
    {
        for (var i = 0; i < count; i++)
            At(Vector3.Zero, new(0, startDegrees + 360f * i / count, 0), lay);
    }

    public void Block(Vector3 centre, Vector3 size, Color color, Vector3 degrees = default)
    {
        // Blocks are squarer than bricks, so they take the two halves of a brick skin's pattern in turn.
        var half = slots.Count % 2;
        if (!blocks.TryGetValue((size, half), out var mesh))
        {
            blocks[(size, half)] = mesh = Meshes.Model(b => b
                .Box(Vector3.Zero, size, Bevel).Retouch(v => v with { Uv = new((v.Uv.X + half) / 2, v.Uv.Y) }));
        }
        var tone = color.Lighter(Tones[slots.Count % Tones.Length]);
        if (!materials.TryGetValue(tone, out var material))
            materials[tone] = material = new(tone);
        Add(centre, degrees, size, mesh, material);
    }

    public void Add(Ornament ornament, Vector3 centre, Vector3 degrees = default) =>
        Add(centre, degrees, ornament.Size, ornament.Mesh, ornament.Material);

    /// <summary>A row of blocks along x. A staggered row starts and ends with a half block.</summary>
    public void Row(Vector3 centre, Vector3 size, int count, Color color, bool isStaggered = false)
    {
        var length = size.X / count;
        for (var i = 0; i < (isStaggered ? count + 1 : count); i++)
        {
            var start = isStaggered ? Math.Max(i - 0.5f, 0) : i;
            var end = isStaggered ? Math.Min(i + 0.5f, count) : i + 1;
            Block(centre + new Vector3((start + end - count) / 2 * length, 0, 0),
                size with { X = (end - start) * length }, color);
        }
    }

    /// <summary>One course of a rectangular room; odd and even courses interlock at the corners.</summary>
    public void Course(int course, float floor, Vector3 size, float blockLength, Color color)
    {
        for (var side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            var length = side % 2 == course % 2 ? width : width - 2 * Thickness;
            var centre = new Vector3(0, floor + size.Y * (course + 0.5f), (Thickness - depth) / 2);
            var count = Math.Max((int)MathF.Round(length / blockLength), 1);
            At(Vector3.Zero, new(0, side * -90, 0), () => Row(centre, new(length, size.Y, Thickness), count, color));
        }
    }

    /// <summary>One course of a round tower; odd courses are turned by half a block.</summary>
    public void Ring(int course, float floor, float height, float radius, int count, Color color, float thickness = Thickness)
    {
        var size = new Vector3(2 * radius * MathF.Tan(MathF.PI / count), height, thickness);
        var centre = new Vector3(0, floor + height * (course + 0.5f), thickness / 2 - radius);
        Around(count, () => Block(centre, size, color), course % 2 * 180f / count);
    }

    void Add(Vector3 centre, Vector3 degrees, Vector3 size, Mesh mesh, Material material)
    {
        var placement = Placement(centre, degrees);
        slots.Add(new(placement.Translation, Quaternion.CreateFromRotationMatrix(placement), size, mesh, material));
    }

    Matrix4x4 Placement(Vector3 position, Vector3 degrees) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(degrees)) * Matrix4x4.CreateTranslation(position) * frame;
}
