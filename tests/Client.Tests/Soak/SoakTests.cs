using Kelvoran.Harness.Soak;

namespace Kelvoran.Client.Tests.Soak;

/// <summary>A few whole battles of each kind, by pointer from home to the result and back, checked against the server.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(SoakKind.Random, 11)]
    [InlineData(SoakKind.Rank, 12)]
    [InlineData(SoakKind.Room, 13)]
    [InlineData(SoakKind.Computer, 14)]
    public void BattlesOfEachKindEndCleanly(SoakKind kind, int seed)
    {
        List<string> failures = [];
        var figures = new SoakBatch(failures.Add) { Kinds = [kind] }
            .Run(battles: 2, seed);

        Assert.True(figures.IsClean, $"{figures}\n{string.Join('\n', failures)}");
        Assert.Equal(2, figures.Finished);
    }
}
