/*
 * Turns the choice made in the picker into a message to the server and handles the reply. A closed
 * dialog ends in one of the methods here; they read the shared SendCardId, so it must be set
 * before they run. Replies to plays and trap answers arrive in OnTrapCardAPISendComp, which
 * invokes the opener's callback whatever the return code. Folding an opponent's card has its own
 * reply handler, which also takes the choice off the waiting queue.
 */
namespace Kelvoran.Client.Battle.Cards;

// What is sent for the chosen card.
public sealed partial class CardSelector
{
    /// <summary>The repeat-use picker was opened for the effect of gre_n6.</summary>
    public bool bIsGreN6 { get; set; }

    /// <summary>The card that this effect uses a second time, if <see cref="ReturnToDiscard"/> is set.</summary>
    public string SendGreN6CardId { get; set; } = "";

    public bool ReturnToDiscard { get; set; }

    public void UseCardFromUsed(string cardID, bool isCorrespond)
    {
        SendCardId = cardID;
        Battle.bPlayCardIsCorrespond = isCorrespond;
        if (GameData.Tables.GetCardBaseInfo(cardID) is not { } card)
        {
            // For a code without table data: an unknown code counts as a choice and goes out as an
            // empty string, while "" and "None" are sent as they are.
            CardPlay.Send(HasChoice ? "" : cardID, OnTrapCardAPISendComp);
            return;
        }

        ServerCommunication.Instance.NextPlayCardIsFromUsed = true;
        // The plain send below is the fallback, reached only if this returns false.
        if (CardPlay.TryWithParameters(card, OnTrapCardAPISendComp)) return;
        if (isCorrespond) Battle.bCorrespond = false;
        CardPlay.Send(cardID, OnTrapCardAPISendComp);
    }

    /// <summary>Opens the picker that uses a face-down card again.</summary>
    public void InitGreFoldCardUse(bool N6, string retcode)
    {
        Log.Info($"bIsGreN6:{bIsGreN6}");
        // Set before the call below, which reads it to decide whether to clear bAfterFullPower.
        bIsGreN6 = N6;
        OnGreFoldCardUseAPISendComp(retcode);
    }

    public void OnGreFoldCardUseAPISendComp(string returncode)
    {
        if (returncode != ServerCommunication.AcceptedCode) Log.Info($"returncode:{returncode}");
        if (bIsGreN6) Battle.bAfterFullPower = false;
        var cards = CardPlay.FaceDownCards().Where(card => card.subType != CardBaseInfo.SubType.Throughout);
        Open(CardSelectType.GreUseFoldCard, cards.Select(card => card.name), []);
    }

    public void GreFoldUseCard(bool GreN6End)
    {
        if (!HasChoice)
        {
            CardPlay.SendReaction(SendCardId, OnTrapCardAPISendComp);
            return;
        }

        if (BattleManager.FindCard(SendCardId) is { } card && !CardPlay.TryWithParameters(card, OnTrapCardAPISendComp))
            CardPlay.TryPlain(card, OnTrapCardAPISendComp);
        if (GreN6End) Battle.ProcessSwitchPhase(Phase.AfterFullPower);
    }

    public void GreN6SecondTime()
    {
        SendCardId = SendGreN6CardId;
        GreFoldUseCard(GreN6End: true);
    }

    public void OnFoldEnemyCardAPISendComp(string card)
    {
        // TriggerNextCardSelectEvent only peeked at this entry, so it is removed here. The Try
        // form also copes with a choice opened directly through InitFoldEnemyCard while the queue
        // is empty.
        waitingFolds.TryDequeue(out _);
        Battle.bShuffleWaitOtherEffect = false;
        if (card.Length == 0) return;
        // The order matters: this puts a hand card into the using area, and the next call takes it
        // from there to the used pile.
        CardController.Instance.EnemyCardUse(UsedCards.Hidden, "Hand");
        CardController.Instance.PutEnemyCardToDiscard(UsedCards.Hidden);
    }

    private void OnTrapCardAPISendComp(string returncode)
    {
        Log.Info($"OnTrapCardAPISendComp:{SendCardId}");
        if (returncode == ServerCommunication.AcceptedCode && SendCardId.Length > 0) CardPlay.Accepted();
        callback?.Invoke();
    }

    private void PlayChosenCard()
    {
        Log.Info($"TrapPlayCardSendAPI:{SendCardId}");
        UseCardFromUsed(SendCardId, SendCardByCorrespondCard);
    }

    private void PlayTrapCard()
    {
        if (HasChoice) PlayChosenCard();
        else TrapFinish();
    }

    private void TrapFinish()
    {
        SendCardId = "";
        if (_CardSelectType == CardSelectType.UseTrapCardBeforeShuffle) ServerCommunication.Instance.SendShuffle(true);
        else if (_CardSelectType == CardSelectType.UseTrapCard) CardPlay.Send("", OnTrapCardAPISendComp);
        else Log.Error($"_CardSelectType:{_CardSelectType} ????");
        Battle.bAfterTrap = false;
    }

    private void SendFoldEnemyCard() => ServerCommunication.Instance.SendFoldEnemyCard(SendCardId, OnFoldEnemyCardAPISendComp);

    private void SendResurgence() => ServerCommunication.Instance.SendResurgenceCard(SendCardId, null);
}
