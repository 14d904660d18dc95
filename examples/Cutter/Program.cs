/*
 * Runs the cutter game in a desktop window and returns the host's exit code.
 */
using Barrow.Desktop;
using Mivo.Examples.Games.Cutter;

return DesktopHost.Run(CutterGame.Definition, args);
