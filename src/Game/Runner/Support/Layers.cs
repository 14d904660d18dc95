namespace Barrow.Game;

/// <summary>The physics layers. Which of them meet is set where the level's world is built.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 1;

    /// <summary>Bricks that lie on the road or carry a bridge.</summary>
    public const int Brick = 2;

    public const int Player = 3;
    public const int Hazard = 4;

    /// <summary>Coins, keys, pads and buttons, which only the player touches.</summary>
    public const int Pickup = 5;

    /// <summary>Flying bricks, which bounce on the ground and pass through all else, each other included.</summary>
    public const int Debris = 6;

    public const int Building = 7;
    public const int Meteor = 8;
}
