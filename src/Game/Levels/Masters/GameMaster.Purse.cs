/*
 * Keeps the run's score, coins and keys and shows them on the labels and key toggles. LoadPurse
 * fills coins and keys from the save when the scene starts, and play then changes the fields
 * alone. SavePurse writes both back when the level's end is saved; SetCoins can also save at once.
 * The score reaches the purse only through ConvertScoreToCoins.
 */
namespace Barrow.Game;

public partial class GameMaster
{
    /// <summary>A player carries no more keys than this, and with this many is led to the chest room.</summary>
    public const int MaxKeys = 3;

    public Label coinsText = null!;
    public Label menuCoinsText = null!;
    public Label scoreText = null!;
    public SceneObject keysCnt = null!;
    public SceneObject menuKeysCnt = null!;

    protected int score;
    protected int coins;
    protected int keys;

    /// <summary>The saved coins and those that this level has added so far.</summary>
    public int GetCoins() => coins;

    /// <summary>
    /// With noUpdateText the counter keeps its old text until UpdateCoins is called.
    /// </summary>
    public void OnTakeCoins(int number, bool noUpdateText = false)
    {
        coins = Maths.AddCapped(coins, number);
        if (!noUpdateText)
            UpdateCoins();
    }

    public void SetCoins(int number, bool save)
    {
        coins = number;
        UpdateCoins();
        UpdateMenuCoins();
        if (save)
            GameDataManager.SetCoins(coins);
    }

    /// <summary>
    /// Leaves the score as it is, so a second call would add it again.
    /// </summary>
    public void ConvertScoreToCoins() => OnTakeCoins(score);

    public void AddScore(int scoreToAdd) => UpdateScore(Maths.AddCapped(score, scoreToAdd));

    public void UpdateScore(int score)
    {
        this.score = score;
        scoreText.Text = $"{score}";
    }

    public void OnGetKey() => SetKeys(Math.Min(Maths.AddCapped(keys, 1), MaxKeys));

    public void UpdateCoins() => coinsText.Text = CoinText.Of(coins);

    public void UpdateMenuCoins() => menuCoinsText.Text = CoinText.Of(coins);

    public void UpdateKeys() => ShowKeys(keysCnt);

    public void UpdateMenuKeys() => ShowKeys(menuKeysCnt);

    public void UpdateBestMenuScore() { }

    protected void SavePurse()
    {
        GameDataManager.SetCoins(coins);
        GameDataManager.SetKeys(keys);
    }

    void LoadPurse()
    {
        // The number has just come from the save, so it is not written back.
        SetCoins(GameDataManager.GetCoins(), save: false);
        SetKeys(GameDataManager.GetKeys());
    }

    void SetKeys(int number)
    {
        keys = number;
        UpdateKeys();
        UpdateMenuKeys();
    }

    void ShowKeys(SceneObject indicators)
    {
        // With 2 keys, indicators 0 and 1 are on and the rest off. Each child needs a Toggle.
        for (var i = 0; i < indicators.Children.Count; i++)
            indicators.Children[i].Get<Toggle>().IsOn = i < keys;
    }
}
