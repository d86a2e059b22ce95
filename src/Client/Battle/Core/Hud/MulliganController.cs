namespace Kelvoran.Client.Battle.Core;

/// <summary>The opening hand: the player marks the cards to put under the deck, in order, and gets as many new ones.</summary>
public sealed class MulliganController : Component
{
    private const float DealTime = 0.3f;
    private const float ReplaceTime = 1.5f;

    public MulliganSlot[] MulliganObject = [];
    public Node Backdrop = null!;
    public Node Finish = null!;
    public Node Waiting = null!;

    /// <summary>The panel covers the board's clock, so it shows the same count on one of its own.</summary>
    public Node Clock = null!;

    // The marked slots, the first to go under the deck first.
    private readonly List<int> toBottom = [];
    private IReadOnlyList<string> Mulligancards = [];

    private static BattleManager Battle => BattleManager.Instance;

    /// <summary>Deals the three cards and opens the choice.</summary>
    public Routine InitMulligan(IReadOnlyList<string> cards)
    {
        Node.Show();
        ResetMulligan();
        Mulligancards = cards;
        return StartRoutine(IEnumMulliganInit());
    }

    /// <summary>Hides the marks without forgetting them.</summary>
    public void ResetMulligan() => Array.ForEach(MulliganObject, slot => slot.ShowOrder(0));

    public void MulliganOnclick(int slot)
    {
        Sfx.Play(GameData.CommonSEConfig.ui_select);
        if (!toBottom.Remove(slot)) toBottom.Add(slot);
        for (var i = 0; i < MulliganObject.Length; i++) MulliganObject[i].ShowOrder(toBottom.IndexOf(i) + 1);
    }

    /// <summary>Sends the choice as it stands, once.</summary>
    public void MulliganChange()
    {
        if (!Finish.Active) return;
        Sfx.Play(GameData.CommonSEConfig.ui_click);
        ResetMulligan();
        Battle.timeLimitController?.Stop();
        SetChoosing(false);
        Waiting.Show();

        foreach (var (order, slot) in toBottom.Index())
        {
            Log.Info($"Card:{Mulligancards[slot]},ToBottom:{order + 1}");
            if (Node.Find($"MulliganCards/MulliganCard{slot}") is { } card) Battle.CardControlObj.MoveCardFromMulliganToDeck(card);
        }

        Battle.SendMulligan([.. toBottom.Select(slot => Mulligancards[slot])]);
    }

    /// <summary>Deals the replacements into the freed slots, left to right.</summary>
    public IEnumerator IEnumMulliganResult(IReadOnlyList<string> cards)
    {
        foreach (var (card, slot) in cards.Zip(toBottom.Order())) Battle.CardControlObj.DrawCardToMulligan(card, slot);
        toBottom.Clear();
        yield return Wait.Seconds(ReplaceTime);
        Battle.bMulliganFinish = true;
        Battle.CardControlObj.ResortDeck();
    }

    private IEnumerator IEnumMulliganInit()
    {
        for (var slot = 0; slot < MulliganObject.Length; slot++) Battle.CardControlObj.DrawCardToMulligan(Mulligancards[slot], slot);
        yield return Wait.Seconds(DealTime);
        Backdrop.Faded(0).Show();
        Backdrop.FadeTo(1, DealTime);
        SetChoosing(true);
    }

    private void SetChoosing(bool choosing)
    {
        Finish.Active = Clock.Active = choosing;
        foreach (var slot in MulliganObject) slot.Active = choosing;
    }
}
