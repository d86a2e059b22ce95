/*
 * Plays battles in a client whose own rules engine answers the calls that would otherwise go to
 * the battle server. SwitchOn turns the engine on, registers the offline player and sends a deck,
 * and it has to run before the table deals. After that a PointerPlayer acts for the person while
 * the host's clock is moved on by hand, and engine and client state are read through the table's
 * player and compared. Other tests turn the switch on later, or not at all, to see what single
 * commands answer then.
 */
using Kelvoran.Harness;
using Kelvoran.Rules;
using EnginePhase = Kelvoran.Rules.State.Phase;

namespace Kelvoran.Client.Tests.Opponent;

/// <summary>The offline rules engine, switched on as nothing in the game does, answering the client's battle paths.</summary>
public sealed class OfflineEngineTests : IDisposable
{
    private static readonly List<string> Deck =
        ["pel_n1", "pel_n2", "pel_n3", "pel_n4", "pel_n5", "ilv_n1", "ilv_n2", "pel_s1", "pel_s2", "ilv_s1"];

    /// <summary>
    /// The turn number at which the long battle stops, and also the number of moves that the
    /// pointer must exceed.
    /// </summary>
    private const int Turns = 6;

    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    [Fact]
    public void TheEngineDealsTheHandAnswersTheMovesAndPlaysTheComputersTurn()
    {
        var engine = SwitchOn();
        table.Deal(hand: "vas_n1 vas_n2 vas_n3");
        var own = table.Player.Read(() => engine.GetPlayerByConnectionID(ServerCommunication.OfflinePlayer)!);
        Assert.Equal("DummyAIBattle", table.Player.Read(() => engine.GetGameStartInfo(ServerCommunication.OfflinePlayer)!.BattleId));
        // The scripted deal names vas cards, which Deck does not hold, so equal hands mean that
        // the client shows the engine's cards and not the script's.
        Assert.Equal(table.Player.Read(() => engine.GetGameStartInfo(ServerCommunication.OfflinePlayer)!.HandCards),
            table.Player.Read(() => table.Battle.MulliganCards));

        table.Player.Tap("mulligan_finish");
        table.Player.WaitUntil(() => table.Battle.bAfterMulliganFinish, "the end of the mulligan");
        Assert.False(table.Player.Read(() => own.isWaitingForCardSwitch));

        // The player plays cards, steps in, answers and ends its turns by pointer; the engine's computer plays the others.
        var side = new PointerPlayer(table.Player, new Random(1));
        // A battle that is decided before turn 6 ends the loop as well.
        while (table.Player.Read(() => engine.battleData.TurnNumber) < Turns && !table.Player.Read(() => engine.battleData.IsOver))
        {
            // A stuck battle would loop for ever, so the host's clock sets the limit and the
            // message lists the state needed to find what is waiting.
            Assert.True(table.Host.Now < 600, $"The battle stands still at {table.Host.Now}: {table.Player.Read(() => $"{table.Battle.CurrentPhase} {table.Battle.IsAtRest} {table.Battle.CanEndTurn} {TurnEndBtnController.Instance.bMyturn} {table.Battle._GameFlowEventList.Count} {table.Battle.RunningStep?._GameFlowPhase} {ServerCommunication.Instance.IsConnecting} {engine.phase} {engine.battleData.TurnOwner}")}");
            // Act returns false when there is nothing to do, and only then does time move on here.
            if (!side.Act()) table.Host.Run(0.5f);
        }
        Assert.True(side.Moves > Turns, $"Only {side.Moves} moves.");

        // The board shows what the engine holds.
        table.Player.WaitUntil(() => table.Battle.IsAtRest, "the board to rest");
        Assert.Equal(table.Player.Read(() => (engine.battleData.FinalDistance, own.Aura, own.Opponent.Aura)),
            table.Player.Read(() => (table.Data.FinalDistance, table.Data.Player.Aura, table.Data.Enemy.Aura)));
        // Assert.All passes on an empty list, so this line has to come first.
        Assert.NotEmpty(table.Peer.Acknowledged);
        Assert.All(table.Peer.Acknowledged, body => Assert.Contains("\"CollectionId\":null", body));
    }

