namespace Mivo;

/// <summary>The place where outside analytics and social SDKs would be started. This edition starts none.</summary>
public sealed class GA_FB_Manager : Component
{
    public void InitFacebook() { }

    public void InitGameAnalytics() { }

    protected override void OnCreated()
    {
        if (App.IsEditor)
            return;
        if (Object.Parent is not null)
            throw new InvalidOperationException($"{Object.Name} has to sit at the root level of its scene.");

        Sole<GA_FB_Manager>.ClaimOrDestroy(this, persist: true);
    }
}
