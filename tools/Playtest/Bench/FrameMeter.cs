using System.Diagnostics;

namespace Barrow.Playtest;

/// <summary>What one frame cost, and the scenes in which it began and ended.</summary>
readonly record struct Frame(double Milliseconds, long Bytes, string? LeftScene, string Scene);

/// <summary>Times a game's frames, but not the autopilot between them. With a window, each is drawn to the last pixel.</summary>
sealed class FrameMeter
{
    readonly Playthrough game;
    readonly GameWindow? window;
    List<Frame>? recording;
    (long Time, long Bytes, int SceneLoads, string Scene) start;

    public FrameMeter(Playthrough game, GameWindow? window = null)
    {
        (this.game, this.window) = (game, window);
        game.Stepping += Begin;
        game.Stepped += End;
    }

    /// <summary>The frames that pass during the play.</summary>
    public List<Frame> Record(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    void Begin()
    {
        // The clock is read last, so that the meter's own first steps are not counted in the first frame.
        start = (0, GC.GetAllocatedBytesForCurrentThread(), Scene.Loads, Scene.Name);
        start.Time = Stopwatch.GetTimestamp();
    }

    void End()
    {
        window?.Draw(game.App);
        window?.WaitUntilDrawn();
        recording?.Add(new(
            Stopwatch.GetElapsedTime(start.Time).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - start.Bytes,
            Scene.Loads == start.SceneLoads ? null : start.Scene,
            Scene.Name));
    }
}
