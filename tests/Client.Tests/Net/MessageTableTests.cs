/*
 * Sends message codes to a client in a scripted battle and checks the phase step that each
 * becomes. A theory row holds the code, the payload, the expected step and an answer, which is
 * empty, a request path, or a path followed by a dialog and its buttons. The tests deal through
 * Begin, deliver the message live, during the mulligan or in the start phase, and finish in
 * AssertShownAndAcknowledged. The same code can stand for different steps in Live, Older and
 * StartPhase, so a row belongs to the route by which its test delivers the message.
 */
using Kelvoran.Harness;
using static Kelvoran.Client.Battle.Core.GameFlowPhase;

namespace Kelvoran.Client.Tests.Net;

/// <summary>Every code of the three tables, pushed as the server would, becomes its step, runs to its end and is answered.</summary>
public sealed class MessageTableTests : IDisposable
{
    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    /// <summary>
    /// The answer here is a bare request path, which the test registers whole; an empty one
    /// registers nothing. The payload matters as well as the code, since most steps read their
    /// player, card or count from it.
    /// </summary>
    public static TheoryData<string, string, GameFlowPhase, string> Live => new()
    {
        { "0", """{"ActionType":0,"Cost":"Card","CurPlayer":"P2","ActorVigor":2}""", ShowEnemyAction, "" },
        { "1", """{"Card":"vas_n4","CurPlayer":"P2"}""", ShowEnemyAction, "" },
        { "2", """{"Trigger":"FoldEnemyHandCard","CurPlayer":"P1","Parameters":[]}""", ShowTriggerHandle, "FoldEnemyHandCard" },
        { "3", """{"Card":"pel_n1","CurPlayer":"P1"}""", ShowEnemyDamageHandleResult, "" },
        { "4", """{"FoldCard":1}""", EnemyEndPhaseFoldCard, "" },
        { "5", """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""", EnemyTurnEnd, "" },
        { "6", """{"Card":"vas_n4"}""", ShowEnemyAction, "" },
        { "6x", """{"Card":"vas_n4","CurPlayer":"P1"}""", UpdateData, "" },
        { "7", "{}", EnterMainPhase, "" },
        { "8", """{"TokenMove":[{"from":"Distance","to":"Dust","count":1}]}""", UpdateData, "" },
        { "9", "{}", UpdateData, "" },
        { "10", """{"Shuffle":"1"}""", EnemyRebuildDeck, "" },
        { "11", """{"DrawCard":2}""", ShowEnemyDrawCardHandle, "" },
        { "12", """{"FoldCardByEnemy":"pel_n1"}""", FoldCardByEnemy, "" },
        { "13", "{}", TriggerResurgenceSelector, "ResurgenceCard" },
        { "14", "{}", UpdateData, "" },
        { "15", """{"CurPlayer":"P1"}""", ShowEnemyDiscardCardHandle, "" },
        { "24", "{}", UpdateData, "" },
        { "33", """{"Trigger":"FoldEnemyHandCard","CurPlayer":"P1","Parameters":[]}""", ShowTriggerHandle, "FoldEnemyHandCard" },
        { "99", """{"Winner":"P1","Card":"pel_n1","CurPlayer":"P1"}""", ShowResult, "" },
    };

    [Theory]
    [MemberData(nameof(Live))]
    public void A_live_message_becomes_its_step_and_is_acknowledged(string code, string payload, GameFlowPhase kind, string answer)
    {
        // KeepHand ends the mulligan first, so the message is read on arrival. The expected
        // request is registered before the push, because the step may send it as soon as it runs.
        Begin().KeepHand();
        if (answer != "") table.Peer.Expect(answer);
        table.Push(code, payload);
        AssertShownAndAcknowledged(kind, code == "99");
    }

    /// <summary>
    /// A live message that comes during the mulligan is held until it ends, and is then read as it would have been at once:
    /// it keeps its live meaning, where the older table would drop "6x" or turn "7" into a rebuild.
    /// </summary>
    public static IEnumerable<object[]> HeldLive => Live.Where(row => (string)row[0] != "99");

