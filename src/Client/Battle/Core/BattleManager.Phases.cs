/*
 * Keeps the phase that decides what the player may do, and sets the board to match. Every switch
 * goes through ProcessSwitchPhase, which records the old and new phase, sets the clocks and calls
 * the method that enters the phase; those methods set the turn button, the basic actions and,
 * mostly through SetBoard or CloseBoard, the battlefield. When a card needs the opponent's answer,
 * AwaitEnemyAnswer pushes the phase to resume, and ReturnFromAnsweredPlay later works out the
 * phase anew, pops it, or falls back on LastPhase. Once bAfterFullPower is set, Main leads on to
 * AfterFullPower until the next Start clears it.
 */
namespace Kelvoran.Client.Battle.Core;

// The input phase, and what entering each one does to the board.
public sealed partial class BattleManager
{
    public GameplayPhase CurrentGamePlayPhase { get; set; }
    /// <summary>
    /// Setting this directly changes neither LastPhase, the clocks nor the board;
    /// ProcessSwitchPhase does all of that.
    /// </summary>
    public Phase CurrentPhase { get; set; }
    public Phase LastPhase { get; private set; }

    /// <summary>A full-power card was played this turn, so Main turns into AfterFullPower.</summary>
    public bool bAfterFullPower { get; set; }

    /// <summary>The phases to return to once the opponent has answered a card.</summary>
    public Stack<Phase> PhaseStackBeforePlayCard { get; } = new();

    private static TurnEndBtnController TurnEndButton => TurnEndBtnController.Instance;

    public void ProcessSwitchPhase(Phase phase)
    {
        Log.Info($"LastPhase:{LastPhase}");
        // The old phase must be saved before it is overwritten. Switching to the phase already
        // current makes both the same.
        LastPhase = CurrentPhase;
        CurrentPhase = phase;
        // On entering Main or MyTriggerHandle the log names the new phase twice; otherwise it
        // names the one just left.
        Log.Info($"Switch Phase:{(phase is Phase.Main or Phase.MyTriggerHandle ? phase : LastPhase)} To Phase:{phase}");
        // RunClocks reads CurrentPhase, so it has to come after the assignment.
        RunClocks();
        switch (phase)
        {
            case Phase.Start: SwitchToStartPhase(); break;
            case Phase.Main: SwitchToMainPhase(); break;
            case Phase.End: SwitchToEndPhase(); break;
            case Phase.EnemyTurn: SwitchToEnemyTurn(); break;
            case Phase.MyDamageHandle: SwitchToDamageHandle(); break;
            case Phase.MyTriggerHandle: SwitchToTriggerHandle(); break;
            case Phase.EnemyDamageHandle: SwitchToEnemyDamageHandle(); break;
            case Phase.AfterFullPower: AfterFullpower(); break;
            case Phase.WaitingForServer: WaitingForServer(); break;
        }
    }

    /// <summary>Switches to the phase that fits the turn. <paramref name="curPlayer"/> is the seat to act, when known.</summary>
    public void ProcessSwitchPhaseByGameplayPhase(string? curPlayer) => ProcessSwitchPhase(
        !IsOwnTurn ? (bAttackHandling ? Phase.MyDamageHandle : Phase.EnemyTurn)
        : !string.IsNullOrEmpty(curPlayer) && curPlayer != OwnSeat ? Phase.EnemyDamageHandle
        : bAfterFullPower ? Phase.AfterFullPower
        : CurrentGamePlayPhase switch { GameplayPhase.Start => Phase.Start, GameplayPhase.End => Phase.End, _ => Phase.Main });

    /// <summary>The opponent must answer the player's card; afterwards the battle goes on in <paramref name="resume"/>.</summary>
    public void AwaitEnemyAnswer(Phase resume)
    {
        Log.Info($"PhaseStackBeforePlayCard.Add {resume}");
        // LastPhase remembers one phase only, so answers within answers need a stack: after
        // pushing Main and then MyDamageHandle, MyDamageHandle is resumed first.
        PhaseStackBeforePlayCard.Push(resume);
        ProcessSwitchPhase(Phase.EnemyDamageHandle);
    }

    public void CloseEnemySelecting()
    {
        EnemySelecting.Hide();
        ActionDisplay.CloseEnemySelecting();
    }

    public void EnableBasicActions() => Array.ForEach(BasicActions, target => target.Tag = DropZones.OpenTag);

    public void DisableBasicActions() => Array.ForEach(BasicActions, target => target.Tag = Node.Untagged);

    public void SetBasicactionParent() => Array.ForEach(BasicActions, target => target.Get<BasicActionEvent>()?.SetParentBack());

    private void EnterGameplayPhase(GameplayPhase phase)
    {
        // Stored before the switch, so that whatever runs on entering the phase already sees the
        // new gameplay phase.
        CurrentGamePlayPhase = phase;
        ProcessSwitchPhase(phase switch
        {
            GameplayPhase.Start => Phase.Start,
            GameplayPhase.Main => Phase.Main,
            GameplayPhase.End => Phase.End,
            _ => Phase.EnemyTurn,
        });
    }

    private void ReturnFromAnsweredPlay(GameFlowEvent step)
    {
        if (step.CurPlayer == OwnSeat && TurnEndButton.bMyturn)
        {
            // The empty seat counts as unknown, which rules out EnemyDamageHandle and leaves the
            // choice to the turn, bAfterFullPower and the gameplay phase.
            ProcessSwitchPhaseByGameplayPhase("");
        }
        else if (PhaseStackBeforePlayCard.TryPop(out var phase))
        {
            Log.Info($"BattleManager.Instance.PhaseStackBeforePlayCard:{phase}");
            ProcessSwitchPhase(phase);
        }
        else
        {
            // Nothing was pushed, so the phase before the current one is the best that is known.
            ReturnToLastPhase();
        }
    }

