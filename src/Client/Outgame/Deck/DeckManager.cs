/*
 * Runs the deck panel in two modes that share the same fields. InitBeforeBattle loads the stored
 * record of the battle's pair and starts a clock, while Init edits a copy of a deck from the
 * player's list. Both pass through Open, which sets the mode, the pair and the controls on show.
 * btnConfirmClick then goes by BeforeBattle: it keeps the deck locally, or stores it, sends it and
 * waits for the battle scene. When the clock runs out, GanzenTimeUpCallback evens out the deck and
 * confirms it the same way.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The deck panel: against the clock before a battle, or at leisure for a deck of the home screen's list.</summary>
public sealed partial class DeckManager : Component
{
    public const int NcardLimit = 7;
    public const int ScardLimit = 3;

    private const float DefaultTimeLimit = 60;

    public Node btnOk = null!;
    public Node btnBack = null!;
    public Node CardDisplay = null!;
    public Node Opponent = null!;
    public Text NormalCardNum = null!;
    public Text SpecialCardNum = null!;
    public CardSelectorSetup LeftSelector = null!;
    public CardSelectorSetup RightSelector = null!;
    public MegamiController megamiController = null!;
    public TimeLimitController timeLimitController = null!;

    /// <summary>The tab of each set, by its id.</summary>
    public readonly Dictionary<int, Toggle> SetButtons = [];

    private readonly LazyPanel<CardListViewerController> cardListViewerController;
    private string LeftMegamiId = "";
    private string RightMegamiId = "";
    private PlayerDeckBaseInfo CurrentDeck = new();
    private int CurrentDeckId;
    private bool BeforeBattle;

    public DeckManager() => cardListViewerController = new("CardListViewer", this);

    private static MatchData Match => GameData.MatchDatas;

    public void InitBeforeBattle()
    {
        var (left, right) = (PlayerData.CurrentBattleLeftMegami, PlayerData.CurrentBattleRightMegami);
        Open(beforeBattle: true, PlayerData.CurrentDeckId, left, right);
        // Open has just set both ids, so it must run before this load. A pair without a record
        // gets a new, empty deck.
        CurrentDeck = StoredDecks.Load(LeftMegamiId, RightMegamiId);
        SwitchSet(FirstSet);
        megamiController.Init(Match.EnemyLeftMegami, Match.EnemyRightMegami);
        var limit = GameData.GetGameSettingFloat(GameSettingBaseInfo.GameSettingType.GanzenTimeLimit, DefaultTimeLimit);
        timeLimitController.Play(limit, GanzenTimeUpCallback);
    }

    /// <summary>
    /// Edits a copy of a deck of the player's list, named by its number. A confirm keeps it, as the stored deck of its pair;
    /// the back button leaves the deck as it was. Nothing is sent.
    /// </summary>
    public void Init(int decknumber)
    {
        if (PlayerData.PlayerDeckList.Find(deck => deck.DeckNumber == decknumber) is not { } numbered)
        {
            Log.Warning($"There is no deck number {decknumber} in the list.");
            BackToDeckList();
            return;
        }
        // Writing the record out and reading it back gives a separate object, so edits do not
        // touch the one still in PlayerDeckList.
        CurrentDeck = RecordJson.ReadExact<PlayerDeckBaseInfo>(RecordJson.Write(numbered))!;
        Open(beforeBattle: false, decknumber, CurrentDeck.LeftMegamiId, CurrentDeck.RightMegamiId);
        CurrentSetId = FirstSet;
        InitDeck();
    }

    public void btnConfirmClick()
    {
        // The clock stops first, so that it cannot run out and confirm a second time.
        timeLimitController.Stop();
        if (!BeforeBattle)
        {
            KeepListedDeck();
            return;
        }
        PlayerData.CurrentDeckId = CurrentDeckId;
        StoredDecks.Save(LeftMegamiId, RightMegamiId, CurrentDeck);
        ServerCommunication.Instance.SendSaveDeck([.. sendToServerDeck], SceneManager.Instance.AbortToHome);
        SceneManager.Instance.ChangeSceneAndWaitServerComp(Scenes.Battle);
    }

    public void BackToDeckList()
    {
        // Open turned the tap effect off, so the way back to the list has to set it again.
        HomeController.Instance.ActiveDeckEditor();
        EffectController.Instance.SetTapEffect(EffectController.TapEffect.Tapeffect_002);
    }

    /// <summary>Brings the deck to its size at random and confirms it.</summary>
    public void GanzenTimeUpCallback()
    {
        // The surplus is negative for a short deck: 5 chosen of 7 gives -2, and two unselected
        // slots are toggled on. With 9 chosen it is 2, and two selected slots are toggled off.
        Complete(NormalDeckCards, chosen_Ncard_num - NcardLimit);
        Complete(SpecialDeckCards, chosen_Scard_num - ScardLimit);
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        btnConfirmClick();

        static void Complete(IEnumerable<DeckCardSelection> slots, int surplus)
        {
            // The comparison binds before the equality, so this picks selected slots for a surplus
            // and unselected ones otherwise. The list is fixed here, before the toggles change
            // what Selected says.
            var candidates = slots.Where(slot => slot.Active && slot.Selected == surplus > 0).ToList();
            for (var taps = Math.Abs(surplus); taps > 0 && candidates.Count > 0; taps--)
            {
                var index = Rng.Range(0, candidates.Count);
                candidates[index].Toggle();
                // A slot leaves the candidates once tapped, since a second toggle would undo the
                // first. If they run out, the deck keeps the size it has reached.
                candidates.RemoveAt(index);
            }
        }
    }

    public void DisplayCard(string card)
    {
        CardDisplay.Show();
        CardDisplay.Require<CardPresent>().Init(card, PlayerData.GetMegamiSkinItemByCardName(card));
        CardDisplay.Require<CardPresent>().FlopToCardFront();
    }

    public void ShowOpponentMegamiCardList() => cardListViewerController.Get()?.Init(
        Match.EnemyLeftMegami, Match.EnemyRightMegami,
        Match.GetEnemyMegamiSkinItem(Match.EnemyLeftMegami), Match.GetEnemyMegamiSkinItem(Match.EnemyRightMegami));

    protected override void OnDisable() => CardDisplay.Hide();

    private void Open(bool beforeBattle, int deckId, string? left, string? right)
    {
        EffectController.Instance.SetTapEffect(EffectController.TapEffect.None);
        (BeforeBattle, CurrentDeckId) = (beforeBattle, deckId);
        LeftSelector.Init(LeftMegamiId = left ?? "");
        RightSelector.Init(RightMegamiId = right ?? "");
        // The opponent and the clock belong to the battle opening, the back button to the list
        // opening.
        Opponent.Active = timeLimitController.Node.Active = beforeBattle;
        btnBack.Active = !beforeBattle;
    }
}
