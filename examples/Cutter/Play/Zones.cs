namespace Mivo.Examples.Games.Cutter;

/// <summary>Cutting a coloured zone is progress; cutting a white one is a defeat.</summary>
public enum ZoneType { WHITE = 0, COLOR = 1 }

/// <summary>Marks a piece of the column. Its object's position is its top, and it is twice as tall as its scale.</summary>
public sealed class CutZone : Component
{
    public required ZoneType zoneType;
}

/// <summary>Lets a zone fall, and faster while there is a gap under it.</summary>
public sealed class ZoneMovement : Component
{
    float offset;

    public float Height => 2 * Object.LocalScale.Y;

    /// <summary>The part of the gap that it has still to close.</summary>
    public float GetOffset() => offset;

    public void AddOffset(float distance) => offset += distance;

    protected override void OnFrame()
    {
        var game = CutterGameController.Instance;
        var fall = Time.Delta * game.GameSpeedMultiplier;
        var catchUp = MathF.Min(offset, fall * game.CatchUpSpeedMultiplier);
        offset -= catchUp;
        Object.Position -= Vector3.UnitY * (fall + catchUp);
    }
}
