using Kelvoran.Harness.Roaming;

namespace Kelvoran.Client.Tests.Roaming;

/// <summary>A game handed to a random roamer, from the title or from home, and started again afterwards.</summary>
public sealed class RoamTests
{
    [Theory]
    [InlineData(false, Scenes.Tutorial)]
    [InlineData(true, Scenes.Battle + " Result")]
    public void ARandomPlayerRoamsWithoutAFaultAndKeepsTheAccount(bool fromHome, string reached)
    {
        List<string> failures = [];
        var figures = new Roam(seed: 3, failures.Add) { FromHome = fromHome }.Run(minutes: 5);

        Assert.True(figures.IsClean, $"{figures}\n{string.Join('\n', failures)}");
        Assert.Contains(figures.Screens.Keys, screen => screen.StartsWith(reached, StringComparison.Ordinal));
        Assert.True(figures.Taps > 100 && figures.Drags > 0 && figures.Holds > 0, $"{figures}");
    }
}
