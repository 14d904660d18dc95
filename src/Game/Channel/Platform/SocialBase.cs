namespace Vumo;

/// <summary>What a platform offers for login and sharing; by default, nothing.</summary>
public abstract class SocialBase : PlatformPart
{
    public virtual void Login(int type) { }
    public virtual void GetUserInfo(int type) { }
    public virtual void Share(Dictionary<string, string> attributes) { }
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class SocialAndroid : SocialBase
{
    public override void Login(int type) => Activity.CallFun("login", type);
    public override void GetUserInfo(int type) => Activity.CallFun("getUserInfo", type);
    public override void Share(Dictionary<string, string> attributes) => Activity.CallFun("share", attributes);
}
