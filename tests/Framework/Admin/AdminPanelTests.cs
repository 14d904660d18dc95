/*
 * Drives the admin panel through its own buttons in a game that talks to a loopback backend. The
 * login reply decides whether the panel appears, so Open first logs in with the panel allowed,
 * then taps its button and walks through the named tabs. The tests read the texts and objects that
 * are then in the scene.
 */
using System.Text.RegularExpressions;
using Barrow.TestBackend;

namespace Mivo.Tests;

public sealed class AdminPanelTests : IDisposable
{
    readonly LoopbackBackend backend = new();
    readonly TestFramework game;

    /// <summary>
    /// Settings come from the backend, and it is attached before Start, so start-up already runs
    /// against it.
    /// </summary>
    public AdminPanelTests()
    {
        game = new(settings: backend.Settings);
        backend.Attach(game);
        game.Start();
    }

    /// <summary>
    /// The game goes first, so the backend outlives its client.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        backend.Dispose();
    }

    [Fact]
    public void OnlyALoginThatAllowsItBringsThePanelAndASecondOneBringsNoOther()
    {
        LogIn(allowsPanel: false, adConsent: true);
        Assert.True(game.HasLogged("[AdminPanel] Debug Mode false"));
        Assert.Null(AdminPanelController.Instance);

        // Neither a second permitted login nor a change of scene may replace the first panel or
        // add another.
        LogIn(allowsPanel: true, adConsent: false);
        var first = AdminPanelController.Instance;
        LogIn(allowsPanel: true, adConsent: true);
        Scene.Define("Elsewhere", () => []);
        Scene.Load("Elsewhere");
        game.Run(0.1f);
        Assert.Same(first, Assert.Single(Scene.FindAll<AdminPanelController>()));
    }

    [Fact]
    public void TheLogFollowsTenThousandLinesWithAScreenfulOfObjectsAndShowsTheirStackTraces()
    {
        Open("Log");
        for (var i = 0; i < 10_000; i++)
            Log.Info($"Line {i}");
        Log.Warning("The last");
        game.Run(0.1f);

        var list = Scene.Get<LongList>().Object;
        Assert.InRange(list.Children.Count, 1, 40);
        // The newest line is on screen without scrolling, and a tap on it shows the stack trace
        // taken where it was logged, hence this class's name.
        game.Tap("<color=yellow>Warning: </color>\nThe last\n");
        Assert.Contains(nameof(AdminPanelTests), Scene.Get<LogPageElement>()._stackTraceText.Text);

        var view = list.Parent!.Get<ScrollView>();
        // middle holds the assigned value, not one read back from the view. Away from the end, a
        // new line must not move the list; half of 10,000 lines puts numbers from 4900 to 5099 on
        // screen.
        var middle = view.Offset = view.Range / 2;
        Log.Info("Newer still");
        game.Run(0.1f);
        Assert.Equal(middle, view.Offset);
        Assert.Contains(AppDriver.ShownTexts(), text => Regex.IsMatch(text, @"\nLine (49|50)\d\d\n"));
    }

    [Fact]
    public void RecordedLevelsAreCardsWithTheNewestOnTop()
    {
        foreach (var isWon in (bool[])[true, false])
        {
            game.Report.StartLevel(1, 0);
            // 1999 milliseconds show as 1 sec below, so the duration is cut and not rounded.
            game.PassTime(TimeSpan.FromMilliseconds(1999));
            game.Report.FinishLevel(isWon, 1, 0, 0.5f);
        }

        Open("ML");
        Assert.Equal(490, Assert.Single(Scene.FindAll<TrackRequestEntryUI>()).Size());
        Assert.Contains("Finished At: ---", AppDriver.ShownTexts());

        Choose("Level");
        Assert.All(Scene.FindAll<TrackRequestEntryUI>(), card => Assert.Equal(670, card.Size()));
        // The won level was recorded first, so Failed in front shows the newest-first order.
        Assert.Equal(
            ["LevelState: <color=#ff0000ff>Failed</color>", "LevelState: <color=#008000ff>Success</color>"],
            AppDriver.ShownTexts().Where(text => text.StartsWith("LevelState") && !text.Contains("NotStarted")));
        Assert.Contains("Total Duration: 1 sec", AppDriver.ShownTexts());
    }

    [Fact]
    public void ACardForAQueuedRequestGrowsWithIt()
    {
        Open("ML");
        var request = new TrackAnalyticsEventsRequestHandler(new Wire.AnalyticsEvent { Name = "First", Replay_id = "1" });
        var card = Scene.Get<TrackRequestEntryUI>().Generate(request);
        // The card follows the request it was generated from, so the added event appears without a
        // second Generate.
        request.TryAdd(new() { Name = "Second", Replay_id = "2" }, capacity: 10);
        game.Run(0.1f);
        Assert.Equal(
            ["Count: 2", "- First | 1", "- Second | 2"],
            card.Object.FindAllInChildren<Label>().Skip(3).Select(line => line.Text));
    }

    [Fact]
    public void FeaturesAreReadAfreshOnEachVisit()
    {
        // The second visit must replace the labels: appending would give 62 instead of 31.
        Open("ML", "Features", "Features");
        Assert.Equal(31, Scene.Get<MLFeatures>().ContentContainer.FindAllInChildren<Label>().Count);

        game.Report.StartLevel(1, 0);
        game.Report.FinishLevel(true, 1, 0, 1);
        Choose("Data", "Features");
        Assert.Contains("    LevelsCompletedUpto = <color=#00ff00ff>1</color>", AppDriver.ShownTexts());
    }

    [Theory]
    [InlineData("High Value", "High Value Probability", "0.5", 0.5f)]
    [InlineData("Serial Churner", "Is Serial Churner ?", "0", 0)]
    public void EachModelHasThePieToItself(string choice, string title, string number, float share)
    {
        Open("ML", "Models");
        Assert.Contains("Hardcore Probability", AppDriver.ShownTexts());

        Choose(choice);
        Assert.Superset(new HashSet<string> { title, number }, AppDriver.ShownTexts().ToHashSet());
        // The two wedges share the circle: 0.5 gives two halves, 0 an empty and a full one.
        Assert.Equal([share, 1 - share], Scene.FindNamed("Wedges")!.FindAllInChildren<Image>().Select(wedge => wedge.FillAmount));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheGestureTakesTwoCircles(int circles, bool isDone)
    {
        LogIn(allowsPanel: true, adConsent: true);
        var wasDone = false;
        game.App.Input.Press(Screen.Centre);
        // Goes round a circle of radius 300 in steps of 10 degrees, one frame each. The result is
        // polled in each frame and kept, so a gesture that counts as done for a single frame is
        // not missed.
        for (var degrees = 0; degrees <= 360 * circles; degrees += 10)
        {
            var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degrees));
            game.App.Input.Move(Screen.Centre + 300 * new Vector2(cosine, sine));
            game.Step();
            wasDone |= AdminPanelController.Instance!.isGestureDone();
        }

        Assert.Equal(isDone, wasDone);
    }

    [Fact]
    public void EachAdvertisementNetworkIsListedOnce()
    {
        Open("Ad Networks");
        var page = Scene.Get<AdNetworksPageElement>();

        // The network is the first argument for banners and interstitials but the second for
        // rewarded ads. North arrives through two kinds and must give one entry.
        page.TrackBannerImpression("North", "top", 0.1, "a", 1);
        page.TrackRewardedAdImpression("coins", "South", "shop", 0.2, "b", 1);
        page.TrackInterstitialAdImpression("North", "end", 0.3, "c", 1);

        Assert.Equal(["    North", "    South"], Scene.FindAll<AdNetworkEntryElement>().Select(entry => entry._text.Text));
    }

    /// <summary>
    /// Changes the consent, which sets off a login, and waits until the backend has counted it. The
    /// reply has to be amended before that; the extra second lets the game act on it.
    /// </summary>
    void LogIn(bool allowsPanel, bool adConsent)
    {
        var before = backend.Service.Logins.Count;
        backend.Service.AmendLogin = reply => reply.DebugPanel = allowsPanel;
        MivoPlatform.UpdateUserConsent(adConsent, true);
        game.RunUntil(() => backend.Service.Logins.Count > before);
        game.Run(1);
    }

    void Open(params string[] tabs)
    {
        LogIn(allowsPanel: true, adConsent: true);
        game.Tap(Scene.FindNamed("AdminPanelButton")!);
        Choose(tabs);
    }

    /// <summary>
    /// The pause after each tap lets a page open before the next label is looked for on it.
    /// </summary>
    void Choose(params string[] tabs)
    {
        foreach (var tab in tabs)
        {
            game.Tap(tab);
            game.Run(0.1f);
        }
    }
}
