/*
 * Checks when MivoDispatcher runs the callbacks handed to it and how it reports pauses and the
 * quit. The constructor puts the dispatcher into the scene, so the frames that AppDriver steps
 * through drive it. What the callbacks and events add to the heard list, in order, is the result.
 */
namespace Mivo.Tests;

public sealed class DispatcherTests : IDisposable
{
    readonly AppDriver game = new();
    readonly MivoDispatcher dispatcher = new();
    readonly List<string> heard = [];

    public DispatcherTests() => Scene.Add(new SceneObject("Mivo").With(dispatcher));

    public void Dispose() => game.Dispose();

    [Fact]
    public void CallbacksRunOnceInALaterFrameInOrderEvenWhenOneFails()
    {
        // Stops game time, so the callback that waits on scaled time never comes due, while the
        // other delay runs on real time.
        Time.Scale = 0;
        dispatcher.AddMainThreadCallback(() => heard.Add("game time"), delay: 0.5f, useScaledTime: true);
        dispatcher.AddMainThreadCallback(() => heard.Add("real time"), delay: 0.5f);
        dispatcher.AddMainThreadCallback(() => heard.Add("first"));
        dispatcher.AddMainThreadCallback(() => throw new InvalidOperationException("broken"));
        dispatcher.AddMainThreadCallback(() => dispatcher.AddMainThreadCallback(() => heard.Add("nested")));
        dispatcher.AddMainThreadCallback(() => heard.Add("last"));

        game.Step();
        Assert.Empty(heard);
        // Callbacks wait for the second frame. The one that throws is logged and does not keep
        // "last" from running, and the nested one waits for a later frame.
        game.Step();
        Assert.Equal(["first", "last"], heard);
        game.Run(1);
        Assert.Equal(["first", "last", "nested", "real time"], heard);
        Assert.Single(game.Log, entry => entry.Message == "[MIVO-PLATFORM] Error: broken");
    }

    [Fact]
    public void EachChangeBetweenForegroundAndBackgroundIsToldOnce()
    {
        dispatcher.PauseStatusChanged += isPaused => heard.Add($"paused {isPaused}");
        dispatcher.ApplicationQuitting += () => heard.Add("quit");
        game.Step();
        Array.ForEach([false, true, false], game.App.SetFocus);
        game.App.Dispose();

        // The game starts in the foreground, so no "paused False" comes first. It quits from the
        // background, so no further pause precedes "quit".
        Assert.Equal(["paused True", "paused False", "paused True", "quit"], heard);
    }
}
