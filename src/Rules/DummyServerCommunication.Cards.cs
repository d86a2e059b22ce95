namespace Kelvoran.Rules;

// Moving cards between zones. Index 0 is the front of a zone: the top of a deck.
public sealed partial class DummyServerCommunication
{
    public static bool IsCardZone(Area area) =>
        area is >= Area.You_Mountain and <= Area.Opp_Machine and not (Area.Seal or Area.Banished);

    /// <summary>The stored zone for one named from a seat's point of view. Any other area stays as it is.</summary>
    public static Area GetAreaByPlayer(PlayerBattleData player, Area area) =>
        player.PlayerSeq == "P1" || !IsCardZone(area) ? area : IsYours(area) ? area + 1 : area - 1;

    public static int GetIndexOfCardInArea(PlayerBattleData player, Area location, string card) =>
        player.Cards(location).FindIndex(each => each.name == card);

    public static GamingCard? GetGamingCardInArea(PlayerBattleData player, Area location, string card) =>
        player.Cards(location).Find(each => each.name == card);

    public static bool AreaHasCard(PlayerBattleData player, Area location, string card) =>
        GetIndexOfCardInArea(player, location, card) >= 0;

    public static bool CardCanReaction(CardBaseInfo card) => card.subType == CardBaseInfo.SubType.Reaction;

    public static List<string> GamingCardToString(List<GamingCard> cards) => cards.ConvertAll(card => card.name);

    /// <summary>Moves a card to a zone named from its owner's point of view, by default to the end.</summary>
    /// <returns>False, with nothing changed, when the area holds no cards.</returns>
    public bool EffectCardMove(GamingCard card, Area location, bool fromFront = false, int position = 0)
    {
        if (!IsCardZone(location))
            return false;
        var from = card.location;
        battleData.Zone(from)!.Remove(card);
        card.location = GetAreaByPlayer(card.owner, location);
        var zone = battleData.Zone(card.location)!;
        position = Math.Clamp(position, 0, zone.Count);
        zone.Insert(fromFront ? position : zone.Count - position, card);
        sink.CardMoved(card, from);
        return true;
    }

    /// <summary>Shuffles the played and the face-down cards back into the deck, and returns them.</summary>
    public List<GamingCard> EffectRegain(PlayerBattleData player)
    {
        List<GamingCard> cards = [.. player.Cards(Area.You_Played), .. player.Cards(Area.You_Discard)];
        cards.ForEach(card => EffectCardMove(card, Area.You_Mountain));
        ShuffleDeck(player);
        return cards;
    }

    /// <summary>Draws from the top of the deck; each draw that finds it empty counts as one damage.</summary>
    public EffectDrawCardResult EffectDrawCard(PlayerBattleData player, int count)
    {
        List<string> drawn = [];
        while (drawn.Count < count && player.Cards(Area.You_Mountain) is [var top, ..])
        {
            EffectCardMove(top, Area.You_Hand);
            player.this_turn_draw_count++;
            drawn.Add(top.name);
        }
        return new(drawn, Math.Max(0, count - drawn.Count));
    }

    private IEnumerable<Wait> DrawAndTell(PlayerBattleData player, int count)
    {
        var (drawn, drawDamage) = EffectDrawCard(player, count);
        if (drawn.Count > 0)
        {
            SendMessageToClientUpdateData(player, Changes.Of("DrawCard", [.. drawn]), player);
            SendMessageToClientEnemyDrawCard(player.Opponent, drawn.Count);
        }
        if (drawDamage > 0)
            yield return Wait.For(EffectDrawCardDamage(player, drawDamage));
    }

    /// <summary>A fold when it leads to either seat's face-down pile; otherwise the seat picks cards to move.</summary>
    private IEnumerable<Wait> EffectCardMoveByEffect(HandleEffectResult res, PlayerBattleData player, EffectBaseInfo effect)
    {
        var destination = (Area)effect.param1;
        if (destination is Area.You_Discard or Area.Opp_Discard)
        {
            yield return Wait.For(ForceFold(Holder(player, destination), effect.param2, player));
            res.success = true;
            yield break;
        }

        var offered = effect.arrayParam1.SelectMany(area => player.Cards((Area)area)).ToList();
        if (offered.Count == 0)
            yield break;
        SendMessageToClientSelectCardMoveTo(player, effect);
        yield return Wait.Until(() => player.selectCardMoveTo is not null);

        var picked = player.selectCardMoveTo!.Select(code => offered.Find(card => card.name == code)).OfType<GamingCard>();
        foreach (var card in picked.Distinct().Take(effect.param2).Reverse())
            EffectCardMove(card, destination, fromFront: effect.param3 != -1, effect.param3);
        res.success = true;
    }

    private IEnumerable<Wait> ForceFold(PlayerBattleData seat, int asked, PlayerBattleData current)
    {
        // A seat cannot fold more than it holds, and waiting for that would never end.
        var count = Math.Min(asked, seat.Cards(Area.You_Hand).Count);
        if (count == 0 && asked > 0)
            yield break;
        seat.effectNeedFoldCount = count;
        SendMessageToClientUpdateData(seat, Changes.Of("TriggerFoldCard", Text(count)), current);
        if (seat.isAI)
            AIFold(count);
        yield return Wait.Until(() => seat.effectNeedFoldCount <= 0);
    }

    private void EffectTargetCardMoveByEffect(PlayerBattleData player, EffectBaseInfo effect, GamingCard? gamingCard)
    {
        var card = effect.param1 switch
        {
            EffectTarget.ThisCard => gamingCard,
            EffectTarget.AnsweredAttack => gamingCard?.reactingEffectAttack?.gamingCard,
            _ => null,
        };
        if (card is not null && (Area)effect.param2 == Area.You_Mountain && EffectCardMove(card, Area.You_Mountain))
            TellBoth(Changes.Of("CardtoDeckTop", card.owner.PlayerSeq, card.name), player);
    }
}
