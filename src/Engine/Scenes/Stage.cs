/*
 * Keeps the root objects and decides when their components are created, started, called and
 * destroyed. A change of activity passes through RefreshActivity as one batch, and Run starts the
 * queued newcomers before it walks the roster of a callback. Doom only queues, and DestroyDoomed
 * does the work; likewise NextScene only names a scene, and ChangeScene enters it.
 */
namespace Barrow.Engine;

/// <summary>An app's live objects, and the order in which their components are called.</summary>
sealed class Stage(Timeline timeline)
{
    /// <summary>
    /// Indexed by the callback's number, so a recurring callback must have a value from 0 to 3.
    /// </summary>
    readonly Roster<Component>[] recurring = [new(), new(), new(), new()];
    readonly Queue<Component> newcomers = new();
    readonly Queue<SceneObject> doomedObjects = new();
    readonly Queue<Component> doomedComponents = new();
    readonly Stack<List<Component>> spareBatches = new();

    public Timeline Timeline => timeline;

    public List<SceneObject> Roots { get; } = [];

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

    public string SceneName { get; private set; } = "";

    public string? NextScene { get; set; }

    public int SceneLoads { get; private set; }

    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Stage is not null || root.Parent is not null)
                throw new InvalidOperationException($"{root} already has its place.");

            root.Join(this);
            Roots.Add(root);
        }

        // Activity comes last because an object without a stage cannot become active.
        RefreshActivity(roots);
    }

    /// <summary>Wakes, or puts to rest, everything under the objects as one batch.</summary>
    public void RefreshActivity(ReadOnlySpan<SceneObject> items)
    {
        // Each call takes a list of its own, so a nested call cannot alter a batch that is still
        // being walked.
        var batch = spareBatches.TryPop(out var spare) ? spare : [];
        foreach (var item in items)
            item.SpreadActivity(batch);
        // All are created before any is refreshed, so one that starts running finds the rest of
        // its batch created.
        foreach (var component in batch)
            component.Create();
        foreach (var component in batch)
            component.RefreshRunning();
        batch.Clear();
        spareBatches.Push(batch);
    }

    public void Welcome(Component component) => newcomers.Enqueue(component);

    public void Enlist(Component component)
    {
        foreach (var callback in component.RecurringCallbacks)
            recurring[(int)callback].Add(component);
    }

    public void Withdraw(Component component)
    {
        foreach (var callback in component.RecurringCallbacks)
            recurring[(int)callback].Remove(component);
    }

    public void StartNewcomers()
    {
        // A component welcomed during a start is started in this same loop.
        while (newcomers.TryDequeue(out var component))
            component.StartOnce();
    }

    public void Run(Callback callback)
    {
        StartNewcomers();
        foreach (var component in recurring[(int)callback])
            component.Tell(callback);
    }

    public void Broadcast(Callback callback)
    {
        // The list is complete before the first call, so callbacks may alter the tree; IsRunning
        // is read late because an earlier call may have stopped a component.
        foreach (var component in Roots.SelectMany(root => root.FindAllInChildren<Component>()).ToList())
        {
            if (component.IsRunning)
                component.Tell(callback);
        }
    }

    public void Doom(SceneObject item) => doomedObjects.Enqueue(item);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void DestroyDoomed()
    {
        while (doomedObjects.TryDequeue(out var item))
            item.DestroyNow();
        // An object doomed during this loop waits for the next call.
        while (doomedComponents.TryDequeue(out var component))
        {
            component.DestroyNow();
            component.Object.Detach(component);
        }
    }

    public void ChangeScene()
    {
        if (NextScene is { } name)
            Enter(name);
    }

    public void DestroyEverything() => DestroyRoots(_ => true);

    void Enter(string name)
    {
        // Cleared first, so that a load requested while the new scene wakes is kept for the next
        // ChangeScene.
        NextScene = null;
        DestroyRoots(root => !root.IsPersistent);
        SceneName = name;
        SceneLoads++;
        // The spread builds every root before Add wakes the first.
        Log.Guard(() => Add([.. Scenes[name]()]));

        // A scene lays itself out when it starts, and must not be drawn before that.
        StartNewcomers();
        DestroyDoomed();
    }

    /// <summary>
    /// Walks a copy, since DestroyNow takes each root out of Roots.
    /// </summary>
    void DestroyRoots(Predicate<SceneObject> match)
    {
        // All go quiet before any is destroyed, so that each still finds what it has to let go of.
        var roots = Roots.FindAll(match);
        foreach (var root in roots)
            root.Active = false;
        foreach (var root in roots)
            root.DestroyNow();
    }
}
