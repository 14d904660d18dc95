using Barrow.LevelForge;

// Rewrites the level files in Assets/Resources; run it from the root of the repository.
var levels = MainLevels.All().ToList();
LevelReader.WriteAllLevels(levels);
Console.WriteLine($"{levels.Count} levels written");
