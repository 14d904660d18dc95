namespace Vumo;

/// <summary>The side of a channel manager that talks to one platform.</summary>
public abstract class PlatformPart
{
    protected static AndroidBridge Activity => AndroidBridge.Instance;

    public virtual void init() { }
}
