/*
 * Assembles the level editor's scene: a steep camera, the level's root, a cursor and a canvas of
 * buttons. One layout object is the state in common: it holds the factories for level parts, sits
 * on the Level object, and is handed to both the editor master and the pointer. Build makes
 * layout, master and cursor before the list, because the components and button handlers there
 * refer to them.
 */
namespace Barrow.Game.Content;

/// <summary>The developers' level editor, which looks down on one level.</summary>
public static class EditorScene
{
    /// <summary>
    /// The ball is 2.6 across and tops out near 5.1, which the markers' pick box of 2.6 by 5 by 2.6
    /// follows; change them together.
    /// </summary>
    static readonly Mesh Pin = Meshes.Model(b => b.Cone(new(0, 3.5f, 0), Vector3.Zero, 1.2f).Sphere(new(0, 3.8f, 0), 1.3f));

    public static IEnumerable<SceneObject> Build()
    {
        var layout = new LevelLayout
        {
            templates = Templates.ForTracks,
            itemPrefabs = LevelEditorMaster.IsBonus ? Templates.BonusItems() : Templates.MainItems(),
            buttonPrefab = Templates.FloorButton,
            markerPrefab = new(() => Pickable(Marker(Paints.Azure), new(2.6f, 5, 2.6f))),
            guyPrefab = new(() => Pickable(new("Start", Models.Stickman()), new(3, 6, 3))),
            endPrefab = new(() => Pickable(Models.FinishLine(), new(Meshes.RoadWidth, 1, 3))),
        };
        var master = new LevelEditorMaster { layout = layout };
        var cursor = Marker(Paints.Red).Hidden();
        return
        [
            .. LevelWorld.Surroundings(new() { minXYZOffset = new(0, 62, -14), minRot = new(58, 0, 0) }),
            new SceneObject("Level").With(layout),
            cursor,
            new SceneObject("LevelEditor")
                .With(master, new BrickColorManager { brickColors = [.. Skins.Bricks.Select(skin => skin.brickMaterial)] }),
            Ui.Canvas("EditorCanvas",
                Ui.Group("WorkArea").Blocking().With(new EditorPointer { layout = layout, cursor = cursor }),
                Ui.IconButton(Icons.Back, master.GoToGame).Named("BackButton").Pinned(Anchor.TopLeft, Ui.Margin, -Ui.Margin),
                Ui.Text(out master.title, size: TypeScale.Large).Pinned(Anchor.Top, 0, -72),
                Ui.IconButton(Icons.Save, master.Save, Look.Primary).Named("SaveButton")
                    .Pinned(Anchor.TopRight, -Ui.Margin, -Ui.Margin),
                Ui.Bubble("Click a thing, then drag it.\nDrag elsewhere to look around.").Pinned(Anchor.Bottom, 0, Ui.Margin)),
        ];
    }

    static SceneObject Marker(Color color) => Models.Shape("Marker", Pin, new(color) { Glow = 0.4f });

    /// <summary>
    /// Lifts the box by half its height so that it stands on the model's origin: a height of 5
    /// gives a centre at 2.5 and a span from 0 to 5.
    /// </summary>
    static SceneObject Pickable(SceneObject model, Vector3 size) =>
        model.With(new BoxCollider(size) { Centre = new(0, size.Y / 2, 0) });
}
