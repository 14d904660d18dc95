namespace Mivo.Tests;

public sealed class PayoutTests
{
    static readonly PayoutSpecification Spin = new("Spin") { IncludedPayoutItems = ["A", "B", "C"] };

    [Fact]
    public void ADeckGivesEachItemItsWeightAndCarriesOnAcrossARestart()
    {
        using var game = Started(Spin with { DrawMode = PayoutDrawMode.FixedOdds, DrawModeValue = 2 });
        for (var deck = 0; deck < 3; deck++)
        {
            var before = Draw(game, 3);
            game.Relaunch();
            Assert.Equal("AABBBBBB", string.Concat((before + Draw(game, 5)).Order()));
        }
    }

    [Fact]
    public void AFullRandomDrawIgnoresTheWeightsAndReachesBothEndsOfEachRange()
    {
        using var game = Started(Spin with { MaxItemsPerDraw = 2 });

        var calls = Enumerable.Range(0, 400).Select(_ => game.Economy.DrawPayout("Spin")).ToList();

        var results = calls.SelectMany(call => call).ToLookup(result => result.PayoutName);
        Assert.Equal([1, 2], calls.Select(call => call.Count).Distinct().Order());
        Assert.Equal([9, 10, 11], results["A"].Select(result => result.Amount).Distinct().Order());
        Assert.All("ABC", name => Assert.InRange(results[$"{name}"].Count(), 160, 240));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(80)]
    public void TargetedDrawsAverageOutAtTheTarget(int target)
    {
        using var game = Started(Spin with { DrawMode = PayoutDrawMode.TargetedValue, DrawModeValue = target });

        var average = Enumerable.Range(0, 200).SelectMany(_ => game.Economy.DrawPayout("Spin")).Average(result => result.Amount);

        Assert.InRange(average, target - 2, target + 2);
    }

    [Fact]
    public void ScriptedDrawsComeFirstAndThoseInSequenceShareASlot()
    {
        using var game = Started(Spin with
        {
            IncludedPayoutItems = ["A"],
            ScriptedPayouts = [new(2, "B"), new(3, "C"), new(6, "C"), new(5, "B")],
        });

        Assert.Equal(["A", "BC", "A", "B", "C", "A"], Enumerable.Range(0, 6).Select(_ => Draw(game, 1)));
    }

    [Theory]
    [InlineData(PayoutDrawMode.FullRandom)]
    [InlineData(PayoutDrawMode.FixedOdds)]
    [InlineData(PayoutDrawMode.TargetedValue)]
    public void AContextAddedLaterDrawsAndUnknownNamesArePassedOver(PayoutDrawMode mode)
    {
        using var game = Started(Spin with
        {
            DrawMode = mode,
            DrawModeValue = 1,
            IncludedPayoutItems = ["Gone", "B"],
            ScriptedPayouts = [new(1, "Gone")],
        });
        App.Preferences.Set(DrawRecords.StorageKey, """{"allDrawEnteries":[]}""");
        game.Relaunch();

        Assert.Equal("BBBB", Draw(game, 4));
        Assert.Empty(game.Economy.DrawPayout("Elsewhere"));
        Assert.True(game.HasLogged("There is no payout item \"Gone\"."));
    }

    static string Draw(TestFramework game, int calls) =>
        string.Concat(Enumerable.Range(0, calls).SelectMany(_ => game.Economy.DrawPayout("Spin"))
            .Select(result => result.PayoutName));

    static TestFramework Started(PayoutSpecification spin) => TestFramework.Started(() => new()
    {
        Economy = new()
        {
            AllPayoutSpecs = [spin],
            PayoutContentItems =
            [
                new() { ItemID = 1, ItemName = "A", Weight = 1, MinAmount = 9, MaxAmount = 11, UnitValue = 1 },
                new() { ItemID = 2, ItemName = "B", Weight = 3, MinAmount = 50, MaxAmount = 50, UnitValue = 1 },
                new() { ItemID = 3, ItemName = "C", Weight = 0, MinAmount = 100, MaxAmount = 100, UnitValue = 1 },
            ],
        },
    });
}
