namespace Mivo.Tests;

public sealed class UtilityTests : IDisposable
{
    readonly AppDriver app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AShuffleCanGiveEveryOrder()
    {
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            MivoCollectionExtensions.Shuffle(letters);
            return new string(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void EveryChildIsMovedOrDestroyedAlthoughTheListChangesMeanwhile()
    {
        var source = Scene.Add(new SceneObject("Source", new SceneObject("A").At(1, 0, 0), new SceneObject("B").At(3, 2, 0)));
        var destination = Scene.Add(new SceneObject("Destination"));

        source.TransferAllChildren(destination);
        Assert.Equal((0, new Vector3(2, 1, 0)), (source.Children.Count, destination.GetGroupCenterPosition()));

        destination.DestroyAllChildrenImmediate();
        Assert.Empty(destination.Children);
    }

    [Fact]
    public void TheInstallerKnowsAClashOnlyByItsExactName()
    {
        var installer = InstallerConfiguration.DefaultConfiguration();

        Assert.True(installer.IsConflictingFolder("PlayServicesResolver"));
        Assert.False(installer.IsConflictingFolder("playservicesresolver"));
        Assert.False(installer.IsConflictingFile("PlayServicesResolver"));
    }

    [Fact]
    public void OnlyTheFirstStarterOfOutsideServicesStays()
    {
        var first = Scene.Add(new SceneObject("First").With(new GA_FB_Manager()));
        Scene.Add(new SceneObject("Second").With(new GA_FB_Manager()));
        app.Step();

        Assert.Equal(first, Assert.Single(Scene.FindAll<GA_FB_Manager>()).Object);
        Assert.True(first.IsPersistent);
    }
}
