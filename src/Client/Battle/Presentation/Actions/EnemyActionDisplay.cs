/*
 * Shows actions in coroutines that share one card node and one picture node. Display runs a step
 * of the opponent's: the card or basic action comes up and is put away, then the step's modifiers,
 * token moves and vigor go to BattleManager. ShowPlayerAction does much the same for the player's
 * own action but passes on token moves alone, and CloseEnemySelecting clears a card that was left
 * on view. RestCard and RestPicture set the state from which Enter animates.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Shows in the middle of the board what either player has just done.</summary>
public sealed partial class EnemyActionDisplay : Singleton<EnemyActionDisplay>
{
    private const float EnterTime = 0.5f;
    private const float CardRestScale = 1.3f;
    private const float CardShownScale = 1.4f;
    private const float PictureRestScale = 0.9f;
    private const float PictureRise = 120;
    private const float FaceCutInLead = 1;
    private const float SpecialVoiceTime = 1;
    private const float EnemyCardTime = 2;
    private const float ActionTime = 1;
    private const float SettleTime = 0.5f;
    private const float AfterPause = 1;

    /// <summary>
    /// The opponent's card rises from rest at y 187 to 247. The player's starts one rise lower, at
    /// 127, and ends at 187.
    /// </summary>
    private static readonly Vector2 CardRest = new(-12, 187);
    private static readonly Vector2 CardRise = new(0, 60);

    /// <summary>
    /// Raised and lowered by IEnumShowPlayerAction; CloseEnemySelecting waits for it to reach zero.
    /// </summary>
    private int playerActionsShown;

    public required Node CardDisplay { get; init; }
    public required CardPresent Card { get; init; }
    public required TokenActionDisplay TokenActionDisplay { get; init; }
    public required Node Resurgence { get; init; }
    public required Node CancelDamageHandle { get; init; }

    /// <summary>Without a battle scene, a bare one that is showing nothing and, on no node, can show nothing.</summary>
    public static new EnemyActionDisplay Instance => ExistingOrBare(() => new EnemyActionDisplay
    {
        CardDisplay = new Node(),
        Card = new CardPresent(),
        TokenActionDisplay = new TokenActionDisplay(),
        Resurgence = new Node(),
        CancelDamageHandle = new Node(),
    });

    /// <summary>The player's own action is still being shown. Two may overlap, and the flag stays up until both have ended.</summary>
    public bool ShowPlayerActionHandling => playerActionsShown > 0;

    /// <summary>Shows a step of the opponent's and applies its changes. The step ends with the routine.</summary>
    public Routine Display(GameFlowEvent step)
    {
        // A stamp left by a notice that was cut short would otherwise lie over this step.
        Resurgence.Hide();
        CancelDamageHandle.Hide();
        return StartRoutine(Show(step));
    }

    /// <summary>With <paramref name="EnemyTurn"/> the card stays on view until <see cref="CloseEnemySelecting"/>.</summary>
    public void ShowPlayerAction(GameFlowEvent action, bool EnemyTurn) => StartRoutine(IEnumShowPlayerAction(action, EnemyTurn));

    public void CloseEnemySelecting() => StartRoutine(CloseEnemySelectingCoroutine());

    protected override void Awake()
    {
        RestCard();
        RestPicture();
    }

    /// <summary>
    /// The board changes only after the card and picture are put away. A step without an id, or
    /// with an unknown card, shows nothing but still waits and applies its changes, so the board
    /// keeps up with the server.
    /// </summary>
    private IEnumerator Show(GameFlowEvent step)
    {
        var battle = BattleManager.Instance;
        var id = step.actionid ?? "";
        var isBasic = id.StartsWith("base", StringComparison.Ordinal);
        if (isBasic)
        {
            ShowBasicAction(id, playerSpeaks: false, fromY: 0);
            // An id such as base_0_Card also takes a card from the opponent's hand to the discard.
            // "Card" is the code for a card the player may not see. With base_0 there is no third
            // part, and no card moves.
            if (id.Split('_') is [_, _, "Card", ..])
            {
                CardController.Instance.EnemyCardUse("Card", "Hand");
                CardController.Instance.PutEnemyCardToDiscard("Card");
            }
        }
        else if (id.Length > 0)
        {
            yield return ShowEnemyCard(id, step.From);
        }

        yield return Wait.Seconds(isBasic ? ActionTime : EnemyCardTime);
        RestCard();
        RestPicture();
        battle.ModifyHandle(step._Modifys);
        battle.TokenMoveHandle(step._TokenMoves, !isBasic);
        battle.UpdateVigor(step.P1Vigor, step.P2Vigor);
        yield return Wait.Seconds(SettleTime);
        // The token moves run on after TokenMoveHandle returns, so the step is held open until the
        // flag drops.
        yield return Wait.While(() => battle.TokenMoveHandling);
        yield return Wait.Seconds(AfterPause);
    }

    // An attack is not shown here: its cut-in, sound and voice come with the damage it deals.
    private IEnumerator ShowEnemyCard(string id, string? from)
    {
        if (Known(id) is not { } card) yield break;
        // An attack is still counted, taken from the hand and, if special, given its face cut-in
        // and waits; it skips the voice, the raised card and the use effect.
        var isShown = card.type != CardBaseInfo.Type.Attack;
        BattleManager.Instance.battleData.Enemy.this_turn_used_cards_count++;
        yield return Announce(card, from, isEnemy: true, speaks: isShown);
        TokenActionDisplay.Hide();
        // Keeps the first two parts of the id, so a_b_c becomes a_b; the full id is still used to
        // draw the card.
        CardController.Instance.EnemyCardUse(string.Join('_', id.Split('_').Take(2)), from);
        if (!isShown) yield break;
        RaiseCard(id, isEnemy: true, CardRest + CardRise);
        PlayCardUse(card);
    }

    private IEnumerator IEnumShowPlayerAction(GameFlowEvent action, bool enemyTurn)
    {
        // Lowered in the finally block, so leaving early because no battle exists also counts
        // down. Otherwise CloseEnemySelecting would wait forever.
        playerActionsShown++;
        try
        {
            var id = action.actionid ?? "";
            if (id.StartsWith("base", StringComparison.Ordinal))
            {
                ShowBasicAction(id, playerSpeaks: !enemyTurn, fromY: -PictureRise);
                yield return Wait.Seconds(SettleTime);
            }
            else if (Known(id) is { } card)
            {
                yield return Announce(card, action.From, isEnemy: false, speaks: true);
                // Placed below its rest so that it rises into it; RestCard alone would leave it no
                // way to travel.
                CardDisplay.Position = CardRest - CardRise;
                RaiseCard(id, isEnemy: false, CardRest);
                PlayCardUse(card);
            }

            yield return Wait.Seconds(ActionTime);
            // In the opponent's turn the card stays up until CloseEnemySelecting, but the picture
            // goes either way.
            if (!enemyTurn) RestCard();
            RestPicture();
            if (BattleManager.Existing is not { } battle) yield break;
            battle.TokenMoveHandle(action._TokenMoves, false);
            while (battle.TokenMoveHandling) yield return null;
        }
        finally
        {
            playerActionsShown--;
        }
    }

    private IEnumerator CloseEnemySelectingCoroutine()
    {
        while (ShowPlayerActionHandling) yield return null;
        // Resting the card earlier would hide it in the middle of the player's action.
        RestCard();
    }

    private static CardBaseInfo? Known(string id)
    {
        var card = GameData.GetCardBaseInfo(id);
        if (card is null) Log.Warning($"There is no card {id} to show.");
        return card;
    }

    /// <summary>The card's voice, which for a special card comes between her face and the card.</summary>
    private IEnumerator Announce(CardBaseInfo card, string? from, bool isEnemy, bool speaks)
    {
        var isSpecial = card.category == CardBaseInfo.Category.Special;
        if (isSpecial)
        {
            // Started without being yielded, so the cut-in plays on beside the waits. A special
            // card comes up 2 s after this point, with its voice at 1 s; a normal card has no
            // wait.
            StartRoutine(CutInController.Instance.IEnumShowFaceCutIn(card.name, isEnemy));
            yield return Wait.Seconds(FaceCutInLead);
        }
        // Splits at the first underscore only: a_b_c gives code a and key b_c. A name without an
        // underscore matches nothing and stays silent.
        if (speaks && card.name.Split('_', 2) is [var code, var key]) Speak(code, key, from);
        if (isSpecial) yield return Wait.Seconds(SpecialVoiceTime);
    }

    private static void Speak(string code, string key, string? from) =>
        SoundManager.Instance.PlayVOICE(CardVoiceConfig.Instance.GetVoice(code, key, from));

    private static void PlayCardUse(CardBaseInfo card)
    {
        EffectController.Instance.PlayUseCardEffect();
        var sounds = GameData.CommonSEConfig;
        Sfx.Play(card.category == CardBaseInfo.Category.Special ? sounds.play_spacial_card : sounds.play_standard_card);
    }

    private void ShowBasicAction(string id, bool playerSpeaks, float fromY)
    {
        var voices = GameData.CommonVoiceConfig;
        // The second part of the id picks the picture, so base_4 gives "escape". A missing or
        // unknown part gives an empty picture name and no voice.
        var (picture, voice) = id.Split('_').ElementAtOrDefault(1) switch
        {
            "0" => ("forward", voices.BaseAction1),
            "1" => ("fallback", voices.BaseAction2),
            "2" => ("plusaura", voices.BaseAction3),
            "3" => ("plusflare", voices.BaseAction4),
            "4" => ("escape", voices.BaseAction5),
            "9" => ("syosou", null),
            _ => ("", null),
        };
        if (picture == "syosou") Sfx.Play(GameData.CommonSEConfig.battle_frustration);
        CardDisplay.Hide();
        TokenActionDisplay.Init(picture);
        // The picture ends 120 above its start: the opponent's goes from 0 to 120, the player's
        // from -120 to 0.
        Enter(TokenActionDisplay.At(0, fromY), new Vector2(0, fromY + PictureRise), 1);
        if (voice is not null) SoundManager.Instance.PlayVOICE(voices.RandomMegami(playerSpeaks) + voice);
    }

    private void RaiseCard(string card, bool isEnemy, Vector2 to)
    {
        TokenActionDisplay.Hide();
        Enter(CardDisplay, to, CardShownScale);
        Card.isEnemyCard = isEnemy;
        // The skin comes from the match data for the opponent's card and from the player's own
        // data otherwise.
        Card.Init(card, isEnemy ? GameData.MatchDatas.GetMegamiSkinItemByCardName(card) : PlayerData.GetMegamiSkinItemByCardName(card));
        Card.FlopToCardFront();
    }

    /// <summary>
    /// Animates from wherever the panel stands now, so its look at the start depends on the rest
    /// state set before.
    /// </summary>
    private static void Enter(Node panel, Vector2 to, float scale)
    {
        panel.Show();
        panel.FadeTo(1, EnterTime, Ease.OutCubic);
        panel.MoveTo(to, EnterTime);
        panel.ScaleTo(scale, EnterTime);
    }

    /// <summary>
    /// StopTweens is needed because an entrance or fade still running would pull the card away from
    /// these values.
    /// </summary>
    private void RestCard() => CardDisplay.Hidden().Faded(0).At(CardRest).Scaled(CardRestScale).StopTweens();

    private void RestPicture() => TokenActionDisplay.Hidden().Faded(0).At(0, 0).Scaled(PictureRestScale).StopTweens();
}
