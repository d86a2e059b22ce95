using Kelvoran.Harness.Faults;
using Kelvoran.Harness.Soak;

namespace Kelvoran.Client.Tests.Soak;

/// <summary>A few whole battles over a bad network: each ends in a result, or in a message and a home that works.</summary>
public sealed class FaultSoakTests
{
    [Theory]
    [InlineData(FaultKind.LostReply, SoakKind.Random, 21)]
    [InlineData(FaultKind.CutBody, SoakKind.Computer, 22)]
    [InlineData(FaultKind.HubDrop, SoakKind.Rank, 23)]
    [InlineData(FaultKind.RivalGone, SoakKind.Room, 24)]
    [InlineData(FaultKind.ServerRestart, SoakKind.Random, 25)]
    public void BattlesUnderAFaultEndInAResultOrAtAWorkingHome(FaultKind fault, SoakKind kind, int seed)
    {
        List<string> failures = [];
        var figures = new SoakBatch(failures.Add) { Kinds = [kind], Faults = [fault] }.Run(battles: 1, seed);

        Assert.True(figures.IsClean, $"{figures}\n{string.Join('\n', failures)}");
        Assert.Equal(1, figures.Faults[fault.ToString()].Battles);
    }

    // The fault strikes from home on: in the matching, the deck choice and on the way home after the result.
    [Theory]
    [InlineData(FaultKind.LostRequest, SoakKind.Random, 31)]
    [InlineData(FaultKind.ServerRestart, SoakKind.Room, 32)]
    public void FaultsOnTheWayToAndFromABattleEndAtAWorkingHome(FaultKind fault, SoakKind kind, int seed)
    {
        List<string> failures = [];
        var figures = new SoakBatch(failures.Add) { Kinds = [kind], Faults = [fault], OutsideShare = 1 }.Run(battles: 1, seed);

        Assert.True(figures.IsClean, $"{figures}\n{string.Join('\n', failures)}");
        Assert.True(figures.Faults[$"{fault} from home"].Struck > 0, $"{figures}");
    }
}
