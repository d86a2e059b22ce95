/*
 * Plays one client through a battle against the computer and then one against a person, comparing
 * the requests recorded by Line before and after to show that the computer takes no part in the
 * second.
 */
using Kelvoran.Client.Tests.Outgame;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Opponent;

/// <summary>The computer's seat stays connected for the run, and must not leak into later battles against people.</summary>
public sealed class AfterTheComputerTests : TwoPlayers
{
    [Fact]
    public void ABattleAgainstAPersonAfterTheComputerHasItsHeartbeatItsOpponentAndNoComputer()
    {
        Akane.Seek(MatchingType.SimulationBattle);
        Akane.ChooseDeck();
        Akane.WaitForScene(Scenes.Battle);
        Assert.Single(ComputerLoads());
        Akane.Do(() => ServerCommunication.Instance.SendSurrender());
        Akane.WaitForResult();
        Akane.GoHomeFromResult();
        // Counted once the first battle is over, so that only heartbeats sent from here on can
        // raise it.
        var beats = Line.Queries("HeartBeat").Count;

        Akane.Meet(Sou, MatchingType.RandomBattle);
        Akane.StartBattleWith(Sou);
        Rig.Host.Run(6);
        Assert.True(Line.Queries("HeartBeat").Count > beats);
        // Still the one load from the first battle.
        Assert.Single(ComputerLoads());
        Assert.Equal("Sou", Akane.Read(() => BattleManager.Instance.battleData.EnemyName));
        Assert.Equal(("pel", "vas"), Sou.Read(() => (GameData.MatchDatas.EnemyLeftMegami, GameData.MatchDatas.EnemyRightMegami)));
    }

    private List<string> ComputerLoads() => [.. Line.Queries("LoadingComp").Where(query => query.Contains("_AI", StringComparison.Ordinal))];
}
