/*
 * Puts the battle's questions to a player and checks which buttons can be pressed, what is shown
 * and what is sent back. ScriptedBattle deals a position, and its Peer plays the server: a test
 * names the coming request with Peer.Expect, raises the question with Ask, Push or Drop, presses
 * buttons by name with Answer and lets the board come to rest with Settle. The expectation has to
 * be in place before the press that sends the request. The helpers at the end build attack
 * messages and play requests, and read the time shown and the order of drawing.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Cards;

public sealed class BattleDialogTests : IDisposable
{
    private const string Damage = "DamageSelector";
    private const string Picker = "CardSelector";

    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The sent pair is dust, then aura, and two are wanted. With 4 dust the dialog opens at "2 0";
    /// Aura, Aura, Dust lead through "1 1" and "0 2" back to "1 1". With 1 dust it opens at "1 1",
    /// and pressing Dust changes nothing as no more is there. With a single aura and no dust, one
    /// is paid and that is enough.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "", "2 0")]
    [InlineData(4, 3, "Aura Aura Dust", "1 1")]
    [InlineData(1, 3, "Dust", "1 1")]
    [InlineData(0, 3, "", "0 2")]
    [InlineData(0, 1, "", "0 1")]
    public void An_enhancement_is_paid_from_the_dust_first_as_far_as_it_can_be(int dust, int aura, string presses, string sent)
    {
        table.Deal(hand: "pel_n1 pel_n5 pel_n6").KeepHand();
        (table.Data.Dust, table.Data.Player.Aura) = (dust, aura);
        // ExpectPlay splits at single spaces, so the space at the end stands for an empty fourth
        // parameter.
        ExpectPlay("pel_n6", $"{sent} 0 ");

        // Without the removal of empty entries, a row with no presses would ask for a button with
        // an empty name.
        table.Drop("pel_n6")
            .Answer("EnhancementSelector", [.. presses.Split(' ', StringSplitOptions.RemoveEmptyEntries), "Confirm"]);
        Assert.Equal("pel_n1 pel_n5", table.Settle().Hand);
    }

    [Fact]
    public void A_short_deck_splits_its_damage_between_aura_extra_aura_and_life()
    {
        table.Deal(hand: "pel_n1 pel_n5 vas_n5").KeepHand();
        table.Data.Player.DeckCardCount = 0;
        // Read from the card, so the expected numbers follow its data. The parameters are the
        // total, the share for aura and the share for life: all starts on aura, and one press of
        // Life moves one point over.
        var draws = table.Card("vas_n5").MyCardInfo.DrawCardcnt;
        ExpectPlay("vas_n5", $"{draws} {draws - 1} 1 ");
        // The extra aura is laid down after the play, so the first split has just two sides and
        // the second has three.
        table.Drop("vas_n5").Answer("FrustrationSelector", "Life", "Confirm").Enhance("P1", "dov_n7", 2);

        // The damage of 3 is first split into 2 for aura and 1 for life; the next dialog then
        // moves one of the 2 to dov_n7, which gives 1, 1 and 1.
        table.Peer.Expect("DrawCard", "\"Card\":3,\"AuraDmg\":\"1\",\"LifeDmg\":\"1\",\"OtherDmg\":\"dov_n7,1\"");
        table.Ask("DrawCard", "3").Answer("FrustrationSelector", "Life", "Confirm");
        table.Answer("SpecialResourceSelector", "ExtraAura", "Confirm").Settle();
    }

    /// <summary>
    /// Aura is offered when it covers the damage: 3 against 3 is enough, 2 is not. A negative
    /// damage closes its side, so with life at -1 aura is offered although 2 cannot cover 3. With
    /// both sides closed, Life remains, as the player must be able to answer.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, "Aura Life")]
    [InlineData(2, 3, 1, "Life")]
    [InlineData(2, 3, -1, "Aura")]
    [InlineData(5, -2, 1, "Life")]
    [InlineData(5, -1, -2, "Life")]
    public void Damage_offers_what_can_be_afforded_and_always_something(int aura, int auraDamage, int lifeDamage, string offered)
    {
        table.Deal(seat: 2).KeepHand().Data.Player.Aura = aura;
        Attack(auraDamage, lifeDamage);
        // The buttons cannot be reached as soon as the dialog appears; a press made too early
        // finds nothing to answer.
        Assert.Equal("", Offered());
        table.Host.Run(1.6f);
        Assert.Equal(offered, Offered());

        var answer = offered.Split(' ')[0];
        table.Peer.Expect("AttackHandle", $"\"DmgType\":\"{(answer == "Aura" ? 1 : 0)}\",\"Card\":\"\"");
        table.Answer(Damage, answer).Settle();

        // The names are filtered in a fixed order, so the result can be compared as text with the
        // row.
        string Offered() =>
            string.Join(' ', "Aura Life".Split(' ').Where(name => table.Player.Reach(table.Button(Damage, name)) is not null));
    }

    /// <summary>What each side would really lose, in the English of its line: a side takes what it holds, and no more.</summary>
    [Theory]
    [InlineData(0, 2, -1, false, "nothing to lose", "not open to this attack")]
    [InlineData(3, 2, 1, false, "leaves 1 of 3", "leaves 9 of 10")]
    [InlineData(1, 3, 1, false, "too few to take it here", "leaves 9 of 10")]
    [InlineData(1, 3, 1, true, "leaves 0 of 1", "leaves 9 of 10")]
    [InlineData(5, -1, -2, false, "not open to this attack", "nothing to lose")]
    public void Damage_tells_what_each_answer_would_take(int aura, int auraDamage, int lifeDamage, bool both, string onAura, string onLife)
    {
        table.Deal(seat: 2).KeepHand().Data.Player.Aura = aura;
        // DamageBoth is what separates the third row from the fourth: 1 aura against a damage of 3
        // is too few by itself, but when both sides are hit the aura gives the 1 it has and ends
        // at 0.
        table.Push("2", AttackPayload(auraDamage, lifeDamage, both ? """,{"ModItem":"DamageBoth"}""" : "")).Player.WaitFor(Damage);

        // The outcome is the last text under the button, after its caption.
        string Outcome(string side) =>
            table.Player.Read(() => Caption.English(table.Button(Damage, side).Descendants().OfType<Text>().Last().Value));
        Assert.Equal((onAura, onLife), (Outcome("Aura"), Outcome("Life")));
    }

    /// <summary>Each covers the board's clock, on the player's own turn or, for the attack, on the opponent's.</summary>
    [Theory]
    [InlineData(2, "AttackHandle", "vas_n1", Damage)]
    [InlineData(1, "Shuffle", "false", "RebuildDeck")]
    [InlineData(1, "FoldCard", "1", "TriggerFoldCard")]
    [InlineData(1, "UseTrapCard", "gre_n1", Picker)]
    public void A_question_under_a_time_limit_shows_the_time_left(int seat, string trigger, string parameters, string dialog)
    {
        table.Deal(seat, seconds: 60).KeepHand().Ask(trigger, parameters);
        var question = table.Player.WaitFor(dialog);
        var clock = table.Battle.timeLimitController!;
        // Runs the clock to 54.5 of its 60 seconds, counted from where it stands now, since
        // dealing and opening the dialog have used some of them. The 5.5 that remain show as 6.
        table.Host.Run(54.5f - table.Player.Read(() => clock.currentTime));

        // The list must hold exactly one entry, so a second visible time bar under the dialog
        // would fail as well.
        Assert.Equal(["6"], TimeShownOn(question));
    }

    /// <summary>The large card covers the dialog and the board's clock alike.</summary>
    [Fact]
    public void A_card_read_while_an_attack_waits_shows_the_time_left_under_it()
    {
        table.Deal(seat: 2, seconds: 60).KeepHand().Ask("AttackHandle", "vas_n1").Player.WaitFor(Damage);
        var clock = table.Battle.timeLimitController!;
        table.Host.Run(54.5f - table.Player.Read(() => clock.currentTime));
        // Checked while the card is still held. The hold takes another 0.2 seconds, and the
        // roughly 5.3 that are left still read 6.
        table.Player.Hold(table.Card("pel_n1").Node, () => Assert.Equal(["6"], TimeShownOn(table.Cards.ShowCardInfo)), seconds: 0.2f);
    }

    /// <summary>
    /// The answer goes out in the frame the time runs out, and the notice says why over the place it was given: the
    /// dialog, the banner, the mulligan's confirm or the turn-end button.
    /// </summary>
    [Theory]
    [InlineData(2, "AttackHandle", "vas_n1", "AttackHandle", "DamageSelector/Panel")]
    [InlineData(1, "Shuffle", "false", "Shuffle", "RebuildDeck")]
    [InlineData(1, "FoldCard", "1", "FoldCard", "TriggerFoldCard")]
    [InlineData(1, "", "", "PhaseEnd", "TurnEnd")]
    [InlineData(1, "Mulligan", "", "SwitchInfo", "mulligan_finish")]
    public void When_the_clock_runs_out_a_notice_says_so_over_what_it_answered(
        int seat, string trigger, string parameters, string answer, string answered)
    {
        table.Deal(seat, seconds: 20);
        // Keeping the hand would end the mulligan, whose own time limit is what that row waits
        // for.
        if (trigger != "Mulligan") table.KeepHand();
        // The turn-end row asks nothing: there the clock of the turn itself runs out.
        if (trigger is not ("" or "Mulligan")) table.Ask(trigger, parameters);
        // Taken before the time is up, because the dialog may be gone by the time the notice is
        // read.
        var place = table.Player.Read(() => table.Player.WaitFor(answered).WorldPosition);
        var clock = table.Battle.timeLimitController!;
        // Stops within the last half second of 20, so the 0.6 seconds run below are sure to cross
        // the limit.
        table.Player.WaitUntil(() => clock.isPlaying && clock.currentTime > 19.5f, "the last half second", 30);
        Assert.Equal("", table.Notice.Words);

        // What automatic play does next is not this test's concern.
        table.Peer.Improvise = _ => ("{}", 200);

        table.Peer.Expect(answer);
        table.Host.Run(0.6f);
        var (words, at) = table.Notice;
        Assert.Equal("TIME UP", words);
        Assert.True(Vector2.Distance(at, place) < 200, $"The notice is at {at}, what it answered at {place}.");
        // Other requests are now answered freely, so this is what proves that the expected one was
        // sent.
        Assert.Empty(table.Peer.Unused);
        table.Host.Run(2);
        Assert.Equal("", table.Notice.Words);
    }

    /// <summary>
    /// The player's 1 aura covers a damage of 3 only together with the 2 on dov_n7, so choosing
    /// Aura has to open the second dialog.
    /// </summary>
    [Fact]
    public void Extra_aura_opens_the_split_which_automatic_play_answers_and_the_next_attack_forgets()
    {
        table.Deal(seat: 2).KeepHand().Enhance("P2", "dov_n7", 2).Data.Player.Aura = 1;
        table.Peer.Expect("AttackHandle", "\"DmgType\":\"1\",\"Card\":\"dov_n7,1,2\"");
        Attack(3, 1).Answer(Damage, "Aura").Player.WaitFor("SpecialResourceSelector");
        // Stands in for the clock: the callback is called directly, and the open split is answered
        // without a press.
        table.Battle.OppTurnTimeUpCallback();
        table.Settle();

        // The empty Card shows that nothing of the first attack's split is carried over into this
        // answer.
        table.Peer.Expect("AttackHandle", "\"DmgType\":\"2\",\"Card\":\"\"");
        table.Push("2", AttackPayload(-1, 1, """,{"ModItem":"DamageBoth"}""")).Settle();
    }

    [Fact]
    public void A_reaction_is_dropped_through_the_damage_dialog_and_asks_for_its_option()
    {
        table.Deal(seat: 2).KeepHand();
        // Two seconds let the buttons of the damage dialog become active, so the card is dropped
        // on a dialog that really is in the way.
        Attack(3, 1).Host.Run(2);
        table.Player.Drag(table.Player.Reach(table.Card("ilv_n4").Node)!.Value, table.Button(Damage, "Life").WorldPosition);
        // An option has to be chosen before it can be confirmed.
        Assert.Null(table.Player.Reach(table.Button("CardFuncSelector", "Confirm")));

        ExpectPlay("ilv_n4", "2 0 0 ", "CorrespondCard");
        // Func2 is pressed after Func1 and replaces it, hence the 2 in the expected request.
        table.Answer("CardFuncSelector", "Func1", "Func2", "Confirm").Settle();
        Assert.Equal(("pel_n1 pel_n5", false), (table.Hand, table.Battle.Popups.isHandlingDamageSelector));
    }

    [Fact]
    public void The_deck_bottom_takes_two_used_cards_in_the_order_chosen_and_clears_its_entries()
    {
        table.Deal(hand: "pel_n1 pel_n5 ilv_n5").KeepHand().Modify("DrawCard pel_n2").Settle().Use("pel_n5")
            .Fold("pel_n1", "pel_n2");
        // Full power is set by hand, so usability has to be worked out again before ilv_n5 can be
        // dropped.
        table.Battle.bFullPower = true;
        table.Player.Do(table.Battle.CheckCardUseable);
        var dialog = table.Drop("ilv_n5").Player.WaitFor("SpecialCardSelector");

        // The two spaces at the end give empty third and fourth parameters.
        ExpectPlay("ilv_n5", "2,pel_n2 1,pel_n5  ");
        // The presses are 1, 2, 0, 1, 0. Entries 1 and 2 fill both places, so 0 is refused;
        // pressing 1 again frees a place, and 0 then takes it. What is left is entry 2 and then
        // entry 0, which are pel_n2 and pel_n5, in that order.
        table.Answer(dialog.Name, [.. "12010".Select(entry => $"SelectToDeckBottom{entry}"), "Confirm"]).Settle();
        Assert.Equal(("(pel_n1)", 5), (table.UsedPile, table.Data.Player.DeckCardCount));
        // Entries that stayed behind would turn up again the next time the dialog opens.
        Assert.Empty(dialog.Descendants().OfType<CardEntry>());
    }

    /// <summary>
    /// Confirm plays the choice and Finish passes even when something is selected. With two
    /// selections the later one counts, and UseFoldCard needs no selection before its Confirm.
    /// </summary>
    [Theory]
    [InlineData("UseTrapCard", "SelectCardObj1 Confirm", "gre_n4")]
    [InlineData("UseTrapCard", "SelectCardObj1 Finish", "")]
    [InlineData("ChooseFoldCard", "SelectCardObj1 SelectCardObj0 Confirm", "gre_n2")]
    [InlineData("ChooseFoldCard", "SelectCardObj0 Finish", "")]
    [InlineData("UseFoldCard", "Confirm", "gre_n2")]
    public void The_picker_plays_a_folded_card_or_passes(string trigger, string presses, string played)
    {
        table.Deal(hand: "gre_n2 gre_n4 pel_n1").KeepHand().Fold("gre_n2", "gre_n4");
        // Passing is sent too, as a play with an empty card.
        ExpectPlay(played, "0 0 0 ");
        // The code no_such matches no folded card and gets no entry, so SelectCardObj1 is gre_n4
        // and not the second code of the list.
        table.Ask(trigger, "gre_n2 no_such gre_n4").Answer(Picker, presses.Split(' ')).Settle();

        Assert.Equal((played == "" ? 2 : 1, Phase.Main), (table.Data.Player.UsedCard.Count, table.Battle.CurrentPhase));
    }

    [Fact]
    public void A_folded_answer_card_goes_out_as_a_reaction_and_the_next_play_does_not()
    {
        table.Deal(hand: "gre_n7 pel_n5 pel_n1").KeepHand().Fold("pel_n1", "gre_n7");
        ExpectPlay("gre_n7", "0 0 0 ", "CorrespondCard");
        // SelectCardObj0 has to be gre_n7 here, although pel_n1 comes first both in the fold and
        // in Parameters.
        table.Push("2", """{"Trigger":"CorrespondFoldCard","Parameters":["pel_n1","gre_n7"],"Parameters2":["gre_n7"]}""");
        // A normal play straight afterwards shows that the reaction path was used for one card and
        // then dropped.
        table.Answer(Picker, "SelectCardObj0", "Confirm").Settle().Use("pel_n5");
    }

    [Fact]
    public void Before_a_rebuild_only_a_trap_in_range_can_be_chosen_and_passing_rebuilds()
    {
        table.Deal(hand: "gre_n2 gre_n4 pel_n1").KeepHand().Fold("gre_n2", "pel_n1", "gre_n4");
        table.Ask("Shuffle", "false true").Answer("RebuildDeck", "Rebuild").Player.WaitFor(Picker);
        var entries = table.Player.Read(() => CardSelector.Instance.Entries);
        // The folded pel_n1 is not listed at all, while gre_n2 is listed but cannot be pressed.
        Assert.Equal([("gre_n2", false), ("gre_n4", true)], entries.Select(entry => (entry.MyString, entry.Interactable)));

        table.Peer.Expect("Shuffle", "\"Shuffle\":\"1\"");
        Assert.Equal(7, table.Answer(Picker, "Finish").Settle().Data.Player.DeckCardCount);
    }

    [Fact]
    public void A_refused_pick_is_asked_again_and_an_empty_one_answers_itself()
    {
        table.Deal().KeepHand();
        // Confirm without a selection sends the first card. Its refusal with 500 brings the picker
        // back, and the second round sends vas_n2.
        table.Peer.Expect("FoldEnemyHandCard", "vas_n1", status: 500);
        table.Peer.Expect("FoldEnemyHandCard", "vas_n2");
        table.Ask("FoldEnemyHandCard", "vas_n1 vas_n2").Answer(Picker, "Confirm", "SelectCardObj1", "Confirm").Settle();
        // One card has moved and not two: the refused pick must not have changed the enemy's hand.
        Assert.Equal((2, 1), (table.Data.Enemy.HandCardCount, table.Data.Enemy.UsedCard.Count));

        table.Peer.Expect("FoldEnemyHandCard", "\"Card\":\"\"");
        table.Peer.Expect("ResurgenceCard", "\"Card\":\"\"");
        // Asked without any cards, both questions are answered with an empty card and no press.
        table.Ask("FoldEnemyHandCard").Ask("ResurgenceCard").Settle();
    }

    [Fact]
    public void Looking_at_the_board_hides_a_dialog_only_while_the_button_is_held()
    {
        table.Deal().KeepHand().Modify("ShowCards vas_n1 vas_n2");
        var confirm = table.Button("OpenCard", "Confirm");
        table.Player.Hold(table.Button("OpenCard", "LookAtBoard"), () => Assert.False(confirm.ActiveInHierarchy));
        // The tap needs a button that can be reached, so it also shows that the dialog came back
        // on release.
        table.Player.Tap(confirm);

        table.Peer.Expect("Surrender", reply: """{"Winner":"P2"}""");
        table.Player.Tap("Option");
        table.Answer("SettingMenu", "Surrender").Answer("SurrenderSelector", "Confirm").Player.WaitFor("GameEnd");
    }

    [Theory]
    [InlineData("")]
    [InlineData("Settings")]
    [InlineData("Surrender")]
    public void The_battle_menu_and_what_it_opens_cover_the_effects_in_flight(string opened)
    {
        table.Deal().KeepHand();
        table.Player.Tap("Option");
        if (opened != "") table.Answer("SettingMenu", opened);
        table.Player.Do(() => EffectController.GetEffectAsset(EffectConfig.tokenmove_001)!.Play(Vector2.Zero));
        // The effect starts at the centre after the menu is open, and this short run leaves it in
        // flight when the picture is taken.
        table.Host.Run(0.2f);
        AssertCoveredAtTheCentre("Particles");
    }

    [Fact]
    public void A_question_that_waits_is_drawn_over_the_turn_banner()
    {
        table.Deal().KeepHand().Ask("Shuffle", "false").Player.WaitFor("RebuildDeck");
        // The turn goes to the other player and back, which raises the banner while the question
        // is still open.
        table.Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""").Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P1"}""");
        table.Player.WaitFor("YourTurn");
        table.Host.Run(0.5f);
        AssertCoveredAtTheCentre("Banner");
    }

    /// <summary>Something is drawn over the middle of the screen after the last of what comes from these pictures.</summary>
    private void AssertCoveredAtTheCentre(string pictures)
    {
        var list = new DrawList();
        table.Player.World.Draw(list);
        var quads = list.Quads.ToArray();
        var last = Array.FindLastIndex(quads, quad => quad.Texture.Name.Contains(pictures));
        // Without this check an index of -1 would make the search below start at the first quad,
        // and anything at the centre would pass.
        Assert.True(last >= 0, $"Nothing of {pictures} was drawn.");
        // The origin is the middle of the screen, so a quad covers it when its corners lie on both
        // sides of zero on both axes.
        Assert.Contains(quads[(last + 1)..], quad => quad.Min.X < 0 && quad.Max.X > 0 && quad.Min.Y < 0 && quad.Max.Y > 0);
    }

    /// <summary>
    /// Anything passed in more must begin with a comma, because it is put directly after the last
    /// entry of Modify.
    /// </summary>
    private static string AttackPayload(int aura, int life, string more = "") => $$"""
        {"Trigger":"AttackHandle","CurPlayer":"P2","Parameters":["vas_n1"],
         "Modify":[{"ModItem":"AD","ModValue":["{{aura}}"]},{"ModItem":"LD","ModValue":["{{life}}"]}{{more}}]}
        """;

    /// <summary>
    /// Returns when the dialog is up, so a caller can answer at once or run time against it.
    /// </summary>
    private ScriptedBattle Attack(int aura, int life)
    {
        table.Push("2", AttackPayload(aura, life)).Player.WaitFor(Damage);
        return table;
    }

    /// <param name="parameters">All four, separated by spaces.</param>
    private void ExpectPlay(string card, string parameters, string path = "PlayCard") => table.Peer.Expect(path,
        $"\"Card\":\"{card}\"" + string.Concat(parameters.Split(' ').Select((value, i) => $",\"Paramater{i + 1}\":\"{value}\"")));

    /// <summary>The digits that the time bars under a node show, where they can be seen.</summary>
    private List<string> TimeShownOn(Node covering) => table.Player.Read(() => covering.Descendants()
        .Where(node => node.Name == "TimeLeft").SelectMany(node => node.Descendants()).OfType<Text>()
        .Where(text => text.ActiveInHierarchy && text.WorldAlpha > 0).Select(text => text.Value).ToList());
}
