/*
 * Drives the computer's seat by handing hub calls directly to its handler, and checks its
 * requests, its hand and its turns. The constructor ends the player's mulligan and seats the
 * computer as P2 with three hand cards and three super cards, the state from which each test
 * starts. Trigger builds on Push, which wraps a payload as a game message, and Call delivers it.
 * Expected requests are registered on table.Peer before the push that causes them; the battle then
 * settles or waits until none is unused before the results are read.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Opponent;

/// <summary>The computer's seat against a scripted server: what it sends when it is asked, and what it keeps of its hand.</summary>
public sealed partial class ComputerSeatTests : IDisposable
{
    private readonly ScriptedBattle table = new();
    /// <summary>
    /// Numbers the pushes, giving each its own MessageId: ai1, ai2 and so on.
    /// </summary>
    private int messages;

    public ComputerSeatTests()
    {
        table.Deal().KeepHand();
        // The seat answers its start info with SwitchInfo, so the reply must be ready beforehand.
        // An empty Cards list leaves the dealt hand as it is, and the short run lets the exchange
        // finish before a test begins.
        table.Peer.Expect("SwitchInfo", "_AI", """{"Cards":[]}""");
        Call("GetGameStartInfo", """{"PlayerSeq":2,"HandCards":["pel_n1","ilv_n1","ilv_n3"],"SuperCards":["pel_s2","ilv_s2","ilv_s3"]}""");
        table.Host.Run(1.5f);
    }

    private PlayerBattleData Hand => table.Data.AIData;

    public void Dispose() => table.Dispose();

    [Fact]
    public void ItsIdentityIsTheLoginTokenWithANumberThatStaysForTheRunAndNeverReachesTheLog()
    {
        var (first, second) = table.Player.Read(() => (ServerCommunication.Instance.AICertificationToken,
            ServerCommunication.Instance.AICertificationToken));
        // Two reads must agree, as a number drawn anew at each read would give the computer a
        // second identity.
        Assert.Equal(first, second);
        var number = int.Parse(Assert.Single(Identity().Matches(first)).Groups[1].Value);
        Assert.InRange(number, 1, 99998);
        // Searching for the login token covers the computer's identity too, since that begins with
        // it.
        Assert.DoesNotContain(table.Player.Log, entry => entry.ToString().Contains(Sandbox.Token, StringComparison.Ordinal));
        Assert.Equal("P2", table.Battle.AISeat);
        Assert.Equal(["pel_n1", "ilv_n1", "ilv_n3"], Hand.HandCardN);
    }

    [Fact]
    public void AFoldOfSeveralCardsNamesAnotherCardEachTimeAndTakesThemFromTheHandOnlyWhenAccepted()
    {
        // Both go out at once, so either may be answered first.
        table.Peer.ExpectTogether(
            ("FoldCard", "\"Card\":\"ilv_n3\"", """{"Card":"ilv_n3"}"""),
            ("FoldCard", "\"Card\":\"ilv_n1\"", """{"Card":"ilv_n1"}"""));
        // The parameter is the number of cards to fold. The second choice must take the first into
        // account although neither has been accepted, or both requests would name ilv_n3.
        Trigger("FoldCard", "2");
        table.Settle();
        Assert.Equal(["pel_n1"], Hand.HandCardN);
        // Sorted, because the order in which the two folds are accepted is not fixed.
        Assert.Equal(["ilv_n1", "ilv_n3"], Hand.UsedCard.Where(used => used.fold).Select(used => used.card).Order());
    }

    [Fact]
    public void ARefusedFoldIsAskedAgainWithTheCardStillInHand()
    {
        // Status 409 makes it repeat the same card, which shows that the refused fold had not
        // taken ilv_n3 from the hand. Compare 422 in the next test, which makes it go on to
        // another card.
        table.Peer.Expect("FoldCard", "\"Card\":\"ilv_n3\"", status: 409);
        table.Peer.Expect("FoldCard", "\"Card\":\"ilv_n3\"", """{"Card":"ilv_n3"}""");
        Trigger("FoldCard", "1");
        table.Settle();
        Assert.Equal(["pel_n1", "ilv_n1"], Hand.HandCardN);
    }

    [Fact]
    public void AFoldThatTheRulesDoNotAllowIsMadeWithTheNextCardInstead()
    {
        // After a lost reply the computer may still think it holds a card that the server has already taken.
        table.Peer.Expect("FoldCard", "\"Card\":\"ilv_n3\"", status: 422);
        table.Peer.Expect("FoldCard", "\"Card\":\"ilv_n1\"", """{"Card":"ilv_n1"}""");
        Trigger("FoldCard", "1");
        table.Host.Run(10);
        table.Settle();
        // The card refused by the rules stays in the hand; ilv_n1, which was accepted, is the one
        // that leaves.
        Assert.Equal(["pel_n1", "ilv_n3"], Hand.HandCardN);
    }

    [Fact]
    public void AFoldIsAnsweredEvenWhenTheComputerHasLostTrackOfItsHand()
    {
        // Its draws' replies were lost: it tries a card of its deck that it has not seen go anywhere.
        table.Player.Do(Hand.HandCardN.Clear);
        // The expected text stops at the opening quote of the card, so whichever one it picks will
        // match. The deck list then shows that the pick was a card of its own.
        table.Peer.Expect("FoldCard", "\"Card\":\"", "{}");
        Trigger("FoldCard", "1");
        table.Settle();
        var folded = Assert.Single(Hand.UsedCard, used => used.fold).card;
        Assert.Contains(folded, table.Player.Read(() => table.Battle.BattleAISetting.DeckList));
    }

    [Fact]
    public void ARefusedDamageChoiceIsMadeAgainTheOtherWayUntilItIsTaken()
    {
        // Three on Aura and one on Life, with Life to spare: the computer takes it on Life first.
        table.Peer.Expect("AttackHandle", "\"DmgType\":\"0\"", status: 409);
        table.Peer.Expect("AttackHandle", "\"DmgType\":\"1\"");
        Trigger("AttackHandle", "vas_n1", from: "Hand");
        table.Host.Run(10);
        table.Settle();
        // The push set From to "Hand"; an empty From means that the pending damage was cleared
        // after the second choice was taken.
        Assert.Equal("", table.Battle.curDamageCardInfo.From);
    }

    /// <summary>
    /// A draw of 2 is not split. A deck of 5 covers it and no damage is taken; a deck of 1 does
    /// not, so no card is drawn and 2 damage is taken, on Aura as far as it reaches: Aura 1 gives 1
    /// and 1, Aura 0 gives 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "\"Card\":2,\"AuraDmg\":0,\"LifeDmg\":0")]
    [InlineData(1, 1, "\"Card\":0,\"AuraDmg\":1,\"LifeDmg\":1")]
    [InlineData(0, 0, "\"Card\":0,\"AuraDmg\":0,\"LifeDmg\":2")]
    public void AShortDrawIsTakenWhollyAsDamageOnTheAuraFirst(int deck, int aura, string sent)
    {
        table.Player.Do(() => (table.Data.Enemy.DeckCardCount, table.Data.Enemy.Aura) = (deck, aura));
        table.Peer.Expect("DrawCard", sent, deck >= 2 ? """{"Cards":["pel_n2","ilv_n2"]}""" : "{}");
        Trigger("DrawCard", "2");
        table.Settle();
        // Two drawn cards join the three in hand, and a draw taken as damage leaves three.
        Assert.Equal(deck >= 2 ? 5 : 3, Hand.HandCardN.Count);
    }

    /// <summary>
    /// An empty last column means that the computer must stay still: in a Start turn, when the next
    /// turn or the action is P1's, or on a message that does not ask for a move.
    /// </summary>
    [Theory]
    [InlineData("GetMessage", "\"card switch\"", "")]
    [InlineData("5", """{"NextTurnType":"Start","NextTurnPlayer":"P2"}""", "")]
    [InlineData("5", """{"NextTurnType":"Main","NextTurnPlayer":"P1"}""", "")]
    [InlineData("3", """{"CurPlayer":"P1"}""", "")]
    [InlineData("6", """{"CurPlayer":"P2"}""", "")]
    [InlineData("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""", "BaseAction \"Type\":0,\"Cost\":\"Vigor\"")]
    [InlineData("3", """{"CurPlayer":"P2"}""", "BaseAction \"Type\":0,\"Cost\":\"Vigor\"")]
    [InlineData("GetBattlePair", """{"Dazozu":[]}""", "SaveMegami \"Dazozu\":[\"pel\",\"ilv\"]")]
    [InlineData("GetBattlePair", """{"Dazozu":["pel","vas"]}""", "SaveMegami \"Dazozu\":[\"pel\",\"ilv\"];SaveDeck \"ilv_s3\"]")]
    public void APushSetsTheComputerGoingOnlyWhenItIsItsTurn(string what, string payload, string sent)
    {
        // Far away and with Vigor, its first move is a step in.
        // What a push sets going is sent at once, in no fixed order.
        var lines = sent.Split(';', StringSplitOptions.RemoveEmptyEntries);
        // Each part splits at its first blank into the path and a piece of the body: SaveDeck
        // "ilv_s3"] expects a SaveDeck request whose deck ends in ilv_s3.
        if (lines.Length > 0) table.Peer.ExpectTogether([.. lines.Select(line => (line.Split(' ')[0], line[(line.IndexOf(' ') + 1)..], "{}"))]);
        // Names beginning with Get are hub methods and are called as such; the numbers are types
        // of game message and need the wrapper that Push adds.
        if (what.StartsWith("Get", StringComparison.Ordinal)) Call(what, payload);
        else Push(what, payload);
        // A silent row has nothing to wait for, so the battle runs on for 8, the limit given to
        // the other rows, which leaves a wrong move time to happen.
        if (sent == "") table.Host.Run(8);
        else table.Player.WaitUntil(() => table.Peer.Unused.Count == 0, sent, 8);
    }

    [Fact]
    public void ItRecyclesItsTwoUsedAttacksAsItsFirstPlayAndThenEndsItsMainPhase()
    {
        // With Vigor 0 and ilv_n5 as its one card, the computer has nothing left to pay for a
        // basic action after that play, so PhaseEnd must follow.
        table.Player.Do(() =>
        {
            (table.Data.Distance, table.Data.Enemy.Vigor) = (3, 0);
            Hand.HandCardN.Clear();
            Hand.HandCardN.Add("ilv_n5");
            Hand.UsedCard.AddRange([new() { card = "pel_n2", fold = true }, new() { card = "ilv_n2" }, new() { card = "pel_n1" }]);
        });
        // Both attacks are named in the one request: pel_n2, which is folded, goes with 2, and
        // ilv_n2, which is not, with 1.
        table.Peer.Expect("PlayCard", "\"Card\":\"ilv_n5\",\"Paramater1\":\"2,pel_n2\",\"Paramater2\":\"1,ilv_n2\"",
            """{"CurPlayer":"P2"}""");
        table.Peer.Expect("PhaseEnd", "_AI");
        Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""");
        table.Player.WaitUntil(() => table.Peer.Unused.Count == 0, "the computer's turn", 20);

        // The two recycled cards have left the used pile, pel_n1 stays, and the played ilv_n5 is
        // added behind it.
        Assert.Equal(["pel_n1", "ilv_n5"], Hand.UsedCard.Select(used => used.card));
        Assert.Empty(Hand.HandCardN);
        Assert.True(table.Battle.bAIAfterFullpower);
    }

    /// <summary>
    /// Paying with Vigor leaves the hand whole. Paying with ilv_n3 moves it to the used pile as a
    /// folded card, which the brackets mark.
    /// </summary>
    [Theory]
    [InlineData("Vigor", "pel_n1 ilv_n1 ilv_n3", "")]
    [InlineData("ilv_n3", "pel_n1 ilv_n1", "(ilv_n3)")]
    public void ABasicActionSpendsItsVigorOrFoldsTheCardThatPaid(string cost, string hand, string used)
    {
        table.Peer.Expect("BaseAction", $"\"Type\":2,\"Cost\":\"{cost}\"", """{"MyVigor":0}""");
        // Called directly, without a push, so the test covers the spending and not the choice of
        // action.
        table.Player.Do(() => ServerCommunication.Instance.SendAIBaseAction(BasicAction.PlusAura, cost, null));
        table.Settle();
        Assert.Equal(hand, string.Join(' ', Hand.HandCardN));
        Assert.Equal(used, string.Join(' ', Hand.UsedCard.Select(card => card.fold ? $"({card.card})" : card.card)));
        Assert.Equal((0, false), (table.Data.Enemy.Vigor, table.Battle.bAIFullpower));
    }

    [Fact]
    public void ItSparesACardForAuraByTheBoardsCountOfItsHand()
    {
        // Three cards by the board, of which it knows one: enough to give that one up for Aura.
        table.Player.Do(() =>
        {
            (table.Data.Distance, table.Data.Dust, table.Data.Player.Aura) = (3, 5, 3);
            (table.Data.Enemy.Vigor, table.Data.Enemy.Aura, table.Data.Enemy.Flare) = (0, 3, 0);
            (table.Data.Enemy.HandCardCount, table.Data.Enemy.DeckCardCount) = (3, 5);
            // The known hand is cut to one card while HandCardCount stays at 3, so a decision
            // based on the list would differ from one based on the board. With Vigor 0, a card is
            // the only means of payment.
            Hand.HandCardN.Clear();
            Hand.HandCardN.Add("ilv_n5");
        });
        table.Peer.Expect("BaseAction", "\"Type\":2,\"Cost\":\"ilv_n5\"", """{"MyVigor":0}""");
        table.Peer.Expect("PhaseEnd", "_AI");
        Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""");
        table.Player.WaitUntil(() => table.Peer.Unused.Count == 0, "the computer's turn", 20);
        Assert.Equal(["ilv_n5"], Hand.UsedCard.Where(used => used.fold).Select(used => used.card));
    }

    [Fact]
    public void AnAttackRefusedWithoutAWordIsTriedOnceMoreAndThenTheTurnEnds()
    {
        // Vigor 0 rules out paying with Vigor, and pel_n1 is the attack it is expected to try at
        // distance 4.
        table.Player.Do(() =>
        {
            (table.Data.Distance, table.Data.Enemy.Vigor) = (4, 0);
            Hand.HandCardN.Remove("ilv_n1");
        });
        // Just two refusals are registered, then the end of the phase: one attempt and one repeat.
        table.Peer.Expect("PlayCard", "\"Card\":\"pel_n1\"", status: 409);
        table.Peer.Expect("PlayCard", "\"Card\":\"pel_n1\"", status: 409);
        table.Peer.Expect("PhaseEnd", "_AI");
        Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""");
        table.Player.WaitUntil(() => table.Peer.Unused.Count == 0, "the computer to give up its turn", 90);
        // Runs on after the turn was given up, leaving time for a third attempt to show itself.
        table.Host.Run(30);
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(503, false)]
    [InlineData(200, true)]
    public void TheComputersSurrenderShowsAResultOnlyWhenTheServerAcceptedIt(int status, bool isOver)
    {
        // The refusals carry an error and no Winner, so the battle must go on; the accepted reply
        // names P1, the computer's opponent.
        table.Peer.Expect("Surrender", "_AI", status == 200 ? """{"Winner":"P1"}""" : """{"error":"not now"}""", status);
        table.Player.Do(() => ServerCommunication.Instance.SendAISurrender());
        table.Settle();
        Assert.Equal(isOver, table.Battle.IsOver);
    }

    [Fact]
    public void AMessageOfAnUnknownTypeIsOnlyAcknowledged()
    {
        Push("42", "{}");
        table.Host.Run(1.5f);
        // Push raises the counter before using it, so messages still holds the number of the push
        // just made.
        Assert.Contains(table.Peer.Acknowledged, body => body.Contains($"\"MessageId\":\"ai{messages}\"", StringComparison.Ordinal));
        Assert.Contains(table.Player.Log, entry => entry.ToString().Contains("Type not Define:42", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a message of type 2 with a single parameter: Trigger("FoldCard", "2") sends
    /// Parameters ["2"]. CurPlayer is P1 although the computer sits at P2, and the seat is still
    /// expected to answer.
    /// </summary>
    private void Trigger(string trigger, string parameter, string from = "") => Push("2", JsonSerializer.Serialize(new
    {
        Trigger = trigger,
        CurPlayer = "P1",
        Parameters = new[] { parameter },
        From = from,
    }));

    /// <summary>
    /// The payload is inserted as JSON, not as a string, so it must be valid by itself. Call then
    /// puts the message in brackets, because the hub call takes its arguments as an array, and
    /// clones the element so that it does not depend on the parsed document.
    /// </summary>
    private void Push(string type, string payload) => Call("GetMainGameInfo",
        $$"""{"Type":"{{type}}","CollectionId":"c","MessageId":"ai{{++messages}}","InfoObject":{{payload}}}""");

    /// <summary>A push that reaches the computer's seat alone.</summary>
    private void Call(string method, string json) => table.Player.Do(() => ServerCommunication.Instance.AIstatusHub_OnMethodCall(
        new HubCall("BattleHub", method, JsonDocument.Parse($"[{json}]").RootElement.Clone())));

    /// <summary>
    /// The login token, then _AI and one to five digits without a leading zero. The braces of {0,4}
    /// are doubled because the pattern is an interpolated string.
    /// </summary>
    [GeneratedRegex($"^{Sandbox.Token}_AI([1-9][0-9]{{0,4}})$")]
    private static partial Regex Identity();
}
