/*
 * Pins how a battle moves from the deal through its turns to its end, and which requests are
 * refused on the way. Each test builds its own Duel from the cards of "me" (P1) and, where needed,
 * of "foe" (P2), sends requests to the engine and compares replies, board state and the messages
 * that a player heard. Replies have to be followed up, and pending work settled, before the state
 * is read. A refusal shows as a result of -1, a null or false, and should leave the state as it
 * was.
 */
namespace Kelvoran.Rules.Tests;

public sealed class TurnTests
{
    [Fact]
    public void TheDealAndTheMulliganComeBeforeTheFirstTurn()
    {
        var duel = new Duel("");
        var engine = duel.Engine;
        engine.RegisterSimulationBattle("Player");
        Assert.False(engine.SaveDeck("Player", ["pel_n1", "dov_s1_a"]));
        // Five normal cards and two specials are accepted, after the two-card list above was
        // turned down.
        duel.Then(engine.SaveDeck("Player", Duel.Codes("pel_n1 pel_n2 pel_n3 pel_n4 pel_n5 pel_s2 pel_s1")));

        var start = engine.GetGameStartInfo("Player")!;
        Assert.Equal(("DummyAIBattle", 10, 3, 0, 1),
            (start.BattleId, start.Distance, start.P1Aura, start.P1Vigor, start.P2Vigor));
        Assert.Equal(["pel_s2", "pel_s1"], start.SuperCards);
        Assert.Equal(0, duel.Board.TurnNumber);

        // The pile is noted before the exchange, because its two cards are the ones that the
        // exchange must hand out.
        var (hand, deck) = (start.HandCards!, duel.Me.Cards(Area.You_Mountain).ConvertAll(card => card.name));
        Assert.Equal(deck, engine.APISwitchInfoProcess("Player", [hand[0], "pel_n7", hand[2]]).Cards);
        // The returned cards lie in the reverse order of the request. "pel_n7" was not in the
        // saved deck, so it cannot be in the hand and is passed over.
        Assert.Equal($"{hand[2]} {hand[0]}", Duel.Zone(duel.Me, Area.You_Mountain));
        // A second exchange gets no cards: the mulligan is granted once.
        Assert.Null(engine.APISwitchInfoProcess("Player", [hand[1]]).Cards);
        duel.Host.Settle();
        Assert.True(engine.MayAct(duel.Me));
    }

    [Fact]
    public void TheThirdTurnBeginsWithVigorWearRebuildAndDraw()
    {
        var duel = new Duel("vas_n7 pel_n1", "ilv_n6");
        duel.Enhance(duel.Me, "vas_n7");
        duel.Enhance(duel.Foe, "ilv_n6");
        // Takes a token off beforehand, so that the wear of one at the start of the third turn
        // removes the last and the card leaves the field.
        duel.Engine.EffectTokenMove(duel.Foe, duel.Card(duel.Foe, "ilv_n6"), Area.Dust, 1);
        duel.Put(duel.Me, Area.You_Played, "pel_n1");
        duel.Me.intimidated = true;
        // The result is dropped because the call is made to clear what the setup announced; the
        // list below then begins with the turn's end.
        duel.Heard(duel.Me);
        duel.EndTurn();
        duel.EndTurn();
        duel.Then(duel.Engine.APIShuffleProcess("me", true));
        duel.Then(duel.Host.Start(duel.Engine.APIDrawCardDamage("me", 1, 0, new())));

        // The order is the point: both enhancements wear first, the emptied one is then disabled,
        // and the rebuild, which moves one life to flare, comes before the draw.
        Assert.Equal(
            [
                "5", "8 Shrink(P1,false)", "8 P1FieldCard-vas_n7>Dust:1", "8 P2FieldCard-ilv_n6>Dust:1", "6 Dust>P2Aura:2",
                "6 Shrink(P1,true)", "9 FieldCardDisable(P2,ilv_n6,1)", "7", "71 CardtoDeckTop(P1,pel_n1) P1Life>P1Flare:1 true",
                "6 DrawCard(pel_n1)", "70", "50",
            ],
            duel.Heard(duel.Me));
        // The intimidated player gains no vigor at the start of this turn, and the enhancement
        // that still has tokens stays in play.
        Assert.Equal((0, "vas_n7"), (duel.Me.Vigor, Duel.Zone(duel.Me, Area.You_Enhancement)));
    }

