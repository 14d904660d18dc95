/*
 * Keeps books on the saved coins, one Visit for each stay in a scene, and throws a PlayFailure
 * when more came in than the scene can have paid. Check runs on each step of the game: it tests
 * the save's ranges, books any change in coins, opens a new Visit if a scene has loaded, and last
 * lets the Visit note a win.
 */
using Vumo;

namespace Barrow.Playtest;

/// <summary>Checks after every frame that the save holds nothing that was not earned.</summary>
sealed class Auditor
{
    const int VideoFactor = 3;
    const string ShopVideoRequest = $"OpenAd : {VumoVideoStr.shop_mfzs}";

    readonly Playthrough game;
    readonly bool videosPay;
    Visit? visit;

    public Auditor(Playthrough game, bool videosPay)
    {
        (this.game, this.videosPay) = (game, videosPay);
        game.Stepped += Check;
        // A restart drops the books, so the next check starts from the save as it then stands.
        game.Restarted += () => visit = null;
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlayFailure(otherwise);
    }

    void Check()
    {
        if (!BarrowGame.Definition.HasStarted())
            return;

        var (coins, level) = (GameDataManager.GetCoins(), GameDataManager.GetLevelCounter());
        Require(coins >= 0, "The coins are negative.");
        Require(GameDataManager.GetKeys() is >= 0 and <= GameMaster.MaxKeys, "The keys are out of range.");
        if (visit is not null)
        {
            // Measured from the start of the visit: from level 4 the save may say 4 or 5, but
            // neither 6 nor 3.
            Require(visit.Level == 0 || level - visit.Level is 0 or 1, "One win has counted for several levels.");
            if (coins != visit.Coins)
                Book(coins - visit.Coins);
        }

        // A scene may save in the very frame that ends it, so the books close only now.
        if (visit?.Number != Scene.Loads)
        {
            visit = new(Scene.Loads, coins, level);
            // Shop videos are counted from the log, so those of the last scene must not count in
            // this one.
            game.ClearLog();
        }
        // Follows Book, so a win covers only coins that are saved in a later frame than the one
        // that first shows the panel.
        visit.NoteWin(videosPay ? VideoFactor : 1);
    }

    void Book(int change)
    {
        visit!.Coins += change;
        // Spending lowers Coins but not Income: after 300 spent and 50 gained, Income is 50 and
        // must still be covered.
        visit.Income += Math.Max(change, 0);
        var videos = game.Log.Count(entry => entry.Message.Contains(ShopVideoRequest, StringComparison.Ordinal));
        var earned = visit.Earned(videosPay ? videos : 0);
        Require(visit.Income <= earned, $"Scene \"{visit.SceneName}\" paid {visit.Income} coins where {earned} were earned.");
    }

    /// <summary>One stay in a scene, and what can have been earned there.</summary>
    sealed class Visit(int number, int coins, int level)
    {
        /// <summary>
        /// Looked up once, as the visit opens; a scene without a master or shop earns nothing from
        /// it.
        /// </summary>
        readonly GameMaster? master = Scene.Find<GameMaster>();
        readonly ShopBase? shop = Scene.Find<ShopBase>();
        readonly List<ChestController> chests = Scene.FindAll<ChestController>();
        int? winnings;

        public string SceneName { get; } = Scene.Name;

        public int Number => number;

        public int Level => level;

        public int Coins { get; set; } = coins;

        public int Income { get; set; }

        /// <summary>As the win panel opens, fixes the most that the level can pay.</summary>
        public void NoteWin(int bestFactor)
        {
            if (master is not null && winnings is null && master.IsGameFinished() && Scene.Find<WinPanelBase>() is not null)
                winnings = master.GetCoins() - Coins + bestFactor * int.Parse(master.scoreText.Text);
        }

        public int Earned(int shopVideos) =>
            (winnings ?? 0)
            + shopVideos * (shop?.rewardCoins ?? 0)
            + chests.Where(chest => chest is { IsDead: true, Prize.type: ChestPrizeType.Coins }).Sum(chest => chest.Prize.value);
    }
}
