/*
 * Splits the damage for missing cards into Aura, the first part, and Life, the second, using
 * SplitSelector. Init computes the cost; FrustrationSelectedResult closes the dialog and, if extra
 * Aura is held, has SpecialDmgSelector divide the Aura part before the result is sent.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>Splits the damage for the cards that an empty deck cannot give between Aura and Life.</summary>
public sealed class FrustrationSelector(SpecialResourceSelector SpecialDmgSelector) : SplitSelector
{
    private int extraAura;
    private int drawCount;
    private string? playedCard;
    private Action<string>? callback;

    public int AuraCost => FirstPart;
    public int LifeCost => SecondPart;

    protected override int FirstHeld => Data.Player.Aura + extraAura;
    protected override int SecondHeld => Data.Player.Life;

    /// <param name="card">The card whose effect draws; none for a draw that the server asks for.</param>
    public void Init(int drawcardcount, Action<string>? callback = null, string? card = null)
    {
        (drawCount, this.callback, playedCard) = (drawcardcount, callback, card);
        // Counted before Open, because FirstHeld includes it.
        extraAura = CountExtraAura();
        // One damage for each card the deck lacks: drawing 3 from a deck of 1 costs 2, and a
        // sufficient deck costs 0.
        var cost = Math.Max(0, drawcardcount - Data.Player.DeckCardCount);
        Open("FrustrationCost", cost, hasChoice: cost < FirstHeld + SecondHeld, secondLimit: cost);
    }

    public void FrustrationSelectedResult()
    {
        PopupController.Instance.DeactiveFrustrationSelector();
        if (extraAura == 0) FrustrationSendResult(AuraCost, "");
        else SpecialDmgSelector.Init(AuraCost, Data.Player.Aura, extraAura, SendSplit);

        void SendSplit(int aura, int extra) => FrustrationSendResult(aura, $"{ExtraAuraCard},{extra}");
    }

    private void FrustrationSendResult(int aura, string otherCost)
    {
        var server = ServerCommunication.Instance;
        // A draw caused by a card returns to the battle with its callback. Otherwise the server is
        // told directly, and a simulation battle is sent only the two amounts of damage.
        if (playedCard is not null)
            BattleManager.Instance.DrawCardFuncSelect(playedCard, drawCount, aura, LifeCost, otherCost, callback);
        else if (server.isSimulationBattle) server.SendDrawCardDamage(aura, LifeCost);
        else server.SendDrawCard(drawCount, aura, LifeCost, otherCost);
    }
}
