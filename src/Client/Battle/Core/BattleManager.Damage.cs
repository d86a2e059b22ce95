namespace Kelvoran.Client.Battle.Core;

// Attacks: answering the opponent's, and showing the answer to the player's own.
public sealed partial class BattleManager
{
    private const float DamageLeadTime = 0.1f;
    private const float DamageResultTime = 1;
    private const int CancelledDamage = -1;

    /// <summary>The player must answer an attack.</summary>
    public bool bAttackHandling { get; set; }

    /// <summary>A reaction may be played against the pending attack.</summary>
    public bool bCorrespond { get; set; } = true;

    /// <summary>The pending damage falls on Aura and Life together.</summary>
    public bool bDamageBoth { get; set; }

    public bool bTrapCardUnlimit { get; private set; }
    public bool bAfterTrap { get; set; }

    /// <summary>The second use of gre_n6 is pending.</summary>
    public bool bAfterGreN6 { get; set; }

    /// <summary>A card of the opponent's hand must be folded before the rebuild.</summary>
    public bool bShuffleWaitOtherEffect { get; set; }

    /// <summary>The damage that the player is being asked about.</summary>
    public DamageCardInfo? PendingDamage => battleData._DamageCardHandleList.FirstOrDefault();

    /// <param name="type">0 takes the damage on Life, 1 on Aura.</param>
    public void DamageSelected(int type) => Link.SendAttackHandle(type, "");

    public void RemovePendingDamage()
    {
        if (PendingDamage is { } damage) battleData._DamageCardHandleList.Remove(damage);
    }

    /// <summary>The pending damage has been answered: it leaves the list, and the next one may be asked about.</summary>
    public void DamageAnswered()
    {
        battleData._DamageCardHandleComp = true;
        RemovePendingDamage();
    }

    public void UpdateDamageHandle()
    {
        if (CurrentPhase == Phase.MyDamageHandle) DamageSelector.Instance.UpdateDisplay();
    }

    private IEnumerator? TriggerAttackHandle(GameFlowEvent step, string code, string? defender)
    {
        if (FindCard(code) is not { } card) return null;
        if (defender == OwnSeat)
        {
            step._DamageCardInfo = DamageCardInfo.Of(card);
            step._DamageCardInfo.From = step.From;
            bAttackHandling = true;
            return IEnumDamageCardHandle(step);
        }

        (step.actionid, step.From) = (code, "");
        EnemySelecting.Hide();
        ActionDisplay.ShowPlayerAction(step, true);
        ResetADLD();
        ProcessSwitchPhase(Phase.EnemyDamageHandle);
        return null;
    }

    private IEnumerator IEnumDamageCardHandle(GameFlowEvent step)
    {
        yield return Wait.Seconds(DamageLeadTime);
        bCorrespond = step.infoObject?.Actor != OwnSeat;
        bDamageBoth = false;
        ProcessSwitchPhase(Phase.MyDamageHandle);
        battleData._DamageCardHandleList.Add(step._DamageCardInfo);

        var modifications = step._Modifys ?? [];
        modifications.ForEach(ModifyParse);
        TokenMoveHandle(step._TokenMoves, damage: false);
        UpdateVigor(step.P1Vigor, step.P2Vigor);

        // The question outlives its step: the queue goes on while the player thinks.
        if (modifications.Exists(modify => modify?.ModItem == CancelDamageHandle)) ProcessSwitchPhase(Phase.EnemyTurn);
        else StartRoutine(AskForDamage(bCorrespond, bDamageBoth));
    }

    private IEnumerator AskForDamage(bool mayReact, bool both) => Ask(
        () =>
        {
            (bCorrespond, bDamageBoth) = (mayReact, both);
            CheckCardUseable();
            if (PendingDamage is { } damage && !Popups.isHandlingDamageSelector) Popups.ActiveDamageSelector(damage);
        },
        BattleCommand.AttackHandle, BattleCommand.CorrespondCard);

    private void SetDamageBoth()
    {
        var applies = CurrentPhase == Phase.MyDamageHandle;
        Log.Info(applies ? "DamageBoth Set" : "DamageBoth Other");
        bDamageBoth |= applies;
    }

    private void CancelDamage(string attacker, string card)
    {
        Announce(GameFlowPhase.ShowCancelDamageHandle, attacker, card);
        if (attacker == OwnSeat) return;
        bDamageBoth = false;
        StartRoutine(Insist(() => Link.SendAttackHandle(CancelledDamage, CancelDamageHandle), BattleCommand.AttackHandle));
    }

    private IEnumerator ShowEnemyDamageHandleResult(GameFlowEvent step)
    {
        ReturnFromAnsweredPlay(step);
        ApplyTokensFirst(step, damage: true);
        yield return Wait.Seconds(DamageResultTime);
        StartRoutine(AfterEnemyDamageHandleResult());
    }

    private IEnumerator AfterEnemyDamageHandleResult()
    {
        Log.Info($"bAfterTrap:{bAfterTrap}");
        while (IsApplyingChanges) yield return null;
        if (Picker.HaveEvent) yield return Ask(Picker.TriggerNextCardSelectEvent, BattleCommand.FoldEnemyHandCard);
        if (bAfterTrap) yield return AfterTrap();

        Log.Info($"bAfterGreN6:{bAfterGreN6}");
        Log.Info($"ReturnToDiscard:{Picker.ReturnToDiscard}");
        if (!bAfterGreN6) yield break;

        var again = Picker.ReturnToDiscard;
        while (again && EffectController.Instance.EffectPlaying) yield return null;
        Picker.bIsGreN6 = bAfterGreN6 = false;
        if (again) Picker.GreN6SecondTime();
        else ProcessSwitchPhase(Phase.AfterFullPower);
    }

    private IEnumerator AfterTrap()
    {
        while (bShuffleWaitOtherEffect) yield return null;
        if (bTrapCardUnlimit)
        {
            Picker.InitTrap(CardSelectType.Trap, null, null);
            yield break;
        }

        bAfterTrap = false;
        yield return Insist(Link.AfterTrapShuffle, BattleCommand.Shuffle);
    }
}
