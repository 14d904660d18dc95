/*
 * Checks what the channel bridge does beyond advertisements: leaving the game, toasts, web pages,
 * payment, login and crash reports. Each test runs a MetaGame, where Answers sets what the
 * platform replies, Calls lists what it was asked and Messages.Post plays the platform calling
 * back by object and method name. Posted messages and opened pages are checked after a step or a
 * short run.
 */
using System.Reflection;
using Vumo;

namespace Barrow.Game.Tests;

public sealed class ChannelBridgeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheBackKeyStopsTheGameAndStayingRestoresItsSpeed(float scale)
    {
        using var game = new MetaGame();
        Time.Scale = scale;

        game.Press(Key.Escape);
        // The second press must neither open another dialog nor take the stopped time for the
        // speed to restore. With a scale of 0, the game was already stopped and has to stay so
        // after the player chooses to go on.
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        Assert.Single(game.Calls, "openAd(exit_game)");

        game.Tap("继续游戏");
        Assert.Equal(scale, Time.Scale);
        Assert.Empty(AppDriver.ShownTexts());

        game.Press(Key.Escape);
        game.Run(0.5f);
        game.Tap("退出");
        Assert.True(game.App.WantsToQuit);
    }

    [Theory]
    [InlineData("vivo", true)]
    [InlineData("oppo", true)]
    [InlineData("OPPO", false)]
    [InlineData("huawei", false)]
    public void OnlyTwoChannelsUseTheirOwnExitDialog(string name, bool isChannels)
    {
        using var game = new MetaGame($"\"name\": \"{name}\"");
        // Every case claims to support the exit dialog, so the name alone decides, and its case
        // counts: "OPPO" is not "oppo". The channel's dialog leaves time running, while the game's
        // own stops it.
        game.Answers["isSupportExit"] = true;

        game.Press(Key.Escape);

        Assert.Equal(isChannels, game.Calls.Contains("openExitGame()"));
        Assert.Equal(isChannels ? 1 : 0, Time.Scale);
    }

    [Fact]
    public void ANewToastStartsAgainFromTheBottom()
    {
        using var game = new MetaGame();
        var toast = VumoManager.Instance.floatText.Object;
        VumoManager.Instance.ShowFloatText("first");
        game.Run(1);
        Assert.InRange(toast.LocalPosition.Y, 250, 300);

        VumoManager.Instance.ShowFloatText("second");
        Assert.Equal(0, toast.LocalPosition.Y);
        // The first toast would have ended about 0.3 seconds into this second. The new text is
        // still there after a full second, so its time started again along with its height.
        game.Run(1);
        Assert.Equal(["second"], AppDriver.ShownTexts());
        game.Run(0.3f);
        Assert.Empty(AppDriver.ShownTexts());
    }

    [Fact]
    public void APageOpensItsWebAddressOrSaysThatItHasNone()
    {
        using var game = new MetaGame("""  "privacyPolicy": "https://example.invalid/privacy", "moreGames": "file:///bin/sh" """);

        CoreManager.Instance.OpenPrivacyPolicy();
        PayManager.Instance.OpenMoreGame();
        game.Step();

        // Only the web address is opened. The file address is treated like a missing page and
        // brings up the toast.
        Assert.Equal(["https://example.invalid/privacy"], game.OpenedLinks);
        Assert.Equal(["暂无此页面"], AppDriver.ShownTexts());
    }

    [Fact]
    public void PaymentAndLoginAnswersReachTheirCallersOnce()
    {
        using var game = new MetaGame();
        // Replaces the usual replies, so that the payment and user results come from the messages
        // posted below.
        game.Answers["orderPay"] = game.Answers["getUserInfo"] = "held back";
        var answers = new List<object>();
        PayManager.Instance.OrderPay(7, (text, number) => answers.Add((text, number)));
        SocialManager.Instance.GetUserInfo(1, (isKnown, user) => answers.Add((isKnown, user)));
        SocialManager.Instance.Login(1, isIn => answers.Add(isIn));

        // A payment message is the order number, "#" and a text. One without the mark and one for
        // an order that was not placed are both passed over, so only 7 is answered.
        foreach (var message in (string[])["garbled", "7#receipt", "8#late"])
            Messages.Post("PayManager", "PayCheckCallBack", message);
        // The flag is what follows the last "#", so a user text may contain the mark itself: here
        // it is "player#1".
        Messages.Post("SocialManager", "GetUserInfoCallBack", "player#1#true");
        game.Step();

        Assert.Equal([false, ("receipt", 7), (true, "player#1")], answers);
    }

    [Fact]
    public void TheStandInAnswersEveryQueryWithTheRightType()
    {
        using var game = new MetaGame();
        var queries =
            from part in (PlatformPart[])[new ADAndroid(), new CoreAndroid(), new PayAndroid(), new XyxAndroid()]
            from method in part.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            where method.ReturnType == typeof(string) || method.ReturnType.IsPrimitive
            select method.Invoke(part, new object?[method.GetParameters().Length]);

        Assert.All(queries, Assert.NotNull);
    }

    [Fact]
    public void ARepeatedExceptionLeavesOneCrashReport()
    {
        using var game = new MetaGame();
        // The same exception in three frames must leave one file, as Single demands, and the next
        // step still fails the test run.
        for (var frame = 0; frame < 3; frame++)
            Log.Exception(new InvalidOperationException("Wheel fell off"));

        Assert.Throws<PlayFailure>(game.Step);

        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "crash-*")));
        Assert.Contains("Wheel fell off", report);
        Assert.Contains("4f07b3e85c", report);
    }
}
