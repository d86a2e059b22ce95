/*
 * Decides a bot's move by estimate, without trying it out on the board. ActSensibly prices the
 * playable cards through Gain and plays the best one if it clears a threshold; otherwise it weighs
 * the basic actions against what paying for them costs. Both routes end in the same token prices:
 * cards are summed from their attack and effects, and effects and actions from the tokens and
 * distance they shift. The estimates read the current board, so they hold for one decision only.
 */
using Kelvoran.Rules.State;
using EffectType = Kelvoran.Records.EffectBaseInfo.Type;
using Timing = Kelvoran.Records.EffectGroupBaseInfo.TriggerTiming;

namespace Kelvoran.Harness.Bots;

// The bot knows no card by name. It prices everything from the tables, in tokens of Aura.
public sealed partial class RulesBot
{
    private const double LifeWorth = 2;
    private const double FlareWorth = 0.5;
    private const double CardWorth = 0.8;
    private const double VigorWorth = 0.6;
    /// <summary>
    /// Outweighs ordinary sums yet stays finite, because Threat and Harm are subtracted from each
    /// other and two infinities would give NaN.
    /// </summary>
    private const double Decisive = 100;

    private bool ActSensibly()
    {
        // Starting from negative infinity lets a losing card become the best; the threshold below
        // then turns it down.
        var (best, bestGain, bestPriority) = ((GamingCard?)null, 0.0, double.NegativeInfinity);
        foreach (var card in Playable())
        {
            var gain = Gain(card);
            if (Priority(card, gain) is var priority && priority > bestPriority)
                (best, bestGain, bestPriority) = (card, gain, priority);
        }
        // Priority picks the card, but its plain gain must pass: above 0 for a special, above 0.4
        // for a card that leaves the hand.
        if (best is not null && bestGain > (best.IsSpecial ? 0 : CardWorth / 2))
            return Play(best);

        // Cards above the hand limit, and Vigor that would overflow, are spent for any gain at all.
        var withCard = Hand.Count > HandLimit || seat.Vigor == 0;
        if (withCard && Hand.Count == 0)
            return false;
        // With 1 Vigor and a hand within the limit the price is 0.6, so moving a token from Dust
        // to Aura, worth 1, is taken. If no action is offered, worth stays at negative infinity
        // and None is not taken.
        var price = Hand.Count > HandLimit ? 0 : withCard ? Keepsake(Spare()) : seat.Vigor == 2 ? 0 : VigorWorth;
        var (action, worth) = (BasicAction.None, double.NegativeInfinity);
        foreach (var type in BasicActions())
        {
            if (Worth(type) is var each && each > worth)
                (action, worth) = (type, each);
        }
        return worth > price && Take(action, withCard);
    }

    /// <summary>A bonus is laid down before the attacks that it helps.</summary>
    private static double Priority(GamingCard card, double gain) => gain > CardWorth && !card.IsAttack ? gain + 3 : gain;

    private double Gain(GamingCard card)
    {
        var isAnswer = seat.Opponent.currentEffectAttackHandle is not null;
        // A card that can react loses 1 outside an answer, which tends to keep it for the
        // opponent's attack.
        var kept = !isAnswer && card.canReact ? 1 : 0;
        // Full power gives up the turn's other actions: 1 Vigor and 3 cards in hand cost (1 + 3 -
        // 1) * 0.4 = 1.2.
        var forgone = card.IsFullPower ? (seat.Vigor + Hand.Count - 1) * 0.4 : 0;
        var goneForGood = card.IsSpecial && card.cardBaseInfo.resurgence < 0 ? 1 : 0;
        return Worth(card) - card.cost * FlareWorth - kept - forgone - goneForGood;
    }

    /// <summary>
    /// Needs a card in hand; ActSensibly returns before this when the hand is empty.
    /// </summary>
    private GamingCard Spare() => Hand.MinBy(Keepsake)!;

    /// <summary>
    /// What a card is worth unspent: an attack with 2 life damage 1.3, a trapable card 0.4, another
    /// 0.6. The lowest is spent first.
    /// </summary>
    private static double Keepsake(GamingCard card) =>
        card.IsAttack ? 0.7 + Math.Max(0, card.life_damage) * 0.3 : card.cardBaseInfo.Trapable ? 0.4 : 0.6;

