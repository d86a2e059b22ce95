/*
 * Applies the board changes that arrive as a key with a list of text values. ModifyHandle queues a
 * whole list as one ModifyRun routine, which passes each entry to ModifyParse; that looks the key
 * up in a static table and runs its handler at once. The handlers change battleData and drive the
 * card, popup and enhancement controllers, while longer work is started as a routine or joins the
 * step queue through Announce. Handlers that depend on a side are wrapped by BySeat or OfEnemy,
 * which read the seat from the first value. The damage buffs share bDmgBuffed, which ShowBuffs
 * reads to decide whether the choices need a refresh.
 */
namespace Kelvoran.Client.Battle.Core;

// Modifications: every change of the board that is not a token move.
public sealed partial class BattleManager
{
    private const string CancelDamageHandle = "CancelDamageHandle";
    /// <summary>
    /// Types of FieldCardDisable. Only 2 queues the ShowFieldCardDisable step, and only 3 sends the
    /// card to the fold pile; any other number takes the same card route as 2 but queues nothing.
    /// </summary>
    private const int FieldCardBroken = 2;
    private const int FieldCardFolded = 3;

    /// <summary>
    /// The table is static, so a handler gets the battle as its argument and must not hold one.
    /// Where the first value is a seat, the payload starts at index 1, as in ShowHandCards;
    /// ShowCards has no seat and starts at 0. An entry with an empty body acts just like an unknown
    /// key.
    /// </summary>
    private static readonly Dictionary<string, Action<BattleManager, WireValues>> Modifications = new()
    {
        ["TrapLimitBreak"] = (b, v) => b.bTrapCardUnlimit = v[0] == "true",
        ["UseTrapCard"] = (_, _) => { },
        ["Inescapable"] = (b, _) => b.bCorrespond = false,
        ["TatsujinDistance"] = (b, v) => b.SetMasterDistance(v.Amount(0)),
        ["IlvaneN5"] = OfEnemy((b, v) => b.ReturnEnemyUsedCards(v.From(1))),
        ["FoldEnemyHandCard"] = OfEnemy((b, v) => b.QueueEnemyHandFold(v.From(1))),
        ["ShowHandCards"] = OfEnemy((b, v) => b.ShowCards(v.From(1))),
        ["ShowCards"] = (b, v) => b.ShowCards(v.From(0)),
        ["TriggerDiscard"] = OfEnemy((b, v) => b.CardControlObj.EnemyCardUse(v[1])),
        [CancelDamageHandle] = (b, v) => b.CancelDamage(v[1], v[2]),
        ["CardtoDeckTop"] = BySeat(
            own: (b, _) => b.CardControlObj.PutCardToDeckTop(), enemy: (b, _) => b.CardControlObj.PutEnemyCardToDeckTop()),
        ["CardtoDiscard"] = BySeat(
            own: (b, v) => b.CardControlObj.PutCardToDiscard(v[1]), enemy: (b, v) => b.CardControlObj.PutEnemyCardToDiscard(v[1])),
        ["TriggerTrap"] = BySeat(
            own: (b, _) => b.StartRoutine(b.ForceRebuild(b.bUseTrapBeforeShuffle)), enemy: (b, _) => b.CardControlObj.RebuildEnemyDeck()),
        ["TriggerShuffle"] = BySeat(own: (b, _) => b.CardControlObj.RebuildDeck(), enemy: (b, _) => b.CardControlObj.RebuildEnemyDeck()),
        ["DamageBoth"] = (b, _) => b.SetDamageBoth(),
        ["ADOvercome"] = (b, v) => b.battleData.OvercomeExceptPelira = v[0] == "true",
        ["NextAttackAD"] = (b, v) => b.battleData.NextAttackAD = b.Buff("NextAttackAD", v),
        ["NextAttackLD"] = (b, v) => b.battleData.NextAttackLD = b.Buff("NextAttackLD", v),
        ["ADexceptPelira"] = (b, v) => b.battleData.ADexceptPelira = b.Buff("ADexceptPelira", v),
        ["LDexceptPelira"] = (b, v) => b.battleData.LDexceptPelira = b.Buff("LDexceptPelira", v),
        ["NextAttackADexceptVaskal"] = (b, v) => b.battleData.NextAttackADexceptVaskal = b.Buff("NextAttackADexceptVaskal", v),
        ["NextAttackLDexceptVaskal"] = (b, v) => b.battleData.NextAttackLDexceptVaskal = b.Buff("NextAttackLDexceptVaskal", v),
        ["Resurgence"] = (b, v) => b.Resurge(v[0], v[1]),
        ["TriggerFoldCard"] = (b, v) => b.TriggerFoldCard(v.Amount(0)),
        ["TriggerFoldNonAttackCard"] = (b, v) => b.TriggerFoldNonAttackCard(v[0], v.Amount(1)),
        ["DrawCard"] = (b, v) =>
        {
            b.PlayerSideMenu.SwitchToNormalCards();
            b.DrawCards(v.From(0));
        },
        ["DrawCardAction"] = (b, v) => b.CardControlObj.EnemyDrawCard(v.Amount(1)),
        ["Shrink"] = (b, v) => b.SetShrink(v[0], v[1].Equals("true", StringComparison.OrdinalIgnoreCase)),
        ["VaskelForced"] = (_, _) => Sfx.Play(Sounds.battle_character_status),
        ["PeliraForced"] = (_, _) => Sfx.Play(Sounds.battle_character_status),
        ["FieldCardEnable"] = (b, v) => b.EnableFieldCard(v[0] == b.OwnSeat, v[1]),
        ["FieldCardDisable"] = (b, v) => b.DisableFieldCard(v[0], v[1], v.Number(2)),
        ["AD"] = (b, v) => b.ChangeDamage("AD", v.Number(0), (damage, value) => damage.modifyad = value),
        ["LD"] = (b, v) => b.ChangeDamage("LD", v.Number(0), (damage, value) => damage.modifyld = value),
    };

