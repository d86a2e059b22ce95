/*
 * Plays batches of seeded battles between bots through RulesBatch, which is given Assert.Fail to
 * report to, and checks the figures that come back. A last test shows that BoardAudit can tell a
 * damaged board.
 */
using Kelvoran.Harness.Bots;

namespace Kelvoran.Rules.Tests;

public sealed class BatchTests
{
    [Fact]
    public void SensibleBotsPlayEveryCardAndNoDazozuDominates()
    {
        var figures = new RulesBatch(Duel.LoadTables(), Assert.Fail).Run(2000, seed: 1);
        Assert.Equal(2000, figures.Finished);
        Assert.Empty(figures.CardsNeverPlayed);
        Assert.Equal(5, figures.WinRate.Count(rate => rate.Value is > 0.4 and < 0.6));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void RandomMovesBreakNothingAndASeedRepeats(bool fullRules, bool computer)
    {
        var batch = new RulesBatch(Duel.LoadTables(), Assert.Fail)
        {
            Whim = 1,
            FullRules = fullRules,
            AgainstComputer = computer,
        };
        var figures = batch.Run(200, seed: 7);
        Assert.Equal(200, figures.Finished);
        // The same batch object runs again with seed 7, so a run must carry nothing over that
        // changes the next.
        Assert.Equal(figures.PairWinRate, batch.Run(200, seed: 7).PairWinRate);
    }

    [Fact]
    public void TheAuditNoticesAStrayTokenAndADoubledCard()
    {
        var duel = new Duel("pel_n1");
        var audit = new BoardAudit(duel.Board);
        duel.Board.Dust++;
        Assert.Contains("tokens", audit.Violation());
        // The stray Dust is still on the board, so the doubled card has to be named in spite of
        // it.
        duel.Me.Cards(Area.You_Played).Add(duel.Card(duel.Me, "pel_n1"));
        Assert.Contains("two zones", audit.Violation());
    }
}
