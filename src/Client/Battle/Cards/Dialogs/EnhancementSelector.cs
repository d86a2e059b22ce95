/*
 * Divides an enhancement's cost into Dust, the first part, and Aura, the second, using the shared
 * SplitSelector. Init opens the dialog, and EnhancementSelectResult closes it and reports both
 * parts to BattleManager.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Splits the charge of an enhancement card between the Dust and the player's Aura.</summary>
public sealed class EnhancementSelector : SplitSelector
{
    private string cardid = "";
    private Action<string>? callback;

    internal CardPresent Card = null!;

    public int DustCost => FirstPart;
    public int AuraCost => SecondPart;

    protected override int FirstHeld => Data.Dust;
    protected override int SecondHeld => Data.Player.Aura;

    public void Init(string card, int cost, Action<string>? callback)
    {
        (cardid, this.callback) = (card, callback);
        Card.ShowFront(card, isEnemy: false);
        // There is a choice only if something would be left over: with 2 Dust and 1 Aura, a cost
        // of 3 takes everything.
        Open("EnhancementCost", cost, hasChoice: cost < FirstHeld + SecondHeld, secondLimit: SecondHeld);
    }

    public void EnhancementSelectResult()
    {
        PopupController.Instance.DeactiveEnhancementSelector();
        BattleManager.Instance.EnhanceCostSelect(cardid, DustCost, AuraCost, callback);
    }
}
