/*
 * Leads into battles by two roads: a choice of two Dazozu items, or a choice of a deck from the
 * list. ChoosePair and ChooseDeck open the choice and hand it a callback. The callback has
 * FieldPair or FieldDeck write the choice into PlayerData, and changes the scene only if that
 * succeeds. DeckManager.InitBeforeBattle reads the pair and deck number from there.
 */
namespace Kelvoran.Client.Outgame;

// The ways into a battle.
public sealed partial class HomeController
{
    public void ActiveRankBattle() => ChoosePair("HomeRank", RankBattleCallback);

    public void ActiveRandomBattle() => ChoosePair("HomeRandom", RandomBattleCallback);

    public void ActiveAIBattle() => ChoosePair("HomeComputer", AIBattleCallback);

    /// <summary>
    /// The caller's callback receives the item ids as chosen; nothing on this road puts them in
    /// PlayerData for it.
    /// </summary>
    public void ActiveRoomBattle(Action<string, string> roomBattleCallback) => ChoosePair("HomeRoom", roomBattleCallback);

    public void RankBattleCallback(string megamiItemID1, string megamiItemID2)
    {
        if (FieldPair(megamiItemID1, megamiItemID2)) SceneManager.Instance.ChangeSceneToMatching(MatchingType.Rank);
    }

    public void RandomBattleCallback(string megamiItemID1, string megamiItemID2)
    {
        if (FieldPair(megamiItemID1, megamiItemID2)) SceneManager.Instance.ChangeSceneToMatching(MatchingType.RandomBattle);
    }

    public void AIBattleCallback(string megamiItemID1, string megamiItemID2)
    {
        if (FieldPair(megamiItemID1, megamiItemID2)) SceneManager.Instance.ChangeSceneToAIBattle();
    }

    /// <summary>Makes two Dazozu items the pair of the coming battle. An unknown item leads back to the home panel.</summary>
    public bool FieldPair(string megamiItemID1, string megamiItemID2)
    {
        // Both items are looked up before either side is written, so an unknown one leaves the
        // former pair whole.
        if (GameData.GetItem(megamiItemID1) is not { } left || GameData.GetItem(megamiItemID2) is not { } right)
        {
            ActiveHome();
            return false;
        }
        (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami) = (left.megamiStr, right.megamiStr);
        return true;
    }

    public void btnNormalBattleClick() => ChooseDeck(NormalBattleCallback);

    public void btnAIBattleClick() => ChooseDeck(AIBattleCallback);

    public void NormalBattleCallback(int SelectDeckNumber)
    {
        // The list's back button reports -1. FieldDeck finds no deck of that number, so the player
        // lands on the home panel.
        if (FieldDeck(SelectDeckNumber)) SceneManager.Instance.ChangeScene(Scenes.Matching);
    }

    public void AIBattleCallback(int SelectDeckNumber)
    {
        if (FieldDeck(SelectDeckNumber)) SceneManager.Instance.ChangeSceneToAIBattle();
    }

    private void ChoosePair(string titleKey, Action<string, string> start)
    {
        SwitchTo(HomeTab.Home);
        megamiSelect.Get()?.Init(titleKey, start, ActiveHome);
    }

    private void ChooseDeck(Action<int> chosen)
    {
        // With the bar hidden, the list is left by its back button or a confirmation, and both
        // report to the callback.
        BottomHomeMenus.Hide();
        DeckEditorController.Instance.Init(chosen, DeckEditorController.DeckEditorMode.BeforeBattle);
    }

    /// <summary>Makes a deck of the list the deck of the coming battle, and its pair the battle's pair.</summary>
    public bool FieldDeck(int deckNumber)
    {
        if (PlayerData.PlayerDeckList.Find(deck => deck.DeckNumber == deckNumber) is not { } chosen)
        {
            ActiveHome();
            return false;
        }
        // The deck list also lights the entry with this number. FieldPair leaves it unchanged.
        PlayerData.CurrentDeckId = deckNumber;
        (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami) = (chosen.LeftMegamiId, chosen.RightMegamiId);
        return true;
    }
}
