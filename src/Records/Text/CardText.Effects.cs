/*
 * Turns one card effect into a phrase in Japanese and English. Action chooses by effect type and
 * passes the longer cases to Arrow, Attack, Bonus, CardMove and Vigor, which share small helpers
 * for writing numbers. The meaning of param1 to param3 changes with the type: param1 is a count
 * for DrawCard, a card id for PlayCard and a place for ShowArea. Cards, follow-up effects and
 * effect groups are looked up in the master tables.
 */
using Kind = Kelvoran.Records.EffectBaseInfo.Type;

namespace Kelvoran.Records;

public sealed partial class CardText
{
    /// <summary>
    /// Arms are tried from the top, so a guarded arm has to stand above the plain one of its type,
    /// as with Intimidated. Where a guard fails and no plain arm follows, the result is
    /// Phrase.Empty: PlayCard with an unknown card id, ChangeCanUse with a param2 other than 0, or
    /// DoSomethingAfterEffect whose param3 finds no effect.
    /// </summary>
    private Phrase Action(EffectBaseInfo e) => e.effectType switch
    {
        Kind.CounteractAttack => new("その攻撃を打ち消す。", "Cancel that attack."),
        Kind.DamageBuff => Bonus(e),
        Kind.TokenMoveByArrow => Arrow(Place(e.param1), Place(e.param2), e.param3),
        Kind.PlayCard when tables.GetCardBaseInfo(e.param1) is { } card => Attack(card),
        Kind.AppendingEffectGroup => new("オーラへのダメージの上限がなくなる。", "Your Aura damage has no cap."),
        Kind.DrawCard => new($"カードを{e.param1}枚引く。", $"Draw {Cards(e.param1)}."),
        Kind.Intimidated when e.param1 == EffectTarget.Opponent =>
            new("相手を萎縮させる。", "The foe shrinks (misses a Vigor gain)."),
        Kind.Intimidated => new("あなたは萎縮する。", "You shrink (miss a Vigor gain)."),
        Kind.CounteractTokenMoveByArrow =>
            new($"{Place(e.param1).Japanese}はカードの効果で変化しない。", $"No card can change the {Place(e.param1).English}."),
        Kind.CardMove => CardMove(e),
        Kind.TargetCardMove when e.param1 == EffectTarget.ThisCard =>
            new("このカードを山札の底に置く。", "Put this card under your deck."),
        Kind.TargetCardMove => new("その攻撃カードを山札の底に置く。", "Put that attack under its deck."),
        Kind.AppendingSubType => new("対応としても使える。", "May be played as a reaction."),
        Kind.ModifyMasterDistance =>
            new($"達人の間合が{Signed(e.param1)}される。", $"Master distance {Signed(e.param1)}."),
        Kind.TokenIsAura => new("この上の結晶はオーラとしてダメージを受けられる。", "Its tokens can take damage as Aura."),
        Kind.CostModifyByToken => new(
            $"消費は{Place(e.param3).Japanese}1つにつき{Signed(e.param2)}される。",
            $"Cost {Signed(e.param2)} for each of {Place(e.param3).English}."),
        Kind.ChangeCanUse when e.param2 == 0 => new("使えない。", "Cannot be used."),
        Kind.ModifyVigor => Vigor(e),
        Kind.Choice => new($"{e.param1}つ選ぶ。", $"Choose {e.param1}:"),
        Kind.Regain => new("ダメージなしで山札を再構成する。", "Rebuild your deck without damage."),
        Kind.DoSomethingAfterEffect when tables.GetEffect(e.param3) is { } next =>
            (e.param2 != 0 ? new Phrase("そうしたなら、", "If you did:") : new("そうでなければ、", "Otherwise:")) + Sentence(next),
        Kind.ShowArea => new($"{Place(e.param1).Japanese}を見る。", $"Look at {Place(e.param1).English}."),
        _ => Phrase.Empty,
    };

