/*
 * Fills a shelf with the used cards, keeps the pressed ones in the order of pressing, and sends
 * that order on confirmation. Init has to run on each opening, since it clears the last choice;
 * hiding the dialog only empties the shelf.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Asks which of the player's used cards, at most two, go to the bottom of the deck, and in what order.</summary>
public sealed class SpecialCardSelector : Singleton<SpecialCardSelector>
{
    private const int MostCards = 2;

    private readonly List<SelectToDeckBottomObj> chosen = [];
    private string sendCardId = "";
    private Action<string>? callback;

    internal CardShelf Shelf = null!;

    public void Init(string card, Action<string>? callback)
    {
        (sendCardId, this.callback) = (card, callback);
        chosen.Clear();
        var pile = BattleManager.Instance.battleData.Player.UsedCard;
        Log.Info($"BattleManager.Instance.battleData.Player.UsedCard.Count:{pile.Count}");
        Shelf.Fill([.. pile.Select((used, index) => new SelectToDeckBottomObj(used, index, SetUpParameter))]);
    }

    public void btnConfirmClick()
    {
        // A place without a card is sent as an empty string: one chosen card fills only the first.
        var (first, second) = (Parameter(0), Parameter(1));
        PopupController.Instance.DeactiveSpecialCardSelector();
        var server = ServerCommunication.Instance;
        if (server.isSimulationBattle) server.SendSelectCardMoveTo([first, second, ""], callback);
        else server.SendPlayCard(sendCardId, first, second, "", "", callback);

        string Parameter(int position) => chosen.ElementAtOrDefault(position)?.MyString ?? "";
    }

    protected override void OnDisable() => Shelf.Fill([]);

    private void SetUpParameter(SelectToDeckBottomObj entry)
    {
        // A second press takes a card out and the rest move up: with A and then B chosen, pressing
        // A leaves B as number 1. A third card is ignored.
        if (chosen.Remove(entry)) entry.SetUpTobottom(0);
        else if (chosen.Count < MostCards) chosen.Add(entry);
        foreach (var (position, other) in chosen.Index()) other.SetUpTobottom(position + 1);
    }
}