    /// <summary>A list of modifications is being applied.</summary>
    public bool ModifyHandling { get; private set; }

    /// <summary>Applies a list once the token moves handed in before it have been shown.</summary>
    public void ModifyHandle(IReadOnlyList<Modify>? modifications)
    {
        // Null is dropped before the idle time restarts. An empty list is still queued and takes
        // its turn.
        if (modifications is null) return;
        IdleTime = Time.Now;
        // ModifyRun is an iterator, so none of its body runs here; ModifyHandling turns true only
        // when the routine starts.
        Enqueue(ModifyRun(modifications));
    }

    /// <summary>Applies one modification at once. An unknown key does nothing; bad values are logged.</summary>
    public void ModifyParse(Modify? modify)
    {
        // The lookup is case-sensitive, so "drawcard" would not find DrawCard.
        if (modify?.ModItem is not { } key || !Modifications.TryGetValue(key, out var apply)) return;
        try
        {
            // The numbers are read while the arguments are being built, so a malformed third value
            // of FieldCardDisable throws before DisableFieldCard has touched the board.
            apply(this, new WireValues(modify.ModValue));
        }
        catch (FormatException fault)
        {
            // Only this entry is lost; ModifyRun goes on with the next one. Exceptions other than
            // FormatException are not caught here and end the run.
            Log.Error($"Modification {key} is skipped. {fault.Message}");
        }
    }

    /// <summary>Shows a draw of one or two cards.</summary>
    public void DrawCards(List<string>? cards)
    {
        // The patterns match by exact length and demand names that are not null. A null or empty
        // list, three or more cards, or a null among them shows nothing.
        if (cards is [{ } only]) CardControlObj.DrawCardToPlayerHand(only);
        else if (cards is [not null, not null]) CardControlObj.DrawTwoCardToPlayerHand(cards);
    }

