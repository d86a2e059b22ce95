/*
 * Plays lesson 2 as numbered steps over a prepared board. Talks lead to a step where the player
 * taps a button, drops a card or answers an attack; that act starts the coroutine filed in Chains
 * under the step, which plays the scene, sets the board's counts and moves tutStep on. Most scenes
 * end with TapSelf, which brings up the next text, so the step must be moved before it. The counts
 * are fixed values that build on each other, so the scenes depend on their order.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>
/// Lesson 2: PlusAura paid with a face-down card, the used piles, the turn end, taking the opponent's attack on the Aura,
/// action cards, and an action card that closes the distance for the winning attack.
/// </summary>
public sealed class tutorialManager2 : Lesson
{
    /// <summary>
    /// Node names too: the hints and the indexer use them, and tut_cardrag2 compares a dropped
    /// card's name with ActionCard at 182 and AttackCard at 183.
    /// </summary>
    public const string PaidCard = "PaidCard";
    public const string ActionCard = "ActionCard";
    public const string AttackCard = "AttackCard";

    /// <summary>The opponent's attack, which the player takes on the Aura.</summary>
    private const string OpponentAttack = "vas_n1";

    public override int Number => 2;

    public override IReadOnlyDictionary<int, Hint> Hints { get; } = new Dictionary<int, Hint>
    {
        [92] = new Hint.Tap("PlusAuraButton"),
        [93] = new Hint.Drag(PaidCard),
        [102] = new Hint.Tap("TurnEnd"),
        [132] = new Hint.Tap("Aura"),
        [182] = new Hint.Drag(ActionCard),
        [183] = new Hint.Drag(AttackCard),
    };

    /// <summary>
    /// Talks that end in PlusOne lead to the steps between the tens: 90 goes to 91, which says
    /// nothing, prepares the board and goes on to 92, where the PlusAura button is awaited.
    /// </summary>
    protected override IEnumerable<Talk> Talks =>
    [
        new(0, "オーラも残り少ないですね……\nこのまま相手の攻撃を受けたら\n負けてしまいそうです\n", Advance.NextStep, Do: _ => Show("blackMask", "AuraMark")),
        new(10, "こんなときは、基本動作\n「纏い」を行ってみましょう！\n", Advance.NextStep,
            Do: _ => { Hide("AuraMark"); Show("PlusAuraButton"); }),
        new(20, "「纏い」は、オーラ（ガード力）を\n１つ増やす基本動作です\n", Advance.NextStep, Do: _ => Show("AuraMark")),
        new(30, "「纏い」では\nダスト（燐花結晶の捨て場）から\n燐花結晶をオーラに１つ移動してきます\n", Advance.NextStep, Do: _ => Show("DustMark")),
        new(40, "では、「纏い」を行ってみましょう！\n……っと、いけない、集中力が０でしたね！\n", Advance.NextStep,
            Do: _ => { Hide("AuraMark", "PlusAuraButton", "DustMark"); Show("VigorMark"); }),
        new(50, "でも、安心してください\n基本動作は、カードを1枚“伏せ札”に\nすることでも行うことができます\n", Advance.NextStep,
            Do: _ => Show("UsedPileMark", "HandMark")),
        new(60, "“伏せ札”とは、カードを裏向きにしたまま\n捨てることをいいます\n", Advance.NextStep),
        new(70, "“伏せ札”だと、なんのカードを使用したのか\n相手にバレずに済むということですね！\n", Advance.NextStep),
        new(80, "捨て札、伏せ札になったカードは\nここで確認ができます\n覚えておいてくださいね\n", Advance.NextStep,
            Do: _ => Hide("VigorMark", "HandMark")),
        new(90, "では、基本動作「纏い」を選択し\nカードを場の中央に移動させ\n伏せ札にしてみましょう！\n", Advance.PlusOne,
            Do: _ => { Hide("UsedPileMark"); Show("PlusAuraButton"); }),
        new(91, null, Advance.PlusOne, Do: _ =>
        {
            // The guide steps aside but the dimming stays, with the button and the Vigor lit above
            // it.
            operatingMode = true;
            Show("PlusAuraButton", "VigorMark");
            Show(blackMask);
            Hide(butMask, topMask, tutorialPelira);
        }),
        new(100, "「纏い」により、オーラが１つ増えました！\nこれでなんとか次の攻撃はしのげそうですね\n手番を終了しましょう！\n", Advance.PlusOne,
            Do: _ => Show("AuraMark"), Then: _ => StartEffectPlayManager()),
        new(110, "相手が攻撃してきました！\n", Advance.NextStep),
        new(120, "攻撃をされたら\nその攻撃をオーラで受けるか\nライフで受けるかを選択します\n", Advance.NextStep,
            Do: _ =>
            {
                Show(blackMask, topMask, butMask);
                // The costs are filled in from the opponent's attack before the choice is shown,
                // so both must name the same card.
                LessonLayout.ShowCosts(this["DamageChoice"], OpponentAttack);
                Show("DamageChoice", "DefenceMark");
            }),
        new(130, "先ほどの「纏い」のおかげで\n攻撃をオーラで受けることができそうです！\n", Advance.PlusOne),
        new(140, "さぁ、今度はこちらの反撃の番です！\n", Advance.NextStep),
        new(150, "ちょうど「足捌き」というカードを\n引きましたね\n", Advance.NextStep, Do: _ => { GuideTo(y_loc3); Show("ActionCardMark"); }),
        new(160, "このカードは、“行動カード”といいます\n間合に関係なく使えるカードです\n", Advance.NextStep),
        new(170, "「足捌き」は間合を２つダストに送り\n間合を近づけられるカードです\n", Advance.NextStep),
        new(180, "「足捌き」を使って間合を一気に詰め\n攻撃カードを使ってみましょう！\n", Advance.PlusOne),
        new(190, "やりました！　私たちの勝利です！\n", Advance.PlusOne, Do: _ => GuideTo(y_loc1)),
    ];

    /// <summary>
    /// The taps at 131 and 181 just clear the guide away and lead to 132 and 182, where the Aura's
    /// answer and the action card are awaited. The one at 191 ends the lesson.
    /// </summary>
    protected override IEnumerable<Operate> Operates =>
    [
        new(92, Operate.On("PlusAuraButton"), _ =>
        {
            // The button is chosen but not yet paid for: the dimming goes and FieldMark shows
            // where the card is to be dropped at 93.
            Hide(blackMask);
            Hide("VigorMark");
            Show("FieldMark");
        }, 93),
        new(131, Operate.AnyTap, _ => Hide(tutorialPelira), 132),
        new(181, Operate.AnyTap, _ =>
        {
            Hide("ActionCardMark");
            Hide(blackMask, topMask, butMask, tutorialPelira);
        }, 182),
        new(191, Operate.AnyTap, _ => Hide(blackMask, topMask, butMask, tutorialPelira), 192, Then: _ => StartRoutine(endgame())),
    ];

    /// <summary>
    /// StepAside is started by talk 100, which has moved to 101 by then; 102 and 132 are started by
    /// the two buttons below, and 93, 182 and 183 belong to the card drops.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<IEnumerator>> Chains => new Dictionary<int, Func<IEnumerator>>
    {
        [93] = PlusAura,
        [101] = StepAside,
        [102] = OpponentsTurn,
        [132] = AuraTakesTheHit,
        [182] = Footwork,
        [183] = WinningAttack,
    };

    protected override IReadOnlyDictionary<(string From, string To), Trip> Trips { get; } = new Dictionary<(string, string), Trip>
    {
        // These trips set no counts when they end, unlike those of lesson 1; the coroutines time
        // the numbers themselves.
        [("Dust", "PlayerAura")] = new(0),
        [("PlayerAura", "Dust")] = new(0),
        [("Distance_3", "Dust")] = new(0),
        [("EnemyLife", "EnemyFlare")] = new(0, Sound: false),

        // The other moves of the board, each with its sound, and the player's Aura bouncing where it gains or gives a token.
        [("Distance_3", "PlayerAura")] = new(0.6f, After: _ => Bounce(Battle.PlayerToken.Aura.Node, 1, 0.5f)),
        [("PlayerAura", "Distance_3")] = new(0, After: _ => Bounce(Battle.PlayerToken.Aura.Node, 1, 0.5f)),
        [("EnemyAura", "Dust")] = new(0.2f),
        [("PlayerLife", "PlayerFlare")] = new(0.2f),
        [("Dust", "Distance_2")] = new(0),
    };

    /// <summary>The turn-end button: it ends the turn once, when the guide has asked for it.</summary>
    public void steEendTurn()
    {
        if (!Reaches(102)) return;
        Hide("TurnEndMark");
        Hide(blackMask);
        StartEffectPlayManager();
    }

    /// <summary>The Aura's answer to the opponent's attack: taken once, when the guide has asked for it.</summary>
    public void auraDeffButton()
    {
        if (!Reaches(132)) return;
        Hide("DefenceMark", "DamageChoice");
        Hide(blackMask);
        StartEffectPlayManager();
    }

    /// <summary>
    /// The counts set later follow from these. The player's Aura of 2 rises to 3 while the Dust
    /// falls from 26 to 25; the attack takes all 3, which makes the Dust 28; Footwork moves 2 from
    /// the distance of 5, leaving 3 and a Dust of 30.
    /// </summary>
    protected override void SetUpBoard() =>
        Dress(opponents: ("vas", "gre"), player: new(6, 2, 0, 0), enemy: new(2, 1, 0, 1), distance: 5, dust: 26);

    private IEnumerator PlusAura()
    {
        EffectController.Instance.ExecutePlayEffect(EffectAnchorController.Instance.GetEffectPos("CenterOfScreen"),
            EffectConfig.carduse_001, CardUseScale);
        Sfx.Play(Sounds.play_standard_card);
        yield return Wait.Seconds(1.5f);
        Hide("FieldMark");
        ShowBasicAction(BasicAction.PlusAura);
        Voice("pel_007_003");
        yield return Wait.Seconds(2);
        Bounce(Battle.PlayerToken.Aura.Node, 1, 0.5f);
        yield return Wait.Seconds(0.2f);
        // The Dust drops as the token leaves, and the Aura rises to 3 only after the waits for its
        // way across.
        Dust(25);
        Go("Dust", "PlayerAura");
        yield return Wait.Seconds(1.5f);
        Bounce(Battle.PlayerToken.Aura.Node, 1, 0.5f);
        yield return Wait.Seconds(0.25f);
        Aura(enemy: false, 3);
        yield return Wait.Seconds(0.25f);
        Show(blackMask, topMask, tutorialPelira);
        nextStep();
        isShowAnim = false;
        TapSelf();
    }

    // The guide steps aside once her text has been typed, and the turn-end button is shown.
    private IEnumerator StepAside()
    {
        // Gives the typewriter time to raise isShowText; read too early, the flag would look as if
        // the text were already finished.
        yield return Wait.Seconds(0.2f);
        bool typing;
        do
        {
            // Read before the pause, so the guide stays for another 0.2 seconds after the typing
            // is first seen to be over.
            typing = isShowText;
            yield return Wait.Seconds(0.2f);
        }
        while (typing);
        Hide(tutorialPelira, topMask, butMask);
        Hide("AuraMark", "PlusAuraButton", "VigorMark");
        Show("TurnEndMark");
        // From 101 to 102, the step at which steEendTurn accepts the press.
        tutStep++;
    }

    private IEnumerator OpponentsTurn()
    {
        Hide(blackMask);
        yield return Banner(OpponentTurnBanner);
        // The attack is only shown here. Its hit waits in AuraTakesTheHit until the player has
        // answered at 132.
        ShowAction(OpponentAttack);
        yield return Wait.Seconds(2);
        Show(tutorialPelira, blackMask, topMask);
        nextStep();
        (isShowAnim, operatingMode) = (false, false);
        TapSelf();
    }

    private IEnumerator AuraTakesTheHit()
    {
        CutIn(OpponentAttack, isEnemy: true);
        yield return Wait.Seconds(1.5f);
        Hit(EffectConfig.shoot_001, "PlayerAura", Sounds.damage_shoot_001);
        yield return Wait.Seconds(1.2f);
        Bounce(Battle.PlayerToken.Aura.Node, 0.4f, 0.6f);
        yield return Wait.Seconds(0.2f);
        // The attack takes the whole Aura, the 3 that PlusAura left; the same 3 reach the Dust
        // below, 25 + 3 = 28.
        Aura(enemy: false, 0);
        Go("PlayerAura", "Dust");
        yield return Wait.Seconds(1.5f);
        Bounce(FieldTokenController.Instance.DustRing, 0.4f, 0.6f);
        yield return Wait.Seconds(0.3f);
        Dust(28);
        Discard(OpponentAttack, faceDown: false, enemy: true);
        yield return Wait.Seconds(0.4f);
        yield return Banner(PlayerTurnBanner, after: 1.5f);
        Vigor(1);
        Show(blackMask, tutorialPelira);
        // The two cards are made visible before they are drawn, and they are the ones asked for at
        // 182 and 183.
        Show(ActionCard, AttackCard);
        Draw(this[ActionCard]);
        Draw(this[AttackCard]);
        yield return Wait.Seconds(0.01f);
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        yield return Wait.Seconds(0.01f);
        // The typing flag has been lowered along with the animation's, so this tap reads on
        // instead of hurrying a text.
        TapSelf();
    }

    private IEnumerator Footwork()
    {
        ShowAction("pel_n5");
        yield return Wait.Seconds(2);
        Go("Distance_3", "Dust");
        yield return Wait.Seconds(0.2f);
        // Two tokens go from the distance to the Dust, 5 - 2 = 3 and 28 + 2 = 30, though one trip
        // is shown for both.
        Distance(3);
        yield return Wait.Seconds(0.8f);
        Bounce(FieldTokenController.Instance.DustRing, 1, 0.5f);
        yield return Wait.Seconds(0.25f);
        Dust(30);
        yield return Wait.Seconds(0.25f);
        yield return Wait.Seconds(2.5f);
        // No talk follows: 182 becomes 183 and the lesson waits at once for the attack card.
        tutStep++;
    }

    private IEnumerator WinningAttack()
    {
        ShowAction("pel_n2");
        yield return Wait.Seconds(2);
        yield return FinishingBlow("pel_n2", 2);
        yield return Wait.Seconds(0.6f);

        // She speaks of the win over the dimmed board, as she speaks everywhere else.
        Show(tutorialPelira, blackMask);
        // Moves on to talk 190, whose PlusOne leads to 191; the tap there starts endgame().
        nextStep();
        (isShowAnim, operatingMode) = (false, false);
        yield return Wait.Seconds(0.01f);
        TapSelf();
    }
}
