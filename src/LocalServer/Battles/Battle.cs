using Kelvoran.LocalServer.Http;
using Kelvoran.LocalServer.Matching;
using Kelvoran.Rules;
using Kelvoran.Rules.Routines;
using Kelvoran.Rules.State;
using static Kelvoran.Records.GameSettingBaseInfo;
using RulesQuestion = Kelvoran.Rules.State.Question;

namespace Kelvoran.LocalServer.Battles;

/// <summary>
/// One battle: an instance of the rules, a referee in front of it, and the telling of its course to the two clients.
/// A request is checked, handed to the rules, and followed until they wait for a seat again.
/// </summary>
internal sealed partial class Battle
{
    private readonly Lock gate = new();
    private readonly string id = Secrets.Next();
    private readonly RoutineHost routines = new();
    private readonly DummyServerCommunication rules;
    private readonly Side[] sides;
    private readonly Receipts receipts;
    private readonly Action<Seat?> conclude;

    /// <summary>A question that the clients expect and the rules do not ask. The rules stand still while it is open.</summary>
    private (Question Question, Side Side)? interlude;
    private volatile bool isOver;
    private int messageCount;

    /// <summary>Deals, and sends both seats the start.</summary>
    /// <param name="conclude">Called once with the winner, or with null for a draw.</param>
    public Battle(Entrant[] entrants, DummyServerGameData data, Random random, Receipts receipts, Action<Seat?> conclude)
    {
        (this.receipts, this.conclude) = (receipts, conclude);
        rules = new DummyServerCommunication(data, routines, this, random) { FullRules = true };
        rules.RegisterBattle("first", "second");
        sides = [new(entrants[0], Board.Player1), new(entrants[1], Board.Player2)];
        (sides[0].Rival, sides[1].Rival) = (sides[1], sides[0]);
        foreach (var (side, entrant) in sides.Zip(entrants))
            rules.SaveDeck(side.Id, entrant.Deck);
        routines.Settle();

        foreach (var side in sides)
        {
            var start = rules.GetGameStartInfo(side.Id, new GameStartInfoDTO { BattleId = id })!;
            start.ThinkTime = Seconds(GameSettingType.MyTurnTimeLimit) ?? start.ThinkTime;
            start.ResponseTime = Seconds(GameSettingType.OppTurnTimeLimit) ?? 0;
            start.MulliganTime = Seconds(GameSettingType.MulliganTimeLimit) ?? 0;
            side.Seat.Push("GetGameStartInfo", start);
        }

        float? Seconds(GameSettingType setting) => data.Tables.GetGameSetting(setting)?.floatValue;
    }

    public bool IsOver => isOver;

    private BattleData Board => rules.battleData;

    private Side TurnOwner => SideOf(Board.TurnOwner == 2 ? Board.P2 : Board.P1);

    private string? Winner => !Board.IsOver ? null : Board.Winner?.PlayerSeq ?? DummyServerCommunication.Draw;

    /// <summary>The one thing that the battle waits for. The mulligan is asked of both seats at once.</summary>
    private (Question Question, Side? Side) Pending =>
        isOver || Board.IsOver ? (Question.None, null)
        : Board.TurnNumber == 0 ? (Question.Mulligan, null)
        : interlude ?? (Array.Find(sides, side => side.Player.Question != RulesQuestion.None) is { } asked
            ? (Translate(asked.Player), asked)
            : (Question.Move, TurnOwner));

    /// <summary>Runs one request of a seat. If it fails for any reason but a refusal, this battle ends in a draw.</summary>
    public T Serve<T>(Seat seat, Func<Side, T> request)
    {
        lock (gate)
        {
            if (isOver)
                throw Refusal.NotNow();
            try
            {
                return request(sides.Single(side => side.Seat == seat));
            }
            catch (Exception e) when (e is not Refusal)
            {
                BreakOff(null, sides);
                throw;
            }
        }
    }

    public SurrenderDTO Surrender(Side side)
    {
        BreakOff(side.Rival, [side.Rival]);
        return new SurrenderDTO { Result = DummyServerCommunication.Accepted, Winner = Winner };
    }