    /// <summary>
    /// Life weighs double from 5 down. An attack of 3 to Aura or 1 to Life goes to Life at 6 life
    /// (3 &gt; 2) but to Aura at 5 (3 &lt;= 4). A deadly one goes to Aura regardless.
    /// </summary>
    private bool PrefersAura(EffectAttackHandle attack) =>
        attack.lifeDmg >= seat.Life || attack.auraDmg <= attack.lifeDmg * (seat.Life > 5 ? LifeWorth : 2 * LifeWorth);

    private double Worth(BasicAction action) => action switch
    {
        BasicAction.Forward => MoveWorth(Area.Distance, Area.You_Aura, 1),
        BasicAction.Fallback => MoveWorth(Area.You_Aura, Area.Distance, 1),
        BasicAction.PlusAura => MoveWorth(Area.Dust, Area.You_Aura, 1),
        BasicAction.Escape => MoveWorth(Area.Dust, Area.Distance, 1),
        _ => seat.Aura == seat.MaxAura ? 0.3 + StepWorth(-1) : -1,
    };

    private double Worth(EffectCard card)
    {
        var worth = card.IsAttack ? AttackWorth(card) : -0.2 * card.charge;
        // An attack that is out of range or harmless is worth nothing, whatever its effects would
        // add.
        if (card.IsAttack && worth == 0)
            return 0;
        foreach (var timing in (ReadOnlySpan<Timing>)[Timing.Always, Timing.AfterAttack, Timing.WhenEnhancementExpand,
            Timing.EnhancementExpanding, Timing.WhenEnhancementDiscard])
        {
            var held = false;
            foreach (var effect in Engine.Data.Effects(card.cardBaseInfo, timing))
            {
                var holds = Engine.ConditionsIsRight(seat, effect.conditions);
                // This type continues the effect before it: a nonzero param2 needs that one's
                // conditions to have held, zero needs them to have failed. Hence held restarts
                // with each timing and the order of the effects matters.
                if (effect.effectType == EffectType.DoSomethingAfterEffect)
                    worth += held == (effect.param2 != 0) ? Worth(effect.param3) : 0;
                else if (holds && !(card.IsAttack && timing == Timing.Always))
                    worth += Worth(effect.id);
                held = holds;
            }
        }
        return worth;
    }

    private double AttackWorth(EffectCard card)
    {
        // A trial handle, used only for pricing; the damage is recounted before range and damage
        // are read.
        var attack = new EffectAttackHandle(seat, card);
        attack.EffectDamageRecount();
        return attack.InRange ? Harm(attack, attack.auraDmg, attack.lifeDmg) : 0;
    }

    /// <summary>What an attack costs a defender who takes it in the cheapest way.</summary>
    private double Harm(EffectAttackHandle attack, int aura, int life)
    {
        var defender = attack.player.Opponent;
        var guard = Engine.AuraForDamage(defender);
        var onAura = attack.flagADbar ? 0 : Math.Clamp(aura, 0, guard);
        var onLife = attack.flagLDbar ? 0 : life >= defender.Life ? Decisive : Math.Max(0, life) * LifeWorth;
        // A barred side is already 0, so the sum leaves the other. Otherwise damage above the
        // guard must go to Life: 3/2 costs 3 with a guard of 3 (the lesser of 3 and 4), but 4 with
        // a guard of 2.
        return attack.flagBoth || attack.flagADbar || attack.flagLDbar ? onAura + onLife
            : aura > guard ? onLife
            : Math.Min(onAura, onLife);
    }

    /// <summary>
    /// Needs at least one option, as MaxBy throws on an empty list of numbers.
    /// </summary>
    private int Best(List<int> options) => options.MaxBy(Worth);

