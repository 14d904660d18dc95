namespace Barrow.Engine;

/// <summary>
/// A node of the scene graph. It is built asleep, and wakes with all that it holds when it joins the scene or a waking parent.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31; see <see cref="LayerMask"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }

    /// <summary>The children in order. Index it in code that runs every frame; a <c>foreach</c> allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Adds a component, which wakes at once when the object is already active in the scene.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Attach(component);
        return this;
    }

    public SceneObject With<T>(T component, out T attached) where T : Component
    {
        attached = Attach(component);
        return this;
    }

    /// <summary>Adds children, which keep their local poses.</summary>
    public SceneObject Add(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPose: false);
        return this;
    }

    /// <summary>Moves the object under another one, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Name} cannot become a child of itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings?.Remove(this);
        Parent = parent;
        if (Stage is null && parent?.Stage is { } stage)
            Join(stage);
        Siblings?.Add(this);

        StopInterpolating();
        InvalidatePose();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, parent is null ? scale : Divide(scale, parent.WorldScale));
        RefreshActivity();
    }

    /// <summary>True for the ancestor itself and for everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or at a path such as "object/button".</summary>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Name} has no child \"{path}\".");

    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first component of that type, which the object must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first component of that type on this object or under it, active or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
            match = children[i].FindInChildren<T>();
        return match;
    }

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every component of that type on this object and under it, active or not.</summary>
    public List<T> FindAllInChildren<T>() where T : class => [.. Tree().SelectMany(item => item.components).OfType<T>()];

    /// <summary>This object and all under it, parents first.</summary>
    public List<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Gather(this);
        return tree;

        void Gather(SceneObject item)
        {
            tree.Add(item);
            foreach (var child in item.children)
                Gather(child);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    List<SceneObject>? Siblings => Parent?.children ?? Stage?.Roots;
}
