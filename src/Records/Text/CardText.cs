/*
 * Builds bilingual rules text from card data, each Phrase carrying Japanese and English together.
 * Lines puts keyword paragraphs first, then the effect groups in the card's order, then the two
 * kinds of return condition. Each effect goes through Sentence, which joins the wording of its
 * conditions from When to that of its action. An empty Phrase means there is nothing to print, and
 * Phrase addition skips it, so headings and conditions can be added without checks. The only state
 * is the master tables, which turn ids into records.
 */
using Tag = Kelvoran.Records.CardBaseInfo.Tag;
using Timing = Kelvoran.Records.EffectGroupBaseInfo.TriggerTiming;

namespace Kelvoran.Records;

/// <summary>Writes a card's printed text from its data, so that the two cannot disagree.</summary>
public sealed partial class CardText(MasterTables tables)
{
    /// <summary>
    /// Lines walks this table from the top, so the order here, not the order of a card's tags,
    /// decides the order of the keyword paragraphs.
    /// </summary>
    private static readonly (Tag Tag, Phrase Text)[] Keywords =
    [
        (Tag.Fold, new("【罠】伏せ札から再構成の直前に使える。", "[Trap] Playable face down, just before a rebuild.")),
        (Tag.SUKI, new("【隙】ライフを失うと伏せ札になる。", "[Fragile] Folded when you lose Life.")),
        (Tag.Overcome, new("【超克】オーラへのダメージに上限がない。", "[Overcome] Aura damage has no cap.")),
        (Tag.CannotBeReaction, new("この攻撃は対応されない。", "Cannot be reacted to.")),
        (Tag.BothAttack, new("オーラとライフの両方にダメージを与える。", "Damages both Aura and Life.")),
    ];

    /// <summary>The card's paragraphs from top to bottom; none for a plain attack.</summary>
    public List<Phrase> Lines(CardBaseInfo card)
    {
        List<Phrase> lines = [.. Keywords.Where(keyword => card.HasTag(keyword.Tag)).Select(keyword => keyword.Text)];
        foreach (var group in Groups(card))
        {
            var heading = Heading(group.timing);
            foreach (var effect in Effects(group.effects))
            {
                var sentence = Sentence(effect);
                // An effect without text is skipped before the heading is used up, so the heading
                // passes to the next effect that prints.
                if (sentence.IsEmpty)
                    continue;
                lines.Add(heading + sentence);
                // Only the first printed sentence of a group carries the timing heading.
                heading = Phrase.Empty;
                // Only the Japanese number ends in a space, because Phrase addition puts a space
                // between the English halves alone.
                lines.AddRange(Options(effect).Select((option, i) => new Phrase($"{i + 1}. ", $"{i + 1}.") + option));
            }
        }
        // The condition follows a comma here, so its English starts in lower case: "[Returns] At
        // your turn's end, at Aura 0: Usable again."
        if (tables.GetCondition(card.resurgence) is { } atTurnEnd)
            lines.Add(new Phrase("【再起】ターン終了時、", "[Returns] At your turn's end,") + MidSentence(When(atTurnEnd)) + Returns);
        if (tables.GetCondition(card.resurgenceImmediately) is { } atOnce)
            lines.Add(new Phrase("【即再起】", "[Returns]") + When(atOnce) + Returns);
        return lines;
    }

    /// <summary>The options of a choice card, in order; none for any other card.</summary>
    public List<Phrase> Options(CardBaseInfo card) => [.. Groups(card).SelectMany(g => Effects(g.effects)).SelectMany(Options)];

    private static Phrase Returns => new("再び使える。", "Usable again.");

    /// <summary>
    /// For a choice, arrayParam1 holds the ids of the option effects. Options without text are
    /// kept, so the numbers added in Lines still match their positions.
    /// </summary>
    private IEnumerable<Phrase> Options(EffectBaseInfo effect) =>
        effect.effectType == EffectBaseInfo.Type.Choice ? Effects(effect.arrayParam1).Select(Sentence) : [];

    /// <summary>
    /// OfType drops the nulls of failed lookups, so an unknown id leaves no paragraph.
    /// </summary>
    private IEnumerable<EffectGroupBaseInfo> Groups(CardBaseInfo card) =>
        card.effectGroups.Select(tables.GetEffectGroups).OfType<EffectGroupBaseInfo>();

    private IEnumerable<EffectBaseInfo> Effects(List<int> ids) => ids.Select(tables.GetEffect).OfType<EffectBaseInfo>();

