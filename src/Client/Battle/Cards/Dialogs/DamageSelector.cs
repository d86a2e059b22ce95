/*
 * Shows an incoming attack and asks on which side its damage is taken. Init presents the card with
 * its voice and sounds, and Refresh works out what each side would lose and which one can be
 * pressed. UpdateDisplay repeats Refresh when the pending damage or the player's resources have
 * changed. A press or AnswerByDefault ends in Answer, which closes the dialog and reports the
 * side, or first opens SpecialDmgSelector when extra Aura can share the cost.
 */
using Kelvoran.Rules.Messages;

namespace Kelvoran.Client.Battle.Cards;

/// <summary>Asks whether an attack is taken on Aura or on Life. It leaves the hand free, for a reaction.</summary>
public sealed class DamageSelector(SpecialResourceSelector SpecialDmgSelector) : Singleton<DamageSelector>, IUpdate
{
    private const float LockTime = 1.5f;
    private const float GlanceTime = 3;

    private static readonly Color Unavailable = Color.Grey(0.5f);

    // Set by DamageLayout.
    internal CardPresent displayCard = null!;
    internal Node SelectPanel = null!, ReactionHint = null!;
    internal Text Prompt = null!;

    public ResourceTile Lifebtn = null!, Aurabtn = null!;

    private double lockedUntil;
    /// <summary>
    /// Kept from the last Refresh for Answer; 0 when the attack offers no damage to Aura.
    /// </summary>
    private int auraDamage;
    private int extraAura;

    private static BattleManager Battle => BattleManager.Instance;

    public void Init(DamageCardInfo damage)
    {
        var card = damage._cardBaseInfo;
        var code = card.fullcardId ?? card.name;
        Log.Info($"_damageCardInfo._cardBaseInfo.fullcardId:{code}");
        displayCard.Node.Show();
        displayCard.ShowFront(code, isEnemy: true);
        displayCard.Node.Require<PressPreview>().DisplayCardId = code;
        // Splits at the first underscore only, so "a_b_c" gives "a" and "b_c". A code without an
        // underscore plays no voice.
        if (code.Split('_', 2) is [var megami, var part])
            SoundManager.Instance.PlayVOICE(CardVoiceConfig.Instance.GetVoice(megami, part, damage.From));

        if (Applying(damage.modifyad) is not null) Log.Info("EXARURATEST");
        Refresh(damage);
        EffectController.Instance.PlayUseCardEffect();
        Sfx.Play(card.category switch
        {
            CardBaseInfo.Category.Normal or CardBaseInfo.Category.Effect => GameData.CommonSEConfig.play_standard_card,
            CardBaseInfo.Category.Special => GameData.CommonSEConfig.play_spacial_card,
            _ => null,
        });
    }

    public void UpdateDisplay()
    {
        Log.Info("Called UpdateDisplay");
        if (Battle.PendingDamage is { } damage) Refresh(damage);
    }

    /// <summary>
    /// Damage to both sides has a single answer, so both buttons then send DamageSide.Aura.
    /// </summary>
    public void LifeSelected() => Answer(Battle.bDamageBoth ? DamageSide.Aura : DamageSide.Life);

    public void AuraSelected() => Answer(DamageSide.Aura);

    /// <summary>
    /// One side can be pressed in each case: Life is offered unless the attack has Aura damage
    /// alone, and then Aura is offered whatever the player holds.
    /// </summary>
    public void AnswerByDefault()
    {
        if (Aurabtn.Interactable) AuraSelected();
        else LifeSelected();
    }

    public void SetActive() => Node.Show();

    public void CheckDamageCard()
    {
        displayCard.Node.Show();
        After(GlanceTime, displayCard.Node.Hide);
    }

    // A reaction that has been dropped is the answer, unless it comes back.
    void IUpdate.Update()
    {
        var cards = CardController.Instance;
        // The choice stays closed during the lock and while a card is being dragged, so an attack
        // can't be answered halfway through a reaction.
        SelectPanel.Interactable = Time.Now >= lockedUntil && CardDrag.CurrentDraggingCard is null;
        ReactionHint.Alpha = cards.bNcardUseable || cards.bScardUseable ? 1 : 0;
    }

    /// <summary>
    /// Turns -1 and -2 into null, meaning that this side has no damage to take. 0 remains a real
    /// amount and can be chosen.
    /// </summary>
    private static int? Applying(int damage) => damage is -1 or -2 ? null : damage;

    private void Refresh(DamageCardInfo damage)
    {
        var player = Battle.battleData.Player;
        var (aura, life) = (Applying(damage.modifyad), Applying(damage.modifyld));
        auraDamage = aura ?? 0;
        extraAura = aura is null ? 0 : SplitSelector.CountExtraAura();

        // An attack without any damage must be answered too.
        Offer(Lifebtn, life, player.Life, life is not null || aura is null);
        // Aura must cover the whole damage only if Life is the alternative. For 3 damage, 2 Aura
        // and no extra, it is refused when Life is offered too, but accepted when it is the only
        // side; 1 extra Aura makes it enough in both cases.
        Offer(Aurabtn, aura, player.Aura + extraAura, aura is not null && (life is null || player.Aura + extraAura >= aura));
        Prompt.Value = Caption.Get(Battle.bDamageBoth ? "DamageBothPrompt" : "DamagePrompt");

        var card = damage._cardBaseInfo;
        // The card returns to its printed numbers first, because an earlier Refresh may have
        // changed a value that now equals the printed one and is skipped below.
        displayCard.SetDmgDisplayToDefault();
        if (damage.modifyld != card.dmgLife) displayCard.ModifyLD(damage.modifyld);
        if (damage.modifyad != card.dmgAura) displayCard.ModifyAD(damage.modifyad);

        // Each Refresh starts the lock again, so a press within 1.5 s of new numbers isn't taken.
        // The panel is closed at once rather than at the next Update.
        lockedUntil = Time.Now + LockTime;
        SelectPanel.Interactable = false;

        static void Offer(ResourceTile tile, int? damage, int held, bool available)
        {
            tile.ShowCost(damage, Outcome(damage, held, available));
            tile.Interactable = available;
            tile.Number.Color = available ? Color.White : Unavailable;
        }
    }

    // What the battle does with the answer: a side takes what it holds of the damage, and no more. An attack on both
    // sides takes from each whichever is pressed; otherwise a side that cannot be pressed takes nothing.
    private static string Outcome(int? damage, int held, bool available) => (damage, available) switch
    {
        (null, true) => Caption.Get("DamageNothingLost"),
        (null, false) => Caption.Get("DamageNotOffered"),
        (_, false) when !Battle.bDamageBoth => Caption.Get("DamageTooFew"),
        _ when held == 0 => Caption.Get("DamageNothingLost"),
        ({ } lost, _) => ResourceTile.Left(held, lost),
    };

    /// <summary>
    /// With extra Aura in play, the answer isn't sent from here: SpecialDmgSelector takes over with
    /// the damage and both amounts held. Life, or Aura without extra, goes straight to the battle.
    /// </summary>
    private void Answer(int type)
    {
        PopupController.Instance.DeActiveDamageSelector();
        if (type == DamageSide.Aura && extraAura != 0) SpecialDmgSelector.Init(auraDamage, Battle.battleData.Player.Aura, extraAura, null);
        else Battle.DamageSelected(type);
    }
}
