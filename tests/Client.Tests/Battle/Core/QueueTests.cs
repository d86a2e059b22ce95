/*
 * Plays whole battles against a scripted server and checks which queue steps the client shows, and
 * in what order. Each test deals through Begin, lines up the server's replies with Peer.Expect,
 * feeds in pushes, and lets time run with Settle, Host.Run or WaitUntil before it reads the
 * outcome. Replies have to be lined up before the action that sends the request. The main evidence
 * is table.Shown, the kinds of the steps begun so far, together with SendNextMessageCount, which
 * is back at 0 once the pushed messages are dealt with. Many tests push a change of
 * TatsujinDistance last: if the new value arrives, nothing before it blocked the queue.
 */
using Kelvoran.Harness;
using static Kelvoran.Client.Battle.Core.GameFlowPhase;

namespace Kelvoran.Client.Tests.Battle.Core;

/// <summary>A battle never sticks and never skips: each step is table.Shown once, in order, whatever the server does.</summary>
public sealed class QueueTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no battle, log or scripted reply
    /// carries over from one test to the next.
    /// </summary>
    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void Messages_held_over_the_mulligan_follow_its_end_in_the_order_they_came()
    {
        Begin().Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2","Modify":[{"ModItem":"TatsujinDistance","ModValue":["3"]}]}""")
            .Push("3", """{"Card":"pel_n1","CurPlayer":"P1"}""").Push("7");
        // All three messages have raised the count and none has lowered it, which shows that they
        // are held while the mulligan is open and not worked off behind it.
        Assert.Equal(3, table.Link.SendNextMessageCount);
        table.KeepHand();

        Assert.Equal(
            [ShowGameStart, ShowPlayerSeq, ShowMulligan, ShowMulliganResult, MulliganFinish, ShowTurnOwner, EnemyTurnEnd,
             ShowEnemyDamageHandleResult, EnterMainPhase, ShowTurnOwner],
            table.Shown);
        // The distance of 3 comes from the held Modify. The count back at 0 with three
        // acknowledgements shows that each held message was acknowledged once, after the hand was
        // kept.
        Assert.Equal((3, 0, 3), (table.Data.TatsujinDistance, table.Link.SendNextMessageCount, table.Peer.Acknowledged.Count));
    }

    [Fact]
    public void Kinds_that_no_message_names_run_and_end()
    {
        Begin().KeepHand();
        // The kinds queued below lead to a draw and a phase end being sent to the server, so both
        // replies must be ready before the kinds go in.
        table.Peer.Expect("DrawCard", "\"Card\":2");
        table.Peer.Expect("PhaseEnd");
        table.Player.Do(() =>
        {
            foreach (var kind in new[] { EndMainPhase, PlayCardHandling, ShowPlayerDrawCardHandle, CheckEndPhase, ProcessTurnEnd, None })
                table.Battle.AddGameEvent(kind);
        });
        table.Settle();

        // Only the last six entries are compared, since the deal and the mulligan have already put
        // their own steps into Shown.
        Assert.Equal([EndMainPhase, PlayCardHandling, ShowPlayerDrawCardHandle, CheckEndPhase, ProcessTurnEnd, None], table.Shown[^6..]);
        // None has no display of its own. It is reported as an error, but still has to end, or
        // Settle would not come to rest.
        Assert.Contains(table.Player.Log, entry => entry.Kind == LogKind.Error && entry.Message.EndsWith(":None"));
    }

    [Fact]
    public void A_step_ended_from_outside_lets_the_next_begin_and_a_second_end_drops_nothing()
    {
        Begin().KeepHand();
        table.Player.Do(() =>
        {
            // While this flag is up, a PlayCardHandling step does not end by itself, so the calls
            // to EventExecuteComp below are what ends it.
            table.Battle.isPlayCardHandling = true;
            table.Battle.AddGameEvent(PlayCardHandling);
            table.Battle.AddGameEvent(PlayCardHandling);
        });
        table.Host.Step();
        // The first call ends the running step. The second comes before the next step has begun
        // and must leave the waiting event alone.
        table.Player.Do(() =>
        {
            table.Battle.EventExecuteComp();
            table.Battle.EventExecuteComp();
        });
        table.Host.Step();
        // A running event stays in the list until it ends, so the 1 is the second event, now
        // running. Had the extra call removed it, the list would be empty and nothing would be
        // executing.
        Assert.Equal((1, true), table.Player.Read(() => (table.Battle._GameFlowEventList.Count, table.Battle.EventExecuting)));

        // With the flag down the second step can end by itself, which Settle needs in order to
        // finish.
        table.Player.Do(() => table.Battle.isPlayCardHandling = false);
        table.Settle();
        Assert.Equal([PlayCardHandling, PlayCardHandling], table.Shown[^2..]);
    }

    [Fact]
    public void A_rebuild_on_the_opponents_turn_and_a_discard_for_the_other_seat_end_at_once()
    {
        Begin(seat: 2).KeepHand();
        // The player sits in seat 2, so P1 is the rival, and neither the rebuild nor the discard
        // asks anything of this client. The distance change behind them gets its turn only if both
        // steps end without an answer.
        table.PushStartPhase("7").Push("15", """{"CurPlayer":"P1"}""").Modify("TatsujinDistance 5").Settle();
        Assert.Equal((5, Phase.EnemyTurn), (table.Data.TatsujinDistance, table.Battle.CurrentPhase));
        // A panel that was never created and one that exists but is hidden both pass.
        Assert.False(table.Player.Find("RebuildDeck")?.ActiveInHierarchy ?? false);
        Assert.Contains(table.Player.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains("rebuild"));
    }

    [Fact]
    public void A_refused_or_lost_answer_is_put_again_until_the_server_takes_it()
    {
        Begin(seat: 2);
        // Two ways to lose the answer to the mulligan: status 0 stands for no reply at all, and
        // the second reply is not JSON. The battle goes on only if the choice is sent again after
        // both.
        table.Peer.Expect("SwitchInfo", status: 0);
        table.Peer.Expect("SwitchInfo", reply: "<html>");
        table.KeepHand();

        table.Push("2", """
            {"Trigger":"AttackHandle","CurPlayer":"P2","Parameters":["vas_n1"],
             "Modify":[{"ModItem":"AD","ModValue":["1"]},{"ModItem":"LD","ModValue":["1"]}]}
            """);
        // Life is sent as DmgType 0 and refused with 409, so the same question must accept a
        // second choice. Aura, sent as DmgType 1, is then taken.
        table.Peer.Expect("AttackHandle", "\"DmgType\":\"0\"", status: 409);
        table.Peer.Expect("AttackHandle", "\"DmgType\":\"1\"");
        table.Host.Run(2);
        table.Answer("DamageSelector", "Life").Host.Run(2);
        // The refusal must also release the connection marker; the player can then choose again.
        Assert.Equal(0, table.Link.IsConnecting);
        table.Answer("DamageSelector", "Aura").Settle();

        table.Peer.Expect("DrawCard", status: 500);
        table.Peer.Expect("DrawCard", "\"Card\":2");
        table.Push("5", """{"NextTurnType":"Start","NextTurnPlayer":"P2"}""").Player.Do(table.Battle.TurnStartDrawCard);
        table.Modify("TatsujinDistance 5").Settle();
        // The draw was requested twice, with a 500 first, yet its step appears once: the repeat
        // happens inside the running step and does not queue another.
        Assert.Equal((5, 1), (table.Data.TatsujinDistance, table.Shown.Count(kind => kind == ShowPlayerDrawCardHandle)));
    }

    [Fact]
    public void A_mulligan_whose_reply_was_lost_ends_once_the_server_has_gone_on()
    {
        Begin();
        // Status 0 leaves open whether the server took the choice. The 409 to the repeated request
        // fits a server that had already taken it, so the client must not wait for a normal
        // acceptance.
        table.Peer.Expect("SwitchInfo", status: 0);
        table.Peer.Expect("SwitchInfo", status: 409);
        table.Player.Tap("mulligan_finish");
        table.Host.Run(0.5f);
        table.Call("GetMessage", "\"card switch\"").Push("7");
        table.Settle();

        Assert.True(table.Battle.bAfterMulliganFinish);
        // Skip(3) passes over ShowGameStart, ShowPlayerSeq and ShowMulligan, the steps that come
        // before the choice.
        Assert.Equal([ShowMulliganResult, MulliganFinish, ShowTurnOwner], table.Shown.Skip(3).Take(3));
        Assert.Equal(0, table.Link.SendNextMessageCount);
    }

    [Fact]
    public void A_mulligan_whose_reply_was_lost_ends_when_the_server_refuses_it_again_while_the_rival_still_chooses()
    {
        Begin();
        table.Peer.Expect("SwitchInfo", status: 0);
        table.Peer.Expect("SwitchInfo", status: 409);
        table.Player.Tap("mulligan_finish");
        // No push arrives in this test, so within these ten seconds the 409 alone has to end the
        // mulligan, without the trouble dialog coming up.
        table.Host.Run(10);

        Assert.Contains(ShowMulliganResult, table.Shown);
        Assert.Null(table.Player.Reach("TroubleRetry"));
        Assert.Equal(0, table.Link.IsConnecting);
    }

    [Fact]
    public void When_the_server_stays_away_the_player_is_told_and_can_try_again_or_leave()
    {
        Begin().KeepHand();
        // Three lost replies in a row use up the client's own attempts, and only then does the
        // dialog appear. A retry by the player starts a new round: 503, 0 and 0 are again three
        // failures before the dialog returns.
        for (var i = 0; i < 3; i++) table.Peer.Expect("TurnEnd", status: 0);
        table.Ask("TurnEnd").Player.WaitFor("TroubleRetry");
        Assert.Equal(0, table.Link.IsConnecting);

        table.Peer.Expect("TurnEnd", status: 503);
        table.Peer.Expect("TurnEnd", status: 0);
        table.Peer.Expect("TurnEnd", status: 0);
        table.Player.Tap("TroubleRetry");
        table.Player.WaitFor("TroubleLeave");

        table.Peer.Expect("Surrender");
        table.Player.Tap("TroubleLeave");
        table.Player.WaitUntil(() => BattleManager.Existing is null, "the way home");
    }

    [Fact]
    public void The_result_is_shown_once_however_often_it_is_announced()
    {
        Begin().KeepHand().Push("99", """{"Winner":"P1"}""");
        table.Player.WaitUntil(() => table.Battle.IsOver, "the result");
        // The first result named P1. These later ones name P2 and come by different routes, so
        // bWin staying true shows that the first announcement stands.
        table.PushStartPhase("99", """{"Winner":"P2"}""").Push("99", """{"Winner":"P2"}""");
        table.Call("GetBattleResult", """{"Rank":1}""");
        table.Player.WaitFor("Result");
        table.Host.Run(5);

        Assert.True(table.Battle.bWin);
        Assert.Equal(1, table.Shown.Count(kind => kind == ShowResult));
        Assert.Single(table.Player.Log, entry => entry.Message.StartsWith("ShowLoading:"));
        // Messages that arrive after the end are still worked off, so the count does not stay
        // raised.
        Assert.Equal(0, table.Link.SendNextMessageCount);
    }

    private ScriptedBattle Begin(int seat = 1) => table.Deal(seat);
}
