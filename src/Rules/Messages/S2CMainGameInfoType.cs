/*
 * Numbers the messages that the rules send to the seats.
 */
namespace Kelvoran.Rules.Messages;

/// <summary>The codes of the rules' messages, which travel as decimal text.</summary>
public enum S2CMainGameInfoType
{
    /// <summary>
    /// Members without a value count up from 0, making ShowResurgence 14; inserting or reordering
    /// here shifts the codes that follow, up to EnterMainPhase.
    /// </summary>
    EnemyBaseAction,
    EnemyNonAttackCard,
    DamageHandle,
    EnemyDamageHandleResult,
    EnemyEndPhase,
    EnemyTurnEnd,
    UpdateData,
    AskRebuildDeck,
    StartPhaseUpdateData,
    EnhancementDiscardUpdateData,
    EnemyRebuildDeck,
    ShowEnemyDrawCardHandle,
    FoldCardByEnemy,
    TriggerResurgenceSelector,
    ShowResurgence,
    EnterMainPhase = 50,
    PlayCardEnd = 60,
    EnehancementPay = 62,
    AskSelectFunction = 63,
    SelectCardMoveTo = 64,
    ShowPlayerDrawCardDamageHandle = 70,
    RegainResult = 71,
    WinLose = 99,
}
