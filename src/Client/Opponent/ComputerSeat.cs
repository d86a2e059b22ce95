using Kelvoran.Rules.Computer;

namespace Kelvoran.Client.Opponent;

/// <summary>
/// The computer's seat as the player's battle core knows it: the board of the person's view, and the computer's own hand.
/// Each move goes out as a request of the seat, whose reply decides what comes next.
/// </summary>
public sealed class ComputerSeat(BattleManager battle) : IComputerSeat
{
    private const string AttackRule = nameof(ComputerRules.AttackCardCheck);
    private const string ReactionAttackRule = nameof(ComputerRules.ReactAttackCardCheck);

    private string rule = "";

    public AIData Setting => battle.BattleAISetting;
    public int Distance => Board.FinalDistance;
    public int MasterDistance => Board.TatsujinDistance;
    public int Dust => Board.Dust;
    public int Vigor => Board.Enemy.Vigor;
    public int Life => Board.Enemy.Life;
    public int Aura => Board.Enemy.Aura;
    public int Flare => Board.Enemy.Flare;
    public int DeckCount => Board.Enemy.DeckCardCount;
    public int OpponentAura => Board.Player.Aura;
    public int HandCount => Board.Enemy.HandCardCount;
    public IReadOnlyList<string> Hand => Board.AIData.HandCardN;
    public bool CanUseFullPower => battle.bAIFullpower;
    public bool SendsAttacksTogether => true;

    private BattleData Board => battle.battleData;
    private static ServerCommunication Link => ServerCommunication.Instance;

    public CardBaseInfo? Card(string code) => GameData.GetCardBaseInfo(code);

    public bool HasSpecial(string code) => Board.AIData.HandCardS.Contains(code);

    public bool HasUsed(string code) => Board.AIData.UsedCard.Exists(used => used.card == code);

    public bool Play(string code, int option = 0)
    {
        var (first, second, third, fourth) = Parameters(code, option);
        Link.SendAIPlayCard(code, first, second, third, fourth, Callback);
        return true;
    }

    public bool React(string code, int option = 0)
    {
        var (first, second, third, fourth) = Parameters(code, option);
        Link.SendAICorrespondCard(code, first, second, third, fourth, Callback);
        return true;
    }

    public bool Take(BasicAction action, string cost)
    {
        Link.SendAIBaseAction(action, cost, battle.AIAPISendComp);
        return true;
    }

    public void Trying(string rule)
    {
        this.rule = rule;
        Log.Info("[AI]" + rule);
    }

    /// <summary>Attacks are resumed by the server once the person has answered them; other moves by their reply.</summary>
    private Action<string> Callback => rule is AttackRule or ReactionAttackRule ? battle.AIAPIUseCardSendComp : battle.AIAPISendComp;

    /// <summary>What a card needs to be sent with: the named cards of ilv_n5, an option, a payment, or a draw.</summary>
    private (string, string, string, string) Parameters(string code, int option)
    {
        if (code == ComputerRules.Recycle)
        {
            var named = ComputerRules.Recycled.Select(recycled =>
                Board.AIData.UsedCard.Find(used => used.card == recycled) is { } used ? $"{(used.fold ? 2 : 1)},{recycled}" : "")
                .ToList();
            return (named[0], named[1], "", "");
        }

        switch (Card(code))
        {
            case { Selectable: true }:
                return ($"{Math.Max(1, option)}", "", "", "");
            case { type: CardBaseInfo.Type.Enhance } card:
                var fromDust = Math.Min(card.pay, Dust);
                var fromAura = Math.Min(card.pay - fromDust, Aura);
                return ($"{fromDust}", $"{fromAura}", "0", "");
            case { DrawCardFunc: true } card:
                var damage = Math.Max(0, card.DrawCardcnt - DeckCount);
                var onAura = Math.Min(damage, Aura);
                return ($"{card.DrawCardcnt}", $"{onAura}", $"{damage - onAura}", "");
            default:
                return (option > 0 ? $"{option}" : "", "", "", "");
        }
    }
}