    private double Worth(int effectId)
    {
        var effect = Engine.Data.GetEffect(effectId)!;
        var threat = seat.Opponent.currentEffectAttackHandle;
        // The guarded arms must stay above the general ones of the same type. Weakening the
        // answered attack is worth the harm it saves: 3/2 cut to 2/2 against a guard of 3 falls
        // from 3 to 2, so 1. Choice and PlayCard price further effects recursively, and types not
        // listed count as 0.
        return effect.effectType switch
        {
            EffectType.TokenMoveByArrow => MoveWorth((Area)effect.param1, (Area)effect.param2, effect.param3),
            EffectType.PlayCard => Worth(new EffectCard(Engine.Data.GetCardBaseInfo(effect.param1))),
            EffectType.CounteractAttack => Threat(),
            EffectType.DamageBuff when effect.param1 == EffectTarget.AnsweredAttack =>
                threat is null ? 0 : Threat() - Harm(threat, threat.auraDmg + effect.param2, threat.lifeDmg + effect.param3),
            EffectType.DamageBuff =>
                (effect.param2 + effect.param3) * 0.6 * Hand.Count(card => card.IsAttack && Engine.MayPlay(card)),
            EffectType.DrawCard => seat.Cards(Area.You_Mountain).Count >= effect.param1 ? effect.param1 * 1.2 : -effect.param1,
            EffectType.CardMove => (Area)effect.param1 == Area.You_Discard ? -0.5 : 1.2,
            EffectType.Choice => Worth(Best(effect.arrayParam1)),
            EffectType.Regain => seat.Cards(Area.You_Mountain).Count < 2 ? 1.5 * LifeWorth : 0,
            EffectType.TokenIsAura => Math.Min(Board.Dust, 3) * 0.7,
            EffectType.ModifyVigor when effect.param1 == EffectTarget.Self =>
                Math.Min(effect.param3, 2 - seat.Vigor) * VigorWorth * 1.5,
            EffectType.ModifyVigor or EffectType.Intimidated => VigorWorth,
            _ => 0,
        };
    }

    private double Threat() => seat.Opponent.currentEffectAttackHandle is { } a ? Harm(a, a.auraDmg, a.lifeDmg) : 0;

    private double MoveWorth(Area from, Area to, int count)
    {
        // TatsujinDistance is no token that can be taken, so it comes off first. The count is then
        // cut to the room at the target: an arrow of 3 from a Dust of 1 moves, and is priced as,
        // 1.
        count = Math.Min(count, Engine.GetTokenNumByArea(seat, from) - (from == Area.Distance ? Board.TatsujinDistance : 0));
        var room = to == Area.You_Aura ? seat.MaxAura - seat.Aura : to == Area.Distance ? 10 - Board.Distance : count;
        count = Math.Min(count, room);
        if (count <= 0)
            return 0;
        var step = from == Area.Distance ? -count : to == Area.Distance ? count : 0;
        return count * (TokenWorth(to) - TokenWorth(from)) + (step == 0 ? 0 : StepWorth(step));
    }

    /// <summary>
    /// Seen from the bot's seat, so tokens the opponent holds are negative. Opponent's Life to
    /// Flare gives -0.5 + 2.5 = 2, which is LifeWorth.
    /// </summary>
    private static double TokenWorth(Area area) => area switch
    {
        Area.You_Aura => 1,
        Area.Opp_Aura => -1,
        Area.You_Flare => FlareWorth * 1.4,
        Area.Opp_Flare => -FlareWorth,
        Area.Opp_Life => -LifeWorth - FlareWorth,
        _ => 0,
    };

    /// <summary>A change of distance is worth the attack that it dodges, or the attacks that it brings nearer.</summary>
    private double StepWorth(int step)
    {
        var (now, then) = (Board.FinalDistance, Board.FinalDistance + step);
        // While an attack waits for an answer, only leaving its range counts.
        if (seat.Opponent.currentEffectAttackHandle is { } attack)
            return attack.distList.Contains(then) ? 0 : Threat();
        return Reach(then) - Reach(now);
    }

    /// <summary>
    /// Scores how well the bot's own affordable attacks fit a distance. A hand attack with range 3
    /// to 4 gives 1.5 at 4 and -0.7 at 5, so stepping from 5 to 4 is worth 2.2; a special counts
    /// half.
    /// </summary>
    private double Reach(int distance)
    {
        var reach = 0.0;
        foreach (var zone in (ReadOnlySpan<Area>)[Area.You_Hand, Area.You_Special])
        {
            foreach (var card in seat.Cards(zone))
            {
                if (!card.IsAttack || card.used || card.cardBaseInfo.flareCost > seat.Flare)
                    continue;
                var gap = Math.Max(0, Math.Max(card.cardBaseInfo.MinRange - distance, distance - card.cardBaseInfo.MaxRange));
                reach += (card.IsSpecial ? 0.5 : 1) * (gap == 0 ? 1.5 : -0.7 * gap);
            }
        }
        return reach;
    }
}
