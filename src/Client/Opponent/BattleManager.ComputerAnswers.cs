using System.Globalization;
using Kelvoran.Rules.Computer;
using Kelvoran.Rules.Messages;

namespace Kelvoran.Client.Battle.Core;

// What the computer answers when asked.
public sealed partial class BattleManager
{
    // Answers that the battle cannot go on without are asked again this often before the computer lets them be.
    private const int AnswerTries = 6;

    private readonly HashSet<string> aiFoldsAsked = [];

    /// <summary>The computer's opening hand. It keeps it.</summary>
    public void AIInitGameStart(GameStartInfoDTO record)
    {
        BattleAISetting = GameData.CurrentAIData ?? new AIData();
        AISeat = record.PlayerSeq == 1 ? "P1" : "P2";
        AIHand.HandCardS.AddRange(record.SuperCards?.Take(OpeningCards) ?? []);
        AIHand.HandCardCount = OpeningCards;
        AIHand.HandCardN.AddRange(record.HandCards?.Take(OpeningCards) ?? []);
        curDamageCardInfo.From = "";
        AIInsist(done => Link.SendAISwitchInfo(done));
        StartRoutine(WatchComputer());
    }

    /// <summary>An attack on the computer: after a moment it reacts, or chooses where to take the damage.</summary>
    public void AIDamageHandleWaitEffect(float sec, DamageCardInfo damagecard, List<Modify>? modifys)
    {
        aiAwaitsAnswer = false;
        curDamageCardInfo = damagecard;
        StartRoutine(IEnumAIDamageHandleWaitEffect(sec, damagecard, modifys));
    }

    public IEnumerator IEnumAIDamageHandleWaitEffect(float sec, DamageCardInfo damagecard, List<Modify>? modifys)
    {
        aiPauses++;
        try
        {
            yield return Wait.Seconds(sec);
        }
        finally
        {
            aiPauses--;
        }

        if (IsOver || curDamageCardInfo != damagecard) yield break;
        AIDamageHandleModifyParse(modifys, damagecard);
        AIDamageHandle(damagecard);
    }

    public void AIDamageHandleModifyParse(List<Modify>? modifys, DamageCardInfo damage)
    {
        curDamageCardInfo = damage;
        foreach (var modify in modifys ?? [])
        {
            switch (modify.ModItem)
            {
                case "AD": damage.modifyad = FirstValue(modify); break;
                case "LD": damage.modifyld = FirstValue(modify); break;
                case "Inescapable": damage.DamageEscapable = false; break;
                case "DamageBoth": damage.DamageBoth = true; break;
            }
        }
    }

    /// <summary>Reacts when a reaction applies; otherwise takes the damage at once.</summary>
    public void AIDamageHandle(DamageCardInfo damage)
    {
        if (!AIRules.React(Incoming(damage))) DamageSelect(damage);
    }

    /// <summary>Chooses where to take the damage. A refused choice is made again, the other way, until it is accepted.</summary>
    public void DamageSelect(DamageCardInfo damage) => DamageSelect(damage, AIRules.DamageSelect(Incoming(damage)), AnswerTries);

    public void AIattackHandleCallback(string retcode)
    {
        if (retcode == ServerCommunication.AcceptedCode) curDamageCardInfo.From = "";
    }

    public void AICancelDamageCard() => curDamageCardInfo.From = "";

    /// <summary>The server's modifications, as far as they concern the computer's own records.</summary>
    public void AIModifyParse(List<Modify>? modifys)
    {
        foreach (var modify in modifys ?? [])
        {
            var values = modify.ModValue ?? [];
            var (seat, card) = (values.ElementAtOrDefault(0), values.ElementAtOrDefault(1) ?? "");
            var isMine = seat == AISeat;
            switch (modify.ModItem)
            {
                case "AD": curDamageCardInfo.modifyad = FirstValue(modify); break;
                case "LD": curDamageCardInfo.modifyld = FirstValue(modify); break;
                case "Resurgence" when isMine:
                    RemoveFirst(AIHand.UsedSCard, card);
                    AIHand.HandCardS.Add(card);
                    break;
                case "TriggerFoldCard": AITriggerFoldCard(FirstValue(modify)); break;
                case "TriggerFoldNonAttackCard" when isMine: AITriggerFoldNonAttackCard(ShortOf(card)); break;
                case "CancelDamageHandle": AICancelDamageCard(); break;
                case "CardtoDeckTop" when isMine: RemoveFirst(AIHand.UsedCard, card); break;
                case "TriggerShuffle" when isMine: AIRebuild(); break;
            }
        }
    }