    /// <summary>The next attack has been played: its modifiers are spent.</summary>
    public void ResetADLD()
    {
        var data = battleData;
        // The OR is nonzero as soon as one modifier is, even where a sum would cancel out: 2 and
        // -2 add up to 0, but 2 | -2 is -2. An earlier true is kept.
        bDmgBuffed |= (data.NextAttackAD | data.NextAttackLD | data.NextAttackADexceptVaskal | data.NextAttackLDexceptVaskal) != 0;
        // ADexceptPelira and LDexceptPelira are not tied to the next attack and keep their values.
        data.NextAttackAD = data.NextAttackLD = data.NextAttackADexceptVaskal = data.NextAttackLDexceptVaskal = 0;
        // This must follow the zeroing, or the refresh would still run with the spent modifiers in
        // place.
        ShowBuffs();
    }

    /// <summary>Takes the first entry of a card out of a used pile.</summary>
    public static void RemoveFirst(List<UsedCards> pile, string card)
    {
        // Further copies of the card stay in the pile, and a card that is not there changes
        // nothing.
        if (pile.Find(entry => entry.card == card) is { } found) pile.Remove(found);
    }

    /// <summary>
    /// Picks the handler by the first value and passes all values on, the seat included. A seat
    /// that is neither player's, or a null handler for the own side, makes the modification do
    /// nothing.
    /// </summary>
    private static Action<BattleManager, WireValues> BySeat(
        Action<BattleManager, WireValues>? own, Action<BattleManager, WireValues> enemy) => (battle, values) =>
        (values[0] == battle.OwnSeat ? own : values[0] == battle.EnemySeat ? enemy : null)?.Invoke(battle, values);

    private static Action<BattleManager, WireValues> OfEnemy(Action<BattleManager, WireValues> apply) => BySeat(null, apply);

    /// <summary>
    /// The entries are applied back to back without a yield, so the whole list lands in one go;
    /// routines that handlers start run on by themselves.
    /// </summary>
    private IEnumerator ModifyRun(IReadOnlyList<Modify> modifications)
    {
        ModifyHandling = true;
        // The flag must fall even when a handler throws something ModifyParse does not catch, or
        // the battle would seem to be modifying for good.
        try
        {
            foreach (var modify in modifications) ModifyParse(modify);
            // Called once after the loop, so a list with several buffs causes one refresh rather
            // than one for each.
            ShowBuffs();
            // Keeps ModifyHandling true until the routine is resumed, so that others get to see
            // it.
            yield return null;
        }
        finally
        {
            ModifyHandling = false;
        }

        Log.Warning("Modify End");
    }

    // A buff need not come with a token move, and the faces must show it all the same.
    private void ShowBuffs()
    {
        if (bDmgBuffed && !NeedHandleTokenMove) RefreshChoices();
    }

    /// <summary>
    /// The result replaces the old buff and is not added to it, whatever the plus in the log
    /// suggests: 2 followed by 1 leaves 1. An amount of 0 also sets bDmgBuffed, so taking a buff
    /// away refreshes the choices too.
    /// </summary>
    private int Buff(string key, WireValues values)
    {
        var amount = values.Number(0);
        Log.Info($"{key}+{amount}");
        bDmgBuffed = true;
        return amount;
    }

    private void ChangeDamage(string key, int value, Action<DamageCardInfo, int> change)
    {
        Log.Info($"_modify {key}:{value}");
        // With no damage pending the value is only logged; it is not kept for a later attack.
        if (PendingDamage is { } damage) change(damage, value);
    }

    private void SetMasterDistance(int distance)
    {
        battleData.TatsujinDistance = distance;
        BasicActionController.Instance.UpdateBasicActionState();
    }