    /// <summary>
    /// Returning swaps the two phases: from EnemyDamageHandle with LastPhase Main it enters Main
    /// and leaves LastPhase at EnemyDamageHandle, so a second call would go back again.
    /// </summary>
    private void ReturnToLastPhase()
    {
        Log.Info($"BattleManager.Instance.LastPhase:{LastPhase}");
        ProcessSwitchPhase(LastPhase);
    }

    private void SwitchToStartPhase()
    {
        // Without this a full-power card of the turn before would turn this turn's Main into
        // AfterFullPower.
        bAfterFullPower = false;
        bDrawCardAfterShuffle = true;
        SetBoard(fieldOpen: true, enemyThinking: true);
        TurnEndButton.SwitchToMyTurn();
    }

    private void SwitchToMainPhase()
    {
        bIdleSEPlay = true;
        if (bAfterFullPower)
        {
            // A nested switch, so LastPhase becomes Main. Returning to it later comes through here
            // again and ends in AfterFullPower while the flag is set.
            ProcessSwitchPhase(Phase.AfterFullPower);
            // Going on would reopen the field that AfterFullpower has just closed.
            return;
        }

        IdleTime = Time.Now;
        TurnEndButton.SwitchToMyTurn();
        CheckCardUseable();
        // Other phases turn the basic actions off through DisableAll, so Main has to open their
        // zones and update their state again.
        EnableBasicActions();
        SetBoard(fieldOpen: true, enemyThinking: false);
        BasicActionController.Instance.UpdateBasicActionState();
    }

    private void SwitchToEndPhase()
    {
        bIdleSEPlay = false;
        CloseBoard(enemyThinking: false);
    }

    private void SwitchToEnemyTurn()
    {
        CloseBoard(enemyThinking: true);
        TurnEndButton.SwitchToEnemyTurn();
    }

    /// <summary>
    /// The field is open so that a card can be played in answer, while basic actions stay off.
    /// </summary>
    private void SwitchToDamageHandle()
    {
        BasicActionController.Instance.DisableAll();
        SetBoard(fieldOpen: true, enemyThinking: false);
        CheckCardUseable();
    }

    private void SwitchToTriggerHandle() => CloseBoard(enemyThinking: false);

    /// <summary>
    /// Sets the board by itself instead of through SetBoard, which would close the enemy-selecting
    /// display that the routine below is to show.
    /// </summary>
    private void SwitchToEnemyDamageHandle()
    {
        BasicActionController.Instance.DisableAll();
        TurnEndButton.SwitchToEnemyDamageHandle();
        EnemyThinking.Show();
        BattleFieldCollider.Hide();
        StartRoutine(ShowEnemySelecting());
    }

    private void AfterFullpower()
    {
        // This phase can also be entered outside the own turn, so the button follows IsOwnTurn.
        if (IsOwnTurn) TurnEndButton.SwitchToMyTurn();
        else TurnEndButton.SwitchToEnemyTurn();
        // Entering the phase directly sets the flag too, so later switches to Main lead back here.
        bAfterFullPower = true;
        CheckCardUseable();
        TurnEndButton.SetToHighLight();
        CloseBoard(enemyThinking: !IsOwnTurn);
    }

    private void WaitingForServer()
    {
        CloseBoard(enemyThinking: true);
        TurnEndButton.SwitchToEnemyDamageHandle();
    }

    private IEnumerator ShowEnemySelecting()
    {
        while (ActionDisplay.ShowPlayerActionHandling) yield return null;
        // The phase may have changed during the wait, and the display must not appear over another
        // one.
        if (CurrentPhase == Phase.EnemyDamageHandle) EnemySelecting.Show();
    }

    private void CloseBoard(bool enemyThinking)
    {
        BasicActionController.Instance.DisableAll();
        SetBoard(fieldOpen: false, enemyThinking);
    }

    private void SetBoard(bool fieldOpen, bool enemyThinking)
    {
        // While cards are being given up the field stays shut even in Main: with two cards left to
        // fold, it opens only when SetZone runs after the count has reached 0.
        BattleFieldCollider.Active = fieldOpen && !IsGivingUpCards;
        EnemyThinking.Active = enemyThinking;
        CloseEnemySelecting();
    }

    // The clock of whoever the battle is waiting for runs. A question put to the player on the opponent's turn runs the
    // player's, so that automatic play answers it in the end.
    private void RunClocks()
    {
        // Neither clock is touched here: each stays as the phase before left it.
        if (IsOver || CurrentPhase is Phase.None or Phase.End) return;
        if (CurrentPhase == Phase.WaitingForServer)
        {
            // Only the player's clock is paused while the server is awaited; the enemy's is left
            // as it is.
            timeLimitController?.Pause();
            return;
        }

        // The "or" belongs to the pattern, so the question check applies to both phases: in
        // EnemyTurn with a dialog open this is false, and the player's clock runs.
        var theirs = CurrentPhase is Phase.EnemyTurn or Phase.EnemyDamageHandle && !IsAskingPlayer;
        (theirs ? timeLimitController : enemyTimeLimitController)?.Pause();
        (theirs ? enemyTimeLimitController : timeLimitController)?.Resume();
        // The enemy's clock is on the board only while it is the one running.
        enemyTimeLimitController?.Node.Active = theirs;
    }
}
