/*
 * Computes the numbers that the models read through GetFeatureValue, from the level and session
 * entries that the game manager's history holds. The level features count entries by state or add
 * up active playtime. The H1, H1_24 and D1 features do the same for attempts that began in a
 * window after the installation, taken as the start of the first session. Averages to compare
 * against come from MLConfiguration. As each access walks the entries again, two reads can differ
 * while a level is running.
 */
using Mivo.Wire;

namespace Mivo.Ml;

/// <summary>Turns the player's history into numbers for the models. Nothing is cached; durations are milliseconds.</summary>
public static partial class MLFeaturesMVP
{
    const int Hour = 3_600_000;
    /// <summary>
    /// Two days are 172,800,000, well within an int; window offsets given as int can reach about 24
    /// days.
    /// </summary>
    const int Day = 24 * Hour;

    /// <summary>In standard deviations.</summary>
    const float ScoreLimit = 3;

    /// <summary>The first configuration of the login reply, or else the default one.</summary>
    public static MLConfig MLConfiguration =>
        MivoPlatformClient.LoginResponse?.Config?.MlConfig?.Values.FirstOrDefault() ?? DefaultConfiguration;

    /// <summary>
    /// Builds a new object on each read, so a change made to one is not seen by the next reader.
    /// Its zero deviation makes ScoreUpto 0.
    /// </summary>
    public static MLConfig DefaultConfiguration => new()
    {
        Hardcore = new(),
        HighValue = new(),
        SerialChurner = new(),
        AdTolerator = new(),
        ChurnReduction = new(),
        AvgLevelDurationAll = 0,
        AvgSumLevelTimesAll = 0,
        StdDevLevelDuration = 0,
    };

    /// <summary>
    /// An average of 90,000 against 60,000 with a deviation of 20,000 scores 1.5, and one of
    /// 150,000 would score 4.5 but is held at 3. A deviation of 0 gives 0, which avoids the
    /// division.
    /// </summary>
    public static float ScoreUpto => MLConfiguration is { StdDevLevelDuration: not 0 and var deviation } config
        ? Math.Clamp((AvgLevelDurationUpto - config.AvgLevelDurationAllUsersPerLevel) / deviation, -ScoreLimit, ScoreLimit)
        : 0;

    /// <summary>
    /// Every state but NotStarted counts, so running and unknown attempts are included.
    /// </summary>
    public static int LevelsAttemptedUpto => Levels.Count - CountIn(Levels, LevelState.NotStarted);

    public static int LevelsFailedUpto => CountIn(Levels, LevelState.Failed);

    public static int LevelsCompletedUpto => CountIn(Levels, LevelState.Success);

    public static int LevelsUnknownUpto => CountIn(Levels, LevelState.Unknown);

    public static int LevelsChurnedUpto => CountIn(Levels, LevelState.Churned);

    /// <summary>
    /// Looks at the latest attempt with a telling state, not at the highest level: success on level
    /// 7 gives 8, failure there gives 7, and a later failed replay of level 3 gives 3. Without such
    /// an attempt the answer is 1.
    /// </summary>
    public static int LevelsReachedUpto =>
        Levels.LastOrDefault(entry => entry.Level.LevelState is not (LevelState.NotStarted or LevelState.Unknown)) is { } last
            ? (int)last.Identifier.EntryID + (last.Level.LevelState == LevelState.Success ? 1 : 0)
            : 1;

    /// <summary>
    /// Positive when the player was slower than average: 500,000 played with 5 levels completed at
    /// an average of 80,000 gives 100,000. The playtime includes attempts that were not completed.
    /// </summary>
    public static float LevelTimeDifferenceUpto =>
        LevelDurationUpto - (long)LevelsCompletedUpto * MLConfiguration.AvgLevelDurationAllUsersPerLevel;

    /// <summary>
    /// Pauses are left out, and an unfinished attempt counts up to now.
    /// </summary>
    public static float LevelDurationUpto => Playtime(Levels);

