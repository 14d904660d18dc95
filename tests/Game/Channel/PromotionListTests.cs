/*
 * Checks how a configured promotion list is parsed, in what order its items are handed out, and
 * what a tap on one sets off. Most tests give a fake platform game the XML as its native
 * configuration answer, load it into the shared XyxManager instance and then question that
 * instance. The last one names a device in the settings instead, and expects no items and a line
 * in the log.
 */
using Vumo;

namespace Barrow.Game.Tests;

public sealed class PromotionListTests
{
    const string Videos = XyxManager.VideoList;

    /// <summary>
    /// A videolist counts only when an adlist stands beside it, even an empty one: the fourth case
    /// has no adlist and gives nothing, the last has an adlist holding a comment and gives videos
    /// alone. Unclosed XML, another root name and a DOCTYPE each give no list at all.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("<root><adlist><a/></adlist>", false, false)]
    [InlineData("<other><adlist><a/></adlist></other>", false, false)]
    [InlineData("<root><videolist><v/></videolist></root>", false, false)]
    [InlineData("<!DOCTYPE root [<!ENTITY e 'x'>]><root><adlist><a icon='&e;'/></adlist></root>", false, false)]
    [InlineData("<root><adlist><a/></adlist></root>", true, false)]
    [InlineData("<root><adlist><!-- none --></adlist><videolist><v/></videolist></root>", false, true)]
    public void OnlyASoundConfigurationGivesLists(string xml, bool hasIcons, bool hasVideos)
    {
        using var game = new MetaGame();
        var lists = Load(game, xml);

        Assert.Equal((hasIcons, hasVideos), (lists.IsHaveIconPushItem(), lists.IsHaveHotPushItem()));
        // An index of -1 means there is nothing to hand out; a fresh list starts at item 0.
        Assert.Equal(hasVideos ? 0 : -1, lists.GetEnablePushIndex(Videos));
    }

    [Fact]
    public void ItemsGoOutInOrderAndThenAtRandomButNeverTwiceRunning()
    {
        using var game = new MetaGame();
        var lists = Load(game, "<root><adlist/><videolist><v/><v/><v/></videolist></root>");
        Assert.Equal([0, 1, 2, -1], Enumerable.Range(0, 4).Select(_ => lists.GetEnablePushIndex(Videos)));
        // Items 0 and 1 go back while 2, the last one handed out, stays out until the loop returns
        // it just before the next draw.
        lists.PushToEnablePushData(0, Videos);
        lists.PushToEnablePushData(1, Videos);

        List<int> shown = [2];
        while (shown.Count < 50)
        {
            lists.PushToEnablePushData(shown[^1], Videos);
            shown.Add(lists.GetEnablePushIndex(Videos));
        }

        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), pair => pair.First == pair.Second);
        // Some item must come back after just one other, as in 2, 0, 2. A fixed rotation such as
        // 2, 0, 1, 2 would pass the check above but fail this one.
        Assert.Contains(shown.Zip(shown.Skip(2)), pair => pair.First == pair.Second);
    }

    [Theory]
    [InlineData("image")]
    [InlineData("url", "openInnerUrl(link)")]
    [InlineData("miniProgram", "openMiniProgram(link, path)")]
    [InlineData("market", "openMarket(link)")]
    [InlineData("download", "downloadApp(link)")]
    public void ATapIsReportedAndThenCarriedOut(string open, params string[] calls)
    {
        using var game = new MetaGame();
        var lists = Load(game, $"""
            <root>
              <adlist><a icon="icon" linkUrl="link" open="{open}" param="path"/></adlist>
              <extraparam><adShow>shown</adShow><adClick>clicked</adClick></extraparam>
            </root>
            """);
        game.Calls.Clear();

        lists.handleClick(lists.GetPushData(0, XyxManager.IconList));

        // The report comes first and carries the adClick text, not the adShow one; an item opened
        // as "image" makes no further call.
        Assert.Equal(["exposure(clicked, icon)", .. calls], game.Calls);
    }

    [Fact]
    public void ADeviceNamedAsTheListIsNotReadAndTheLogSaysSo()
    {
        using var game = new MetaGame("\"promotions\": \"/dev/zero\"");
        XyxManager.Instance.LoadRemoteData();

        Assert.False(XyxManager.Instance.IsHaveIconPushItem());
        Assert.True(game.HasLogged("The promotions cannot be read: zero is not a regular file."));
    }

    /// <summary>
    /// The answer must be in place before LoadRemoteData asks for it, and the instance outlives a
    /// test, so each test loads before it looks.
    /// </summary>
    static XyxManager Load(MetaGame game, string xml)
    {
        game.Answers["nativeGetConfigString"] = xml;
        XyxManager.Instance.LoadRemoteData();
        return XyxManager.Instance;
    }
}
