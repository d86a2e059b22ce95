/*
 * Checks that TableAudit, which describes a battle once from a client and once from the server,
 * gives equal text for a client at rest and different text once either the client's state or its
 * screen is altered. Two pointer players bring a real battle to that point first.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Soak;

/// <summary>The soak's comparison of a client with the server sees a difference in the state and on the screen.</summary>
public sealed class TableAuditTests : IDisposable
{
    private readonly GameRig rig = new(seed: 7);

    [Fact]
    public void AClientAtRestAgreesWithTheServerUntilItsStateOrItsCountersDiffer()
    {
        var (akane, sou) = (rig.LogIn("Akane"), rig.LogIn("Sou"));
        akane.Meet(sou, MatchingType.RoomBattle);
        akane.StartBattleWith(sou);
        var sides = new[] { akane, sou }.Select(player => new PointerPlayer(player, new Random(7))).ToArray();
        var mover = akane;
        // Both sides act until one is past the mulligan, may end its turn and is at rest;
        // comparing mid-move could show a passing difference.
        rig.Host.RunUntil(() =>
        {
            foreach (var side in sides) side.Act();
            mover = sides.Select(side => side.World).FirstOrDefault(player =>
                player.Read(() => BattleManager.Instance is { bAfterMulliganFinish: true, CanEndTurn: true, IsAtRest: true }));
            return mover is not null;
        }, atMostSeconds: 120);
        Assert.NotNull(mover);
        // The counters on screen trail the state, so they get time to catch up.
        rig.Host.Run(BattleSight.CounterLag);
        Assert.Equal(Truth(mover), TableAudit.Seen(mover));

        var life = mover.Read(() => BattleManager.Instance.battleData.Player.Life);
        // Changes the shown aura counter alone, not the battle data.
        mover.Do(() => BattleManager.Instance.PlayerToken.Aura.Show(0));
        Assert.Contains($"own {life}/0/", TableAudit.Seen(mover));
        // Now the client's data changes, while the server's account must not.
        mover.Do(() => BattleManager.Instance.battleData.Enemy.Life = 40);
        Assert.Contains("life 40", TableAudit.Seen(mover));
        Assert.DoesNotContain("life 40", Truth(mover));
    }

    public void Dispose() => rig.Dispose();

    private string? Truth(HeadlessWorld player) =>
        TableAudit.Truth(rig.Server, player.Read(() => ServerCommunication.Instance.CertificationToken));
}
