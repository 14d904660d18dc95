/*
 * Runs Barrow in a desktop window and returns the host's exit code.
 */
using Barrow;
using Barrow.Desktop;

return DesktopHost.Run(BarrowGame.Definition, args);
