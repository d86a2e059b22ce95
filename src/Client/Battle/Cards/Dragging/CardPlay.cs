namespace Kelvoran.Client.Battle.Cards;

/// <summary>The ways in which a card is sent, whether it was dragged from the hand or picked from the used pile.</summary>
internal static class CardPlay
{
    /// <summary>The special card that grows cheaper with each crystal of the opponent's Aura.</summary>
    public const string AuraPricedCard = "dov_s2";

    private const int CostAgainstNoAura = 8;

    public static bool HasTokensToCharge => Data.Dust + Data.Player.Aura >= 1;

    private static BattleManager Battle => BattleManager.Instance;
    private static BattleData Data => Battle.battleData;
    private static ServerCommunication Server => ServerCommunication.Instance;

    public static bool IsWithinReach(CardBaseInfo card) => WhyOutOfReach(card) is null;

    /// <summary>The caption that says why the card cannot reach or be paid for now; null when it can.</summary>
    public static string? WhyOutOfReach(CardBaseInfo card) =>
        !card.InRange(Data.FinalDistance) ? "CardRefusedRange"
        : Data.Player.Flare < FlareCost(card) ? "CardRefusedFlare"
        : null;

    /// <summary>What the card costs this side now. The card table keeps the printed cost, which the opponent's faces show.</summary>
    public static int FlareCost(CardBaseInfo card) =>
        card.name == AuraPricedCard ? CostAgainstNoAura - Data.Enemy.Aura : card.flareCost;

    public static IEnumerable<CardBaseInfo> FaceDownCards() => Data.Player.UsedCard
        .Where(used => used.fold).Select(used => GameData.Tables.GetCardBaseInfo(used.card)).OfType<CardBaseInfo>();

    public static void Send(string card, Action<string> callback) => Server.SendPlayCard(card, "0", "0", "0", "", callback);

    public static void SendReaction(string card, Action<string> callback) =>
        Server.SendCorrespondCard(card, "0", "0", "0", "", callback);

    /// <summary>Starts a play that has parameters, asking for them where need be. False for any other card.</summary>
    public static bool TryWithParameters(CardBaseInfo card, Action<string> callback)
    {
        if (card.type == CardBaseInfo.Type.Enhance)
        {
            // The offline rules engine asks for the payment itself, once it has the card.
            if (Server.isSimulationBattle) Send(card.name, callback);
            else if (!HasTokensToCharge) return false;
            else Battle.EnhanceCardSelector(card.name, card.pay, callback);
        }
        else if (card.Selectable) Battle.CardFuncSelector(card.name, callback);
        else if (card.SpecialCheck) return SpecialCardFuncCheck(card.name, callback);
        else if (!card.DrawCardFunc) return false;
        else if (Data.Player.DeckCardCount < card.DrawCardcnt)
            Battle.Popups.ActiveFrustrationSelector(card.name, callback, card.DrawCardcnt);
        else Server.SendPlayCard(card.name, $"{card.DrawCardcnt}", "0", "0", "", callback);
        return true;
    }

    /// <summary>Sends a card without parameters. False when an attack is pending and the card cannot answer it.</summary>
    public static bool TryPlain(CardBaseInfo card, Action<string> callback)
    {
        if (Battle.CurrentPhase != Phase.MyDamageHandle)
        {
            Send(card.name, callback);
            return true;
        }
        if (!Battle.bCorrespond || !CardPresent.CanReact(card, Data)) return false;
        Battle.bCorrespond = false;
        SendReaction(card.name, callback);
        return true;
    }

    /// <summary>An accepted play ends the chance of a full-power card.</summary>
    public static void Accepted()
    {
        if (Battle.CurrentGamePlayPhase == GameplayPhase.Main) Battle.bFullPower = false;
    }

    private static bool SpecialCardFuncCheck(string cardid, Action<string> callback)
    {
        if (cardid != "ilv_n5") return false;
        if (Data.Player.UsedCard.Count > 0) Battle.Popups.ActiveSpecialCardSelector(cardid, callback);
        else Server.SendPlayCard(cardid, "", "", "0", "", callback);
        return true;
    }
}
