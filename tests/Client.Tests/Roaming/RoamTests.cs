using Kelvoran.Harness.Roaming;

namespace Kelvoran.Client.Tests.Roaming;

/// <summary>A new player's game, handed to a random roamer from the title onwards, and started again afterwards.</summary>
public sealed class RoamTests
{
    [Fact]
    public void ARandomPlayerRoamsFromTheTitleWithoutAFaultAndKeepsTheAccount()
    {
        List<string> failures = [];
        var figures = new Roam(seed: 3, failures.Add).Run(minutes: 10);

        Assert.True(figures.IsClean, $"{figures}\n{string.Join('\n', failures)}");
        Assert.Contains(figures.Screens.Keys, screen => screen.StartsWith(Scenes.Tutorial, StringComparison.Ordinal));
        Assert.Contains(figures.Screens.Keys, screen => screen.StartsWith(Scenes.Home, StringComparison.Ordinal));
        Assert.True(figures.Taps > 100 && figures.Drags > 0 && figures.Holds > 0, $"{figures}");
    }
}
