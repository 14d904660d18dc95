/*
 * Fills the tab with a card for each entry of the collection picked by index. LogMLData clears the
 * old cards, adds the new and then raises the tab's click, on which MLPageElement makes this the
 * active tab and scrolls to the top. Run and Dismiss only show and hide the collection selector.
 */
using Mivo.Ml;

namespace Mivo;

/// <summary>The tab that shows one collection of the player's history as cards, the newest on top.</summary>
public sealed class MLData : MLTab
{
    /// <summary>
    /// LogMLData picks by position, so the order counts: the page opens on index 0, Session.
    /// </summary>
    internal static readonly (string Name, Func<IMachineLearningManager, BaseCollectionContainer> In)[] Collections =
    [
        ("Session", history => history.SessionCollectionContainer),
        ("Level", history => history.LevelCollectionContainer),
        ("Banner", history => history.BannerAdCollectionContainer),
        ("Interstitial", history => history.InterstitialAdCollectionContainer),
        ("Rewarded", history => history.RewardedAdCollectionContainer),
    ];

    public required SceneObject _dataTabsParent;
    public required Template _trackRequestEntryTemplate;

    public override void Run() => _dataTabsParent.Active = true;

    public override void Dismiss() => _dataTabsParent.Active = false;

    public void LogMLData(int index)
    {
        ContentContainer.DestroyAllChildren();
        foreach (var entry in Collections[index].In(MivoGameManager.Instance.MLManager).Collection.Entries)
            AddLog(entry);
        SendClickEvent();
    }

    public void AddLog(CollectionEntry entry)
    {
        var card = _trackRequestEntryTemplate.Spawn(ContentContainer);
        // Each card goes above those before it, so the last entry read ends on top.
        card.SiblingIndex = 0;
        card.Get<TrackRequestEntryUI>().GenerateMLDataEntry(entry);
    }
}
