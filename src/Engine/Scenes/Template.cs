namespace Barrow.Engine;

/// <summary>A recipe for an object. Each copy is built afresh, put in its place and only then woken.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>A sleeping copy, to be wired further.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy that keeps the recipe's own pose, relative to the parent if it has one.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Wake(build(), parent);

    /// <summary>A copy at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = build();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Wake(copy, parent);
    }

    /// <summary>An unturned copy at a place in the world.</summary>
    public SceneObject Spawn(Vector3 position, SceneObject? parent = null) => Spawn(position, Quaternion.Identity, parent);

    static SceneObject Wake(SceneObject copy, SceneObject? parent)
    {
        if (parent is null)
            return Scene.Add(copy);

        parent.Add(copy);
        return copy;
    }
}
