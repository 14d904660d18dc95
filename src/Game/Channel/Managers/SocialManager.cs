/*
 * Sends login, user information and sharing requests to the platform part, and hands the answers
 * to whoever asked. Login and GetUserInfo each keep a callback in a field of their own, which
 * OnMessage later reaches through the matching CallBack method. Share expects no answer.
 */
using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's login, user information and sharing.</summary>
public sealed class SocialManager : SceneSingleton<SocialManager, SocialBase>, IMessageReceiver
{
    Action<bool>? loginCallFun;
    Action<bool, string>? getUserInfoCallFun;

    public override void init() => mInterface ??= new SocialAndroid();

    public void Login(int type, Action<bool>? callFun)
    {
        // Stored before the call, so that an answer arriving during it is not missed.
        loginCallFun = callFun;
        mInterface.Login(type);
    }

    public void GetUserInfo(int type, Action<bool, string>? callFun)
    {
        getUserInfoCallFun = callFun;
        mInterface.GetUserInfo(type);
    }

    public void Share(Dictionary<string, string> attributes) => mInterface.Share(attributes);

    public void LoginCallBack(string result)
    {
        (var waiting, loginCallFun) = (loginCallFun, null);
        // The comparison is exact: "True" or "1" counts as false.
        waiting?.Invoke(result == "true");
    }

    /// <summary>The activity's answer: the information, which may itself hold a "#", then "#" and "true" or "false".</summary>
    public void GetUserInfoCallBack(string result)
    {
        var split = result.LastIndexOf('#');
        if (split < 0)
            return;

        (var waiting, getUserInfoCallFun) = (getUserInfoCallFun, null);
        // For "a#b#true" the callback gets (true, "a#b"); for "#false" it gets (false, "").
        waiting?.Invoke(result[(split + 1)..] == "true", result[..split]);
    }

    void IMessageReceiver.OnMessage(string method, string argument)
    {
        if (method == nameof(LoginCallBack))
            LoginCallBack(argument);
        if (method == nameof(GetUserInfoCallBack))
            GetUserInfoCallBack(argument);
    }
}
