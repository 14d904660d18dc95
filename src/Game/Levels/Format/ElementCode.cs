namespace Barrow.Game;

/// <summary>What a <see cref="LevelJSONItem"/> stands for. Any other number is a brick.</summary>
public static class ElementCode
{
    public const int Brick = 1;
    public const int SideGround = 2;
    public const int SawCube = 3;
    public const int Wall = 4;
    public const int Cylinder = 5;
    public const int BrickBomb = 6;
    public const int Faller = 7;
    public const int Jumper = 8;
    public const int Key = 9;

    /// <summary>In bonus levels only; a brick in main levels.</summary>
    public const int ToiletPaper = 10;

    public const int CurveLeft = 11;
    public const int CurveRight = 12;
    public const int Building = 20;
    public const int Cloud1 = 21;
    public const int Cloud2 = 22;
    public const int Cloud3 = 23;
}