    private void ReturnEnemyUsedCards(List<string> cards)
    {
        // Only one or two cards are moved back to the deck. For any other count the pile stays as
        // it is, and just the info below is refreshed.
        if (cards.Count is 1 or 2)
        {
            foreach (var card in cards) RemoveFirst(battleData.Enemy.UsedCard, card);
            CardControlObj.PutEnemyCardFromUsedToDeck(cards.Count);
        }

        InitEnemyUsedCardInfo();
    }

    private void QueueEnemyHandFold(List<string> cards)
    {
        if (cards.Count == 0)
        {
            // With no cards to choose from, the player is not asked: an empty choice is sent, and
            // Insist repeats it until the server accepts FoldEnemyHandCard or the battle ends.
            StartRoutine(Insist(() => Link.SendFoldEnemyCard("", Picker.OnFoldEnemyCardAPISendComp), BattleCommand.FoldEnemyHandCard));
            return;
        }

        Picker.AddFoldEnemyCardEvent(cards);
        // Set only when there is a choice to make; the empty case has returned above.
        bShuffleWaitOtherEffect = true;
    }

    private void ShowCards(List<string> cards)
    {
        if (cards.Count > 0) Popups.ActiveOpenCard(cards);
    }

    private void Resurge(string seat, string card)
    {
        // This only joins the queue, so the pile and the cards below change at once and the step
        // is shown later.
        Announce(GameFlowPhase.ShowResurgence, seat, card);
        RemoveFirst(battleData.Side(seat == OwnSeat).UsedSCard, card);
        if (seat == OwnSeat) CardControlObj.ResurgencePlayerCard(card);
        else CardControlObj.ResurgenceEnemyCard(card);
    }

    private void SetShrink(string seat, bool active)
    {
        // The sound does not depend on the seat; the counters change only for a known one.
        if (active) Sfx.Play(Sounds.battle_shrink);
        if (seat == OwnSeat || seat == EnemySeat) Counters(seat == OwnSeat).SetShrink(active);
    }

    private void EnableFieldCard(bool own, string card)
    {
        // The list is changed before UpdateAll, so that the update finds the new card in it.
        battleData.Side(own).EnhanceCard.Add(new Enhancecard { card = card });
        if (own) CardControlObj.FieldCardFromUsing();
        else CardControlObj.EnemyFieldCardFromUsing();
        Sfx.Play(Sounds.battle_enhance_Initialize);
        EnhancementController.Instance.UpdateAll();
    }

    private void DisableFieldCard(string seat, string card, int type)
    {
        Log.Info($"FieldCardtype:{type}");
        var own = seat == OwnSeat;
        if (own) Log.Info($"card:{card}");
        // Type 3 folds the card and every other type uses it up. For the enemy's fold the hidden
        // placeholder is passed instead of the card's name.
        switch (own, type)
        {
            case (true, FieldCardFolded): CardControlObj.PutFieldCardToFold(card); break;
            case (true, _): CardControlObj.UseCardFromFiledCard(); break;
            case (false, FieldCardFolded): CardControlObj.PutEnemyFieldCardToFold(UsedCards.Hidden); break;
            case (false, _): CardControlObj.EnemyUseCardFromFieldCard(); break;
        }

        // The card leaves the field in any case; only the list may not know it.
        var index = IndexOfEnhancement(card, own);
        // A negative index means that the list does not hold the card; RemoveAt would throw on it.
        if (index >= 0) battleData.Side(own).EnhanceCard.RemoveAt(index);
        else Log.Warning($"{card} is not on the field.");
        if (type == FieldCardBroken) Announce(GameFlowPhase.ShowFieldCardDisable, seat, card);
        EnhancementController.Instance.UpdateAll();
    }

    /// <summary>
    /// The card's name travels in actionid and the seat in CurPlayer.
    /// </summary>
    private void Announce(GameFlowPhase kind, string seat, string card) =>
        AddGameEvent(new GameFlowEvent { _GameFlowPhase = kind, actionid = card, CurPlayer = seat });
}
