/*
 * Hands vibration, exit, key and toast requests straight to the platform part, which init must
 * have set first and which a second init does not replace.
 */
using Vumo.Extend;

namespace Vumo;

/// <summary>The channel's odds and ends: vibration, leaving, system toasts.</summary>
public sealed class ToolManager : SceneSingleton<ToolManager, ToolBase>
{
    public override void init() => mInterface ??= new ToolAndroid();

    public void ShockPhone() => mInterface.ShockPhone();
    public void ApplicationExit() => mInterface.ApplicationExit();
    public void SetKeyEnable() => mInterface.SetKeyEnable();
    public void ShowToast(string str) => mInterface.ShowToast(str);
}