    [Fact]
    public void ATurnEndAnnouncesTheKindOfTurnThatTheEngineGoesOnTo()
    {
        var duel = new Duel("");
        // Tuple elements are evaluated from left to right, so the phase is read after the reply
        // was followed up. The second turn goes straight to the main phase; the third is the first
        // with a beginning.
        Assert.Equal(("Main", Phase.Main), (duel.Then(duel.Engine.APITurnEnd("me")).NextTurnType, duel.Engine.phase));
        Assert.Equal(("Start", Phase.Beginning), (duel.Then(duel.Engine.APITurnEnd("foe")).NextTurnType, duel.Engine.phase));
    }

    [Fact]
    public void TheEngineRefusesTheServerLinksRequestsThatItsRefereeRefuses()
    {
        var duel = new Duel("pel_n1", "vas_n1");
        var engine = duel.Engine;
        var reply = new PlayCardDTO();
        engine.APIPlayCard("foe", "vas_n1", reply);
        Assert.Equal((-1, -1), (reply.Result, duel.Then(engine.APITurnEnd("foe")).Result));
        Assert.Equal(["60"], duel.Heard(duel.Foe));

        duel.Play(duel.Me, "pel_n1");
        // The turn cannot end while the attack waits for its answer, which the foe gives on the
        // next line.
        Assert.Equal(-1, engine.APITurnEnd("me").Result);
        duel.Take(duel.Foe, onAura: false);
        duel.EndTurn();
        duel.EndTurn();
        var vigor = duel.Me.Vigor;
        Assert.Equal((Phase.Beginning, true, 1), (engine.phase, duel.Me.OwnsTurn, vigor));
        // It is the player's own turn and a vigor is there to pay with, so the phase alone is the
        // reason for this refusal.
        Assert.Null(engine.APIBaseActionProcess("me", BasicAction.Forward, "Vigor").Cost);
        Assert.Equal(-1, duel.Then(engine.APITurnEnd("me")).Result);
        Assert.Equal((3, Phase.Beginning, vigor), (duel.Board.TurnNumber, engine.phase, duel.Me.Vigor));
    }

    [Fact]
    public void OneTrapMayComeBeforeARebuildWhichThenMustFollow()
    {
        var duel = new Duel("gre_n2 gre_n5 gre_n3 pel_n4", fullRules: true);
        duel.Put(duel.Me, Area.You_Discard, "gre_n2 gre_n5 gre_n3");
        duel.EndTurn();
        duel.EndTurn();
        // All three cards lie in the discard pile, but gre_n3 is not a trap and is left out.
        Assert.Equal("gre_n2 gre_n5", string.Join(' ', duel.Engine.PlayableTraps(duel.Me)));
        duel.Then(duel.Engine.APIPlayTrapProcess("me", "gre_n2"));
        duel.Take(duel.Foe, onAura: false);
        Assert.Equal(-1, duel.Engine.APIPlayTrapProcess("me", "gre_n5").Result);
        duel.Then(duel.Engine.APIShuffleProcess("me", false));

        // From 10 life each, the foe loses one to the trap and the player pays one for the
        // rebuild; the refused second trap costs nobody anything.
        Assert.Equal((9, 9, 3), (duel.Me.Life, duel.Foe.Life, duel.Me.Cards(Area.You_Hand).Count));
        Assert.True(duel.Engine.MayPlay(duel.Card(duel.Me, "pel_n4")));
    }

