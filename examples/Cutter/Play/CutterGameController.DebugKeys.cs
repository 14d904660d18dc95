namespace Mivo.Examples.Games.Cutter;

// Keys that try parts of the framework in any state: R a result, T a popup, A the odds of a payout.
public sealed partial class CutterGameController
{
    const string SpinContext = "Daily Spin";
    const int TrialDraws = 1000;

    static void ReadDebugKeys()
    {
        if (Input.WentDown(Key.R))
            Framework.UIManager.ShowResultScreen(50, 25, 1, success: true, rewardedWatched: true, skip: false, NoAutoClose);
        if (Input.WentDown(Key.T))
            Framework.UIManager.OpenPopupPageByName(StandardInterface.DefaultPopup, null);
        if (Input.WentDown(Key.A))
            LogTrialDraws();
    }

    static void LogTrialDraws()
    {
        var economy = Framework.GameEconomicsManager;
        var results = Enumerable.Range(0, TrialDraws).SelectMany(_ => economy.DrawPayout(SpinContext)).ToList();
        foreach (var (name, count) in results.CountBy(result => result.PayoutName))
            Log.Info($"We Draw {name} {count} Times");
        economy.PrintResults(results, SpinContext);
    }
}
