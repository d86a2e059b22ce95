/*
 * Tells its lesson through the same kind of step tables, but here the sums lead to one goal: the
 * guide's Flare must reach 7. PlusFlare takes it from 2 to 3, the opponent's special card turns 4
 * Life into 4 Flare, and WinningSpecial spends all 7. Chains are entered in several ways: from a
 * talk's or an operation's Then, from steEendTurn, or, for 123, at the step that asks for the card
 * to be dragged. Each chain's coroutine sets its counts outright and ends with nextStep(), which
 * leads to the next talk.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>
/// Lesson 4: special cards and the Flare that pays for them, PlusFlare, the guide's trait at low Life, the special card that
/// wins, and a word on reaction cards. It leads to the home screen.
/// </summary>
public sealed class tutorialManager4 : Lesson
{
    /// <summary>
    /// The node name that special_card shows and that the drag hint at step 123 points to.
    /// </summary>
    public const string SpecialCard = "SpecialCard";

    /// <summary>The special card that both sides play: it takes 4 Life, which is what fills the guide's Flare.</summary>
    private const string Special = "pel_s4";

    public override int Number => 4;

    /// <summary>
    /// Steps 42 and 43 are answered through Operates, 52 through steEendTurn and 122 through
    /// special_card; 123 is the drag that belongs to the chain of the same number.
    /// </summary>
    public override IReadOnlyDictionary<int, Hint> Hints { get; } = new Dictionary<int, Hint>
    {
        [42] = new Hint.Tap("PlusFlareButton"),
        [43] = new Hint.Tap("VigorMark"),
        [52] = new Hint.Tap("TurnEnd"),
        [122] = new Hint.Tap("SpecialCardSwitch"),
        [123] = new Hint.Drag(SpecialCard),
    };

    /// <summary>
    /// Step 42 presses PlusFlare and step 43 pays for it with the Vigor that the player has from
    /// the start.
    /// </summary>
    public override IReadOnlyList<(int Button, int Vigor)> VigorPays { get; } = [(42, 43)];

    /// <summary>
    /// An advance of PlusOne leaves the tens for the steps between: talk 40 goes to 41, where
    /// Operates takes over, while talk 70 goes to 71 and starts that chain at once from Then.
    /// </summary>
    protected override IEnumerable<Talk> Talks =>
    [
        new(0, "“切札”とは、いわゆる必殺技のカードです\nあなたは通常のカードとは別に\n３枚の切札を持つことができます\n", Advance.NextStep,
            Do: _ => Show("blackMask", "SpecialMark")),
        new(10, "“切札”は、手札とは別に\nいつでも使える代わりに\nフレア（必殺技ゲージ）を消費します\n", Advance.NextStep,
            Do: _ => { Show("FlareMark"); Hide("SpecialMark"); }),
        new(20, "このフレアは\nライフへのダメージを受けるか\n基本動作「宿し」をすることで\n増えていきます\n", Advance.NextStep,
            Do: _ => { Hide("FlareMark"); Show("PlusFlareButton", "LifeMark"); }),
        new(30, "「宿し」もこれまで説明してきた\n基本動作の１つです\n燐花結晶をオーラから１つ\nフレアに移動するんです\n", Advance.NextStep,
            Do: _ => { Show("FlareMark"); Hide("LifeMark"); Show("AuraMark"); }),
        new(40, "今回はわたしの必殺の切札\n「蒼羽ペリラの底力」\nを使うために\n「宿し」でフレアを貯めてみましょう！\n", Advance.PlusOne,
            Do: _ => Hide("FlareMark", "AuraMark")),
        new(50, "いまはまだフレアも少し足りません\n手番を終了しましょう\n", Advance.PlusOne),
        // The guide goes down, clear of the opponent's card and of the counters that she talks about.
        new(60, "相手が攻撃してきました！\n", Advance.NextStep, Do: _ => { Show(tutorialPelira); GuideTo(y_loc2); }),
        new(70, "この攻撃をライフで受けると\nフレアがちょうど７溜まります\nここはあえて\nライフでダメージを受けてみましょう！\n", Advance.PlusOne,
            Do: _ => { Show(blackMask); Show("FlareMark", "LifeMark"); }, Then: _ => StartEffectPlayManager()),
        new(80, "見てください、フレアが溜まりましたよ！\nさらに、ライフが３以下になったので\nわたしが“決死”という状態になりました\n", Advance.NextStep,
            Do: _ => { Show(blackMask, tutorialPelira); Show("LifeMark", "FlareMark"); }),
        new(90, "わたしペリラは、ライフが３以下になると\n様々なカードが強化される\n“決死”という特徴を持っています\n", Advance.NextStep,
            Do: _ => { Hide("FlareMark"); GuideTo(y_loc1); Show("TraitMark"); }),
        new(100, "それもあって\nいまはあえてダメージを\nライフで受けたんです\n", Advance.NextStep),
        new(110, "「蒼羽ペリラの底力」も\n“決死”の代表的なカード\nわたしの特徴を\nよく覚えておいてくださいね！\n", Advance.PlusOne),
        new(120, "さぁすべての条件は揃いました\nいまこそ、必殺の切札を放ちましょう！\n", Advance.PlusOne, Do: _ => Show(tutorialPelira)),
        new(130, "お見事！\nこのように切札はフレアを消費する分\n強力な効果を持っています\n", Advance.NextStep, Do: _ => Show(tutorialPelira)),
        new(140, "例えば、わたしの切札の１つ、「逆潮返し」\nこのカードは\n“対応”というカードタイプを持っています\n", Advance.NextStep,
            Do: _ => { Show(blackMask); Show("ReactionShowcase"); GuideTo(y_loc3); }),
        new(150, "“対応”を持つカードは\n自分の手番に普通に使用する以外に\n相手の“攻撃”に対して\n割り込んで使用することができるんです\n", Advance.NextStep),
        new(160, "この「逆潮返し」は\n相手の攻撃に対応して使うことで\n対応した攻撃のダメージを\n減らすことができる切札です\n", Advance.NextStep),
        new(170, "対応した攻撃のダメージを減らしながら\n相手のオーラにもダメージを与える\n「逆潮返し」\nわたしの自慢の切札です！\n", Advance.NextStep),
        new(180, "どうですか？\n決闘がどんなものか\n掴めてきましたか？\n", Advance.NextStep),
        new(190, "まだまだお教えしたいことは\nたくさんあるのですが\n時間がどれだけあっても足りませんね……\n", Advance.NextStep),
        new(200, "“対応”以外にも“付与”という\nカードがあるのですが\n少々難しいカードなので\n詳しくは【説明書】を見てみてください\n", Advance.NextStep),
        new(210, null, Advance.NextStep, Then: _ => StartRoutine(endgame())),
    ];

    /// <summary>
    /// An entry without Then only moves the step on. 43 and 111 have one because the steps they
    /// lead to, 44 and 112, are chains that wait for no further input.
    /// </summary>
    protected override IEnumerable<Operate> Operates =>
    [
        new(41, Operate.AnyTap, _ => { Hide(tutorialPelira); Show("PlusFlareButton"); }, 42),
        new(42, Operate.On("PlusFlareButton"), _ => Show("VigorMark"), 43),
        new(43, Operate.On("VigorMark"), _ => { Hide("VigorMark", "PlusFlareButton"); Hide(blackMask); }, 44,
            Then: _ => StartEffectPlayManager()),
        new(51, Operate.AnyTap, _ => { Hide(topMask, tutorialPelira); Show("TurnEndMark"); Show(blackMask); }, 52),
        new(111, Operate.AnyTap, _ => Hide(tutorialPelira, topMask, blackMask), 112, Then: _ => StartEffectPlayManager()),
        new(121, Operate.AnyTap, _ =>
        {
            Hide(tutorialPelira, topMask);
            Show(blackMask);
            // SpecialMark stays up through step 122, until special_card hides it.
            Show("SpecialMark");
        }, 122),
    ];

    /// <summary>
    /// Coroutines by the step that must be current when they start: 44 follows the Vigor payment,
    /// 53 the turn-end button, 71 talk 70, 112 a tap, and 123 the switch to the special cards.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<IEnumerator>> Chains => new Dictionary<int, Func<IEnumerator>>
    {
        [44] = PlusFlare,
        [53] = OpponentsSpecial,
        [71] = LifeTakesTheHit,
        [112] = NextTurn,
        [123] = WinningSpecial,
    };

    /// <summary>
    /// PlusFlare uses the first pair and LifeTakesTheHit the second, under exactly these names.
    /// </summary>
    protected override IReadOnlyDictionary<(string From, string To), Trip> Trips { get; } = new Dictionary<(string, string), Trip>
    {
        [("PlayerAura", "PlayerFlare")] = new(0.2f),
        [("PlayerLife", "PlayerFlare")] = new(0.2f),
    };

    protected override bool DrawsWaitAFrame => true;

    /// <summary>The turn-end button: it passes the turn once, when the guide has asked for it.</summary>
    public void steEendTurn()
    {
        if (!Reaches(52)) return;
        Hide("TurnEndMark");
        // The step has to become 53 before the call below, since OpponentsSpecial is listed under
        // 53 and not under 52.
        tutStep++;
        StartEffectPlayManager();
    }

    /// <summary>The switch to the special cards, once the guide has asked for it.</summary>
    public void special_card()
    {
        if (!Reaches(122)) return;
        // The ordinary hand makes way for the special card; these are the two cards that NextTurn
        // drew.
        Hide("DrawnA", "DrawnB", "SpecialMark");
        Show(SpecialCard);
        Hide(blackMask, butMask);
        // Goes to 123 without starting anything: WinningSpecial is left until the card is dragged.
        tutStep++;
    }

    /// <summary>The lesson's end: the home screen, where the closing lesson follows.</summary>
    public override IEnumerator endgame()
    {
        yield return Wait.Seconds(3);
        // Progress is recorded before the scene changes, so the home screen can already read
        // lesson 4 as done.
        Preferences.SetInt(PreferenceKeys.BeginnerTutorial, Number);
        SceneManager.Instance.ChangeScene(Scenes.Home);
    }

    /// <summary>
    /// In order, Life, Aura, Flare and Vigor. The player's 5, 2, 2, 1 and the enemy's Flare of 7
    /// are what make the fixed counts in the coroutines come out right; the dust runs 10, 17, 24.
    /// </summary>
    protected override void SetUpBoard() =>
        Dress(opponents: ("pel", "dov"), player: new(5, 2, 2, 1), enemy: new(3, 2, 7, 1), distance: 3, dust: 10);

    private IEnumerator PlusFlare()
    {
        Hide(blackMask, tutorialPelira);
        ShowBasicAction(BasicAction.PlusFlare);
        Voice("pel_007_004");
        Vigor(0);
        yield return Wait.Seconds(2);
        Go("PlayerAura", "PlayerFlare");
        Bounce(Battle.PlayerToken.Aura.Node, 1, 0.5f);
        yield return Wait.Seconds(0.3f);
        // One crystal moves from Aura to Flare: 2 - 1 = 1 here, and 2 + 1 = 3 below.
        Aura(enemy: false, 1);
        Bounce(Battle.PlayerToken.Flare.Node, 1, 0.5f);
        Flare(enemy: false, 3);
        yield return Wait.Seconds(1);
        Show(blackMask, tutorialPelira, topMask);
        nextStep();
        (isShowAnim, operatingMode) = (false, false);
        TapSelf();
    }

    // The opponent pays the Flare of the same special card, which is shown until it strikes.
    private IEnumerator OpponentsSpecial()
    {
        Hide(blackMask);
        yield return Banner(OpponentTurnBanner);
        ShowAction(Special, enemyTurn: true);
        Flare(enemy: true, 0);
        // The 7 Flare that the opponent pays goes to the dust: 10 + 7 = 17.
        Dust(17);
        yield return Wait.Seconds(2.5f);
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        TapSelf();
    }

    // Her text is read to its end before the attack lands.
    private IEnumerator LifeTakesTheHit()
    {
        // Talk 70 starts this from Then, so its text may still be appearing.
        yield return Wait.While(() => isShowText);
        yield return Wait.Seconds(ReadPause);
        Hide(blackMask, tutorialPelira);
        EnemyActionDisplay.Instance.CloseEnemySelecting();
        yield return Wait.Seconds(1.2f);
        CutIn(Special, isEnemy: true);
        yield return Wait.Seconds(1.5f);
        Hit(EffectConfig.slash_001, "PlayerLife", Sounds.damage_slash_001);
        yield return Wait.Seconds(1.2f);
        Go("PlayerLife", "PlayerFlare");
        Bounce(Battle.PlayerToken.Life.Node, 0.4f, 0.6f);
        // Talk 70 put these marks up; talk 80 shows them again once the counts have changed.
        Hide("LifeMark", "FlareMark");
        yield return Wait.Seconds(0.3f);
        // 5 - 4 = 1, which is within the 3 or less that talk 80 gives for the guide's trait.
        Life(enemy: false, 1);
        yield return Wait.Seconds(0.3f);
        Bounce(Battle.PlayerToken.Flare.Node, 0.4f, 0.6f);
        yield return Wait.Seconds(0.3f);
        // The 4 lost Life become Flare: 3 + 4 = 7, the whole price of the special card. Without
        // the earlier PlusFlare it would be 2 + 4 = 6, one short.
        Flare(enemy: false, 7);
        yield return Wait.Seconds(1.3f);
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        TapSelf();
    }

    private IEnumerator NextTurn()
    {
        // Left up by talks 80 and 90, so that they stay visible while the guide explains the
        // trait.
        Hide("LifeMark", "TraitMark");
        Hide(blackMask);
        yield return Banner(PlayerTurnBanner, after: 1.5f);
        // PlusFlare spent the Vigor down to 0, and the new turn brings it back to 1.
        Vigor(1);
        Show("DrawnA", "DrawnB");
        Draw(this["DrawnA"]);
        Draw(this["DrawnB"]);
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        TapSelf();
    }

    private IEnumerator WinningSpecial()
    {
        ShowAction(Special);
        Flare(enemy: false, 0);
        // The guide's 7 Flare goes to the dust as the opponent's did: 17 + 7 = 24.
        Dust(24);
        yield return Wait.Seconds(5);
        // The 3 equals the enemy's Life in SetUpBoard, which nothing before this has changed.
        yield return FinishingBlow(Special, 3);
        yield return Wait.Seconds(2);
        Show("Result");
        Sfx.Play(Sounds.result_panel);
        yield return Wait.Seconds(3);
        // The result panel is taken down before nextStep(), because the lesson goes on with talk
        // 130.
        Hide("Result");
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        TapSelf();
    }
}
