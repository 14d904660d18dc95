/*
 * Leads from the level scene to other scenes: the next level, settings, credits, shop, bonus level
 * and editor. Most level changes go through FadeToLevel, while RestartLevel loads the current
 * scene anew. The developers' actions steer the next build through GameUtils.debugLevel and
 * debugLevelJson, which BuildLevel and ChooseLevel consult when the scene starts, so they must be
 * set before the reload.
 */
using System.Globalization;

namespace Barrow.Game;

public partial class GameMaster
{
    /// <summary>The name of the developers' field for a level number.</summary>
    public const string LevelFieldName = "InputFieldLevel";

    const float NextLevelFade = 0.2f;
    const float ReloadFade = 0.1f;
    const int DeveloperGrant = 10_000;

    public void GoToNextLevel() => FadeToLevel(NextLevelFade);

    public void ReloadGame() => FadeToLevel(ReloadFade);

    public void RestartLevel()
    {
        // Lifts any pause first, since pausing sets Time.Scale to 0.
        OnGameOver();
        Scene.Load(Scene.Name);
    }

    public void GoToSettings() => sceneFader.FadeTo(SceneNames.Settings, 0);

    public void GoToCredits() => sceneFader.FadeTo(SceneNames.Credits, 0);

    public virtual void GoToMarket()
    {
        Analytics?.NewTrackingEvent("ClickShop", []);
        Scene.Load(SceneNames.Shop);
    }

    public void OnCloseShop() => btnSettings.Object.Active = true;

    public void RemoveAds() => MivoIAPManager.Instance.BuyNoAdsNew();

    public void OnAdsRemoved() => btnNoAds.Object.Active = false;

    public void PlayLevelDebug()
    {
        // BuildLevel prefers a record in debugLevelJson to any number, so a leftover one would
        // hide the level typed here.
        GameUtils.debugLevelJson = null;
        if (!int.TryParse(Scene.FindNamed(LevelFieldName)?.Get<InputField>().Text, CultureInfo.InvariantCulture, out var level))
        {
            Log.Error("Livello non impostato");
            return;
        }

        GameUtils.debugLevel = level;
        ReloadGame();
    }

    public void TestPlayLevel(int level)
    {
        // While this record is set, finishing the level moves neither the level reached nor the
        // counter.
        GameUtils.debugLevelJson = LevelReader.GetLevel(level);
        if (GameUtils.debugLevelJson is not null)
            ReloadGame();
    }

    public void TestGoToBonus() => Scene.Load(SceneNames.LevelBonus);

    public virtual void GoToEditor()
    {
        (GameUtils.debugLevel, GameUtils.debugLevelJson) = (0, null);
        LevelEditorMaster.Open(currLevelID, isBonus: false);
    }

    public void ResetGame()
    {
        (GameUtils.debugLevel, GameUtils.debugLevelJson) = (0, null);
        GameDataManager.SetLevelReached(1);
        ReloadGame();
    }

    /// <summary>
    /// Adds to the saved coins, not to the run's: 500 saved become 10,500.
    /// </summary>
    public void AddMoney() => SetCoins(Maths.AddCapped(GameDataManager.GetCoins(), DeveloperGrant), save: true);

    void FadeToLevel(float seconds)
    {
        Resume();
        sceneFader.FadeTo(SceneNames.Level, seconds);
    }
}
