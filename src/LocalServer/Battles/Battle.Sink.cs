using Kelvoran.Rules;
using Kelvoran.Rules.Messages;
using Kelvoran.Rules.State;
using static Kelvoran.Records.EffectGroupBaseInfo;
using static Kelvoran.Records.InfoObject;

namespace Kelvoran.LocalServer.Battles;

/// <summary>What happens in the rules, put into the clients' words and cut down to what each seat may see.</summary>
internal sealed partial class Battle : IBattleSink
{
    private const string HiddenCard = "Card";
    private const string LeavesQuietly = "1";
    private const string LeavesShown = "2";
    private const string LeavesFaceDown = "3";

    /// <summary>Enhancements that a loss of Life is taking with it, and their tokens. The loss itself is told first.</summary>
    private readonly List<(GamingCard Card, TokenMove? Tokens)> falling = [];

    /// <summary>The draw that is being made is in a reply and a message of its own.</summary>
    private bool isDrawTold;
    private EffectAttackHandle? cancelled;

    bool IBattleSink.HoldsBack => interlude is not null;

    void IBattleSink.Deliver(PlayerBattleData seat, MainGameInfoDTO message)
    {
        var side = SideOf(seat);
        switch (Enum.Parse<S2CMainGameInfoType>(message.Type!))
        {
            case S2CMainGameInfoType.DamageHandle:
                Announce(side, seat.Opponent.currentEffectAttackHandle!, message.InfoObject!);
                break;
            case S2CMainGameInfoType.AskRebuildDeck:
                Ask(side, TriggerType.Shuffle, "false", rules.PlayableTraps(seat).Count > 0 ? "true" : "false");
                break;
            case S2CMainGameInfoType.EnterMainPhase when DummyServerCommunication.HasBeginningPhase(Board.TurnNumber):
                prompts.Add((side, Carrier.MainPhase, new InfoObject { CurPlayer = side.Name }));
                break;
            case S2CMainGameInfoType.UpdateData or S2CMainGameInfoType.StartPhaseUpdateData:
                foreach (var modification in message.InfoObject!.Modify!)
                    PassOn(side, modification.ModItem!, [.. modification.ModValue!]);
                break;
        }
    }

    void IBattleSink.Surrender(PlayerBattleData loser)
    {
        // The board already names the winner, which is announced like any other.
    }

    void IBattleSink.TokensMoved(TokenMove move)
    {
        if (falling is [.., (var last, null)] && move.from!.EndsWith(last.name, StringComparison.Ordinal))
        {
            falling[^1] = (last, move);
            return;
        }
        foreach (var side in sides)
        {
            side.Script.Add(move);
            foreach (var (card, tokens) in falling)
            {
                if (tokens is not null)
                    side.Script.Add(tokens);
                side.Script.Add("FieldCardDisable", card.owner.PlayerSeq, card.name, LeavesFaceDown);
            }
        }
        falling.Clear();
    }

    void IBattleSink.CardMoved(GamingCard card, Area from)
    {
        if (Board.TurnNumber == 0 || card.IsSpecial)
            return;

        // Areas are stored from P1's side; this turns them back to the owner's.
        var owner = SideOf(card.owner);
        var source = DummyServerCommunication.GetAreaByPlayer(card.owner, from);
        switch (source, DummyServerCommunication.GetAreaByPlayer(card.owner, card.location))
        {
            case (Area.You_Using or Area.You_Attacking, Area.You_Played):
                TellBoth("CardtoDiscard", owner.Name, card.name);
                break;
            case (Area.You_Using or Area.You_Attacking, Area.You_Mountain):
                TellBoth("CardtoDeckTop", owner.Name, card.name);
                break;
            case (Area.You_Enhancement, Area.You_Played):
                var hasParting = rules.Data.Effects(card.cardBaseInfo, TriggerTiming.WhenEnhancementDiscard) is not [];
                TellBoth("FieldCardDisable", owner.Name, card.name, hasParting ? LeavesShown : LeavesQuietly);
                TellBoth("CardtoDiscard", owner.Name, card.name);
                break;
            case (Area.You_Enhancement, Area.You_Discard):
                falling.Add((card, null));
                break;
            case (Area.You_Played or Area.You_Discard, Area.You_Mountain) when interlude is not (Question.Draw, _):
                TellReturn(owner, card.name, wasOpen: source == Area.You_Played);
                break;
        }
    }

    void IBattleSink.AttackEnded(EffectAttackHandle attack, bool hit)
    {
        if (hit || Board.IsOver)
            return;

        // The defender's client confirms a cancellation by itself, and the attacker waits for that. The computer does not.
        var defender = SideOf(attack.player.Opponent);
        if (defender.Seat.IsComputer)
        {
            defender.Script.Add(CancelKey, Cancellation(attack));
            TellAttackerOfCancellation(attack);
            return;
        }
        (interlude, cancelled) = ((Question.CancelledAttack, defender), attack);
        PromptAttack(defender, attack, nameof(S2CFrom.Attacking), Modify.Of(CancelKey, Cancellation(attack)));
    }

    private static string[] Cancellation(EffectAttackHandle attack) =>
        [attack.player.Opponent.PlayerSeq, attack.player.PlayerSeq, attack.effectCard.name];

    private void TellAttackerOfCancellation(EffectAttackHandle attack)
    {
        var attacker = SideOf(attack.player);
        BeginAnswered(attacker, attack.effectCard.name);
        attacker.Script.Add(CancelKey, Cancellation(attack));
    }

    private void Announce(Side defender, EffectAttackHandle attack, InfoObject announced)
    {
        var damage = announced.Modify!;
        if (attack.flagBoth)
            damage.Add(Modify.Of("DamageBoth"));

        // After a reaction that is no attack the computer answers unasked, by the damage that it was last told.
        if (defender.Seat.IsComputer && attack.reaction is { IsAttack: false })
        {
            damage.ForEach(modification => defender.Script.Add(modification.ModItem!, [.. modification.ModValue!]));
            return;
        }

        // The rules name no source for a card from the face-down pile.
        var from = announced.From is { Length: > 0 } source ? source : TrapSource;
        PromptAttack(defender, attack, from, damage);

        // The computer would take its own attack for one on itself.
        if (attack.reaction is null && !defender.Rival.Seat.IsComputer)
            PromptAttack(defender.Rival, attack, from);
    }

    /// <summary>Moves of tokens and cards are told as they happen; these modifications only a message reveals.</summary>
    private void PassOn(Side side, string key, string[] values)
    {
        switch (key)
        {
            case "Shrink" or "Resurgence" or "ShowCards":
                side.Script.Add(key, values);
                break;
            case "DrawCard" when !isDrawTold:
                side.Script.Add(key, values);
                side.Rival.Script.Add("DrawCardAction", side.Name, Side.Text(values.Length));
                break;
            case "TriggerFoldCard" when side.Player.effectNeedFoldCount > 0:
                Ask(side, TriggerType.FoldCard, values);
                break;
        }
    }

    /// <summary>A used card has gone back into the deck: one that its owner picked, or one of a whole pile.</summary>
    private void TellReturn(Side owner, string card, bool wasOpen)
    {
        if (owner.Plan.Returned.Contains(card))
            owner.Rival.Script.Add("IlvaneN5", owner.Name, wasOpen ? card : HiddenCard);
        else if (owner.Player.Cards(Area.You_Played) is [] && owner.Player.Cards(Area.You_Discard) is [])
            TellBoth("TriggerShuffle", owner.Name);
    }
}