    /// <summary>Ends the battle without a word; false when it had already ended.</summary>
    public bool Stop()
    {
        lock (gate)
            return !Interlocked.Exchange(ref isOver, true);
    }

    public BattleSnapshot Snapshot(Seat seat)
    {
        lock (gate)
        {
            var side = sides.Single(side => side.Seat == seat);
            return new BattleSnapshot(
                Board.TurnNumber, TurnOwner.Name, Pending.Question, Pending.Side?.Name, Winner, Board.Distance, Board.Dust,
                Board.TatsujinDistance, Snapshot(side.Player), Snapshot(side.Rival.Player));
        }
    }

    private static SideSnapshot Snapshot(PlayerBattleData player)
    {
        // The clients put an enhancement on the field as soon as it is paid for.
        var resolving = player.Cards(Area.You_Using).Concat(player.Cards(Area.You_Attacking))
            .ToLookup(card => card.cardBaseInfo.type == CardBaseInfo.Type.Enhance);
        var specials = player.Cards(Area.You_Special).ToLookup(card => card.used);
        return new SideSnapshot(
            player.PlayerSeq, player.Life, player.Aura, player.Flare, player.Vigor, player.intimidated,
            Codes(player.Cards(Area.You_Hand)), Codes(player.Cards(Area.You_Mountain)), Codes(player.Cards(Area.You_Played)),
            Codes(player.Cards(Area.You_Discard)), Codes(resolving[false]), Codes(specials[false]), Codes(specials[true]),
            player.Cards(Area.You_Enhancement).Concat(resolving[true]).ToDictionary(card => card.name, card => card.tokenCount));
    }

    private static List<string> Codes(IEnumerable<GamingCard> cards) => [.. cards.Select(card => card.name)];

    private static Question Translate(PlayerBattleData player) => player.Question switch
    {
        RulesQuestion.Damage => Question.Attack,
        RulesQuestion.Fold => Question.Fold,
        RulesQuestion.Rebuild => player.this_turn_trap_count > 0 ? Question.ForcedRebuild : Question.Rebuild,
        var other => throw new InvalidOperationException($"The rules ask {other}, which no client can be asked."),
    };

    private Side SideOf(PlayerBattleData player) => sides[0].Player == player ? sides[0] : sides[1];

    /// <summary>Lets the rules run until they need a seat, answering for it what it has answered in advance.</summary>
    private void Advance()
    {
        do
            routines.Settle();
        while (Array.Exists(sides, AnswerFromPlan));
    }

    private bool AnswerFromPlan(Side side)
    {
        var plan = side.Plan;
        switch (side.Player.Question)
        {
            case RulesQuestion.EnhancementPay:
                if (plan.AuraPaid + plan.DustPaid != side.Player.askedAmount)
                    throw new InvalidOperationException("The rules ask for another charge than was checked.");
                rules.APIEnhancementPayProcess(side.Id, plan.AuraPaid, plan.DustPaid);
                return true;
            case RulesQuestion.Choice:
                rules.APISelectEffectFunctionProcess(side.Id, [plan.Option]);
                return true;
            case RulesQuestion.CardMove:
                rules.APISelectCardMoveToProcess(side.Id, plan.Returned);
                return true;
            case RulesQuestion.DrawDamage:
                var aura = Math.Min(plan.AuraDamage, side.Player.askedAmount);
                routines.Start(rules.APIDrawCardDamage(
                    side.Id, aura, side.Player.askedAmount - aura, new DrawCardDTO(), plan.EnhancementDamage));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Ends the battle out of its course. A start-phase message is acted on at once, past any open question.</summary>
    private void BreakOff(Side? winner, Side[] told)
    {
        rules.EndBattle(winner?.Player);
        foreach (var side in told)
            side.Seat.Push("GetStartPhaseInfo", new StartPhaseInfoDTO { Type = "99", InfoObject = new() { Winner = Winner } });
        Conclude();
    }

    private void Conclude()
    {
        if (Stop())
            conclude(Board.Winner is null ? null : SideOf(Board.Winner).Seat);
    }
}
