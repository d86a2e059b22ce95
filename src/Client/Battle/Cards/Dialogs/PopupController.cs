/*
 * Opens a battle dialog by activating its node and then handing it its question, and reads the
 * same Active flag back to tell which question still waits, so no second record has to be kept in
 * step; the card selector is the exception, with a flag set here. PopupLayout fills the node and
 * component fields while it builds the tree, and the members that use them need that to have
 * happened. For automatic play, AnswerByDefault tests the dialogs in a fixed order and deals with
 * at most one per call.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Opens and closes the battle's dialogs, and knows which of them wait for the player.</summary>
public sealed class PopupController : Singleton<PopupController>
{
    // Set by PopupLayout.
    internal Node controllMask = null!, RebuildDeckObj = null!, MessageObj = null!, SettingMenuObj = null!, SurrenderObj = null!;
    internal Node TurnEndCheckMessage = null!, TriggerFoldCard = null!, TriggerFoldNonAttackCard = null!;
    internal Text DeckNum = null!, MessageText = null!;
    internal DamageSelector Damage = null!;
    internal SpecialResourceSelector AuraSplit = null!;
    internal EnhancementSelector Enhancement = null!;
    internal FrustrationSelector Frustration = null!;
    internal CardFuncSelector CardFunc = null!;
    internal OpenCardController OpenCard = null!;
    internal SpecialCardSelector DeckBottom = null!;

    public EnvironmentSettingController? SettingControllerObj { get; set; }

    public bool isHandlingRebuildDeck => RebuildDeckObj.Active;
    public bool isHandlingDamageSelector => Damage.Node.Active;
    public bool isHandlingAuraSplit => AuraSplit.Node.Active;
    public bool isHandlingEnhancementSelector => Enhancement.Node.Active;
    public bool isHandlingFrustrationSelector => Frustration.Node.Active;
    public bool isHandlingCardFuncSelector => CardFunc.Node.Active;
    public bool isHandlingTriggerFoldCard => TriggerFoldCard.Active;
    public bool isHandlingTriggerFoldNonAttackCard => TriggerFoldNonAttackCard.Active;
    public bool isHandlingOpenCard => OpenCard.Node.Active;
    public bool isHandlingSpecialCardSelector => DeckBottom.Node.Active;
    /// <summary>
    /// A flag of its own: ActiveCardSelector and DeactiveCardSelector switch it together with the
    /// mask and do not touch the selector's node.
    /// </summary>
    public bool isHandlingCardSelector { get; private set; }

    private static BattleManager Battle => BattleManager.Instance;

    /// <summary>
    /// Gives the first waiting dialog its default answer, as automatic play does. False when none waits. What was
    /// answered is the dialog, or the banner whose card was given up; none when no card could be given up.
    /// </summary>
    public bool AnswerByDefault(out Node? answered)
    {
        // The first match wins, so the order matters when several dialogs are open: AuraSplit
        // comes before the damage and frustration selectors, which are both built with it. The
        // damage question is passed over while a dropped card still waits in CurrentDraggingCard;
        // the tests after it then run, and the result is false if none of them matches.
        answered = null;
        if (isHandlingRebuildDeck) answered = Answer(RebuildDeckObj, () => DeActiveRebuildDeck(false));
        else if (isHandlingAuraSplit) answered = Answer(AuraSplit.Node, AuraSplit.SelectConfirm);
        else if (isHandlingDamageSelector && CardDrag.CurrentDraggingCard is null)
            answered = Answer(Damage.Prompt.Parent!, Damage.AnswerByDefault);
        else if (isHandlingEnhancementSelector) answered = Answer(Enhancement.Node, Enhancement.EnhancementSelectResult);
        else if (isHandlingFrustrationSelector) answered = Answer(Frustration.Node, Frustration.FrustrationSelectedResult);
        else if (isHandlingCardFuncSelector) answered = Answer(CardFunc.Node, CardFunc.AnswerByDefault);
        else if (isHandlingTriggerFoldCard)
            answered = GiveUpLast(_ => true, ServerCommunication.Instance.SendFoldCard) ? TriggerFoldCard : null;
        else if (isHandlingTriggerFoldNonAttackCard)
            answered = GiveUpLast(face => face.bUseable, ServerCommunication.Instance.SendDisCard) ? TriggerFoldNonAttackCard : null;
        else if (isHandlingOpenCard) answered = Answer(OpenCard.Node, OpenCard.btnConfirmClicked);
        else if (isHandlingSpecialCardSelector) answered = Answer(DeckBottom.Node, DeckBottom.btnConfirmClick);
        else if (isHandlingCardSelector) answered = Answer(CardSelector.Instance.Node, CardSelector.Instance.AnswerByDefault);
        else return false;
        return true;

        // Returns the node after the answer has run, so it may be closed by then: the rebuild
        // dialog, for one, is inactive before its answer is sent.
        static Node Answer(Node dialog, Action answer)
        {
            answer();
            return dialog;
        }
    }

    public void ActiveRebuildDeck()
    {
        DeckNum.Value = $"{Battle.battleData.Player.DeckCardCount}";
        controllMask.Active = RebuildDeckObj.Active = true;
    }

    /// <summary>
    /// The server is told in both cases: true comes from the Rebuild button, false from Keep and
    /// from automatic play.
    /// </summary>
    public void DeActiveRebuildDeck(bool result)
    {
        controllMask.Active = RebuildDeckObj.Active = false;
        ServerCommunication.Instance.SendShuffle(result);
    }

    public void ActiveSurrender() => SurrenderObj.Show();

    public void DeactiveSurrender() => SurrenderObj.Hide();

    public void ActiveSettingMenu() => SettingMenuObj.Show();

    public void DeactiveSettingMenu() => SettingMenuObj.Hide();

    public void ActiveSettingController() => SettingControllerObj?.Init();

    public void DectiveSettingController() => SettingControllerObj?.SetDisable();

    public void ActiveFrustrationSelector(int drawcardcount) => Masked(Frustration, true).Init(drawcardcount);

    public void ActiveFrustrationSelector(string card, Action<string>? callback, int drawcardcount) =>
        Masked(Frustration, true).Init(drawcardcount, callback, card);

    public void DeactiveFrustrationSelector() => Masked(Frustration, false);

    /// <summary>
    /// Leaves controllMask as it is, unlike the dialogs opened through Masked. AnswerByDefault
    /// allows for a card that is dropped while this question is open.
    /// </summary>
    public void ActiveDamageSelector(DamageCardInfo card)
    {
        Damage.Node.Show();
        Damage.Init(card);
        Battle.battleData._DamageCardHandleComp = false;
    }

    public void DeActiveDamageSelector() => Damage.Node.Hide();

    public void ActiveCardSelector() => controllMask.Active = isHandlingCardSelector = true;

    public void DeactiveCardSelector() => controllMask.Active = isHandlingCardSelector = false;

    public void ActiveEnhancementSelector(string card, int cost, Action<string>? callback) =>
        Masked(Enhancement, true).Init(card, cost, callback);

    public void DeactiveEnhancementSelector() => Masked(Enhancement, false);

    public void ActiveCardFuncSelector(string card, Action<string>? callback) => Masked(CardFunc, true).Init(card, callback);

    public void DeactiveCardFuncSelector() => Masked(CardFunc, false);

    public void ActiveMessage(string Message) => (MessageText.Value, MessageObj.Active) = (Message, true);

    public void DeActiveMessage() => (MessageText.Value, MessageObj.Active) = ("", false);

    /// <summary>
    /// Opens the fold zone along with the message: CardDrag.TryDrop takes a card only on a zone
    /// tagged OpenTag, so the message and the tag have to change together.
    /// DeActiveTurnEndCheckMessage reverses both.
    /// </summary>
    public void ActiveTurnEndCheckMessage()
    {
        Log.Info("ActiveTurnEndCheckMessage set Active");
        TurnEndCheckMessage.Show();
        Battle.FoldCardCollider.Tag = DropZones.OpenTag;
    }

    public void DeActiveTurnEndCheckMessage()
    {
        TurnEndCheckMessage.Hide();
        Battle.FoldCardCollider.Tag = Node.Untagged;
    }

    public void ActiveTriggerFoldCard(bool result) => TriggerFoldCard.Active = result;

    public void ActiveTriggerFoldNonAttackCard(bool result) => TriggerFoldNonAttackCard.Active = result;

    public void ActiveOpenCard(IReadOnlyList<string> cards)
    {
        OpenCard.Node.Show();
        OpenCard.Init(cards);
    }

    public void DeactiveOpenCard() => OpenCard.Node.Hide();

    /// <summary>
    /// SendCardId goes back to the server with the confirmed cards, except in a simulation battle,
    /// where only the cards are sent.
    /// </summary>
    public void ActiveSpecialCardSelector(string SendCardId, Action<string>? callback)
    {
        DeckBottom.Node.Show();
        DeckBottom.Init(SendCardId, callback);
    }

    /// <summary>For a card move that the server asks for; the answer names no card.</summary>
    public void ActiveSpecialCardSelector(int effectID, Action<string>? callback) => ActiveSpecialCardSelector("", callback);

    public void DeactiveSpecialCardSelector() => DeckBottom.Node.Hide();

    /// <summary>
    /// Gives up the last card in hand order that mayGo allows: with A, B and C in hand and only A
    /// and B useable, a discard sends B. When no card qualifies, nothing is sent and the result is
    /// false.
    /// </summary>
    private static bool GiveUpLast(Func<CardPresent, bool> mayGo, Action<string, Action<string>> send)
    {
        var cards = CardController.Instance;
        if (cards.HandCards.Select(card => card.Require<CardPresent>()).LastOrDefault(mayGo) is not { } face) return false;
        (cards.LastUsedCard, cards.DraggingCard) = (face.Node, null);
        // The reply goes to the card's own CardDrag, as after a drop, so a folded or discarded
        // code moves the card to the used ones and a refusal returns it to its place in the hand.
        send(face.MyCardId, face.Node.Require<CardDrag>().OnAPISendComp);
        return true;
    }

    /// <summary>
    /// Activates the dialog before returning it, so the Init that callers chain on runs on a shown
    /// node. The mask is a plain flag and not a count: the latest call decides it, whichever dialog
    /// made it.
    /// </summary>
    private T Masked<T>(T dialog, bool open) where T : Component
    {
        controllMask.Active = dialog.Node.Active = open;
        return dialog;
    }
}
