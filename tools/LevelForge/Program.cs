using Barrow.LevelForge;

// Rewrites the level files and lists the main levels; run it from the root of the repository.
Forge.WriteTo("Assets/Resources");
foreach (var (number, name, track) in MainLevels.Designs())
    Console.WriteLine($"{number,2}  {name,-20} {track.Length,5:F0} units {track.Audit.Haul,4:F0} bricks");
