/*
 * Walks one scripted battle from start to finish and takes a picture at each stage. The table
 * plays the server's part by pushing messages, asking questions and answering requests, while the
 * player taps and the host's clock is run forward. The steps form one continuous battle, so each
 * picture depends on the state left by those before it. Where a picture must catch an animation,
 * the clock is run by a fixed time instead of being settled first.
 */
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>A battle from its opening banners to its end: the mulligan, the board on both turns and the time limit.</summary>
public sealed class BattleFlowTour : ScreenTour
{
    /// <summary>
    /// Serves both as the limit dealt to the battle and as the bound given to the waits for its
    /// clock.
    /// </summary>
    private const float TimeLimit = 60;
    private const float AttackCutInTime = 0.9f;
    private const float HitTime = 1.25f;
    private const float CutInTime = 0.6f;
    private const float TimeUpGlance = 0.4f;

    protected override void Walk()
    {
        var table = Own(new ScriptedBattle());
        var player = Subject = table.Player;
        table.Deal(seconds: TimeLimit);
        Banner("GameStart", 1.5f, "battle-start");
        Banner("PlayerSeq", 2.8f, "battle-seat");

        player.Tap("MulliganSlot2");
        player.Tap("MulliganSlot0");
        player.Host.Run(12);
        Shot("battle-mulligan");
        // The reply is set up before the tap, because tapping finish is what sends the request.
        table.Peer.Expect("SwitchInfo", reply: """{"Cards":["pel_n2","ilv_n1"]}""");
        player.Tap("mulligan_finish");
        player.Host.Run(2.5f);
        Shot("battle-mulligan-waiting");
        table.Call("GetMessage", "\"card switch\"");
        Banner("YourTurn", 0.7f, "battle-your-turn");

        table.Move(2, "Distance", "P1Aura").Move(4, "Distance", "Dust").Move(3, "P2Life", "P2Flare").Move(7, "P1Life", "P1Flare")
            .Push("8", """{"P1Vigor":2}""").Settle();
        Shot("battle-board-own");
        // The clock counts upwards, so this waits until it has passed 60 - 7.2 = 52.8 seconds.
        player.WaitUntil(() => table.Battle.timeLimitController!.currentTime > TimeLimit - 7.2f, "the last seconds", TimeLimit);
        Shot("battle-time-limit");

        // The player's attack lands: its cut-in, then the hit on the opponent's Aura.
        table.Push("3", """{"Card":"pel_n1","CurPlayer":"P1","TokenMove":[{"from":"P2Aura","to":"P2Life","count":2}]}""");
        player.Host.Run(AttackCutInTime);
        Shot("battle-attack-cut-in");
        // Runs on from the cut-in's picture, so the hit is taken 0.9 + 1.25 = 2.15 seconds after
        // the push. Settling in between would let the hit go by.
        player.Host.Run(HitTime);
        Shot("battle-hit");
        table.Settle();

        table.Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""");
        Banner("EnemyTurn", 0.7f, "battle-enemy-turn");
        player.Host.Run(15);
        Shot("battle-board-enemy");

        // An attack on the player: a card read over its question keeps the time in view, and the clock answers at last.
        table.Ask("AttackHandle", "vas_n1");
        player.Host.Run(2);
        player.Hold(player.Read(() => table.Cards.HandCards[0]), () => Shot("battle-read-under-attack"));
        // Nobody answers the question by hand. The request is expected from here on, and the wait
        // below ends when the damage selector has closed by itself.
        table.Peer.Expect("AttackHandle");
        player.WaitUntil(() => !table.Battle.Popups.isHandlingDamageSelector, "the clock's answer", TimeLimit);
        player.Host.Run(TimeUpGlance);
        Shot("battle-time-up");
        table.Settle();

        table.Push("1", """{"Card":"vas_s3","CurPlayer":"P2"}""");
        player.Host.Run(CutInTime);
        Shot("battle-cut-in");
        table.Settle();

        // Status 0 stands for a request that got no HTTP answer, which brings up the link trouble
        // banner. The battle is still open after it, so the end has to be pushed separately.
        table.Peer.Expect("Surrender", status: 0);
        player.Do(table.Link.SendSurrender);
        Banner("LinkTrouble", 0.5f, "battle-trouble");
        table.PushStartPhase("99", """{"Winner":"P1"}""");
        Banner("GameEnd", 1.5f, "battle-end");

        // Waits for the banner's node first, so the seconds count from when it is there and not
        // from the push that caused it.
        void Banner(string node, float seconds, string picture)
        {
            player.WaitFor(node);
            player.Host.Run(seconds);
            Shot(picture);
        }
    }
}