    [Fact]
    public void TheComputerSeatCannotEndThePersonsMainPhase()
    {
        var engine = SwitchOn();
        table.Deal(hand: "vas_n1 vas_n2 vas_n3");
        var own = table.Player.Read(() => engine.GetPlayerByConnectionID(ServerCommunication.OfflinePlayer)!);
        table.Player.Tap("mulligan_finish");
        var side = new PointerPlayer(table.Player, new Random(1));
        // Whoever begins, the loop plays on until the engine itself is in the main phase of the
        // person's turn.
        while (!table.Player.Read(() => engine.phase == EnginePhase.Main && own.OwnsTurn))
        {
            Assert.True(table.Host.Now < 120, "The person's turn does not come.");
            if (!side.Act()) table.Host.Run(0.5f);
        }

        // Starts empty, so that the "-1" below can come only from the callback.
        var answer = "";
        table.Player.Do(() => ServerCommunication.Instance.SendAITurnEnd(code => answer = code));
        table.Host.Run(1);
        // The refusal must also leave the phase and the owner of the turn as they were.
        Assert.Equal(("-1", EnginePhase.Main, true), (answer, table.Player.Read(() => engine.phase), table.Player.Read(() => own.OwnsTurn)));
    }

    [Fact]
    public void TheEnginesDamageChoiceTakesTheAnsweredDamageOffTheList()
    {
        table.Deal().KeepHand().Ask("AttackHandle", "vas_n1").Player.WaitFor("DamageSelector");
        // Switched on only once the scripted question is open, so the deal and the attack come
        // from the script and the answer alone meets the engine.
        table.Player.Do(() => ServerCommunication.Instance.isSimulationBattle = true);
        table.Answer("DamageSelector", "Life").Host.Run(1);
        Assert.Equal((0, true), table.Player.Read(() => (table.Data._DamageCardHandleList.Count, table.Data._DamageCardHandleComp)));
    }

    [Fact]
    public void ABasicActionThatTheEngineRefusesIsReportedAsRefused()
    {
        // Before the engine has dealt there is no main phase, so nothing may be paid.
        table.Deal().KeepHand();
        var answer = "";
        table.Player.Do(() =>
        {
            // The switch is set without registering a player or sending a deck, which SwitchOn
            // would do.
            ServerCommunication.Instance.isSimulationBattle = true;
            ServerCommunication.Instance.SendBaseAction(BasicAction.Forward, "pel_n1", code => answer = code);
        });
        table.Host.Run(1);
        Assert.Equal("-1", answer);
    }

    [Fact]
    public void WhileTheEngineIsOffItsOwnCommandsDoNothingAtAll()
    {
        table.Deal().KeepHand();
        var answers = new List<string>();
        // Read in the same call as the four commands, before any time passes, so even a connection
        // opened briefly would be counted.
        var connecting = table.Player.Read(() =>
        {
            var link = ServerCommunication.Instance;
            link.SendPlayCard("pel_n1", answers.Add);
            link.SendEnhancementPay(1, 0, answers.Add);
            link.SendSelectEffectFunction([0], answers.Add);
            link.SendSelectCardMoveTo(["pel_n1"], answers.Add);
            return link.IsConnecting;
        });
        // Gives a late callback time to arrive before the answers are counted.
        table.Host.Run(2);
        Assert.Equal((0, 0), (connecting, answers.Count));
    }

    /// <summary>The battle server still takes the deck, the mulligan and the acknowledgements beside the engine.</summary>
    private DummyServerCommunication SwitchOn()
    {
        // Accepts whatever request arrives with an empty object, so requests that still go to the
        // server do not hold up the battle.
        table.Peer.Improvise = _ => ("{}", 200);
        var engine = table.Player.Read(() =>
        {
            var link = ServerCommunication.Instance;
            link.isSimulationBattle = true;
            link.OfflineInstance.RegisterSimulationBattle(ServerCommunication.OfflinePlayer);
            link.SendSaveDeck(Deck);
            return link.OfflineInstance;
        });
        // Lets the deck request be answered before the caller deals.
        table.Host.Run(1);
        return engine;
    }
}
