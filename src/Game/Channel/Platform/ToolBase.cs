namespace Vumo;

/// <summary>What a platform offers for vibration, leaving and system toasts; by default, nothing.</summary>
public abstract class ToolBase : PlatformPart
{
    public virtual void ShockPhone() { }
    public virtual void ApplicationExit() { }
    public virtual void SetKeyEnable() { }
    public virtual void ShowToast(string str) { }
}

/// <summary>Passes each operation to the activity's method for it.</summary>
public sealed class ToolAndroid : ToolBase
{
    public override void ShockPhone() => Activity.CallFun("shockPhone");
    public override void ApplicationExit() => Activity.CallFun("applicationExit");
    public override void SetKeyEnable() => Activity.CallFun("setKeyEnable");
    public override void ShowToast(string str) => Activity.CallFun("showToast", str);
}