    [Theory]
    [InlineData(BasicAction.Forward, "Distance", "P1Aura")]
    [InlineData(BasicAction.Fallback, "P1Aura", "Distance")]
    [InlineData(BasicAction.PlusAura, "Dust", "P1Aura")]
    [InlineData(BasicAction.PlusFlare, "P1Aura", "P1Flare")]
    [InlineData(BasicAction.Escape, "Dust", "Distance")]
    public void ABasicActionMovesOneTokenOnceItIsPaid(BasicAction action, string from, string to)
    {
        var duel = new Duel("pel_n1");
        // The first player starts without vigor, so this payment fails. The next request fails
        // because it is not the foe's turn, and only the card then pays.
        Assert.Null(duel.Engine.APIBaseActionProcess("me", action, "Vigor").Cost);
        Assert.Null(duel.Engine.APIBaseActionProcess("foe", action, "Vigor").Cost);
        Assert.Equal("Card", duel.Engine.APIBaseActionProcess("me", action, "pel_n1").Cost);
        // Two messages, the payment and the move of one token, also show that the refused requests
        // announced nothing.
        Assert.Equal(["0", $"0 {from}>{to}:1"], duel.Heard(duel.Foe));
        Assert.Equal("pel_n1", Duel.Zone(duel.Me, Area.You_Discard));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void ASpecialReturnsAtTheTurnsEndWhenItsConditionHolds(int vigor, bool staysUsed)
    {
        var duel = new Duel("ilv_s3 ilv_s2");
        duel.Strike("ilv_s3");
        duel.Strike("ilv_s2");
        duel.Me.Vigor = vigor;
        duel.EndTurn();
        // ilv_s3 returns at 2 vigor and stays used at 1. ilv_s2 stays used in both cases, which
        // shows that the turn's end does not simply return every special.
        Assert.Equal((staysUsed, true), (duel.Card(duel.Me, "ilv_s3").used, duel.Card(duel.Me, "ilv_s2").used));
    }

    [Theory]
    [InlineData(10, null)]
    [InlineData(9, "P1")]
    public void TheTurnLimitDecidesByLife(int life, string? surrenders)
    {
        var duel = new Duel("");
        (duel.Board.TurnNumber, duel.Me.Life) = (60, life);
        // Turn 60 is the last. Equal life at 10 gives a draw and nobody surrenders; with 9 against
        // 10 the player with less surrenders. The turn number stays at 60 either way.
        duel.EndTurn();
        Assert.Equal(surrenders, duel.Surrendered?.PlayerSeq);
        Assert.Equal(surrenders is null ? ["99 Draw", "5"] : ["5"], duel.Heard(duel.Foe));
        Assert.Equal((true, 60), (duel.Board.IsOver, duel.Board.TurnNumber));
    }

    [Fact]
    public void ANewRegistrationStopsTheOldBattle()
    {
        var duel = new Duel("pel_n1");
        duel.Play(duel.Me, "pel_n1");
        // Keeps hold of the old player, since duel.Foe means the new battle's player after the
        // registration.
        var old = duel.Foe;
        duel.Engine.APIAttackHandleProcess("foe", 0);
        duel.Engine.RegisterBattle("me", "foe");
        // Lets work left over from the answered attack run out. Had the old battle gone on, the
        // hit would now show in the old player's life.
        duel.Host.Settle();
        Assert.Equal((10, 10, 0), (old.Life, duel.Foe.Life, duel.Board.TurnNumber));
    }

    [Fact]
    public void UnknownSeatsCardsAndAreasChangeNothing()
    {
        var duel = new Duel("pel_n1");
        var engine = duel.Engine;
        // State is a local function that reads everything afresh on each call, so this string is a
        // snapshot to compare with after the refused requests.
        var before = State();

        Assert.Equal(-1, engine.APIPlayCardProcess("who", "pel_n1").Result);
        // "what" is no card at all, while "pel_s1" on the next line is a card's code that this
        // player's deck does not hold.
        Assert.Equal(-1, engine.APIPlayCardProcess("me", "what").Result);
        Assert.Equal(-1, engine.APIPlayCardProcess("me", "pel_s1").Result);
        Assert.Null(engine.APIBaseActionProcess("who", BasicAction.Forward, "pel_n1").Cost);
        Assert.Null(engine.APIFoldCard("me", "what").Card);
        Assert.Null(engine.APITurnEnd("who").NextTurnPlayer);
        Assert.Null(engine.GetGameStartInfo("who"));
        Assert.False(engine.EffectCardMove(duel.Card(duel.Me, "pel_n1"), Area.Seal));
        Assert.Equal(0, engine.EffectTokenMove(duel.Me, Area.You_Hand, Area.Dust, 1));
        // The cast makes an area outside the enum; like the hand in the line above, it takes no
        // tokens and the count moved is 0.
        Assert.Equal(0, engine.EffectTokenMove(duel.Me, Area.Dust, (Area)77, 1));
        engine.APIShuffle("me", true, null);

        duel.Host.Settle();
        Assert.Equal(before, State());
        Assert.Contains("Cannot find CardBaseInfo:what", duel.Log);
        // The shuffle without a reply object came last, so its complaint must be the last entry in
        // the log.
        Assert.EndsWith("res need new", duel.Log[^1]);

        string State() => $"{RecordJson.Write(duel.Me)} {duel.Board.Dust} {engine.phase} {Duel.Zone(duel.Me, Area.You_Hand)}";
    }
}
