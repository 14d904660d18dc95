/*
 * Builds one inert copy of a template for each element of a level and attaches an editor that
 * takes over the element's record. Collect later finds the editors by their type among the
 * children and asks each for a new record, so what is saved is what stands under this object at
 * that moment. ElementOf leads from any part that was hit back to the child that stands for the
 * whole element.
 */
namespace Barrow.Game;

/// <summary>Lays a level out as editor objects, the children of its own, and collects them into a record again.</summary>
public sealed class LevelLayout : Component
{
    public required TrackTemplates templates;
    public required IReadOnlyDictionary<int, Template> itemPrefabs;
    public required Template buttonPrefab, markerPrefab, guyPrefab, endPrefab;

    /// <summary>
    /// Kept for the values that no editor object holds, such as the theme, which Collect copies
    /// from here.
    /// </summary>
    LevelJSON level = new();

    /// <summary>
    /// Meant to be called once: nothing clears earlier elements, and Collect would gather both
    /// sets.
    /// </summary>
    public void LayOut(LevelJSON record)
    {
        level = record;
        var theme = ThemeManager.Instance.ShowTheme(level.theme);
        foreach (var ground in level.grounds ?? [])
            Add(templates.groundPrefab, new GroundControllerEditor()).Init(ground);
        foreach (var coin in level.coins ?? [])
            Add(templates.coinPrefab, new CoinEditor()).Init(coin);
        foreach (var brick in level.bricks ?? [])
            Add(templates.brickPrefab, new BrickColorEditor()).Init(brick);
        foreach (var saw in level.obastacles ?? [])
            Add(templates.sawPrefab, new ObstacleEditor()).Init(saw);
        foreach (var curve in level.curves ?? [])
            Add(markerPrefab, new CurvyRoadEditor { direction = curve.d }).Init(curve);
        foreach (var platform in level.platforms ?? [])
        {
            // The button and the target become children of the layout, not of the platform, so
            // each can be picked and moved by itself.
            var editor = new PlatformEditor { button = Add(buttonPrefab), target = Add(markerPrefab) };
            Add(templates.platformPrefab, editor).Init(platform);
        }

        foreach (var item in level.items ?? [])
        {
            // A code without a template is shown as a brick, yet it is still collected as an item,
            // since the editor's type decides that.
            var editor = Add(itemPrefabs.GetValueOrDefault(item.t, templates.brickPrefab), new GameItemEditor());
            editor.Init(item, item.t);
            theme.Dress(editor.Object, item.t);
        }

        Add(endPrefab, new LevelEndEditor()).Init(level.end ?? new());
        // A level without a guy gets none, and Collect then writes null, whereas an end is added
        // in either case.
        if (level.guy is { } guy)
            Add(guyPrefab, new GuyEditor()).Init(guy);
    }

    /// <summary>A new record: the one that was laid out is shared with the running game.</summary>
    public LevelJSON Collect() => new()
    {
        level = level.level,
        theme = level.theme,
        hitsForFever = level.hitsForFever,
        grounds = Records((GroundControllerEditor ground) => ground.GetJsonData()),
        coins = Records((CoinEditor coin) => coin.GetJsonData()),
        bricks = Records((BrickColorEditor brick) => brick.GetJsonData()),
        obastacles = Records((ObstacleEditor saw) => saw.GetJsonData()),
        curves = Records((CurvyRoadEditor curve) => curve.GetJsonData()),
        platforms = Records((PlatformEditor platform) => platform.GetJsonData()),
        items = Records((GameItemEditor item) => item.GetJsonData()),
        end = Object.FindInChildren<LevelEndEditor>()?.GetJsonData(),
        guy = Object.FindInChildren<GuyEditor>()?.GetJsonData(),
    };

    /// <summary>The editor object that this is, or is a part of.</summary>
    public SceneObject? ElementOf(SceneObject? part) => part is null || part.Parent == Object ? part : ElementOf(part.Parent);

    TRecord[] Records<TEditor, TRecord>(Func<TEditor, TRecord> write) where TEditor : ElementEditor =>
        [.. Object.FindAllInChildren<TEditor>().Select(write)];

    /// <summary>
    /// The editor is attached after the copy's own components have been switched off, so it stays
    /// enabled and gets its frames.
    /// </summary>
    T Add<T>(Template template, T editor) where T : ElementEditor => Add(template).Attach(editor);

    /// <summary>A copy that can be seen and picked, and does nothing.</summary>
    SceneObject Add(Template template)
    {
        var copy = template.Build();
        // Colliders stay on for the pointer's ray to hit. The &= can only switch off, so a part
        // that the template disabled stays disabled.
        foreach (var component in copy.FindAllInChildren<Component>())
            component.Enabled &= component is MeshRenderer or Collider;
        Object.Add(copy);
        return copy;
    }
}
