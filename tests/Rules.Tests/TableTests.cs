/*
 * Checks the master tables as data, without playing a duel: ids are unique and references resolve,
 * decks are complete, flags agree with effects, and the cards that are addressed by name keep the
 * values expected of them. The tests only read the tables, so they do not depend on one another's
 * order. Most start from a card's code, look up its row and follow it through effect groups to
 * effects and conditions with the helpers at the end. Those helpers suppress null warnings, so a
 * broken reference makes them throw or fail a pattern, while the reference sweep names the missing
 * key.
 */
using static Kelvoran.Records.CardBaseInfo;
using CardType = Kelvoran.Records.CardBaseInfo.Type;
using ConditionType = Kelvoran.Records.ConditionBaseInfo.Type;
using EffectType = Kelvoran.Records.EffectBaseInfo.Type;
using Timing = Kelvoran.Records.EffectGroupBaseInfo.TriggerTiming;

namespace Kelvoran.Rules.Tests;

/// <summary>The sweep of the master data: its references, and what the client, the computer and the lessons rely on.</summary>
public sealed class TableTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this initializer runs again before
    /// every one of them.
    /// </summary>
    private readonly MasterTables tables = Duel.LoadTables();

    [Fact]
    public void EveryReferenceResolves()
    {
        var cards = tables.CardsDataList;
        // The lookups below go by id, and a repeated id would leave open which row they mean.
        Assert.Distinct(cards.Select(card => card.id));
        Assert.Distinct(tables.EffectGroupList.Select(group => group.id));
        Assert.Distinct(tables.EffectList.Select(effect => effect.id));
        Assert.Distinct(tables.ItemList.Select(item => item.id));

        Resolve(cards.SelectMany(card => card.effectGroups), tables.GetEffectGroups);
        // A negative number means that the card has no such condition, so it is dropped before the
        // lookup; 0 counts as a real id and must resolve.
        Resolve(cards.SelectMany(c => new[] { c.resurgence, c.resurgenceImmediately }).Where(id => id >= 0), tables.GetCondition);
        Resolve(tables.EffectGroupList.SelectMany(group => group.effects), tables.GetEffect);
        Resolve(tables.EffectList.SelectMany(effect => effect.conditions), tables.GetCondition);
        // What a parameter holds depends on the effect's type: here arrayParam1 lists effect ids
        // and below param3 is one, while param1 is a card for PlayCard but a count for DrawCard.
        Resolve(OfType(EffectType.Choice).SelectMany(effect => effect.arrayParam1), tables.GetEffect);
        Resolve(OfType(EffectType.DoSomethingAfterEffect).Select(effect => effect.param3), tables.GetEffect);
        Resolve(OfType(EffectType.PlayCard).Select(effect => effect.param1), tables.GetCardBaseInfo);
        Resolve(tables.AIDatas.SelectMany(ai => ai.DeckList.Concat(ai.PickCardRule1).Concat(ai.PickCardRule2)),
            tables.GetCardBaseInfo);
        Resolve(tables.SkinSettingList.Select(skin => skin.itemID), tables.GetItem);
        Resolve(tables.BattleVoiceConfigList.SelectMany(rule => rule.triggerTimeIDs),
            id => tables.BattleVoiceTriggerTimeList.Find(time => time.id == id));
        // The keys come from the enum and not from the table, so a member added without a row
        // fails here.
        Resolve(Enum.GetValues<GameSettingBaseInfo.GameSettingType>(), tables.GetGameSetting);
        Resolve(Enum.GetValues<GameParameter.GameParameterID>(), id => tables.GameParameterList.Find(row => row.id == id));

        var captions = File.ReadAllText(Path.Combine(Duel.TableFolder, "JP", "names.json"));
        var names = RecordJson.Read<Dictionary<string, string>>(captions)!;
        // Keys are put together from ids, so card 12 needs "CardName_12". Decorations need an item
        // name but no version name, and the ranks run from 0 to 21. A missing key gives null and
        // fails; an empty caption would pass.
        Resolve(
            [
                .. cards.Select(card => $"CardName_{card.id}"),
                .. cards.Select(card => $"MegamiName_{(int)card.megami}"),
                .. tables.ItemList.Select(item => $"ItemName_{item.id}"),
                .. tables.ItemList.Where(item => !item.IsDecoration).Select(item => $"MegamiVersionName_{item.id}"),
                .. tables.TitleList.SelectMany(t => new[] { $"TitleName_{t.degrees_ID}", $"TitleInfo_{t.degrees_ID}" }),
                .. Enumerable.Range(0, 22).Select(level => $"RankName_{level}"),
            ],
            (string key) => names.GetValueOrDefault(key));
    }

    [Fact]
    public void EachDazozuHasHerCardsAndEachPairALegalDeck()
    {
        Assert.Equal(5, tables.DeckList.Count);
        foreach (var deck in tables.DeckList)
        {
            var megami = tables.MegamiCode2MegamiID(deck.megamiCode);
            // Comparing with seven equal pairs checks the number of cards, their owner and their
            // category in one step.
            Assert.Equal(Enumerable.Repeat((megami, Category.Normal), 7), deck.normalDeck.Select(Kind));
            Assert.Equal(Enumerable.Repeat((megami, Category.Special), 4), deck.specialDeck.Select(Kind));
            Assert.Contains(tables.SkinSettingList, skin => skin.megamiCode == deck.megamiCode && skin.bundleName != "");
            // Five decks give 20 ordered pairs, so GetDeckSet has to answer whichever of the two
            // codes comes first.
            foreach (var other in tables.DeckList.Where(other => other != deck))
            {
                var set = tables.GetDeckSet(deck.megamiCode, other.megamiCode)!;
                Assert.Equal((7, 3), (set.recommondNormal.Count, set.recommondSpecial.Count));
                // Intersect drops duplicates, so a count of 7 proves that the recommended cards
                // all differ and that each comes from one of the two decks.
                Assert.Equal(7, set.recommondNormal.Intersect(deck.normalDeck.Concat(other.normalDeck)).Count());
                Assert.Equal(3, set.recommondSpecial.Intersect(deck.specialDeck.Concat(other.specialDeck)).Count());
            }
        }

        (MegamiID, Category) Kind(string code) => (Card(code).megami, Card(code).category);
    }

    [Fact]
    public void EveryCardsFlagsMatchItsEffects()
    {
        var text = new CardText(tables);
        Assert.All(tables.CardsDataList, card =>
        {
            // SingleOrDefault throws on a second match, so this also limits a card to one draw
            // effect.
            var draw = Effects(card).SingleOrDefault(effect => effect.effectType == EffectType.DrawCard);
            // A draw effect with param1 2 demands the flag and a count of 2; a card without one
            // must have false and 0.
            Assert.Equal((draw is not null, draw?.param1 ?? 0), (card.DrawCardFunc, card.DrawCardcnt));
            // The pattern also accepts null, so cards that draw nothing pass; a card that does
            // draw must do so without a condition.
            Assert.True(card.DrawCardcnt <= 2 && draw is not { conditions.Count: > 0 });
            Assert.Equal(card.Selectable ? 2 : 0, text.Options(card).Count);
            Assert.Equal(card.name == "ilv_n5", card.SpecialCheck);
            Assert.Equal(card.HasTag(Tag.Fold), card.Trapable);
            // The list pattern needs at least one element: an attack must have a range, and other
            // cards must have a null or empty one.
            Assert.Equal(card.type == CardType.Attack, card.dist is [_, ..]);
            Assert.Equal(card.effectGroups.Count > 0 || card.resurgence >= 0, text.Lines(card).Count > 0);
            Assert.False(card is { type: CardType.Enhance, category: Category.Special });

            // A face can show a card's own bonus for these two only.
            var ownBonus = card.type == CardType.Attack
                && Effects(card, Timing.Always).Any(e => e.effectType == EffectType.DamageBuff);
            // Three facts must agree: the card is one of the two named, it has a constant damage
            // bonus, and its flag is set. Giving a third card such a bonus fails here.
            Assert.Equal((ownBonus, ownBonus), (card.name is "pel_n4" or "gre_n3", card.Selfdmgbuff));
            Assert.False((card.subType == SubType.Reaction || card.Trapable) && Has(card.name, EffectType.PlayCard));
        });

        // These types may go without an effect in the tables. Any other member of the enum must be
        // used by at least one, so a new type needs either a row or a place in this list.
        EffectType[] unused =
            [EffectType.ChangeSpecialCardState, EffectType.GrenaN6, EffectType.GrenaS2, EffectType.ChangeTrapHandlingAmount];
        Assert.All(Enum.GetValues<EffectType>().Except(unused), type => Assert.NotEmpty(OfType(type)));
    }

    [Fact]
    public void TheCardsThatCodeNamesAreWhatItExpects()
    {
        // Some values are pinned exactly and others only bounded, so a card can be retuned within
        // its bounds. A null card fails the pattern instead of throwing.
        Assert.True(Card("pel_n1") is { dmgLife: 1, MinRange: 3 });
        Assert.True(Card("pel_n2") is { dmgLife: 2, MinRange: 3, MaxRange: < 5 });
        Assert.True(Card("pel_n3") is { dmgAura: 2, MinRange: 2 });
        Assert.True(Card("pel_n4") is { dmgLife: >= 3, MinRange: 2, MaxRange: >= 3, subType: SubType.Throughout });
        Assert.True(Effects(Card("pel_n5")).Single() is { param1: (int)Area.Distance, param2: (int)Area.Dust, param3: 2 });
        Assert.True(Card("pel_s2") is { dmgAura: > 0, subType: SubType.Reaction });
        Assert.True(Card("pel_s4") is { dmgLife: >= 3, flareCost: 7, canUse: false });
        // The two bounds together say that distance 5 lies within the card's range.
        Assert.True(Card("vas_n1") is { dmgAura: 3, MinRange: <= 5, MaxRange: >= 5 });
        Assert.True(Card("ilv_n3") is { type: CardType.Action, Selectable: false, DrawCardFunc: false });
        Assert.True(Card("ilv_n4") is { type: CardType.Action, Selectable: true, subType: SubType.Reaction });
        Assert.True(Card("ilv_n5") is { type: CardType.Action, subType: SubType.Throughout });
        Assert.True(Card("ilv_s1").subType == SubType.Reaction && Has("ilv_s1", EffectType.CounteractAttack));
        Assert.True(Card("ilv_s2").type == CardType.Attack);
        Assert.True(Has("dov_n4", EffectType.AppendingSubType) && Has("dov_n7", EffectType.TokenIsAura));
        Assert.True(Card("dov_s2").flareCost == 8 && Has("dov_s2", EffectType.CostModifyByToken));
        Assert.True(Card("dov_s4") is { subType: SubType.Reaction, canUse: false });
        Assert.All(Duel.Codes("pel_n6 ilv_n6 dov_n6 dov_n7"), code => Assert.Equal(CardType.Enhance, Card(code).type));
        // The sequences are compared in order, so this fixes which cards are traps and also their
        // order in the table.
        Assert.Equal(Duel.Codes("gre_n1 gre_n2 gre_n4 gre_n5 gre_n7"),
            tables.CardsDataList.Where(c => c.Trapable).Select(c => c.name));
    }

    [Fact]
    public void TheConditionsAndOptionsThatCodeReliesOnAreInTheTables()
    {
        // The positional pattern tests the effect and its first condition together; an effect
        // without a condition gives null there and fails.
        Assert.True(When("pel_n4", EffectType.DamageBuff) is ({ param2: -1, param3: -1 },
            { type: ConditionType.AreaNum, param1: (int)Area.Distance, param2: 0, param3: 2 }));
        Assert.True(When("pel_s2", EffectType.DamageBuff).Effect is { param1: EffectTarget.AnsweredAttack, param2: < 0 });
        Assert.True(When("pel_s4", EffectType.ChangeCanUse) is ({ param2: 1 }, { type: ConditionType.PeliraCondition }));
        Assert.True(When("dov_n4", EffectType.AppendingSubType) is
            ({ param2: (int)SubType.Reaction }, { type: ConditionType.DovraCondition }));
        Assert.True(When("dov_s4", EffectType.ChangeCanUse) is
            ({ param2: 1 }, { type: ConditionType.Reaction, arrayParam1: [(int)Category.Special] }));
        Assert.True(When("gre_n3", EffectType.DamageBuff) is
            ({ param2: 1, param3: 1 }, { type: ConditionType.BeDamaged, param1: (int)Area.Opp_Aura }));
        Assert.True(When("ilv_n5", EffectType.CardMove).Effect is { param1: (int)Area.You_Mountain, param2: 2 });

        // The options are effect ids, resolved in table order. The list pattern wants exactly two,
        // with the one that ends in the aura first, so swapping them fails.
        var options = When("ilv_n4", EffectType.Choice).Effect.arrayParam1.ConvertAll(id => tables.GetEffect(id)!);
        Assert.True(options is [{ param2: (int)Area.You_Aura }, { param1: (int)Area.You_Aura, param2: (int)Area.Distance }]);
        Assert.All(Effects(Card("ilv_n3")), move => Assert.True(move is { param2: (int)Area.Distance, conditions: [] }));
        // Assert.Single demands exactly one computer opponent, and its deck must match in order as
        // well as in content.
        Assert.Equal(Duel.Codes("pel_n1 pel_n2 ilv_n1 ilv_n2 ilv_n3 ilv_n4 ilv_n5 pel_s2 ilv_s2 ilv_s3"),
            Assert.Single(tables.AIDatas).DeckList);

        // A trap is voiced as such, and so are the enhancements that leave the field.
        Assert.All(tables.CardsDataList.Where(card => card.Trapable), card => Assert.True(HasVoice(card.name, "t")));
        Assert.All(Duel.Codes("pel_n6 ilv_n6 dov_n6"), code => Assert.True(HasVoice(code, "d")));
    }

    /// <summary>
    /// The code is cut around its underscore: "pel_n6" with "d" looks in the table for "pel" under
    /// the key "n6d".
    /// </summary>
    private static bool HasVoice(string code, string ending) =>
        CardVoiceTables.ByCode[code[..3]].ContainsKey(code[4..] + ending);

    /// <summary>A card's one effect of a type, with its first condition.</summary>
    private (EffectBaseInfo Effect, ConditionBaseInfo? Condition) When(string code, EffectType type)
    {
        // Fails unless exactly one effect has the type. Conditions after the first are not looked
        // at, and an effect with none returns null in their place.
        var effect = Assert.Single(Effects(Card(code)), effect => effect.effectType == type);
        return (effect, effect.conditions is [var first, ..] ? tables.GetCondition(first) : null);
    }

    /// <summary>
    /// Passes on an empty sequence, so it proves that the keys present resolve and not that there
    /// are any.
    /// </summary>
    private static void Resolve<TKey>(IEnumerable<TKey> keys, Func<TKey, object?> find) =>
        Assert.DoesNotContain(keys, key => find(key) is null);

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: an unknown code fails later, where the
    /// result is used.
    /// </summary>
    private CardBaseInfo Card(string code) => tables.GetCardBaseInfo(code)!;

    /// <summary>
    /// Searches the whole effect table, so it also finds effects that no card leads to, unlike
    /// Effects below.
    /// </summary>
    private IEnumerable<EffectBaseInfo> OfType(EffectType type) => tables.EffectList.Where(effect => effect.effectType == type);

    private bool Has(string code, EffectType type) => Effects(Card(code)).Any(effect => effect.effectType == type);

    /// <summary>
    /// Without a timing, each group is compared with its own timing and so passes; with
    /// Timing.Always only the groups of that timing remain. Effects keep the order of the groups
    /// and of the ids within them.
    /// </summary>
    private IEnumerable<EffectBaseInfo> Effects(CardBaseInfo card, Timing? timing = null) => card.effectGroups
        .Select(id => tables.GetEffectGroups(id)!).Where(group => group.timing == (timing ?? group.timing))
        .SelectMany(group => group.effects).Select(id => tables.GetEffect(id)!);
}
