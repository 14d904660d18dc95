namespace Vumo.Extend;

/// <summary>Searches up and down the scene graph.</summary>
public static class Sys
{
    /// <summary>A direct child of that name or, failing that, the first one further down.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name) =>
        parent.FindChild(name)
        ?? parent.Children.Select(child => FindChild(child, name)).FirstOrDefault(match => match is not null);

    public static T? FindParent<T>(SceneObject item) where T : class => item.Parent?.FindInParents<T>();
}
