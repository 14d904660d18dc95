namespace Barrow.Engine;

/// <summary>A window on content that is longer than itself. It coasts after a drag, or glides to a whole page.</summary>
public sealed class ScrollView : PointerTarget
{
    const float WheelStep = 180;
    const float Friction = 3.5f;
    const float GlideRate = 12;
    const float RestingSpeed = 10;

    /// <summary>The speed, in units a second, of a swipe that turns the page however short it is.</summary>
    const float FlickSpeed = 500;

    float speed;
    float? goal;
    bool isHeld;
    int? announcedPage;

    /// <summary>Raised when another page becomes the nearest to the view, and once at the start.</summary>
    public event Action<int>? PageChanged;

    /// <summary>A child whose pivot and anchors lie on the view's top edge or, when horizontal, its left edge.</summary>
    public required UiRect Content { get; set; }

    public bool IsHorizontal { get; init; }

    /// <summary>Comes to rest only on a page; each child of the content is one.</summary>
    public bool SnapsToPages { get; init; }

    /// <summary>How far it has been scrolled from the start.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.Position, Direction);
        set => Content.Position = Direction * Math.Clamp(value, 0, Range);
    }

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public float Range =>
        MathF.Max(0, (Content.Bounds.Size - Object.Rect.LaidSize)[IsHorizontal ? UiRect.Across : UiRect.Upward]);

    public int PageCount => Content.Object.Children.Count;

    /// <summary>The page nearest to the view.</summary>
    public int Page { get; private set; }

    Vector2 Direction => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    float PagePitch => MathF.Max(1, Range / Math.Max(1, PageCount - 1));

    public void GlideToPage(int page) => (goal, speed) = (Math.Clamp(page, 0, Math.Max(0, PageCount - 1)) * PagePitch, 0);

    internal void Roll(float notches)
    {
        if (SnapsToPages)
            GlideToPage(Page - Math.Sign(notches));
        else
            (goal, speed) = (Math.Clamp((goal ?? Offset) - notches * WheelStep, 0, Range), 0);
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => speed = 0;

    protected internal override void OnBeginDrag(PointerEvent pointer) => (isHeld, goal, speed) = (true, null, 0);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var rect = Object.Rect;
        var step = Vector2.Dot(rect.FromScreen(pointer.Position) - rect.FromScreen(pointer.Position - pointer.Delta), Direction);
        MoveTo(Offset + step);
        if (Time.RealDelta > 0)
            speed = float.Lerp(speed, step / Time.RealDelta, 0.4f);
    }

    protected internal override void OnEndDrag(PointerEvent pointer)
    {
        isHeld = false;
        var place = Offset / PagePitch;
        if (SnapsToPages)
            GlideToPage((int)(speed > FlickSpeed ? MathF.Ceiling(place) : speed < -FlickSpeed ? place : MathF.Round(place)));
    }

    protected override void OnCreated() => Object.Rect.ClipsChildren = true;

    protected override void OnDisabled() => (isHeld, speed) = (false, 0);

    protected override void OnFrame()
    {
        if (!isHeld)
            Coast();
        if (SnapsToPages && announcedPage != Page)
        {
            announcedPage = Page;
            PageChanged?.Invoke(Page);
        }
    }

    void Coast()
    {
        if (goal is { } end)
        {
            var hasArrived = MathF.Abs(end - Offset) < 1 || (end > Offset && Offset >= Range);
            MoveTo(hasArrived ? end : float.Lerp(end, Offset, MathF.Exp(-GlideRate * Time.RealDelta)));
            goal = hasArrived ? null : end;
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            MoveTo(Offset + speed * Time.RealDelta);
            speed *= MathF.Exp(-Friction * Time.RealDelta);
        }
        else if (Offset > 0 && Offset > Range)
        {
            // The content has shrunk.
            MoveTo(Offset);
        }
    }

    void MoveTo(float offset)
    {
        Offset = offset;
        if (SnapsToPages)
            Page = (int)MathF.Round(Offset / PagePitch);
    }
}
