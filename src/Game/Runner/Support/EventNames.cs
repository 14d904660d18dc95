namespace Barrow.Game;

/// <summary>The vocabulary of the <see cref="EventManager"/>.</summary>
public static class EventNames
{
    public const string LOSE_GAME = "LoseGame";

    /// <summary>From the bonus level it carries a boolean: whether the roller reached the end.</summary>
    public const string WIN_GAME = "WinGame";

    public const string PAUSE = "Pause";
    public const string RESUME = "Resume";
    public const string PLAYER_RESPAWN = "PlayerRespawn";
    public const string LEVEL_START = "LevelStart";
    public const string LEVEL_END = "LevelEnd";
    public const string LEVEL_END_REACHED = "LevelEndReached";
    public const string BALL_GOAL = "BallGoal";
    public const string SPAWN_ITEM = "SpawnItem";
    public const string DIE_ITEM = "DieItem";
    public const string BALL_EXPLODE = "BallExplode";
    public const string UPDATE_SCORE = "UpdateScore";

    /// <summary>Carries the page number, as does <see cref="CHANGE_BRICK_PAGE"/>.</summary>
    public const string CHANGE_SKIN_PAGE = "ChangeSkinPage";

    public const string CHANGE_BRICK_PAGE = "ChangeBrickPage";
}
