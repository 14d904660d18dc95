/*
 * Hands the arguments to whichever discovered command they name and exits with its result.
 */
using System.CommandLine;
using Barrow.Playtest;

var root = new RootCommand("Plays the real game with an autopilot that acts only through touches.");
foreach (var command in Discovery.All<PlaytestCommand>())
    root.Add(command.Bound());
return root.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
