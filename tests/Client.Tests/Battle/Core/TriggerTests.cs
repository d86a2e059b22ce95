/*
 * Puts server questions to a dealt battle and checks that each one ends its queue step, whether it
 * is answered, refused, malformed or unknown. Nearly every test uses the same probe: a change of
 * TatsujinDistance to 5 is queued behind the question, and it takes effect only when the
 * question's step has ended. Where the client must reply, Peer.Expect fixes the request and the
 * server's verdict beforehand.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Core;

/// <summary>The server's questions that the dialog tests do not already answer, and those that this client cannot answer.</summary>
public sealed class TriggerTests : IDisposable
{
    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData("DiscardCard")]
    [InlineData("UseEnemyDiscardCard")]
    [InlineData("UmbrellaOpen")]
    [InlineData("StrategySetting")]
    [InlineData("UseDiscardOrSuperCard")]
    [InlineData("DiscardEnemyCard")]
    [InlineData("CardChoose")]
    [InlineData("PutPoison")]
    [InlineData("NoSuchTrigger")]
    [InlineData("")]
    public void A_question_without_an_answer_is_logged_and_the_next_step_still_shown(string trigger)
    {
        // The last two cases, an unknown name and an empty one, must take the same way out as the
        // known names: one log entry, then on to the next step.
        table.Deal().KeepHand().Ask(trigger, "P1 1").Modify("TatsujinDistance 5").Settle();
        Assert.Equal(5, table.Data.TatsujinDistance);
        Assert.Contains(table.Player.Log, entry => entry.Kind == LogKind.Error && entry.Message.Contains("Trigger has no answer"));
    }

    [Fact]
    public void A_trigger_with_too_few_or_bad_parameters_is_logged_and_the_next_step_still_shown()
    {
        table.Deal().KeepHand().Ask("DrawCard").Ask("FoldCard", "many").Ask("UseDiscardCard").Ask("AttackHandle", "no_such");
        table.Modify("TatsujinDistance 5").Settle();
        // Four faulty questions give four errors, so each is reported exactly once and none of
        // them hides a later one.
        Assert.Equal((5, 4), (table.Data.TatsujinDistance, table.Player.Log.Count(entry => entry.Kind == LogKind.Error)));
    }

    [Fact]
    public void An_option_is_asked_for_by_its_card_and_the_step_ends_only_with_the_accepted_reply()
    {
        table.Deal(hand: "pel_n1 pel_n5 ilv_n4").KeepHand();
        // The distance change waits behind the question and serves as the sign that its step has
        // ended.
        table.Push("2", """{"Trigger":"OptionChoose","Card":"ilv_n4","CurPlayer":"P1"}""").Modify("TatsujinDistance 5");
        table.Peer.Expect("PlayCard", "\"Card\":\"ilv_n4\",\"Paramater1\":\"2\"", status: 409);
        // A fixed run and not Settle, because after the refusal the step is still open and the
        // battle cannot come to rest.
        table.Answer("CardFuncSelector", "Func2", "Confirm").Host.Run(2);
        // 2 is the distance from before the change, so the refused choice has not ended the step.
        Assert.Equal(2, table.Data.TatsujinDistance);

        // Asked again, as the server still waits.
        table.Peer.Expect("PlayCard", "\"Card\":\"ilv_n4\",\"Paramater1\":\"1\"");
        table.Answer("CardFuncSelector", "Func1", "Confirm").Settle();
        Assert.Equal((5, Phase.Main), (table.Data.TatsujinDistance, table.Battle.CurrentPhase));
    }

    [Fact]
    public void A_used_card_is_played_again_when_asked()
    {
        // The card must be used first, so that it is among the used cards when the server asks for
        // it by name.
        table.Deal().KeepHand().Use("pel_n5");
        table.Peer.Expect("PlayCard", "\"Card\":\"pel_n5\"");
        table.Ask("UseDiscardCard", "pel_n5").Modify("TatsujinDistance 5").Settle();
        Assert.Equal(5, table.Data.TatsujinDistance);
    }

    [Fact]
    public void The_turn_end_that_the_server_asks_for_is_sent_until_it_is_taken()
    {
        table.Deal().KeepHand();
        // The first TurnEnd is lost and the second accepted. Nobody taps anything in between, so
        // the client has to repeat it by itself.
        table.Peer.Expect("TurnEnd", status: 0);
        table.Peer.Expect("TurnEnd");
        table.Ask("TurnEnd").Modify("TatsujinDistance 5").Settle();
        Assert.Equal((5, 0), (table.Data.TatsujinDistance, table.Link.IsConnecting));
    }
}
