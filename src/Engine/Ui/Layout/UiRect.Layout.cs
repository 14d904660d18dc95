namespace Barrow.Engine;

// Widths are settled before heights, as wrapped text needs. Each axis is measured from the leaves up, then arranged from the
// root down. That is cheap enough to do afresh whenever it is needed, so nothing has to be marked as changed.
public sealed partial class UiRect
{
    internal const int Across = 0;
    internal const int Upward = 1;

    /// <summary>
    /// Content that would be wider than this wraps or shrinks, to stay on the screen, unless it is in a window.
    /// </summary>
    const float WidestFit = Screen.Width - 60;

    readonly List<UiRect> shownChildren = [];
    Vector2 corner = Vector2.Zero;
    Vector2 laidSize = Vector2.Zero;
    Vector2 wanted = Vector2.Zero;

    /// <summary>From the space of <see cref="LaidBounds"/> to the screen, as last laid out.</summary>
    public Matrix3x2 ToScreen { get; private set; }

    /// <summary><see cref="Bounds"/> as last laid out.</summary>
    public Area LaidBounds => new(-Pivot * laidSize, (Vector2.One - Pivot) * laidSize);

    /// <summary>The part of the screen that it may show in, as last laid out.</summary>
    public Area Clip { get; private set; }

    /// <summary>The opacity that the canvas groups at and above it leave it, as last laid out.</summary>
    public float Alpha { get; private set; }

    internal List<UiRect> ShownChildren => shownChildren;

    internal Vector2 LaidSize => laidSize;

    internal Vector2 Wanted => wanted;

    internal bool Stretches(int axis) => !Fits(axis) && AnchorMin[axis] != AnchorMax[axis];

    internal bool Covers(Vector2 point) =>
        Clip.Contains(point) && Matrix3x2.Invert(ToScreen, out var inverse)
        && LaidBounds.Contains(Vector2.Transform(point, inverse));

    /// <summary>Lays out all that is active from this root down, and the way to <paramref name="asker"/> in any case.</summary>
    internal void LayOut(SceneObject? asker = null)
    {
        var scale = owner.Find<Canvas>()?.Scale ?? 1;
        Gather(asker);
        for (var axis = Across; axis <= Upward; axis++)
        {
            Measure(axis);
            FollowAnchors(axis, Screen.Size[axis] / scale);
        }

        Compose(Matrix3x2.CreateScale(scale), Vector2.Zero, Area.WholeScreen, 1);
    }

    /// <summary>Gives it a start, from its parent's bottom left, and a length; then arranges its children.</summary>
    internal void Place(int axis, float start, float length)
    {
        (corner[axis], laidSize[axis]) = (start, MathF.Max(0, length));
        var group = owner.Find<LayoutGroup>() is { Enabled: true } found ? found : null;
        group?.Arrange(axis);
        foreach (var child in shownChildren)
        {
            if (group is null || child.IgnoresLayout)
                child.FollowAnchors(axis, laidSize[axis]);
        }
    }

    bool Fits(int axis) => axis == Across ? FitsWidth : FitsHeight;

    UiRect Refreshed()
    {
        var root = owner;
        Canvas? outermost = null;
        for (var item = owner; item is not null; item = item.Parent)
            (root, outermost) = (item, item.Find<Canvas>() ?? outermost);
        (outermost?.Object ?? root).Rect.LayOut(owner);
        return this;
    }

    void Gather(SceneObject? asker)
    {
        shownChildren.Clear();
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (owner.Children[i] is var child && (child is { Active: true, IsDoomed: false } || asker?.IsWithin(child) == true))
            {
                shownChildren.Add(child.Rect);
                child.Rect.Gather(asker);
            }
        }
    }

    void Measure(int axis)
    {
        foreach (var child in shownChildren)
            child.Measure(axis);

        var content = Fits(axis) || Stretches(axis) ? owner.Find<IHasContentSize>()?.ContentSize(axis) ?? 0 : 0;
        if (axis == Across && owner.Parent?.Rect.ClipsChildren != true)
            content = MathF.Min(content, WidestFit);
        wanted[axis] = MathF.Max(Size[axis], content);
    }

    void FollowAnchors(int axis, float room)
    {
        var length = Fits(axis) ? wanted[axis] : (AnchorMax[axis] - AnchorMin[axis]) * room + Size[axis];
        var pivot = float.Lerp(AnchorMin[axis], AnchorMax[axis], Pivot[axis]) * room + Position[axis];
        Place(axis, pivot - Pivot[axis] * length, length);
    }

    void Compose(Matrix3x2 parentToScreen, Vector2 parentCorner, Area clip, float alpha)
    {
        var local = Matrix3x2.CreateScale(owner.LocalScale.X, owner.LocalScale.Y);
        if (owner.LocalRotation is { IsIdentity: false } turn)
        {
            var (right, up) = (turn.Rotate(Vector3.UnitX), turn.Rotate(Vector3.UnitY));
            local *= new Matrix3x2(right.X, right.Y, up.X, up.Y, 0, 0);
        }

        var origin = PosesAboutMiddle ? LaidBounds.Centre : Vector2.Zero;
        var pivot = parentCorner + corner + Pivot * laidSize + owner.LocalPosition.AsVector2();
        local.Translation = pivot + origin - Vector2.TransformNormal(origin, local);
        (ToScreen, Clip, Alpha) = (local * parentToScreen, clip, alpha * (owner.Find<CanvasGroup>()?.Alpha ?? 1));
        if (ClipsChildren)
            clip = clip.Intersect(LaidBounds.Transformed(ToScreen));
        foreach (var child in shownChildren)
            child.Compose(ToScreen, LaidBounds.Min, clip, Alpha);
    }
}

/// <summary>A component that tells its rectangle how much room it would like.</summary>
interface IHasContentSize
{
    float ContentSize(int axis);
}
