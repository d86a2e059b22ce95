using System.Text.Json.Serialization;

namespace Kelvoran.Rules.State;

// A routine raises a flag and waits; the seat's answer is stored beside the flag and clears it.
public sealed partial class PlayerBattleData
{
    public bool isWaitingForCardSwitch = true;

    public bool isWaitingForBeginngRegain;
    public bool needRegain;

    public bool isWaitingForDamageHandle;
    public bool isWaitingForXyDamageHandle;
    public bool handleXyDamageWithAura;

    /// <summary>How much of the next Aura damage the seat wants an enhancement to take.</summary>
    public int auraDamageToEnhancement;

    public bool isWaitingForEnhancementPay;
    public int enhancementPayFromAura;
    public int enhancementPayFromDust;

    public bool isWaitingForDrawCardDamage;
    public bool isWaitingForDrawCardDamageResult;
    public int drawCardDamageToAura;
    public int drawCardDamageToLife;
    public List<TokenMove>? drawCardDamageResult;

    public int effectNeedFoldCount;
    public List<int>? selectFuncIndices;
    public List<string>? selectCardMoveTo;

    /// <summary>The choice or card move that the seat has been asked about.</summary>
    [JsonIgnore]
    public EffectBaseInfo? askedEffect;

    /// <summary>The charge or the draw damage that the seat has been asked to split.</summary>
    public int askedAmount;

    /// <summary>What the seat must answer now, once the routines have settled.</summary>
    public Question Question => this switch
    {
        { Engine.battleData.IsOver: true } => Question.None,
        { isWaitingForCardSwitch: true } => deck is null ? Question.None : Question.Mulligan,
        { askedEffect.effectType: EffectType.Choice, selectFuncIndices: null } => Question.Choice,
        { askedEffect.effectType: EffectType.CardMove, selectCardMoveTo: null } => Question.CardMove,
        { effectNeedFoldCount: > 0 } => Question.Fold,
        { isWaitingForEnhancementPay: true } => Question.EnhancementPay,
        { isWaitingForDrawCardDamage: true } => Question.DrawDamage,
        { isWaitingForXyDamageHandle: true } when !IsReacting => Question.Damage,
        { isWaitingForBeginngRegain: true, isPlayingCard: false } => Question.Rebuild,
        _ => Question.None,
    };

    private bool IsReacting => Opponent.currentEffectAttackHandle?.reaction?.reactingEffectAttack is not null;
}
