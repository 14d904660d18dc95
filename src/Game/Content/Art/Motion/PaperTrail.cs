namespace Barrow.Game.Content;

/// <summary>Shows where a shrinking roll's paper goes: onto the road behind it or, when all goes at once, up in a puff.</summary>
/// <param name="roll">The object whose height is scaled to the roll's size.</param>
sealed class PaperTrail(SceneObject roll) : Component
{
    const int Sheets = 64;
    const float SuddenLoss = 1;

    // The paper takes a few steps to follow a jerk of the roll, which would otherwise leave spikes in it.
    const float SidewaysShare = 0.22f;

    // Sheets overlap, so that the trail stays whole round a bend.
    const float Overlap = 0.7f;

    static readonly Mesh Sheet = Meshes.Model(b => b
        .Paint(Paints.Pink).Box(new(0, 0.05f, 0), new(Meshes.RollWidth, 0.06f, 1))
        .Paint(Paints.Pink.Lighter(0.8f)).Box(new(0, 0.08f, 0), new(Meshes.RollWidth - 0.5f, 0.06f, 1)));

    Vector3 lastPosition;
    float lastSize;
    int laid;

    protected override void OnCreated()
    {
        for (var i = 0; i < Sheets; i++)
            Object.Add(new SceneObject("Sheet").With(new MeshRenderer(Sheet, Materials.Paper) { CastsShadow = false }).Hidden());
    }

    protected override void OnPhysicsStep()
    {
        var (position, size) = (roll.Position, roll.LocalScale.Y);
        position.X = float.Lerp(lastPosition.X, position.X, SidewaysShare);
        if (size < lastSize && position != lastPosition)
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
