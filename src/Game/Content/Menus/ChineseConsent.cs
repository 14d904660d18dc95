/*
 * Supplies the Chinese texts that GameContent.SetUp hands to the framework's setup as its consent
 * wording. The object is made once and the same one is returned at each read.
 */
using Mivo;

namespace Barrow.Game.Content;

/// <summary>The framework's consent pages in the language of the game's own labels.</summary>
static class ChineseConsent
{
    /// <summary>
    /// Entries made with new pair a heading with a body; the others are single labels or messages.
    /// Several make promises to the player, such as that choices can be changed in the settings, so
    /// they must change along with what the game does.
    /// </summary>
    public static ConsentWording Wording { get; } = new()
    {
        Welcome = new("隐私设置", "是否允许我们了解你的游玩情况，并展示更适合你的广告？你可以随时更改选择。"),
        Analytics = new("数据分析", "用关卡、时长和购买记录来改进游戏。"),
        Advertising = new("个性化广告", "用广告标识符来展示你感兴趣的广告。"),
        Partners = new("谁会收到这些数据？", "Mivo 及其数据分析服务商和广告平台"),
        Reconsider = new("确定吗？", "无论是否同意，游戏内容都一样。你的同意能帮助我们把游戏做得更好。"),
        Request = new("获取我的数据", "请留下联系方式，我们会把你的数据副本发送给你。"),
        Delete = new("删除我的数据", "我们将删除所保存的你的数据，删除后无法恢复。"),
        Requested = new("正在提交", "正在为你提交获取数据副本的申请。"),
        DeleteRequested = new("正在提交", "正在为你提交删除数据的申请。"),
        NotShared = new("选择已保存", "你没有同意全部选项，可以随时在设置中更改。"),
        NotSent = "未发送：游戏尚未登录。请先保存你的选择，联网后再试。",
        AcceptAll = "全部同意",
        Choices = "逐项选择",
        MyData = "我的数据",
        Services = "游戏服务",
        Save = "保存",
        Sure = "确定",
        Back = "返回",
        Send = "发送",
        Done = "知道了",
        Email = "电子邮箱",
        Phone = "手机号码",
        Identifier = "玩家编号（选填）",
    };
}