    /// <summary>
    /// Row 99 is filtered out of HeldLive because a result is not held back, so these rows can all
    /// pass ends: false.
    /// </summary>
    [Theory]
    [MemberData(nameof(HeldLive))]
    public void A_live_message_held_over_the_mulligan_keeps_its_live_meaning(
        string code, string payload, GameFlowPhase kind, string answer)
    {
        Begin().Push(code, payload, actor: "P2");
        // The count stands at 1 while the message is held, and must be back at 0 once the step has
        // run.
        Assert.Equal(1, table.Link.SendNextMessageCount);
        // Keeping the hand is what releases the message, so it takes the place of the push. With
        // settle: false, control returns to Answer in time to register the request that the step
        // waits for.
        Answer(answer, () => table.KeepHand(settle: false));
        AssertShownAndAcknowledged(kind, ends: false);
    }

    [Fact]
    public void The_moves_of_a_live_update_held_over_the_mulligan_are_made()
    {
        // Two tokens leave the enemy's Aura for Dust: the expected pair (1, 2) is Aura going from
        // 3 to 1 and Dust from 0 to 2. A lost move would leave (3, 0).
        Begin().Push("6x", """{"CurPlayer":"P2","TokenMove":[{"from":"P2Aura","to":"Dust","count":2}]}""", actor: "P2");
        table.KeepHand();
        Assert.Equal((1, 2), table.Player.Read(() => (table.Battle.battleData.Enemy.Aura, table.Battle.battleData.Dust)));
    }

    /// <summary>
    /// The offline rules engine speaks the older code set. Rows give the command that answers the step, and the dialog and
    /// buttons that send it.
    /// </summary>
    public static TheoryData<string, string, GameFlowPhase, string> Older => new()
    {
        { "0", """{"ActionType":1,"Cost":"Vigor"}""", ShowEnemyAction, "" },
        { "1", """{"Card":"vas_n4"}""", ShowEnemyAction, "" },
        { "2", """{"Card":"vas_n1","From":"vas_n1"}""", ShowDamageCardHandle, "AttackHandle DamageSelector Life" },
        { "3", """{"Card":"pel_n1","CurPlayer":"P1"}""", ShowEnemyDamageHandleResult, "" },
        { "4", """{"FoldCard":1}""", EnemyEndPhaseFoldCard, "" },
        { "5", """{"NextTurnType":"Main","NextTurnPlayer":"P2","Modify":[{"ModItem":"TatsujinDistance","ModValue":["3"]}]}""",
            EnemyTurnEnd, "" },
        { "6", "{}", UpdateData, "" },
        { "7", "{}", ShowRebuildDeck, "" },
        { "8", "{}", UpdateData, "" },
        { "9", "{}", UpdateData, "" },
        { "10", """{"Shuffle":"0"}""", EnemyRebuildDeck, "" },
        { "11", """{"DrawCard":1}""", ShowEnemyDrawCardHandle, "" },
        { "12", """{"FoldCardByEnemy":"ilv_n4"}""", FoldCardByEnemy, "" },
        { "13", "{}", TriggerResurgenceSelector, "ResurgenceCard" },
        { "14", """{"ResurgenceCard":"vas_s1"}""", ShowResurgence, "" },
        { "50", "{}", EnterMainPhase, "" },
        { "60", """{"NextTurnType":"Main"}""", PlayCardEnd, "" },
        { "62", """{"Card":"pel_n6","EnhancementPay":2}""", ShowEnhancementCardHandle, "PlayCard EnhancementSelector Confirm" },
        { "63", """{"Card":"ilv_n4","EffectID":1}""", ShowEffectFunctionSelectHandle, "PlayCard CardFuncSelector Func1 Confirm" },
        { "64", """{"EffectID":1}""", SelectCardMoveTo, "PlayCard SpecialCardSelector Confirm" },
        { "70", """{"DrawCard":2}""", ShowPlayerDrawCardDamageHandle, "DrawCard FrustrationSelector Confirm" },
        { "71", """{"Shuffle":"true"}""", ShowRebuildDeckResult, "" },
        { "99", """{"Winner":"P2"}""", None, "" },
    };