    /// <summary>Draws, and turns a draw that the deck cannot give wholly into damage, on the Aura first.</summary>
    public void AIDrawCard(int count)
    {
        var computer = battleData.Enemy;
        var aura = computer.DeckCardCount < count ? Math.Min(count, computer.Aura) : 0;
        var life = computer.DeckCardCount < count ? count - aura : 0;
        AIInsist(done => Link.SendAIDrawCard(aura + life > 0 ? 0 : count, aura, life, done));
    }

    /// <summary>The server asks for this many cards face down: each request names another card.</summary>
    // The server waits for the fold, so after the hand it knows the computer tries the cards whose place it does not know:
    // after a lost draw reply they may be in its hand.
    public void AITriggerFoldCard(int count) =>
        AIGiveUp(count, () => AIRules.FoldOrder().Concat(AIUnplacedCards()), Link.SendAIFoldCard);

    /// <summary>The server asks for this many cards that are no attacks; with none of them in hand nothing is sent.</summary>
    public void AITriggerFoldNonAttackCard(int count) =>
        AIGiveUp(count, () => AIRules.FoldOrder().Where(code => GameData.GetCardBaseInfo(code)?.type != CardBaseInfo.Type.Attack),
            Link.SendAIDisCard);

    public string PickCardRule1WithNonAttack() => AIRules.PickCardRule1WithNonAttack();

    /// <summary>The computer's own choice: it rebuilds its deck when fewer than two cards are left.</summary>
    public void AIShuffleHandle() => AIInsist(done => Link.SendAIShuffle(AIRules.WantsRebuild, false, done));

    /// <summary>The deck is rebuilt, whether the computer likes it or not.</summary>
    public void AIRebuild() => AIInsist(done => Link.SendAIShuffle(true, false, done));

    /// <summary>The server asks the computer to end its turn.</summary>
    public void AIAnswerTurnEnd() => AIInsist(done => Link.SendAITurnEnd(done));

    private void DamageSelect(DamageCardInfo damage, int type, int tries)
    {
        Link.SendAIAttackHandle(type, "", status =>
        {
            AIattackHandleCallback(status);
            if (status == ServerCommunication.AcceptedCode || tries <= 1 || IsOver || curDamageCardInfo != damage || damage.From == "") return;
            var other = type switch { DamageSide.Life => DamageSide.Aura, DamageSide.Aura => DamageSide.Life, _ => type };
            StartRoutine(AIPause(RefusedPause, () => DamageSelect(damage, other, tries - 1)));
        });
    }

    // The normal cards of the computer's deck that it knows neither in its hand nor among its used ones.
    private IEnumerable<string> AIUnplacedCards() => BattleAISetting.DeckList
        .Where(code => GameData.GetCardBaseInfo(code)?.category == CardBaseInfo.Category.Normal
            && !AIHand.HandCardN.Contains(code) && !AIHand.UsedCard.Exists(used => used.card == code));

    /// <summary>
    /// Gives up cards one request each, every one another card. A card that is refused for now is asked again; one that the
    /// server says cannot be given up, as when the computer's idea of its hand is behind after a lost reply, is replaced by
    /// the next.
    /// </summary>
    private void AIGiveUp(int count, Func<IEnumerable<string>> order, Action<string, Action<string>> send)
    {
        HashSet<string> illegal = [];
        for (var i = 0; i < count; i++) Next(AnswerTries);

        void Next(int tries)
        {
            if (order().FirstOrDefault(code => !aiFoldsAsked.Contains(code) && !illegal.Contains(code)) is not { } card) return;
            aiFoldsAsked.Add(card);
            send(card, status =>
            {
                if (status is ServerCommunication.FoldedCode or ServerCommunication.AcceptedCode) return;
                aiFoldsAsked.Remove(card);
                // Each illegal card leaves one fewer to try, so it costs no try of its own.
                var left = status == IllegalCode && illegal.Add(card) ? tries : tries - 1;
                if (left > 0 && !IsOver) StartRoutine(AIPause(RefusedPause, () => Next(left)));
            });
        }
    }

    /// <summary>Sends an answer, and sends it again a little later while it is refused, a few times at most.</summary>
    private void AIInsist(Action<Action<string>> send, int tries = AnswerTries) => send(status =>
    {
        if (status == ServerCommunication.AcceptedCode || tries <= 1 || IsOver) return;
        StartRoutine(AIPause(RefusedPause, () => AIInsist(send, tries - 1)));
    });

    private IncomingDamage Incoming(DamageCardInfo damage) =>
        new(damage._cardBaseInfo, damage.modifyad, damage.modifyld, damage.DamageEscapable, damage.DamageBoth);

    private static int FirstValue(Modify modify) => ShortOf(modify.ModValue?.ElementAtOrDefault(0));

    private static int ShortOf(string? text) => short.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
