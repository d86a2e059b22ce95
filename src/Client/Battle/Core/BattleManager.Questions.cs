namespace Kelvoran.Client.Battle.Core;

// Whatever the server waits for is asked until an answer is accepted. When that keeps failing, the player is told.
public sealed partial class BattleManager
{
    private const float RetryPause = 1;
    private const int FailuresBeforeNotice = 3;

    // On top of the longest time limit, after which either seat would have moved by itself.
    private const float SilenceGrace = 45;

    private readonly List<Question> questions = [];
    private int openDialogs;
    private int failuresInARow;
    private int messagesHeard;
    private double lastHeard;
    private double retryAt;

    private bool IsAskingPlayer => openDialogs > 0 || IsGivingUpCards;

    private bool MayRetry => Time.Now >= retryAt && !Trouble.IsShown && Link.IsConnecting <= 0;

    /// <summary>The server link reports every command of the player here, after its reply has been applied.</summary>
    public void CommandEnded(BattleCommand command, CommandOutcome outcome)
    {
        var wasNeeded = command == BattleCommand.PhaseEnd || isAutoPlay || IsGivingUpCards;
        foreach (var question in questions) wasNeeded |= question.Hear(command, outcome);
        HearGiveUp(command, outcome);

        if (outcome == CommandOutcome.Accepted)
        {
            failuresInARow = 0;
            lastHeard = Time.Now;
            return;
        }

        retryAt = Time.Now + RetryPause;
        if ((wasNeeded || outcome == CommandOutcome.Lost) && ++failuresInARow >= FailuresBeforeNotice) ReportTrouble();
    }

    /// <summary>The server link reports every pushed message here.</summary>
    public void HearFromServer()
    {
        messagesHeard++;
        lastHeard = Time.Now;
    }

    /// <summary>Tells the player that the server does not answer, and offers to leave.</summary>
    public void ReportTrouble()
    {
        failuresInARow = 0;
        if (!IsEnding) Trouble.Show();
    }

    private void WatchForSilence()
    {
        if (!InitComp || IsOver) return;
        if (Trouble.IsShown || IsApplyingChanges) lastHeard = Time.Now;
        if (Time.Now - lastHeard <= Math.Max(ThinkTime, Math.Max(ResponseTime, MulliganTime)) + SilenceGrace) return;
        lastHeard = Time.Now;
        ReportTrouble();
    }

    /// <summary>Puts a question to the player, on the player's clock, until the server accepts one of the answers.</summary>
    private IEnumerator Ask(Action put, params BattleCommand[] answers)
    {
        openDialogs++;
        RunClocks();
        try
        {
            yield return Insist(put, answers);
        }
        finally
        {
            openDialogs--;
        }

        RunClocks();
    }

    /// <summary>Does something again and again until the server accepts one of the commands, or the battle ends.</summary>
    private IEnumerator Insist(Action attempt, params BattleCommand[] answers) => Insist(attempt, once: false, answers);

    /// <param name="once">The server takes this answer only once, so a refusal after a loss says that the lost one arrived.</param>
    private IEnumerator Insist(Action attempt, bool once, BattleCommand[] answers)
    {
        var question = new Question(answers);
        int? heardBeforeLoss = null;
        questions.Add(question);
        try
        {
            while (!question.IsSettled && !IsEnding)
            {
                var heard = messagesHeard;
                question.Reopen();
                attempt();
                while (question.Outcome is null && !IsEnding) yield return null;

                // An answer whose reply was lost did arrive if the server has gone on and now refuses to hear it again.
                if (question.Outcome == CommandOutcome.Lost) heardBeforeLoss ??= heard;
                else if (heardBeforeLoss is not null && (once || messagesHeard > heardBeforeLoss)) yield break;

                while (!question.IsSettled && !IsEnding && !MayRetry) yield return null;
            }
        }
        finally
        {
            questions.Remove(question);
        }
    }
}
