using Barrow.LevelForge;

// Rewrites the level files in Assets/Resources; run it from the root of the repository.
var levels = MainLevels.All().ToList();
LevelReader.WriteAllLevels(levels);
LevelReader.WriteLevelsBonus(Json.Write(new LevelBonusJSONData { levelsBonus = [.. BonusLevels.All()] }));
Console.WriteLine($"{levels.Count} levels written");
