namespace Barrow.Engine;

/// <summary>Lets a tree of objects be written as one expression. Poses are local.</summary>
public static class SceneBuilding
{
    public static SceneObject At(this SceneObject item, float x, float y, float z = 0) => item.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject item, Vector3 position)
    {
        item.LocalPosition = position;
        return item;
    }

    public static SceneObject Turned(this SceneObject item, float x, float y, float z)
    {
        item.LocalRotation = Rotations.Euler(x, y, z);
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float scale) => item.Scaled(scale, scale, scale);

    public static SceneObject Scaled(this SceneObject item, float x, float y, float z)
    {
        item.LocalScale = new(x, y, z);
        return item;
    }

    public static SceneObject Named(this SceneObject item, string name)
    {
        item.Name = name;
        return item;
    }

    public static SceneObject Tagged(this SceneObject item, string tag)
    {
        item.Tag = tag;
        return item;
    }

    /// <summary>Puts the object and all under it on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject item, int layer)
    {
        item.Layer = layer;
        for (var i = 0; i < item.Children.Count; i++)
            item.Children[i].OnLayer(layer);
        return item;
    }

    public static SceneObject Hidden(this SceneObject item)
    {
        item.Active = false;
        return item;
    }

    /// <summary>Names an object in the middle of an expression, so that a component can be wired to it.</summary>
    public static SceneObject As(this SceneObject item, out SceneObject name) => name = item;
}
