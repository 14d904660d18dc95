using System.Text.Json.Nodes;
using Mivo.Ml;

namespace Mivo.Tests;

public sealed class HistoryTests
{
    static MachineLearningManager History => (MachineLearningManager)MivoGameManager.Instance.MLManager;

    static IReadOnlyList<CollectionEntry> Levels => History.LevelCollectionContainer.Collection.Entries;

    [Fact]
    public void AttemptsAreKeptWithTheirOutcomeAndWithoutTheTimeAway()
    {
        var isOnline = true;
        using var game = new TestFramework(isOnline: () => isOnline).Start();
        game.Report.StartLevel(7, 0);
        game.Report.FinishLevel(false, 7, 0, 0.5f);
        game.Report.StartLevel(7, 0);
        game.Report.ResumeLevel(7, 0.5f, IntegrationEvents.ResumeLevelSource.RewardedVideo);
        Assert.Equal(["7", "2"], game.Sent(GameEventType.OnLevelStateUpdate)[^1][..2]);

        game.Run(1);
        game.StayAway(TimeSpan.FromHours(1));
        isOnline = false;
        game.Run(7);
        game.Report.FinishLevel(true, 7, 0, 1);
        game.Relaunch();

        Assert.Equal(
            [(7, LevelState.Failed, false), (7, LevelState.Success, true), (-1L, LevelState.NotStarted, false)],
            Levels.Select(entry => (entry.Identifier.EntryID, entry.Level.LevelState, entry.Level.Retried)));
        var timer = Levels[1].Timer;
        Assert.Equal(
            (5, 3, 3600),
            (Seconds(timer.GetOnlineDuration()), Seconds(timer.GetOfflineDuration()), Seconds(timer.GetInactiveDuration())));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void AnAbandonedLevelEndsWhenThePlayerLeftAndARestartedOneAtTheRestart()
    {
        using var game = TestFramework.Started();
        game.Report.StartLevel(1, 0);
        game.Run(2);
        game.Relaunch(() => game.Clock.Advance(TimeSpan.FromHours(1)));

        game.Report.StartLevel(1, 0);
        game.Run(3);
        game.Report.StartLevel(1, 0);

        Assert.Equal(
            [(LevelState.Churned, 2), (LevelState.Churned, 3), (LevelState.Running, 0)],
            Levels.Select(entry => (entry.Level.LevelState, Seconds(entry.Timer.GetTotalDuration()))));
    }

    [Fact]
    public void ADamagedDetailCostsOnlyItself()
    {
        using var game = TestFramework.Started();
        game.Report.StartLevel(4, 0);
        var guid = JsonNode.Parse(App.Preferences.GetString("level-container"))!["_entries"]![0]!["_entryGUID"];
        var key = $"ml-detail-{guid}-mivo-";
        Assert.Equal(
            $$"""{"_detailTag":"mivo-level-detail","_entryGUID":"{{guid}}","_levelState":1,"_retried":false,"_skipped":false}""",
            App.Preferences.GetString(key + "level-detail"));
        game.Restart();
        App.Preferences.Set(key + "time-detail", "{\"_sta");
        App.Preferences.Set("session-container", "[");

        game.Start().Report.StartLevel(5, 0);

        Assert.True(game.HasLogged("mivo-time-detail\" cannot be read"));
        Assert.Equal(
            [(4, LevelState.Churned), (5L, LevelState.Running)],
            Levels.Select(entry => (entry.Identifier.EntryID, entry.Level.LevelState)));
    }

    [Fact]
    public void AnAttemptWritesAsLittleWithThousandsOnRecordAsWithFew()
    {
        using var game = TestFramework.Started();
        var written = new List<long>();
        for (var level = 1; level <= 2000; level++)
        {
            if (level is 2 or 2000)
                written.Add(BytesWrittenBy(() => PlayLevel(level)));
            else
                PlayLevel(level);
        }

        Assert.True(new FileInfo(Path.Combine(game.DataFolder, PreferenceStore.FileName)).Length > 1 << 20);
        Assert.All(written, bytes => Assert.InRange(bytes, 1, 4096));

        void PlayLevel(int level)
        {
            game.Report.StartLevel(level, 0);
            game.Run(1);
            game.Report.FinishLevel(true, level, 0, 1);
            game.Run(1);
        }

        // What was added to the end of a file, or the whole of one that is new or was replaced.
        long BytesWrittenBy(Action play)
        {
            var before = Directory.GetFiles(game.DataFolder).ToDictionary(file => file, File.ReadAllBytes);
            play();
            return Directory.GetFiles(game.DataFolder).Sum(file =>
                before.GetValueOrDefault(file) is { } old && File.ReadAllBytes(file) is var now && now.AsSpan().StartsWith(old)
                    ? now.Length - old.Length
                    : new FileInfo(file).Length);
        }
    }

    [Fact]
    public void AtItsBoundTheHistoryKeepsItsFirstAndNewestAttemptsInItsShareOfWhatTheStoreReadsBack()
    {
        const int Attempts = BaseCollectionContainer.MostEntries + BaseCollectionContainer.DroppedAtOnce;
        using var game = TestFramework.Started();
        string[] tags = ["identifier", "time", "level"];
        List<string> droppedKeys = [];
        for (var level = 1; level <= Attempts; level++)
        {
            game.Report.StartLevel(level, 0);
            game.Clock.Advance(TimeSpan.FromSeconds(40));
            game.Report.FinishLevel(true, level, 0, 1);
            if (level == 2)
                droppedKeys = [.. KeysOf(Levels[1])];
        }

        // With the blank entry for the next attempt, one more than the bound; the first is kept for when the record began.
        const int Newest = BaseCollectionContainer.MostEntries - 2;
        long[] kept = [1, .. Enumerable.Range(Attempts - Newest + 1, Newest), -1];
        Assert.Equal(kept, Levels.Select(entry => entry.Identifier.EntryID));
        Assert.DoesNotContain(droppedKeys, App.Preferences.Has);
        Assert.True(game.HasLogged("oldest entries of \"level-container\" after the first are dropped"));

        game.Relaunch();
        Assert.Equal(kept, Levels.Select(entry => entry.Identifier.EntryID));
        Assert.All(Levels.SkipLast(1), entry => Assert.Equal(LevelState.Success, entry.Level.LevelState));

        // As the store writes them, escaped; each of the five kinds of history has a fifth of what it reads.
        var stored = Levels.SelectMany(KeysOf).Append("level-container")
            .Sum(key => Json.Write(key).Length + Json.Write(App.Preferences.GetString(key)).Length);
        Assert.InRange(stored, 1, SafeFile.MaxBytes / 5);

        IEnumerable<string> KeysOf(CollectionEntry entry) =>
            tags.Select(tag => $"ml-detail-{entry.Identifier.EntryGUID}-mivo-{tag}-detail");
    }

    [Fact]
    public void EachVideoRequestGetsAnEntryThatTellsHowItEnded()
    {
        using var game = TestFramework.Started();
        var videos = History.RewardedAdCollectionContainer;
        Action[] show = [videos.AdLoaded, () => videos.AdTriggered("ExtraCoin")];
        Action[][] lives =
        [
            [.. show, () => videos.AdImpression("n", "p", 0.25, 3), videos.AdClicked, videos.AdRewarded, videos.AdDismissed],
            [.. show, videos.AdFailed],
            [videos.AdLoaded],
            [videos.AdLoaded, videos.AdExpired],
            [videos.AdFailed],
        ];
        foreach (var life in lives)
        {
            videos.AdRequested("unit");
            Array.ForEach(life, step => step());
            game.Step();
        }

        game.Relaunch();

        var entries = History.RewardedAdCollectionContainer.Collection.Entries;
        Assert.Equal(
            ["Dismissed False", "FailedToWatched False", "LoadingSuccessful True", "Expired False", "LoadingFailed False"],
            entries.Select(entry => $"{entry.Advertisement.AdState} {entry.Advertisement.Churned}"));
        Assert.All(entries, entry => Assert.True(entry.Timer.IsStopped()));
        Assert.True(entries[0].Advertisement is { AdType: AdType.Rewarded, Context: "ExtraCoin", Price: 0.25f, Rewarded: true });
        Assert.Equal(0.5f, game.Data.GetAdData().Data.GetCTR(AdvertisementData.AdType.RewardedAd));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(true, new[] { AdState.Impression, AdState.Requested })]
    [InlineData(false, new[] { AdState.Impression })]
    public void ABannerThatRefreshesItselfOpensTheNextEntry(bool autoRefresh, AdState[] states)
    {
        using var game = TestFramework.Started();

        History.CallbackBannerAdRequested("unit", autoRefresh);
        History.CallbackBannerAdLoaded("unit", autoRefresh);
        History.CallbackBannerImpression("n", "p", 0.01, "unit", 1);

        var banners = History.BannerAdCollectionContainer.Collection.Entries.Select(entry => entry.Advertisement);
        Assert.Equal(states.Select(state => (state, "unit")), banners.Select(banner => (banner.AdState, banner.AdUnitID)));
    }

    [Fact]
    public void OnlyTheLatestUnansweredRequestTimesOut()
    {
        using var game = TestFramework.Started();
        History.CallbackRewardedAdRequested("unit");
        History.CallbackBannerAdRequested("unit", useAutoRefresh: false);
        game.Run(10);
        History.CallbackRewardedAdRequested("unit");
        History.CallbackBannerAdLoaded("unit", useAutoRefresh: false);

        game.Run(29);
        Assert.Empty(game.Sent(GameEventType.OnAdRequestTimeout));
        game.Run(2);
        Assert.Equal([["Rewarded"]], game.Sent(GameEventType.OnAdRequestTimeout));
    }

    static int Seconds(long milliseconds) => (int)Math.Round(milliseconds / 1000.0);
}
