/*
 * Keeps each promotion list beside a PushDistribute of the same size, under the same key. A tile
 * borrows an index, reads the item with it, and gives the index back before borrowing another.
 * Showings and taps go on to the platform's XyxBase.
 */
using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's lists of promoted games: hands them out, reports showings and carries out taps.</summary>
public sealed class XyxManager : SceneSingleton<XyxManager, XyxBase>
{
    public const string IconList = "adlist", VideoList = "videolist";

    Dictionary<string, List<XYXItem>> pushList = [];
    Dictionary<string, PushDistribute> pushDistributeDt = [];

    public override void init()
    {
        // A platform part that is already set is kept. One must exist before LoadRemoteData, which
        // calls it.
        mInterface ??= new XyxAndroid();
        LoadRemoteData();
    }

    public void LoadRemoteData()
    {
        pushList = mInterface.LoadRemoteData() ?? [];
        // Reloading forgets all loans. An index lent earlier is ignored on its return unless the
        // new PushDistribute has lent it too.
        pushDistributeDt = pushList.ToDictionary(list => list.Key, list => new PushDistribute(list.Value.Count));
    }

    public bool IsHavePushItemByKey(string key) => pushList.GetValueOrDefault(key) is { Count: > 0 };
    public bool IsHaveIconPushItem() => IsHavePushItemByKey(IconList);
    public bool IsHaveHotPushItem() => IsHavePushItemByKey(VideoList);

    /// <summary>Lends out the index of the next item to show, or -1 when there is none.</summary>
    public int GetEnablePushIndex(string key) => pushDistributeDt.GetValueOrDefault(key)?.Take() ?? -1;

    public void PushToEnablePushData(int index, string key) => pushDistributeDt.GetValueOrDefault(key)?.GiveBack(index);

    /// <summary>
    /// The index must come from GetEnablePushIndex with the same key; -1 or an unknown key throws.
    /// </summary>
    public XYXItem GetPushData(int index, string key) => pushList[key][index];

    public void Exposure(string? linkUrl, string? adShowUrl)
    {
        Log.Info($"Exposure linkUrl : {linkUrl} adShowUrl: {adShowUrl}");
        mInterface.Exposure(linkUrl, adShowUrl);
    }

    public void handleClick(XYXItem item)
    {
        // The tap is reported first, so an item whose open value matches no case is still
        // reported.
        Exposure(item.adClickUrl, item.icon);
        switch (item.open)
        {
            case "url": CoreManager.Instance.OpenInnerUrl(item.linkUrl); break;
            case "miniProgram": OpenMiniProgram(item.linkUrl, item.param); break;
            case "market": PayManager.Instance.OpenMarket(item.linkUrl); break;
            case "download": DownloadApp(item.linkUrl); break;
        }
    }

    public void OpenMiniProgram(string? userName, string? path) => mInterface.OpenMiniProgram(userName, path);
    public void DownloadApp(string? url) => mInterface.DownloadApp(url);
}