    private static Phrase Heading(Timing timing) => timing switch
    {
        Timing.AfterAttack => new("【攻撃後】", "[After attack]"),
        Timing.WhenEnhancementExpand => new("【展開時】", "[When placed]"),
        Timing.EnhancementExpanding => new("【展開中】", "[While in play]"),
        Timing.WhenEnhancementDiscard => new("【破棄時】", "[When spent]"),
        _ => Phrase.Empty,
    };

    private Phrase Sentence(EffectBaseInfo effect)
    {
        var action = Action(effect);
        var conditions = effect.conditions.Select(tables.GetCondition).OfType<ConditionBaseInfo>();
        // Conditions are joined in their listed order, as in "At Aura 0: At Vigor 2:". One that
        // When does not word adds nothing.
        var when = conditions.Aggregate(Phrase.Empty, (text, next) => text + When(next));
        // Here the condition is itself the rule, so it becomes a full sentence: "At Aura 0:" loses
        // its colon and gives "Usable only at Aura 0."
        if (effect is { effectType: EffectBaseInfo.Type.ChangeCanUse, param2: not 0 } && !when.IsEmpty)
            return new(when.Japanese.Replace("なら、", "のときだけ使える。"), $"Usable only {MidSentence(when).English[..^1]}.");
        // Conditions without an action would be a dangling clause, so the result stays empty and
        // Lines skips it.
        return action.IsEmpty ? action : when + action;
    }

    private static Phrase MidSentence(Phrase phrase) =>
        phrase.IsEmpty ? phrase : phrase with { English = char.ToLowerInvariant(phrase.English[0]) + phrase.English[1..] };

    /// <summary>
    /// The Reaction arm with the list pattern must stay above the plain one, which would otherwise
    /// match first. It needs exactly one category, Special.
    /// </summary>
    private static Phrase When(ConditionBaseInfo condition) => condition.type switch
    {
        ConditionBaseInfo.Type.PeliraCondition => new("ライフが3以下なら、", "At Life 3 or less:"),
        ConditionBaseInfo.Type.VaskelCondition => new("このターン3枚目以降なら、", "From your 3rd card this turn:"),
        ConditionBaseInfo.Type.DovraCondition => new("オーラが0なら、", "At Aura 0:"),
        ConditionBaseInfo.Type.IlvaneCondition => new("集中力が2なら、", "At Vigor 2:"),
        ConditionBaseInfo.Type.CondtionChange => new("ライフが3以下になったとき、", "When your Life falls to 3 or less:"),
        ConditionBaseInfo.Type.BeDamaged =>
            new("このターン相手がオーラにダメージを受けていれば、", "If the foe took Aura damage this turn:"),
        ConditionBaseInfo.Type.Reaction when condition.arrayParam1 is [(int)CardBaseInfo.Category.Special] =>
            new("切札への対応なら、", "Reacting to a special card:"),
        ConditionBaseInfo.Type.Reaction => new("対応なら、", "As a reaction:"),
        ConditionBaseInfo.Type.AreaNum => Count(Place(condition.param1), condition.param2, condition.param3),
        _ => Phrase.Empty,
    };

    /// <summary>
    /// Comparison 0 is an upper bound, 1 a lower bound and any other value an exact match. Dust
    /// with 1 and 3 gives "With Dust at 3 or more:".
    /// </summary>
    private static Phrase Count(Phrase place, int comparison, int number)
    {
        var (japanese, english) = comparison switch { 0 => ("以下", " or less"), 1 => ("以上", " or more"), _ => ("", "") };
        return new($"{place.Japanese}が{number}{japanese}なら、", $"With {place.English} at {number}{english}:");
    }

    /// <summary>
    /// An area without a name throws, so it stops the whole card's text instead of printing a
    /// condition with a gap.
    /// </summary>
    private static Phrase Place(int area) => (Area)area switch
    {
        Area.Distance => new("間合", "distance"),
        Area.Dust => new("ダスト", "Dust"),
        Area.You_Life => new("自ライフ", "your Life"),
        Area.Opp_Life => new("相手ライフ", "foe's Life"),
        Area.You_Aura => new("自オーラ", "your Aura"),
        Area.Opp_Aura => new("相手オーラ", "foe's Aura"),
        Area.You_Flare => new("自フレア", "your Flare"),
        Area.Opp_Flare => new("相手フレア", "foe's Flare"),
        Area.You_Hand => new("手札", "your hand"),
        Area.Opp_Hand => new("相手の手札", "the foe's hand"),
        Area.You_Discard => new("伏せ札", "face-down cards"),
        var other => throw new ArgumentOutOfRangeException(nameof(area), other, "No card text names this area."),
    };
}
