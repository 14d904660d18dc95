/*
 * Adds scene graph helpers to the extension class, most of which walk the direct children of a
 * scene object. Those that move or destroy children work on a snapshot of the list.
 */
namespace Mivo;

public static partial class MivoExtensions
{
    public static bool IsPointerOverUIObject() => UiPointer.IsOverUi;

    public static bool HasParameter(this Animator animator, string paramName, AnimatorParameter paramType) =>
        animator.KindOf(paramName) == paramType;

    /// <summary>
    /// Averages the children's positions; the group's own position does not count.
    /// </summary>
    public static Vector3 GetGroupCenterPosition(this SceneObject group) =>
        group.Children.Aggregate(Vector3.Zero, (sum, child) => sum + child.Position) / group.Children.Count;

    /// <summary>Where the bounds cross, the lower one wins.</summary>
    public static Vector3 Clip(this Vector3 v, Vector3 minClip, Vector3 maxClip) => Vector3.Max(Vector3.Min(v, maxClip), minClip);

    /// <summary>
    /// ToList comes first because SetParent can change source.Children during the walk.
    /// </summary>
    public static void TransferAllChildren(this SceneObject source, SceneObject destination) =>
        source.Children.ToList().ForEach(child => child.SetParent(destination));

    public static void DestroyAllChildren(this SceneObject parent) => parent.Children.ToList().ForEach(child => child.Destroy());

    public static void DestroyAllChildrenImmediate(this SceneObject parent) =>
        parent.Children.ToList().ForEach(child => child.DestroyNow());

    /// <summary>
    /// Gives at most one T for each child, and OfType drops the children where Find returned null.
    /// </summary>
    public static List<T> GetAllChildren<T>(this SceneObject parent) where T : class =>
        [.. parent.Children.Select(child => child.Find<T>()).OfType<T>()];

    public static Texture ToTexture(this Color color, int width, int height) => Texture.Paint(width, height, (_, _) => color);
}
