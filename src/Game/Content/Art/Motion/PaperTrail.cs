namespace Barrow.Game.Content;

/// <summary>Lays a roll's paper on the road behind it or, when all goes at once, sends it up in a puff.</summary>
/// <param name="roll">The object whose height is scaled to the roll's size.</param>
sealed class PaperTrail(SceneObject roll) : Component
{
    const int Sheets = 48;
    const int SheetsPerPerforation = 4;
    const float SuddenLoss = 1;
    const float OnTheRoad = 0.05f;

    // The paper takes a few steps to follow a jerk of the roll, which would otherwise leave spikes in it.
    const float SidewaysShare = 0.35f;

    // Sheets overlap, so that the trail stays whole round a bend.
    const float Overlap = 0.7f;

    static readonly Mesh Plain = Meshes.Model(b => b.Patch(new(0, 0.08f, 0), Meshes.RollWidth, 1));

    // Printed like the roll that it comes off.
    static readonly Mesh Perforated = Meshes.Model(b => b
        .Patch(new(0, 0.08f, 0), Meshes.RollWidth, 1)
        .Paint(Paints.Silver).Patch(new(0, 0.11f, 0), Meshes.RollWidth * 0.6f, 0.12f)
        .Paint(Paints.Pink).Mirrored(_ => b.Patch(new(Meshes.RollWidth * 0.36f, 0.11f, 0), 0.36f, 1)));

    Vector3 lastPosition;
    float lastSize;
    int laid;

    protected override void OnCreated()
    {
        for (var i = 0; i < Sheets; i++)
        {
            var sheet = i % SheetsPerPerforation == 0 ? Perforated : Plain;
            Object.Add(new SceneObject("Sheet").With(new MeshRenderer(sheet, Materials.Paper) { CastsShadow = false }).Hidden());
        }
    }

    protected override void OnPhysicsStep()
    {
        var (position, size) = (roll.Position, roll.LocalScale.Y);
        position.X = float.Lerp(lastPosition.X, position.X, SidewaysShare);
        if (position.Z > lastPosition.Z && MathF.Abs(position.Y) < OnTheRoad)
        {
            Lay(lastPosition, position);
            if (lastSize - size > SuddenLoss)
                Effects.Hit.Spawn(position.AddY(lastSize * Meshes.RollRadius));
        }
        (lastPosition, lastSize) = (position, size);
    }

    void Lay(Vector3 from, Vector3 to)
    {
        var sheet = Object.Children[laid++ % Sheets].Scaled(1, 1, Vector3.Distance(from, to) + Overlap);
        sheet.Rotation = Rotations.Looking(to - from);
        sheet.Teleport(from);
        sheet.Active = true;
    }
}
