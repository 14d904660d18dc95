namespace Barrow.Game;

/// <summary>A quarter-circle piece of road, which knows where it is entered and left.</summary>
public sealed class CurvyRoad : Component
{
    /// <summary>1 turns right; anything else turns left.</summary>
    public int direction;

    public Vector3 startPos, endPos;

    public void Init() =>
        (startPos, endPos) = (Object.Child("StartPos").Position.ChangeY(0), Object.Child("EndPos").Position.ChangeY(0));

    /// <summary>Works the two points out from the piece's size, for a piece without markers.</summary>
    public void InitOld()
    {
        startPos = (Object.Position - Object.Forward * (Object.LocalScale.Z / 2)).ChangeY(0);
        endPos = (Object.Position + Object.Right * (direction * Object.LocalScale.X / 2)).ChangeY(0);
    }
}
