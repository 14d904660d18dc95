namespace Barrow.Playtest;

/// <summary>Steers the roller of a bonus level, knowing everything or, with eyes, only what the picture shows.</summary>
public sealed class RollPilot(Playthrough game, Eyes? eyes = null)
    : Pilot(game, Roll, game.Roller.maxXRange, eyes?.Person.Skill, eyes)
{
    static readonly Footprint Roll = new(HalfWidth: 1.8f, Ahead: 2.4f, Behind: 2.4f);

    readonly SpiralController roller = game.Roller;

    protected override bool IsUnderWay => roller.IsUnderWay;

    protected override bool IsDead => roller.IsDead;

    protected override (float Lane, float Distance) Place => (roller.Object.Position.X, roller.Object.Position.Z);

    protected override float UnitsPerPixel => roller.UnitsPerPixel;

    protected override (Vector3 Centre, Vector3 Forward) RoadAfter(float seconds) =>
        (roller.Object.Position.ChangeX(0).AddZ(roller.speed * seconds), Vector3.UnitZ);
}
