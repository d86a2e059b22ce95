/*
 * Lets the player choose between a card's two effects. Init shows the card and the picture of each
 * effect, a press sets SelectFunc, and btnConfirmClick closes the dialog and passes the card, the
 * choice and the callback to BattleManager.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Asks which of a card's two effects is used.</summary>
public sealed class CardFuncSelector : Component
{
    private static readonly Color Unchosen = Color.Grey(0.72f);

    // Set by PopupLayout.
    internal readonly List<(Choice Plate, Image Words)> Options = [];
    internal Button btnConfirm = null!;
    internal CardPresent Card = null!;

    private string cardid = "";
    private Action<string>? callback;

    /// <summary>1 or 2; 0 until one is chosen.</summary>
    public int SelectFunc
    {
        get;
        // Keeps the plates, their colours and the confirm button in step with the value. With 2,
        // the option at index 1 lights up and the other turns grey; 0 matches neither and locks
        // the button.
        set
        {
            field = value;
            btnConfirm.Interactable = value != 0;
            foreach (var (index, (plate, words)) in Options.Index())
            {
                plate.IsOn = index + 1 == value;
                words.Color = plate.IsOn ? Color.White : Unchosen;
            }
        }
    }

    public void Init(string card, Action<string>? callback)
    {
        (cardid, this.callback) = (card, callback);
        Card.ShowFront(card, isEnemy: false);
        foreach (var (index, option) in Options.Index())
            option.Words.Sprite = Art.Bundled("megami", "CardFuncSelect", $"{card}_0{index + 1}");
        // Clears the choice made for an earlier card.
        SelectFunc = 0;
    }

    public void Func1btnClick() => SelectFunc = 1;

    public void Func2btnClick() => SelectFunc = 2;

    public void btnConfirmClick()
    {
        PopupController.Instance.DeactiveCardFuncSelector();
        BattleManager.Instance.CardFuncSelect(cardid, SelectFunc, callback);
    }

    /// <summary>
    /// Keeps a choice already made and otherwise takes the first effect, so 0 is not sent from
    /// here.
    /// </summary>
    public void AnswerByDefault()
    {
        if (SelectFunc == 0) Func1btnClick();
        btnConfirmClick();
    }
}
