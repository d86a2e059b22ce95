using Kelvoran.Rules.Computer;

namespace Kelvoran.Client.Battle.Core;

// The computer's main phase in a battle against it: one rule chain, one request at a time, and the pauses between them.
public sealed partial class BattleManager
{
    private const float AcceptedPause = 3.5f;
    private const float RefusedPause = 5;
    private const int RefusalsBeforeGivingUp = 2;

    // The status of a move that the rules do not allow at all, as against one that comes at the wrong moment.
    private const string IllegalCode = "422";

    // When the computer has a move to make and has heard nothing for this long, it makes one rather than wait for ever.
    private const float StallTime = 12;
    private const float WatchInterval = 1;
    private const int PhaseEndTries = 12;

    private int aiPauses;
    private bool aiTurnOpen;
    private bool aiAwaitsAnswer;
    private double aiLastHeard;

    /// <summary>The computer has used no card and taken no basic action this turn: full-power cards are open to it.</summary>
    public bool bAIFullpower { get; private set; } = true;

    /// <summary>The computer has played a full-power card this turn, so its main phase ends at the next pass.</summary>
    public bool bAIAfterFullpower { get; private set; }

    /// <summary>The computer opponent of this battle.</summary>
    public AIData BattleAISetting { get; private set; } = new();

    /// <summary>The damage that the computer is to take or answer. A non-empty <c>From</c> means that one is pending.</summary>
    public DamageCardInfo curDamageCardInfo { get; private set; } = new();

    /// <summary>The computer's refused requests in this battle.</summary>
    public int RetryCount { get; private set; }

    /// <summary>The computer's seat, "P1" or "P2", as its own game start names it; absent before that.</summary>
    public string? AISeat { get; private set; }

    private ComputerRules AIRules => field ??= new ComputerRules(new ComputerSeat(this));

    /// <summary>One pass of the chain: the first rule that applies acts, and when none does the main phase ends.</summary>
    public void AIMainPhaseHandle()
    {
        // A pause that outlives the computer's main phase has nothing left to do.
        if (IsOver || !aiTurnOpen) return;
        if (bAIAfterFullpower || !AIRules.AIMainPhaseHandle()) AITurnEnd();
    }

    /// <summary>Ends the computer's main phase, and asks again while the server is not ready for it.</summary>
    public void AITurnEnd() => AITurnEnd(PhaseEndTries);

    /// <summary>The computer's main phase begins after a moment.</summary>
    public void AIGameStartWaitEffect(float sec)
    {
        aiTurnOpen = true;
        StartRoutine(AIPause(sec, AIMainPhaseHandle));
    }

    public void AIAPISendComp(string retcode) => StartRoutine(retcode == ServerCommunication.AcceptedCode ? DelayAIProcess() : ReTryAIProcess());

    /// <summary>Attacks report nothing: the server resumes the computer once the person has answered.</summary>
    public void AIAPIUseCardSendComp(string card)
    {
    }

    /// <summary>The person has answered, and the initiative is the computer's again.</summary>
    public void AIcallback()
    {
        (aiAwaitsAnswer, aiTurnOpen) = (false, true);
        StartRoutine(DelayAIProcess());
    }

    /// <summary>Ends the main phase two seconds later.</summary>
    public void AICheckTurnEnd(string retcode) => StartRoutine(AIPause(2, AITurnEnd));

    /// <summary>The computer's turn begins.</summary>
    public void TurnStart()
    {
        (bAIFullpower, bAIAfterFullpower, aiAwaitsAnswer) = (true, false, false);
        curDamageCardInfo.From = "";
    }

    public void SetAIbAIFullpower(bool b) => bAIFullpower = b;

    public void SetAIbAIAfterFullpower(bool b) => bAIAfterFullpower = b;

    /// <summary>A move of the computer was taken, and the person is to answer it before the computer goes on.</summary>
    public void AIAwaitsAnswer() => aiAwaitsAnswer = true;

    /// <summary>Something of the computer's seat came in: a push or a reply.</summary>
    public void AIHeard() => aiLastHeard = Time.Now;

    /// <summary>The pause after an accepted move: then the pending damage is chosen, or the next pass made.</summary>
    public IEnumerator DelayAIProcess()
    {
        aiPauses++;
        try
        {
            yield return Wait.Seconds(AcceptedPause);
            yield return Wait.Until(() => !TokenMoveHandling);
        }
        finally
        {
            aiPauses--;
        }

        Log.Info($"[AI]curDamageCardInfo.From:{curDamageCardInfo.From}");
        if (aiAwaitsAnswer) yield break;
        if (!string.IsNullOrEmpty(curDamageCardInfo.From)) DamageSelect(curDamageCardInfo);
        else AIMainPhaseHandle();
    }

    /// <summary>The pause after a refused move. The first refusal of a battle plans again; every later one ends the main phase.</summary>
    public IEnumerator ReTryAIProcess()
    {
        RetryCount++;
        aiPauses++;
        try
        {
            yield return Wait.Seconds(RefusedPause);
            yield return Wait.Until(() => !TokenMoveHandling);
        }
        finally
        {
            aiPauses--;
        }

        if (RetryCount < RefusalsBeforeGivingUp) AIMainPhaseHandle();
        else AITurnEnd();
    }

    private void AITurnEnd(int tries)
    {
        Log.Info("[AI]TurnEnd");
        Link.SendAIPhaseEnd(status =>
        {
            if (status == ServerCommunication.AcceptedCode)
            {
                aiTurnOpen = false;
                return;
            }

            bTurnend = true;
            if (aiTurnOpen && tries > 1) StartRoutine(AIPause(RefusedPause, () => AITurnEnd(tries - 1)));
        });
    }

    private IEnumerator AIPause(float seconds, Action then)
    {
        aiPauses++;
        try
        {
            yield return Wait.Seconds(seconds);
        }
        finally
        {
            aiPauses--;
        }

        if (!IsOver) then();
    }

    /// <summary>
    /// Makes sure that the battle never waits on the computer: a move that was refused without a word, or a reply that never
    /// came, would otherwise leave its turn or its damage open.
    /// </summary>
    private IEnumerator WatchComputer()
    {
        AIHeard();
        while (!IsOver)
        {
            yield return Wait.Seconds(WatchInterval);
            var pendingDamage = !string.IsNullOrEmpty(curDamageCardInfo.From);
            var hasMove = !aiAwaitsAnswer && (pendingDamage || aiTurnOpen);
            if (!hasMove || aiPauses > 0 || Link.AIRequestsInFlight > 0 || Time.Now - aiLastHeard < StallTime) continue;

            Log.Warning("[AI]The computer has waited too long, and moves.");
            AIHeard();
            if (pendingDamage) DamageSelect(curDamageCardInfo);
            else StartRoutine(ReTryAIProcess());
        }
    }
}
