/*
 * Builds a falling column from below and trims it at the bottom, with the game state as its
 * switch. Entering the core game starts a routine that spawns zones until the newest one's top is
 * at height zero or more, then checks again each frame. The other states stop it, and the main
 * menu also clears the column. All of this works on one queue, ordered from lowest to highest, so
 * zones must be added at its end and leave it when their objects are destroyed.
 */
namespace Mivo.Examples.Games.Cutter;

/// <summary>Keeps the column topped up with white and coloured zones in turn, while a level is being played.</summary>
public sealed class LevelSpawner : GameStateListener
{
    const float RemovalHeight = -30;

    public required Template whiteZonePrefab;
    public required Template colorZonePrefab;

    /// <summary>The lowest first.</summary>
    readonly List<ZoneMovement> zoneQueue = [];

    ZoneType nextZoneType = ZoneType.WHITE;
    Routine? spawnRoutine;

    public static LevelSpawner Instance => Sole<LevelSpawner>.Required;

    ZoneMovement? LastCreatedZone => zoneQueue is [.., var newest] ? newest : null;

    /// <summary>
    /// The size is a zone's vertical scale, half its height: 1.5 makes a zone 3 tall.
    /// </summary>
    public static float GetNextSize(ZoneType type) => CutterGameController.Instance is var game && type == ZoneType.COLOR
        ? Rng.Range(game.MinColorZoneSize, game.MaxColorZoneSize)
        : Rng.Range(game.MinWhiteZoneSize, game.MaxWhiteZoneSize);

    public ZoneType GetNextZone()
    {
        var type = nextZoneType;
        nextZoneType = type == ZoneType.WHITE ? ZoneType.COLOR : ZoneType.WHITE;
        return type;
    }

    /// <summary>
    /// Does nothing while a routine is held, so two never fill the same queue; StopSpawning must
    /// empty the field before another can start.
    /// </summary>
    public void StartSpawning() => spawnRoutine ??= Run(KeepSpawning());

    public void StopSpawning()
    {
        spawnRoutine?.Stop();
        spawnRoutine = null;
    }

    public void ClearLevel()
    {
        zoneQueue.ForEach(zone => zone.Object.Destroy());
        zoneQueue.Clear();
    }

    /// <summary>Puts one more zone on top, and gives its size.</summary>
    public float Spawn()
    {
        var type = GetNextZone();
        var size = GetNextSize(type);
        // Positions are tops, so a zone of size 1.5 on a top at 4 gets its own top at 7 and fills
        // 4 to 7.
        var top = LastCreatedZone is { } below ? below.Object.Position + Vector3.UnitY * 2 * size : Vector3.UnitY * size;
        var template = type == ZoneType.COLOR ? colorZonePrefab : whiteZonePrefab;
        var zone = template.Spawn(top).Scaled(1, size, 1).Get<ZoneMovement>();
        // The new zone takes over the gap still to be closed below it, or it would fall more
        // slowly than its neighbour and part from it. This must precede the Add, after which the
        // last zone is the new one itself.
        zone.AddOffset(LastCreatedZone?.GetOffset() ?? 0);
        zoneQueue.Add(zone);
        return size;
    }

    /// <summary>Takes a cut zone out of the column; those above it close the gap.</summary>
    public void DestroyZone(SceneObject cutZone)
    {
        var cut = cutZone.Get<ZoneMovement>();
        // The cut zone must still be queued here, as its place tells which zones are above.
        foreach (var above in zoneQueue.SkipWhile(zone => zone != cut).Skip(1))
            above.AddOffset(cut.Height);
        zoneQueue.Remove(cut);
        CutterGameController.Instance.OnSuccessfulCut();
        cutZone.Destroy();
    }

    protected override void OnCreated() => Sole<LevelSpawner>.ClaimOrDestroy(this);

    protected override void OnStateChanged(GameState state)
    {
        if (state == GameState.CoreGame)
            StartSpawning();
        else
            StopSpawning();

        if (state == GameState.MainMenu)
            ClearLevel();
    }

    protected override void OnFrame()
    {
        // At most one zone goes per frame; one 3 tall goes once its position is below -33.
        if (zoneQueue is [var lowest, ..] && lowest.Object.Position.Y + lowest.Height < RemovalHeight)
        {
            zoneQueue.RemoveAt(0);
            lowest.Object.Destroy();
        }
    }

    IEnumerable<Wait> KeepSpawning()
    {
        Spawn();
        while (true)
        {
            yield return Wait.EndOfFrame;
            while (LastCreatedZone is not { Object.Position.Y: >= 0 })
                Spawn();
            yield return Wait.NextFrame;
        }
    }
}
