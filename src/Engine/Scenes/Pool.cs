namespace Barrow.Engine;

/// <summary>Reuses copies of templates within a scene. A copy comes back enabled again, but otherwise as it was left.</summary>
public static class Pool
{
    /// <summary>A copy with the template's own pose, relative to the parent if it has one.</summary>
    public static SceneObject Take(Template template, SceneObject? parent = null)
    {
        if (Reclaim(template, parent) is not { } copy)
            return Register(template, template.Spawn(parent));

        copy.Active = true;
        return copy;
    }

    /// <summary>A copy at a place in the world.</summary>
    public static SceneObject Take(Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (Reclaim(template, parent) is not { } copy)
            return Register(template, template.Spawn(position, rotation, parent));

        (copy.Position, copy.Rotation, copy.Active) = (position, rotation, true);
        return copy;
    }

    /// <summary>Takes a copy back. An object that the pool did not hand out is destroyed.</summary>
    public static void Return(SceneObject item)
    {
        if (item.Find<Ticket>() is not { } ticket)
        {
            item.Destroy();
        }
        else if (!ticket.IsShelved && !item.IsDoomed)
        {
            ticket.IsShelved = true;
            item.Active = false;
            item.SetParent(null, keepWorldPose: false);
            ShelfOf(ticket.Template).Spares.Push(ticket);
        }
    }

    static SceneObject Register(Template template, SceneObject copy) => copy.With(new Ticket(template));

    static SceneObject? Reclaim(Template template, SceneObject? parent)
    {
        var shelf = ShelfOf(template);
        while (shelf.Spares.TryPop(out var ticket))
        {
            if (ticket.Object is not { IsDoomed: false } copy)
                continue;

            ticket.IsShelved = false;
            copy.SetParent(parent, keepWorldPose: false);
            (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = shelf.Pose;
            return copy;
        }

        return null;
    }

    static Shelf ShelfOf(Template template)
    {
        var store = App.State<Store>();
        if (store.SceneLoads != Scene.Loads)
        {
            store.SceneLoads = Scene.Loads;
            store.Shelves.Clear();
        }

        return store.Shelves.TryGetValue(template, out var shelf) ? shelf : store.Shelves[template] = new(template.Build());
    }

    sealed class Ticket(Template template) : Component
    {
        public Template Template => template;

        public bool IsShelved { get; set; }
    }

    sealed class Shelf(SceneObject sample)
    {
        public (Vector3, Quaternion, Vector3) Pose { get; } = (sample.LocalPosition, sample.LocalRotation, sample.LocalScale);

        public Stack<Ticket> Spares { get; } = new();
    }

    sealed class Store
    {
        public readonly Dictionary<Template, Shelf> Shelves = [];
        public int SceneLoads;
    }
}