    [Theory]
    [MemberData(nameof(Older))]
    public void An_older_message_held_over_the_mulligan_is_read_by_the_older_table(
        string code, string payload, GameFlowPhase kind, string answer)
    {
        Begin();
        // The message is handed straight to MainGameInfoHandle, because a pushed one is read by
        // the live table: "7" becomes EnterMainPhase there and ShowRebuildDeck here. The payload
        // goes in as raw JSON, and the single brace after it closes the outer object.
        var message = RecordJson.Read<MainGameInfoDTO>($$"""
            {"Type":"{{code}}","Actor":"P2","CollectionId":"c","MessageId":"1","InfoObject":{{payload}}}
            """)!;
        table.Player.Do(() => table.Link.StartRoutine(table.Link.MainGameInfoHandle(message)));
        // The result does not wait for the mulligan.
        Answer(answer, () => table.KeepHand(settle: false), keep: code != "99");
        AssertShownAndAcknowledged(kind, code == "99");
    }

    [Fact]
    public void The_result_does_not_wait_for_the_mulligan()
    {
        // The hand is never kept here, so the wait for the end succeeds only if the result gets
        // through an open mulligan. Passing None leaves the shown step unchecked.
        Begin().Push("99", """{"Winner":"P2"}""", actor: "P2");
        AssertShownAndAcknowledged(None, ends: true);
    }

    /// <summary>
    /// These codes have meanings of their own: "4" rebuilds the enemy's deck, where Live reads it
    /// as a fold in the end phase.
    /// </summary>
    public static TheoryData<string, string, GameFlowPhase, string> StartPhase => new()
    {
        { "0", """{"TokenMove":[{"from":"P1Aura","to":"Dust","count":1}]}""", UpdateData, "" },
        { "1", "{}", UpdateData, "" },
        { "2", """{"Card":"vas_n1"}""", ShowDamageCardHandle, "AttackHandle DamageSelector Aura" },
        { "3", """{"CurPlayer":"P1"}""", ShowEnemyDamageHandleResult, "" },
        { "4", """{"Shuffle":"1"}""", EnemyRebuildDeck, "" },
        { "5", """{"DrawCard":2}""", ShowEnemyDrawCardHandle, "" },
        { "6", "{}", UpdateData, "" },
        { "7", "{}", ShowRebuildDeck, "" },
        { "99", """{"Winner":"P1"}""", None, "" },
    };

    [Theory]
    [MemberData(nameof(StartPhase))]
    public void A_start_phase_message_is_read_by_its_own_table_and_never_acknowledged(
        string code, string payload, GameFlowPhase kind, string answer)
    {
        Begin().KeepHand();
        Answer(answer, () => table.PushStartPhase(code, payload));
        AssertShownAndAcknowledged(kind, code == "99");
        // The list covers the battle from the deal on, so the kept hand must not have left an
        // acknowledgement in it either.
        Assert.Empty(table.Peer.Acknowledged);
    }

    /// <summary>
    /// Pushes, then prepares for what the step will ask. "AttackHandle DamageSelector Life"
    /// registers the request AttackHandle and presses Life in DamageSelector; "ResurgenceCard"
    /// registers the request alone; an empty answer just pushes. As the request is registered after
    /// the push, the push must not itself wait for that request to be answered.
    /// </summary>
    private void Answer(string answer, Action push, bool keep = true)
    {
        // Without keep the push is skipped as well, which leaves the mulligan open for a result
        // that has to show by itself.
        if (!keep) return;
        var words = answer.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        push();
        if (words is [var path, ..]) table.Peer.Expect(path);
        if (words is [_, var dialog, .. var buttons]) table.Answer(dialog, buttons);
    }

    /// <summary>
    /// Leaves the mulligan open; a test that wants live handling chains KeepHand to it.
    /// </summary>
    private ScriptedBattle Begin() => table.Deal();

    private void AssertShownAndAcknowledged(GameFlowPhase kind, bool ends)
    {
        // A finished battle is awaited on both conditions, since IsOver alone could be seen while
        // an acknowledgement is still outstanding.
        if (ends) table.Player.WaitUntil(() => table.Battle.IsOver && table.Link.SendNextMessageCount == 0, "the end");
        else table.Settle();
        // Looks for the step anywhere among those shown, so other steps around it do not fail the
        // test. None stands for a row that has no step to look for.
        if (kind != None) Assert.Contains(kind, table.Shown);
        Assert.Equal(0, table.Link.SendNextMessageCount);
        Assert.DoesNotContain(table.Player.Log, entry => entry.Kind == LogKind.Error);
    }
}