    private static Phrase Arrow(Phrase from, Phrase to, int count) =>
        new($"{from.Japanese}→{to.Japanese}：{count}", $"Move {count}: {from.English} → {to.English}.");

    private static Phrase Attack(CardBaseInfo card)
    {
        var damage = $"{Damage(card.dmgAura)}/{Damage(card.dmgLife)}";
        return new($"攻撃「間合{card.GetDistString()}　{damage}」を行う。", $"Attack at {card.GetDistString()} for {damage}.");
    }

    /// <summary>
    /// The target in param1 chooses the subject, and param2 and param3 make the bonus: 1 and 0 read
    /// "+1/+0". The tables are searched only when param1 is none of the three named targets,
    /// because that guard comes after them.
    /// </summary>
    private Phrase Bonus(EffectBaseInfo e)
    {
        var subject = e.param1 switch
        {
            EffectTarget.AnsweredAttack => new Phrase("対応した攻撃は", "The answered attack gets"),
            EffectTarget.OtherDazozu => new("このターン、他のダゾズの次の攻撃は", "This turn, your other Dazozu's next attack gets"),
            EffectTarget.Self => new("このターン、次の攻撃は", "This turn, your next attack gets"),
            _ when LiesOnField(e) => new("あなたの攻撃は", "Your attacks get"),
            _ => new("この攻撃は", "This attack gets"),
        };
        var bonus = $"{Signed(e.param2)}/{Signed(e.param3)}";
        return subject + new Phrase($"{bonus}される。", $"{bonus}.");
    }

    /// <summary>
    /// One group with this timing that lists the effect's id is enough, even if groups with another
    /// timing list it too. Each call scans the groups anew.
    /// </summary>
    private bool LiesOnField(EffectBaseInfo e) => tables.EffectGroupList.Exists(group =>
        group.timing == EffectGroupBaseInfo.TriggerTiming.EnhancementExpanding && group.effects.Contains(e.id));

    /// <summary>
    /// Here param1 is read as an Area and param2 as a count. Any area other than the two discards
    /// gets the last text, so a new destination needs its own arm.
    /// </summary>
    private static Phrase CardMove(EffectBaseInfo e) => (Area)e.param1 switch
    {
        Area.You_Discard => new($"手札を{e.param2}枚伏せる。", $"Fold {Cards(e.param2)}."),
        Area.Opp_Discard => new($"相手は手札を{e.param2}枚伏せる。", $"The foe folds {Cards(e.param2)}."),
        _ => new($"使用済みの札を{e.param2}枚まで山札の底に置く。", $"Put up to {e.param2} used cards under your deck."),
    };

    private static Phrase Vigor(EffectBaseInfo e)
    {
        // Any param1 other than Opponent means the player. A param2 of 0 sets the value and
        // anything else changes it, so a param3 of 2 reads as "becomes 2" or as "+2".
        var owner = e.param1 == EffectTarget.Opponent ? new Phrase("相手の集中力", "Foe's Vigor") : new("集中力", "Your Vigor");
        return owner + (e.param2 == 0
            ? new Phrase($"を{e.param3}にする。", $"becomes {e.param3}.")
            : new($"{Signed(e.param3)}。", $"{Signed(e.param3)}."));
    }

    /// <summary>
    /// Serves the English text only; 0 takes the plural.
    /// </summary>
    private static string Cards(int count) => count == 1 ? "1 card" : $"{count} cards";

    /// <summary>
    /// Zero gets a plus sign, so -2, 0 and 3 give "-2", "+0" and "+3".
    /// </summary>
    private static string Signed(int value) => value < 0 ? $"-{-value}" : $"+{value}";

    /// <summary>
    /// A negative value prints as a bare dash while 0 stays a number, so 3 and -1 make "3/-" in
    /// Attack.
    /// </summary>
    private static string Damage(int value) => value < 0 ? "-" : $"{value}";
}
