namespace Barrow.Engine;

/// <summary>The kit that every screen is written in. This file has the containers.</summary>
public static partial class Ui
{
    public const float Gap = 32;
    public const float Margin = 40;

    const float CardWidth = 900;
    const float CardPadding = 56;

    public static SceneObject Canvas(string name, params ReadOnlySpan<SceneObject> content) => Canvas(name, 0, content);

    public static SceneObject Canvas(string name, int sortingOrder, params ReadOnlySpan<SceneObject> content) =>
        Group(name, content).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>Nothing to see; it fills its parent.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> content) => new(name, content);

    /// <summary>A whole screen that hides what is behind it.</summary>
    public static SceneObject Page(string name, params ReadOnlySpan<SceneObject> content) =>
        Group(name, content).On(new(Color.Hex(0x4fb8ff), Color.Hex(0x5a46d8))).Blocking();

    /// <summary>Dims the screen, while its content springs in.</summary>
    public static SceneObject Backdrop(string name, params ReadOnlySpan<SceneObject> content) =>
        Dimmed(name, Group("Body", content));

    /// <summary>A card that springs in over a dimmed screen, when activated and on the trigger "Show".</summary>
    public static SceneObject Modal(string name, params ReadOnlySpan<SceneObject> content) => Dimmed(name, Card(content));

    /// <summary>A backdrop that nothing shows through, for a card that may open over another.</summary>
    public static SceneObject Curtain(string name, params ReadOnlySpan<SceneObject> content) =>
        Group(name, Group("Body", content).As(out var body)).On(Look.Curtain).Blocking().Entering(body);

    /// <summary>A column on a large plate. A <see cref="Title(string, Look)"/> that comes first straddles its top edge.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> content)
    {
        var top = content is [{ Name: nameof(Title) }, ..] ? -TitleHeight / 2.4f : CardPadding;
        return Column(content).Named("Card").Wide(CardWidth)
            .Padded(new(CardPadding, CardPadding, top, CardPadding + 20))
            .On(Look.Card.Raised(radius: 72, lip: 22) with { Gloss = 0, Outline = 8, Shadow = 18 })
            .Blocking();
    }

    /// <summary>A column on a small plate, such as a tile in a shop.</summary>
    public static SceneObject Plate(Look look, params ReadOnlySpan<SceneObject> content) =>
        Column(8, content).Named("Plate").Fitted().Padded(new(24, 24, 20, 32)).On(look.Raised(40, 12) with { Gloss = 0 });

    public static SceneObject Row(params ReadOnlySpan<SceneObject> content) => Row(Gap, content);

    public static SceneObject Row(float gap, params ReadOnlySpan<SceneObject> content) =>
        Laid("Row", new StackLayout { IsHorizontal = true, Spacing = gap }, content);

    public static SceneObject Column(params ReadOnlySpan<SceneObject> content) => Column(Gap, content);

    public static SceneObject Column(float gap, params ReadOnlySpan<SceneObject> content) =>
        Laid("Column", new StackLayout { Spacing = gap }, content);

    public static SceneObject Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<SceneObject> content) =>
        Laid("Grid", new GridLayout { Columns = columns, CellSize = cell, Spacing = new(gap) }, content);

    public static SceneObject Space(float length) => Group("Space").Sized(length);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static SceneObject Space() => Group("Space");

    /// <summary>A column that scrolls. It fills its parent unless it is given a size.</summary>
    public static SceneObject ScrollList(out SceneObject content, params ReadOnlySpan<SceneObject> rows)
    {
        content = Column(16, rows).Named("Content").Padded(new(0, 16)).Pinned(Anchor.Top).Stretched();
        return Window("ScrollList", new() { Content = content.Rect });
    }

    /// <summary>Pages of one size, side by side, to be swiped through.</summary>
    public static SceneObject Pages(Vector2 size, params ReadOnlySpan<SceneObject> pages)
    {
        var content = Grid(Math.Max(1, pages.Length), size, 0, pages).Named("Content").Pinned(Anchor.Left);
        return Window("Pages", new() { Content = content.Rect, IsHorizontal = true, SnapsToPages = true }).Sized(size.X, size.Y);
    }

    static SceneObject Window(string name, ScrollView view)
    {
        var window = Group(name, view.Content.Object).With(view);
        window.Rect.ClipsChildren = true;
        return window;
    }

    static SceneObject Dimmed(string name, SceneObject body) =>
        Group(name, body).With(new Image { Color = Palette.Shade }).Blocking().Entering(body);

    static SceneObject Laid(string name, LayoutGroup layout, ReadOnlySpan<SceneObject> content) =>
        Group(name, content).With(layout).Fitted().Stretched();
}
