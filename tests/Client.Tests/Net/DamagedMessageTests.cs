/*
 * Throws random pairs of message code and payload at the client before a battle, during the
 * mulligan and in play. Barrage sends them by several routes with random pauses, and the test
 * waits after the first and the last stage for the queue or the message count to come down. A
 * final, proper result then has to get through, which shows that the client still works after
 * everything it was sent.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Net;

/// <summary>
/// Damaged, misplaced and reordered pushes: none may throw, leave the acknowledgement count raised or block the queue. Any
/// exception fails the test by itself.
/// </summary>
public sealed class DamagedMessageTests : IDisposable
{
    /// <summary>
    /// Codes are drawn independently of the payloads, so a valid code often meets a payload meant
    /// for another. The last two are no codes at all.
    /// </summary>
    private static readonly string[] Codes =
        ["0", "1", "2", "3", "4", "5", "6", "6x", "7", "8", "9", "10", "11", "12", "13", "14", "15", "24", "33", "50", "60", "62",
         "63", "64", "70", "71", "16", "", "x"];

    /// <summary>Payloads that a broken or hostile server might send; most are of the wrong shape for the code they come with.</summary>
    private static readonly string[] Payloads =
    [
        "null", "{}", "[]", "\"text\"", "7",
        """{"Card":"no_such","CurPlayer":"P3","Actor":"","From":null}""",
        """{"Card":"vas_n1","CurPlayer":"P1","Trigger":"AttackHandle","Parameters":["vas_n1"]}""",
        """{"Trigger":"AttackHandle","CurPlayer":"P1","Parameters":[]}""",
        """{"Trigger":"FoldCard","Parameters":["-4"]}""",
        """{"Trigger":"UseTrapCard","Parameters":null}""",
        """{"TokenMove":[null,{"from":"Nowhere","to":"P1Aura","count":-3},{"from":"P1FieldCard-gone","to":"Dust","count":2}]}""",
        """{"TokenMove":[{"from":"Distance","to":"P2Flare","count":14}],"P1Vigor":9,"P2Vigor":-7}""",
        """{"TokenMove":[{"from":"P1Life","to":"P2Aura","count":40,"isDamage":true}]}""",
        """{"Modify":[null,{"ModItem":null},{"ModItem":"DrawCard"},{"ModItem":"FieldCardDisable","ModValue":["P1"]}]}""",
        """{"Modify":[{"ModItem":"TatsujinDistance","ModValue":["99999"]},{"ModItem":"Resurgence","ModValue":["P2","no_such"]}]}""",
        """{"Modify":[{"ModItem":"FieldCardEnable","ModValue":["P1","pel_n6"]},{"ModItem":"FieldCardEnable","ModValue":["P1","pel_n6"]}]}""",
        """{"Modify":[{"ModItem":"CardtoDiscard","ModValue":["P1","no_such"]},{"ModItem":"IlvaneN5","ModValue":["P2","x","y","z"]}]}""",
        """{"Modify":[{"ModItem":"ShowCards","ModValue":[null,"no_such"]},{"ModItem":"AD","ModValue":["-"]}]}""",
        """{"FoldCard":-2,"DrawCard":1e9,"Shuffle":null,"NextTurnType":"Never","NextTurnPlayer":"P9"}""",
        """{"NextTurnType":"Main","NextTurnPlayer":"P2"}""",
        """{"NextTurnType":"Start","NextTurnPlayer":"P1"}""",
        """{"ActionType":77,"Cost":"Gold","ActorVigor":"x"}""",
        """{"ResurgenceCard":"","FoldCardByEnemy":"no_such","EnhancementPay":-1,"EffectID":99}""",
        """{"Card":"pel_n6","EnhancementPay":9}""",
    ];

    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Damaged_and_reordered_messages_neither_throw_nor_block(int seed)
    {
        // The fixed seed makes a failing run repeatable. Every draw comes from this one generator,
        // so an added or moved draw, or a change to the length of either array, changes the rest
        // of the sequence for every seed.
        var random = new Random(seed);
        // What the client will send cannot be foreseen here, so every request gets an empty object
        // and status 200 in place of scripted replies.
        table.Peer.Improvise = _ => ("{}", 200);

        // Outside a battle.
        Barrage(random, 5);
        // The first body breaks off in the middle of an object, and the second is an array where
        // an object is expected.
        table.Call("GetMainGameInfo", "{\"Type\":\"8\",\"InfoObject\":{").Call("GetStartPhaseInfo", "[1,2]");
        table.Player.WaitUntil(() => table.Link.SendNextMessageCount == 0, "the count to come down outside a battle");

        // Before and during the mulligan, then in play.
        table.Deal(seat: random.Next(1, 3));
        Barrage(random, 15);
        // The notice that ends the card switch comes twice before the player has chosen and once
        // more afterwards, so it is tested both early and repeated.
        table.Call("GetMessage", "\"card switch\"").Call("GetMessage", "\"card switch\"");
        table.Player.Tap("mulligan_finish");
        table.Call("GetMessage", "\"card switch\"");
        Barrage(random, 60);

        // Whatever still waits for the player is answered when the time limit runs out.
        table.Player.WaitUntil(() =>
        {
            // Called again at each check, since ending one question can bring up the next one in
            // the queue.
            table.Battle.MyTurnTimeUpCallback();
            return table.Battle.IsAtRest;
        }, "the queue to empty", atMostSeconds: 600);

        // Code 99 is not among Codes, so the barrages push no result and this one is the first to
        // arrive.
        table.Push("99", """{"Winner":"P1"}""");
        table.Player.WaitUntil(() => table.Battle.IsOver && table.Link.SendNextMessageCount == 0, "the result");
    }

    private void Barrage(Random random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (code, payload) = (random.GetItems(Codes, 1)[0], random.GetItems(Payloads, 1)[0]);
            // Cases 0 to 2 each take one draw in eight; the other five go out as ordinary pushes,
            // from P1, P2 or no actor.
            switch (random.Next(8))
            {
                case 0: table.PushStartPhase(code, payload); break;
                case 1: table.Call("GetMainGameInfo", $$"""{"Type":"{{code}}","CollectionId":"c","MessageId":"m{{i}}"}"""); break;
                case 2: table.Call(random.Next(2) == 0 ? "GetMainGameInfo" : "GetNothing", payload); break;
                default: table.Push(code, payload, actor: random.Next(3) switch { 0 => "P1", 1 => "P2", _ => null }); break;
            }

            // Waits for less than a second, so that many messages arrive while the display of an
            // earlier one may still be running.
            table.Host.Run((float)random.NextDouble());
        }
    }
}
