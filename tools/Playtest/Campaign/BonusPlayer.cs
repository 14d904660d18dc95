/*
 * Lets a pilot steer one bonus roll, then either gives up when the pilot fails or takes the gift
 * and the reward, and returns the outcome for the campaign's report.
 */
namespace Barrow.Playtest;

/// <summary>Plays a bonus level from its menu to its gift and its reward.</summary>
sealed class BonusPlayer() : ScenePlayer(SceneNames.LevelBonus)
{
    public override string Play(Playthrough game)
    {
        var level = game.Master.LevelID;
        game.TapToStart();
        if (!new RollPilot(game).Drive())
        {
            game.TapButton("GiveUpButton");
            return $"{level} lost";
        }

        var outcome = $"{level} rolled to tile {game.Roller.Tile}";
        // Either panel may come first, so the wait must end on both.
        game.RunUntil(() => game.Shows("GiftPanel") || game.Shows("WinPanel"));
        if (game.Shows("GiftPanel"))
        {
            game.TapButton("ClaimButton");
            game.WaitFor("WinPanel");
            outcome += $", skin {Scene.Get<LevelBonusSpawner>().skinGift?.skinID} claimed";
        }
        game.TakeReward();
        return outcome;
    }
}
