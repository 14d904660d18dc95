namespace Mivo;

/// <summary>A page of the debug panel.</summary>
public interface ITabPage
{
    /// <summary>Called once, when the framework has started, whether the page is shown or not.</summary>
    void Init();

    void OnClosed();
}

/// <summary>What the panel's own pages have in common.</summary>
public abstract class TabPage : Component, ITabPage
{
    public virtual void Init() { }

    public void OnClosed() => Log.Info($"{Object.Name} Closed");
}

/// <summary>The page that is kept for remote configuration. It shows nothing of its own.</summary>
public sealed class RemotePageElement : TabPage;
