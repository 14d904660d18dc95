/*
 * Lists, as data, the levels that are composed from ready-made stretches. Each entry gives a name,
 * the hazard that fills what a stretch leaves open, and the stretches in the order they are
 * driven. The static usings let hazards and stretch methods be written bare; the methods become
 * Stretch delegates, which run only when a level is laid. MainLevels picks an entry by index and
 * calls its Compose, which puts a supply of bricks in front, sometimes adds a key, adds supplies
 * where bricks run short, and ends with a finale. MainLevels then checks the finished track and
 * throws if it breaks a rule.
 */
using static Barrow.LevelForge.Hazard;
using static Barrow.LevelForge.Stretches;

namespace Barrow.LevelForge;

/// <summary>The levels from the tenth on. After it they come in rounds of five, from a breather to a trial.</summary>
static class Recipes
{
    /// <summary>
    /// Position matters as much as content. Index 0 is level 10, after nine lessons, and the level
    /// number seeds the random choices and picks theme, key and finale, so inserting or moving an
    /// entry changes each level whose number shifts. Heat divides the index by the array's length,
    /// so appending also makes later entries milder, unless clamped. With 51 entries, index 1 gets
    /// 0.1 + 0.02 - 0.3, clamped to 0, and index 50 gets 0.1 + 0.78 + 0.15, clamped to 1. Added
    /// stretches must still keep the run within 45 seconds, or 1125 units.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("School's out", Wall, Slalom, Leap, Left, Sweeper, Drawbridge, Gate, Chasm),

        new("Gold rush", Post, CoinDance, Roundabout, Crossroads, Leap, CoinRiver, Sidestep, Chasm, CoinRiver),
        new("Sawmill", Saw, Watchdog, Chasm, Pendulums, Sweeper, Gate, Potholes),
        new("Island hopping", Post, Islands, Right, Sidestep, Hopscotch, Left, Roundabout),
        new("Brickworks", Wall, Staircase, Potholes, Greed, Vault, Sidestep),
        new("Rooftops", SawCube, Up, Slalom, Chasm, Up, Roundabout, Down, Leap),

        new("Sunday drive", Post, LeftRight, Avenue, RightLeft, CoinRiver, Sidestep, Chasm),
        new("Powder keg", Bomb, Orchard, Chasm, Minefield, OverOrRound),
        new("Harbour", Wall, Drawbridge, Left, Landfall, Lifts, Right, Gate),
        new("Tightrope", Post, Catwalk, Roundabout, Causeway, TwinPlanks, Stagger, Sidestep),
        new("Carpenter's bench", Saw, Jaws, Right, Slalom, Vault, Sweepers),

        new("Trampolines", Wall, Leap, OverOrRound, Hopscotch, Vault, CoinDance),
        new("Hedge maze", Wall, Needle, Left, Pocket, Right, Slalom, Chasm, Gate),
        new("Broken highway", SawCube, Potholes, Landfall, Stagger, Sidestep, Abyss),
        new("Guard dogs", Saw, Watchdog, GuardedButton, SlidingDoor, Pendulums, Chasm, Gate),
        new("Switchbacks", Post, Right, Slalom, Chasm, Left, Ledge, Right, Chasm, Needle, Left, Leap),

        new("Sky garden", Post, Up, CoinRiver, Orchard, Up, Crossroads, Down, Gate),
        new("Fool's gold", Bomb, Greed, TwinPlanks, Pocket, GuardedButton, Chasm, Watchdog),
        new("Ring road", SawCube, Left, Staircase, Chasm, Right, Sweepers, LeftRight, Roundabout),
        new("Stepping stones", Wall, Islands, Sidestep, Stagger, Vault),
        new("Grinder", SawCube, Slalom, Jaws, Up, Pendulums, Chasm, Down, Gate),

        new("Long bridge", Post, Avenue, Abyss, Roundabout, CoinDance, Catwalk, Potholes, Sidestep),
        new("Bomb alley", Bomb, Avenue, Right, Chasm, Minefield, Vault, Left, Greed),
        new("Clockwork", Saw, SlidingDoor, Lifts, Sweepers, Drawbridge, Sidestep),
        new("Serpent", Post, LeftRight, Causeway, Slalom, Chasm, RightLeft, Roundabout),
        new("Obstacle course", Wall, Medley, Hopscotch, Watchdog, Landfall, Needle),

        new("Victory lap", Wall, CoinDance, Left, Leap, Crossroads, Right, OverOrRound, Gate, Chasm, Roundabout, CoinRiver),
        new("High wire", SawCube, Up, Catwalk, Roundabout, Stagger, Down, Slalom),
        new("Pincushion", Post, Orchard, Needle, Chasm, Staircase, Pocket, Landfall),
        new("Canal district", Bomb, Right, GuardedButton, Islands, Left, Landfall, Drawbridge),
        new("Teeth", Saw, Pendulums, Chasm, Vault, Jaws, Ledge, Slalom, Sweeper),

        new("Kangaroo", Bomb, Hopscotch, Left, OverOrRound, Leap, Vault, CoinRiver),
        new("Fortress", Wall, Drawbridge, Gate, Up, Staircase, Down, Slalom, Chasm, Vault),
        new("Coast road", Post, Ledge, Right, TwinPlanks, Left, Causeway, Greed, Chasm, Slalom),
        new("Demolition", Bomb, Minefield, Potholes, Slalom, Landfall, Roundabout, Vault),
        new("Roller coaster", SawCube, Up, Sidestep, Down, LeftRight, Hopscotch, Up, Needle, Down, Vault),

        new("Treasury", Saw, Crossroads, CoinDance, Pocket, SlidingDoor, Abyss, Sidestep, Greed, CoinRiver),
        new("Crooked mile", Wall, RightLeft, Slalom, Stagger, Left, Chasm, Staircase),
        new("Assembly line", SawCube, Avenue, Chasm, Sweepers, Lifts, Orchard, Jaws),
        new("Archipelago", Post, Islands, Sidestep, Left, Hopscotch, Landfall, Right, Chasm, Roundabout),
        new("Gauntlet", Bomb, Medley, Chasm, Pendulums, Vault, Minefield),

        new("Cloud nine", Post, Up, Chevrons, Up, Roundabout, Up, CoinRiver, Down, Leap, OverOrRound),
        new("Razor's edge", Saw, Catwalk, Slalom, Right, TwinPlanks, Watchdog, Sweeper, Chasm, Jaws),
        new("Toll road", Wall, GuardedButton, Chasm, Greed, Potholes, Needle, Landfall, Slalom),
        new("Whirlwind", SawCube, Slalom, Left, Right, Chasm, Vault, Left, Pendulums, Potholes, Right, Gate),
        new("No man's land", Bomb, Orchard, Stagger, Minefield, Sweepers, Landfall),

        new("Home stretch", Wall, Avenue, RightLeft, CoinRiver, Leap, Roundabout, Crossroads, Chasm, Sidestep),
        new("Skyscrapers", Post, Up, Slalom, Up, Causeway, Sidestep, Down, Vault, Landfall),
        new("Buzz", Saw, Sweepers, Left, Needle, Islands, Jaws, Pendulums),
        new("Last orders", SawCube, Staircase, Hopscotch, Chasm, TwinPlanks, Slalom, Landfall),
        new("Grand tour", Wall, Medley, Right, Chasm, Up, Watchdog, Down, Left, Minefield, Vault),
    ];
}
