namespace Kelvoran.Client.Battle.Core;

// The end of the battle.
public sealed partial class BattleManager
{
    private const float ResultBannerTime = 3;
    private const float DefaultResultWait = 30;

    /// <summary>A winner has been announced.</summary>
    public bool IsOver { get; private set; }

    public bool bWin { get; private set; }

    /// <summary>The result is known, though it may still wait in the queue. The server asks nothing any more.</summary>
    private bool IsEnding => IsOver || queue.Exists(static step => step._GameFlowPhase == GameFlowPhase.ShowResult);

    /// <summary>Ends the battle. Only the first announcement counts.</summary>
    public void ShowResult(string? winner)
    {
        if (IsOver) return;
        IsOver = true;
        bWin = winner is not null && winner == OwnSeat;
        bIdleSEPlay = false;
        HeartbeatController.Instance.StopCheck();
        timeLimitController?.Stop();
        enemyTimeLimitController?.Stop();
        enemyTimeLimitController?.Node.Hide();
        Trouble.Close();
        GameFlow.BlockInput();
        StartRoutine(EnumShowResult());
    }

    /// <summary>Ends the battle when a reply names a winner.</summary>
    public void CheckWinner(BattleBaseDTO reply)
    {
        if (!string.IsNullOrEmpty(reply.Winner)) ShowResult(reply.Winner);
    }

    private void ShowResultStep(GameFlowEvent step)
    {
        ReturnFromAnsweredPlay(step);
        var attacker = step.infoObject?.CardOwner;
        ApplyTokensFirst(step, damage: true, isEnemy: !string.IsNullOrEmpty(attacker) && attacker != OwnSeat);
        ShowResult(step.infoObject?.Winner);
    }

    private IEnumerator EnumShowResult()
    {
        // Faded rather than hidden: a step that is still to come may open one of them.
        Popups.Node.Alpha = 0;
        while (IsApplyingChanges || ActionDisplay.ShowPlayerActionHandling) yield return null;
        EnemyThinking.Hide();
        CloseEnemySelecting();
        GameFlow.ShowResult();
        yield return Wait.Seconds(ResultBannerTime);

        var patience = GameData.GetGameSettingFloat(GameSettingBaseInfo.GameSettingType.RematchWaitingTime, DefaultResultWait);
        SceneManager.Instance.ShowConnecting();
        try
        {
            yield return Wait.Until(() => Link.battleResultDTO is not null, patience);
        }
        finally
        {
            SceneManager.Existing?.CloseConnecting(false);
        }

        // The banner and its shield lie above the result, which has to stay beneath the particles.
        (GameFlow.Node.Alpha, GameFlow.Node.BlocksRaycasts) = (0, false);
        ResultObj.Show();
    }
}
