/*
 * Checks that a hand-built profile reaches the booted game through its settings and stored data,
 * and that drawing profiles over consecutive seeds deals out the errands evenly.
 */
namespace Tenon.Tests;

public sealed class MonkeyProfileTests
{
    private static readonly DateTimeOffset Wednesday = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    private static readonly MonkeyProfile Sample = new(
        Level: 60, Jigsaw: 1, SideLevelsWon: 0, Coins: 0, Props: 0, Hero: 0, Lives: 1, HasInterstitials: false, IsTester: false,
        HasLevelJump: false, Start: Wednesday, EndlessBest: 0, Favourite: null, StreakRung: 1,
        KeepsCloudCopy: false);

    [Fact]
    public void AProfileStartsWithTheLivesThatItWasGiven()
    {
        // Settings and start time go in with the installation, and Store must come before Boot,
        // because the game reads its saved state while booting.
        using var installation = new Installation(seed: 1, Sample.ToSettings(), Sample.Start);
        Sample.Store();
        installation.App.Boot();

        Assert.Equal(1, EnergyManager.Instance.Hearts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-30)]
    [InlineData(502_011)]
    public void AnyRunsInARowAsManyAsTheCycleGoOnEveryErrandOnce(int first)
    {
        // OfType drops the seeds that draw no errand. Comparing the sorted rest with the enum's
        // values fails on a missing errand as well as on a repeated one.
        var errands = Enumerable.Range(first, MonkeyProfile.ErrandCycle)
            .Select(seed => MonkeyProfile.Draw(new Chance(seed), seed).Errand).OfType<MonkeyErrand>().ToList();

        Assert.Equal(Enum.GetValues<MonkeyErrand>().Order(), errands.Order());
    }
}
