namespace Barrow.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>True when it is awake, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>A persistent object at the top of the scene survives scene loads.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Stage? Stage { get; private set; }

    /// <summary>Lets a routine notice a deactivation, however short.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Destroys the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        App.Current.Stage.Doom(this);
    }

    public void DestroyAfter(float seconds) => App.Current.Scheduler.Start(new TimedCall(this, seconds, Destroy));

    internal void Join(Stage stage)
    {
        Stage = stage;
        StopInterpolating();
        foreach (var child in children)
            child.Join(stage);
    }

    internal bool ShouldBeActive => Active && Stage is not null && !IsDestroyed && Parent?.IsActiveInScene != false;

    /// <summary>Passes a change of activity down the tree and lists the components that it affects.</summary>
    internal void SpreadActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;

        IsActiveInScene = !IsActiveInScene;
        if (IsActiveInScene)
            StopInterpolating();
        else
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>
    /// Destroys the object and all under it at once. Prefer <see cref="Destroy"/> while others may be using it.
    /// </summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var tree = Tree();
        Active = false;
        foreach (var item in tree)
        {
            for (var i = 0; i < item.components.Count; i++)
                item.components[i].DestroyNow();
            item.IsDoomed = item.IsDestroyed = true;
        }

        Siblings?.Remove(this);
    }

    void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
            Stage!.RefreshActivity([this]);
    }
}
