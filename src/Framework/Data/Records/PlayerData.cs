/*
 * Holds the player's progress, rating and switches. The rating methods change only the object in
 * memory, so the caller has to commit the container afterwards.
 */
namespace Mivo;

/// <summary>The player's progress, skill rating and two switches.</summary>
public sealed class PlayerData() : IPlayerRecord
{
    public const string storageKey = "player_data";

    const int LowestRating = 5;
    const int HighestRating = 100;
    const float RatingStep = 0.5f;

    public int bestScore;
    public int currentLevel;
    public float mmr;
    public bool isSoundOn;
    public bool isVibrationOn;

    public PlayerData(int bestScore, int currentLevel, bool isSoundOn, bool isVibrationOn, int mmr) : this() =>
        (this.bestScore, this.currentLevel, this.isSoundOn, this.isVibrationOn, this.mmr) =
        (bestScore, currentLevel, isSoundOn, isVibrationOn, mmr);

    public static void StoreDefaultData() => RecordStore.Save(storageKey, new PlayerData(0, 1, true, true, LowestRating));

    public void IncreaseMMR()
    {
        // The limit is tested before the step. Starting from 5, steps of 0.5 are exact in a float,
        // so 99.5 becomes exactly 100 and then stays.
        if (mmr < HighestRating)
            mmr += RatingStep;
    }

    public void ReduceMMR()
    {
        if (mmr > LowestRating)
            mmr -= RatingStep;
    }
}
