namespace Kelvoran.Client.Battle.Core;

// Turn changes, time limits, automatic play and the idle voice.
public sealed partial class BattleManager
{
    private const float IdlePatience = 20;

    /// <summary>Seconds for the player's own turn.</summary>
    public float ThinkTime { get; private set; }

    /// <summary>Seconds for all the answers during one turn of the opponent.</summary>
    public float ResponseTime { get; private set; }

    public float MulliganTime { get; private set; }

    /// <summary>The time limit ran out: the client answers by itself until the next turn.</summary>
    public bool isAutoPlay { get; private set; }

    public bool bIdleSEPlay { get; set; }

    /// <summary>A phase end or loading-complete of either seat has failed. It starts true, and nothing clears it.</summary>
    public bool bTurnend { get; set; } = true;

    /// <summary>The turn-end button would be obeyed now.</summary>
    public bool CanEndTurn =>
        queue.Count == 0 && CurrentPhase is Phase.Main or Phase.AfterFullPower && TurnEndButton.bMyturn
        && bAfterMulliganFinish && !IsOver && Link.IsConnecting <= 0 && !IsAskingPlayer;

    private double IdleTime { get; set; }

    public void ProcessTurnSwitch(string? type, string? seat)
    {
        if (seat == "P1") battleData.TurnNumber++;
        battleData.TurnOwner = seat switch { "P1" => 1, "P2" => 2, _ => battleData.TurnOwner };
        ResetThisTurnState();
        Log.Info($"ProcessTurnSwitch NextTurnType:{type}");
        isAutoPlay = false;

        if (seat != OwnSeat) EnterGameplayPhase(GameplayPhase.EnemyTurn);
        else if (type == "Main") EnterGameplayPhase(GameplayPhase.Main);
        else if (type == "Start") EnterGameplayPhase(GameplayPhase.Start);
        AddGameEvent(GameFlowPhase.ShowTurnOwner);
    }

    public void ResetThisTurnState()
    {
        battleData.ResetThisTurnState();
        bDrawCardAfterShuffle = bAfterFullPower = bAfterGreN6 = bAfterTrap = false;
    }

    public void MyTurnTimeUpCallback() => isAutoPlay = true;

    public void OppTurnTimeUpCallback() => isAutoPlay = true;

    private IEnumerator EnemyTurnEnd(GameFlowEvent step)
    {
        bFullPower = true;
        ProcessTurnSwitch(step.NextTurnType, step.NextTurnPlayer);
        ApplyTokensFirst(step, damage: false);
        yield return null;
    }

    private IEnumerator SendTurnEnd()
    {
        var question = new Question([BattleCommand.PhaseEnd]);
        questions.Add(question);
        Link.SendPhaseEnd();
        while (question.Outcome is null) yield return null;
        questions.Remove(question);

        // The turn is still the player's, who may end it again.
        if (question.IsSettled) yield break;
        bTurnend = true;
        ProcessSwitchPhaseByGameplayPhase("");
    }

    private IEnumerator IEnumShowTurnOwner(int owner)
    {
        // A turn cannot begin before the mulligan has ended, and waiting here would hold up the mulligan's own steps.
        if (!bMulliganFinish || IsOver) yield break;

        Log.Info($"owner:{owner}");
        var own = owner == battleData.PlayerSeq;
        var banner = GameFlow.ShowTurnOwner(own ? 0 : 1);
        if (own)
        {
            BasicActionController.Instance.UpdateBasicActionState();
            Say(TurnStartVoice());
        }

        // What was left of the last turn's limit may have run out since the turn changed.
        isAutoPlay = false;
        timeLimitController?.Play(own ? ThinkTime : ResponseTime, own ? MyTurnTimeUpCallback : OppTurnTimeUpCallback);
        enemyTimeLimitController?.Play(own ? ResponseTime : ThinkTime, null);
        RunClocks();
        CheckCardUseable();
        yield return banner;
    }

    private string TurnStartVoice() => (battleData.TurnNumber, battleData.Player.Life, battleData.Enemy.Life) switch
    {
        ( <= 3, BattleConfig.DefaultLife, BattleConfig.DefaultLife) => Voices.TurnStartEarly,
        ( >= 4, <= 4, <= 4) => Voices.TurnStartEnd,
        var (_, own, theirs) when own - theirs >= 2 => Voices.TurnStartLead,
        var (_, own, theirs) when own - theirs <= -2 => Voices.TurnStartBehind,
        _ => Voices.TurnStartEquality,
    };

    // Each answer says so where it was given, for the player who did not see the time go.
    private void AutoPlayHandle()
    {
        if (!isAutoPlay || IsOver || !MayRetry) return;
        if (Popups.AnswerByDefault(out var answered))
        {
            if (answered is not null) Notice?.FlashTimeUp(answered);
            return;
        }
        if (!CanEndTurn) return;
        TurnEndButton.TurnEndClicked();
        Notice?.FlashTimeUp(TurnEndButton.Node);
    }

    private void PlayIdleVoice()
    {
        if (!bIdleSEPlay || IsOver || CurrentPhase is not (Phase.Main or Phase.AfterFullPower)) return;
        if (Time.Now - IdleTime <= IdlePatience) return;
        IdleTime = Time.Now;
        Say(Rng.Pick(Voices.LongThinking));
    }
}
