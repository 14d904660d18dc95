/*
 * Places random scenery beside a level. Both spawners take positions from RandomPlace and draw a
 * scale for each copy, from ranges that their constructors set. Buildings stay where they are put
 * and take the current theme's material, so the theme must be selected before they are spawned.
 * Clouds are remembered with a speed, and OnFrame moves them.
 */
namespace Barrow.Game;

/// <summary>Scatters a row of background objects along +z, as its own children.</summary>
public abstract class ScenerySpawner : Component
{
    public float minY, maxY, minScale, maxScale;
    public float minXOffset = -50, maxXOffset = 50;
    public float minZOffset = 50, maxZOffset = 150;

    /// <summary>
    /// The height comes from minY and maxY, and spawnPos.Y is not used. The random z step is
    /// multiplied by the index: item 0 sits at spawnPos.Z, and with the default range item 10 lands
    /// 500 to 1500 beyond it, so neighbours are not evenly spaced.
    /// </summary>
    protected Vector3 RandomPlace(Vector3 spawnPos, int index) => new(
        spawnPos.X + Rng.Range(minXOffset, maxXOffset),
        Rng.Range(minY, maxY),
        spawnPos.Z + index * Rng.Range(minZOffset, maxZOffset));
}

/// <summary>Makes the two rows of buildings beside a straight level.</summary>
public sealed class BuildingSpawner : ScenerySpawner
{
    public int buildingsPerRow = 30;
    public required Template buildingPrefab;

    public BuildingSpawner() => (minY, maxY, minScale, maxScale) = (-200, -300, 10, 30);

    public void SpawnBuildings()
    {
        StartSpawningAt(new(-120, -250, -10));
        StartSpawningAt(new(-320, -250, -10));
    }

    public void StartSpawningAt(Vector3 spawnPos)
    {
        for (var i = 0; i < buildingsPerRow; i++)
        {
            var building = buildingPrefab.Spawn(RandomPlace(spawnPos, i), Object);
            // Drawn once and used for both x and z.
            var width = Rng.Range(minScale, maxScale);
            building.Scaled(width, building.LocalScale.Y, width);
            if (ThemeManager.Instance.CurrentTheme is { } theme)
                building.Get<MeshRenderer>().Material = theme.buildings;
        }
    }
}

/// <summary>Makes the clouds of a straight level, and keeps them drifting.</summary>
public sealed class CloudSpawner : ScenerySpawner
{
    public float minSpeed = 1, maxSpeed = 5;
    public int cloudNumber = 50;
    public required Template[] cloudsPrefab;

    (SceneObject Cloud, float Speed)[] clouds = [];

    public CloudSpawner() => (minY, maxY, minScale, maxScale) = (-300, 100, 1, 3);

    public void SpawnClouds() => StartSpawningAt(new(-160, -250, -200));

    public void StartSpawningAt(Vector3 spawnPos)
    {
        // A new array replaces the old one, so clouds from an earlier call stay in the scene but
        // no longer drift.
        clouds = new (SceneObject, float)[cloudNumber];
        for (var i = 0; i < cloudNumber; i++)
        {
            var place = RandomPlace(spawnPos, i);
            var cloud = Rng.Pick(cloudsPrefab).Spawn(place, Object).Scaled(Rng.Range(minScale, maxScale));
            clouds[i] = (cloud, Rng.Range(minSpeed, maxSpeed));
        }
    }

    protected override void OnFrame()
    {
        // Speeds are in units per second; before the first spawn the array is empty and nothing
        // happens.
        foreach (var (cloud, speed) in clouds)
            cloud.Position += cloud.Forward * (speed * Time.Delta);
    }
}
