/*
 * Gives one spelling to each placement, since ADManager opens, closes and checks advertisements by
 * plain string.
 */
namespace Vumo;

/// <summary>The names of the advertisement placements; those ending in "mfzs" are rewarded videos.</summary>
public static class VumoVideoStr
{
    public const string banner = "banner";
    /// <summary>
    /// VumoManager opens the native advertisement and closes it under this name, and closes it
    /// again before offering to quit.
    /// </summary>
    public const string load_msg = "load_msg";
    public const string exit_game = "exit_game";
    public const string game_fail = "game_fail";
    public const string level_fail = "level_fail";
    public const string level_win = "level_win";
    public const string game_out = "game_out";
    public const string level_fail_mfzs = "level_fail_mfzs";
    public const string level_win_mfzs = "level_win_mfzs";
    public const string shop_mfzs = "shop_mfzs";
    public const string box_mfzs = "box_mfzs";
    public const string dj_mfzs = "dj_mfzs";
}
