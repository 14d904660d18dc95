/*
 * Names as string constants what a collider can mean, so that whoever marks one and whoever tests
 * for it compare the same text; each value spells its constant's own name, and case counts in the
 * comparison.
 */
namespace Barrow.Game;

/// <summary>What a collider means to whoever touches it.</summary>
public static class Tags
{
    public const string Brick = "Brick";
    public const string Coin = "Coin";
    public const string Key = "Key";
    public const string Button = "Button";
    public const string Jumper = "Jumper";
    public const string Faller = "Faller";
    public const string Finish = "Finish";
    public const string Grass = "Grass";
    public const string Ground = "Ground";
    public const string GroundBorder = "GroundBorder";
    public const string GroundEnd = "GroundEnd";
    public const string Obstacle = "Obstacle";
    public const string Enemy = "Enemy";
    public const string BrickBomb = "BrickBomb";
}