    /// <summary>
    /// Failed tries add time but no level, so they raise the average: 300,000 with level 3 reached
    /// gives 100,000.
    /// </summary>
    public static float AvgLevelDurationUpto => LevelDurationUpto / LevelsReachedUpto;

    /// <summary>
    /// Days are rounded to whole ones and are at least 1, so a new player's levels are not divided
    /// by a small fraction. Level 12 after 2.6 days gives 12 / 3 = 4.
    /// </summary>
    public static float AvgDailyLevelsUpto => Sessions.FirstOrDefault(entry => entry.Timer.IsStarted()) is { } first
        ? LevelsReachedUpto / Math.Max(1, MathF.Round((float)(Timestamp.DeviceNow - first.Timer.StartedAt) / Day))
        : LevelsReachedUpto * 0.5f;

    /// <summary>
    /// An attempt counts whole if it began within the hour, even when it ran on past it, hence the
    /// cap. The later windows have none.
    /// </summary>
    public static float H1_Playtime => Math.Clamp(PlaytimeWithin(0, Hour), 0, Hour);

    public static float H1_24_Playtime => PlaytimeWithin(Hour, Day);

    public static float D1_Playtime => PlaytimeWithin(Day, 2 * Day);

    public static int H1_GamePlays => AttemptedLevelsWithin(0, Hour);

    public static int H1_24_GamePlays => AttemptedLevelsWithin(Hour, Day);

    public static int D1_GamePlays => AttemptedLevelsWithin(Day, 2 * Day);

    public static int H1_CompletedLevels => CompletedLevelsWithin(0, Hour);

    public static int H1_24_CompletedLevels => CompletedLevelsWithin(Hour, Day);

    public static int D1_CompletedLevels => CompletedLevelsWithin(Day, 2 * Day);

    static IMachineLearningManager History => MivoGameManager.Instance.MLManager;

    static IReadOnlyList<CollectionEntry> Levels => History.LevelCollectionContainer.Collection.Entries;

    static IReadOnlyList<CollectionEntry> Sessions => History.SessionCollectionContainer.Collection.Entries;

    public static float GetFeatureValue(HardcodedFeatureKeys featureKey) => FeatureTable.Value(featureKey);

    /// <summary>The start of the first session; now, if there has been none.</summary>
    public static long GetInstallationTime() =>
        Sessions is [{ Timer.StartedAt: > 0 and var start }, ..] ? start : Timestamp.DeviceNow;

    /// <summary>The attempts that began from one time after the installation up to, but not at, another.</summary>
    public static List<CollectionEntry> LevelEntriesWithinTimeFrame(int from, int to)
    {
        var installed = GetInstallationTime();
        var (first, end) = (installed + from, installed + to);
        // Entries that never started are skipped. As the end is excluded, a start exactly one hour
        // after the installation belongs to H1_24 and not to H1, and no attempt is counted in
        // both.
        return [.. Levels.Where(entry => entry.Timer.StartedAt is > 0 and var start && start >= first && start < end)];
    }

    public static float PlaytimeWithin(int from, int to) => Playtime(LevelEntriesWithinTimeFrame(from, to));

    public static int AttemptedLevelsWithin(int from, int to) => LevelEntriesWithinTimeFrame(from, to).Count;

    public static int CompletedLevelsWithin(int from, int to) =>
        CountIn(LevelEntriesWithinTimeFrame(from, to), LevelState.Success);

    static int CountIn(IEnumerable<CollectionEntry> levels, LevelState state) =>
        levels.Count(entry => entry.Level.LevelState == state);

    // Added up in single precision, like all the features; Sum would use doubles.
    static float Playtime(IEnumerable<CollectionEntry> levels) =>
        levels.Aggregate(0f, (sum, entry) => sum + entry.Timer.GetActiveDuration());
}
