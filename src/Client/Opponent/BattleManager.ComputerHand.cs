/*
 * Keeps the computer's hand and used lists in step: a play or a fold moves the card across and
 * recounts the normal cards, and a draw adds to them.
 */
namespace Kelvoran.Client.Battle.Core;

// The computer's own record of its hand and used cards, which only it sees.
public sealed partial class BattleManager
{
    private PlayerBattleData AIHand => battleData.AIData;

    public void UseAIcard(string card, CardBaseInfo.Category category)
    {
        bAIFullpower = false;
        if (category == CardBaseInfo.Category.Normal)
        {
            AIHand.HandCardN.Remove(card);
            AIHand.UsedCard.Add(new UsedCards { card = card });
            AIHand.HandCardCount = AIHand.HandCardN.Count;
        }
        else
        {
            AIHand.HandCardS.Remove(card);
            AIHand.UsedSCard.Add(new UsedCards { card = card });
        }
    }

    public void FoldAIcard(string card)
    {
        bAIFullpower = false;
        // AIGiveUp skips cards in this set, so the entry must go before the card can be offered
        // again.
        aiFoldsAsked.Remove(card);
        AIHand.HandCardN.Remove(card);
        // The fold mark makes ComputerSeat send 2 for this card instead of 1.
        AIHand.UsedCard.Add(new UsedCards { card = card, fold = true });
        AIHand.HandCardCount = AIHand.HandCardN.Count;
    }

    public void AIDrawCards(IEnumerable<string> cards) => AIHand.HandCardN.AddRange(cards);
}
