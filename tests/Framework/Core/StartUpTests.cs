namespace Mivo.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_started_event_comes_once_and_at_once_for_latecomers()
    {
        using var game = new TestFramework().Wake();
        var (manager, early, late) = (game.Manager, 0, 0);
        manager.SubscribeToMivoSDKStartedEvent(() => early++);

        game.Start();
        manager.SubscribeToMivoSDKStartedEvent(() => late++);
        Assert.Equal((1, 1), (early, late));

        Scene.Load(Scene.Name);
        game.Run(1);
        Assert.Equal((1, 1), (early, late));
        Assert.Same(manager, Assert.Single(Scene.FindAll<MivoGameManager>()));
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
    }
}
