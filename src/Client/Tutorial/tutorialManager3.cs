/*
 * Plays a scripted duel as a run of numbered steps: Talks hold the guide's lines at the tens,
 * Operates wait for the player at steps between them, and Chains animate the board. From talk 170
 * the step goes to 171 (a tap), 172 (the Escape button), 173 (the Vigor) and 174, whose coroutine
 * calls nextStep() and so reaches talk 180. No rules are computed: SetUpBoard gives the opening
 * counts, and the coroutines set later ones as fixed numbers. Step numbers, node names and counts
 * therefore have to agree across the tables and the coroutines.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>
/// Lesson 3: the master distance and Escape, the full-power cards, the turn change, and the full-power card 居合 that wins.
/// </summary>
public sealed class tutorialManager3 : Lesson
{
    /// <summary>
    /// The name that finds the card's node, its face and its drag hint, so the three have to share
    /// it.
    /// </summary>
    public const string FullPowerCard = "FullPowerCard";

    public override int Number => 3;

    /// <summary>
    /// The keys are the steps at which the player must use one particular control: 172 and 173 are
    /// also in Operates, 192 is the step that steEendTurn checks, and 202 has the attack in Chains.
    /// </summary>
    public override IReadOnlyDictionary<int, Hint> Hints { get; } = new Dictionary<int, Hint>
    {
        [172] = new Hint.Tap("EscapeButton"),
        [173] = new Hint.Tap("VigorMark"),
        [192] = new Hint.Tap("TurnEnd"),
        [202] = new Hint.Drag(FullPowerCard),
    };

    /// <summary>
    /// Pairs the step that presses the button with the step that pays for it; both numbers have to
    /// follow any renumbering of Operates.
    /// </summary>
    public override IReadOnlyList<(int Button, int Vigor)> VigorPays { get; } = [(172, 173)];

    /// <summary>
    /// Do runs at the talk's own step and Then after the advance. Talk 0 can thus start chain 0
    /// from Do, while talk 80 has to use Then, when PlusOne has made the step 81.
    /// </summary>
    protected override IEnumerable<Talk> Talks =>
    [
        new(0, null, Advance.PlusOne, Do: _ => StartEffectPlayManager()),
        new(10, "相手が間合を詰めてきました！\n", Advance.NextStep),
        new(20, "いま\n基本動作「前進」が変化したのが\n分かりましたか？\n", Advance.NextStep),
        new(30, "これは、間合が\n“達人の間合”以下になったので\n基本動作「前進」が\n「離脱」に変化したんです\n", Advance.NextStep),
        new(40, "“達人の間合”は、この中央の円が\nその値を表しています\n", Advance.NextStep, Do: _ => { GuideTo(y_loc2); Show("MasterMark"); }),
        new(50, "“達人の間合”は通常２\n間合が２以下になると「前進」ができなくなり\n代わりに「離脱」ができるようになります\n", Advance.NextStep),
        new(60, "「離脱」も基本動作の１つ\n", Advance.NextStep),

        // The guide goes up, out of the way of the button that she shows.
        new(70, "「離脱」を行うと\n燐花結晶をダストから１つ\n間合に移動してきます\n", Advance.NextStep,
            Do: _ => { GuideTo(y_loc1); Hide("MasterMark"); Show("EscapeMark", "DustMark", "DistanceMark"); }),
        new(80, "同じ間合を離すことができる「後退」と違って\n自分のオーラを減らすことなく\n間合を離すことができるんですよ！！\n", Advance.PlusOne,
            Then: _ => StartEffectPlayManager()),
        new(90, "あ、“全力”のカード\n「居合」を引きましたよ！！\n", Advance.NextStep, Do: _ =>
        {
            // FullPowerDrawn hid the guide for the turn banner, so she has to be brought back
            // here.
            Show(tutorialPelira, blackMask);
            GuideTo(y_loc3);
            Show("FullPowerMark");
        }),
        new(100, "“全力”とは、その名のとおり\nこのターン、全力を尽くして\nそのカードを使用することを指します\n", Advance.NextStep,
            Do: _ => Show("FullPowerShowcase")),
        new(110, "“全力”のカードを使用する場合は\nこのターンに、基本動作も\n他のカードも使用していてはいけません\n", Advance.NextStep),
        new(120, "同時に、“全力”のカードを使用すると\nこのターン、基本動作をしたり\n他のカードを使用することが\nできなくなります\n", Advance.NextStep),
        new(130, "つまり、あなたは、あなたの手番で\n・基本動作や、全力でないカードを\n好きなだけ使うか\n・全力カード1枚だけを使うか\n選ばなくてはいけないということです\n",
            Advance.NextStep),
        new(140, "その分、“全力”のカードは\n絶大な威力を発揮します！！\n", Advance.NextStep),
        new(150, "「居合」、ぜひ使ってみたいですよね\nでも、ちょっと待ってください\n", Advance.NextStep, Do: _ => Hide("FullPowerShowcase")),
        new(160, "「居合」のカードは\n間合が２だと\nダメージが減ってしまうんです\n", Advance.NextStep),
        new(170, "さぁ、いまこそ先ほど説明した\n「離脱」を行うときです\n居合の他に手札がないので、集中力を使って\n「離脱」をしてみましょう\n", Advance.PlusOne,
            Do: _ => { GuideTo(y_loc1); Hide("FullPowerMark"); }),
        new(180, "基本動作を行ったので\n全力である「居合」は\n使用できなくなりました\n", Advance.NextStep, Do: _ => Show(tutorialPelira)),
        new(190, "このとおり\n基本動作をしたり、カードを使ったりすると\n“全力”はこの手番では使用できません\n手番を終了して、次の機会を待ちましょう！\n",
            Advance.PlusOne),
        new(200, "さぁ、いまこそ好機！\n間合もばっちりですね！\nいまこそ「居合」を使うときです！\n", Advance.PlusOne, Do: _ =>
        {
            // The new turn's two cards are drawn here, with the text, because changeTurn only
            // shows the banners and restores the Vigor.
            Show("DrawnA", "DrawnB");
            Draw(this["DrawnA"]);
            Draw(this["DrawnB"]);
            // Escape disabled this card at step 174; without this it would still be disabled when
            // step 202 asks for the drag.
            Face(FullPowerCard).SetToUsable();
        }),
        new(210, "見ましたか、これぞ全力の威力！\n使いどころは難しいですが\nその分、全力は強力です\nぜひ使いこなしていきましょうね\n", Advance.NextStep,
            Do: _ => Show(tutorialPelira, blackMask)),
        new(220, null, Advance.NextStep, Do: _ => Hide(tutorialPelira, blackMask), Then: _ => StartRoutine(endgame())),
    ];

    /// <summary>
    /// Each entry gives its step, the input it waits for, what that input does, and the step that
    /// follows. Only 173 starts a chain, through Then, once the step is 174.
    /// </summary>
    protected override IEnumerable<Operate> Operates =>
    [
        new(171, Operate.AnyTapLogged, _ =>
        {
            Show("EscapeButton");
            Show(blackMask);
            Hide(tutorialPelira, butMask);
        }, 172),
        new(172, Operate.On("EscapeButton"), _ => Show("VigorMark"), 173),
        new(173, Operate.On("VigorMark"), _ => Hide("VigorMark", "EscapeButton", "EscapeMark"), 174, Then: _ => StartEffectPlayManager()),
        new(191, Operate.AnyTap, _ =>
        {
            Show(blackMask);
            Hide(topMask, tutorialPelira);
            Show("TurnEndMark");
        }, 192),
        new(201, Operate.AnyTap, _ => Hide(tutorialPelira, blackMask, topMask, butMask), 202),
    ];

    /// <summary>
    /// Built anew on each read, because an initializer cannot refer to instance methods such as
    /// these coroutines. A key is the step that is current when the chain starts.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<IEnumerator>> Chains => new Dictionary<int, Func<IEnumerator>>
    {
        [0] = OpponentsForward,
        [81] = FullPowerDrawn,
        [174] = Escape,
        [202] = FullPowerAttack,
    };

    /// <summary>
    /// The keys are the same pairs of names that the coroutines pass to Go().
    /// </summary>
    protected override IReadOnlyDictionary<(string From, string To), Trip> Trips { get; } = new Dictionary<(string, string), Trip>
    {
        [("Distance_6", "EnemyAura")] = new(0.2f),
        [("Dust", "Distance_3")] = new(0.2f),
    };

    /// <summary>The turn-end button: it passes the turn once, when the guide has asked for it.</summary>
    public void steEendTurn()
    {
        if (!Reaches(192)) return;
        Hide("TurnEndMark");
        // The turn has no entry in Chains, so it is started directly, and the step stays at 192
        // until changeTurn calls nextStep().
        StartRoutine(changeTurn());
    }

    /// <summary>The opponent's turn and the player's next one; the guide comes back with the next text.</summary>
    public override IEnumerator changeTurn()
    {
        // This coroutine raises the flag itself and lowers it before the closing tap; those in
        // Chains only lower it.
        isShowAnim = true;
        Hide(blackMask);
        yield return Banners();
        Vigor(1);
        Show(tutorialPelira, topMask);
        nextStep();
        isShowAnim = false;
        TapSelf();
    }

    /// <summary>
    /// The coroutines count on from these numbers: the distance goes 3, 2, 3, the dust 22, 21, and
    /// the enemy's Aura 2, 3. A change here needs the same change there.
    /// </summary>
    protected override void SetUpBoard() =>
        Dress(opponents: ("dov", "gre"), player: new(6, 3, 2, 0), enemy: new(3, 2, 0, 1), distance: 3, dust: 22);

    private IEnumerator OpponentsForward()
    {
        Hide(blackMask, tutorialPelira);
        ShowBasicAction(BasicAction.Forward, enemyTurn: true);
        Voice("dov_007_000");
        yield return Wait.Seconds(2);
        Go("Distance_6", "EnemyAura");
        // One crystal leaves the distance, 3 - 1 = 2, and the enemy's Aura gains it below, 2 + 1 =
        // 3. At 2 the basic action Forward gives way to Escape, hence ShowEscape(true).
        Distance(2, atPlayersEnd: false);
        Bounce(DistanceCounter, 1, 0.5f);
        yield return Wait.Seconds(1.5f);
        Bounce(Battle.EnemyToken.Aura.Node, 1, 0.5f);
        Bounce(DistanceCounter, 1, 0.5f);
        yield return Wait.Seconds(0.3f);
        Aura(enemy: true, 3);
        yield return Wait.Seconds(0.3f);
        ShowEscape(true);
        Show("EscapeMark");
        Show(blackMask, tutorialPelira, topMask);
        // The step moves from 0 to talk 10 and the flags are cleared before TapSelf(), so that the
        // tap meets the new step with nothing marked as running.
        nextStep();
        (isShowAnim, operatingMode) = (false, false);
        TapSelf();
    }

    // Her text about Escape is read to its end before the turn passes and the guide steps aside.
    private IEnumerator FullPowerDrawn()
    {
        // Talk 80 starts this coroutine as it advances, while its own text may still be appearing.
        yield return Wait.While(() => isShowText);
        yield return Wait.Seconds(ReadPause);
        Hide("EscapeMark", "DustMark", "DistanceMark");
        Hide(blackMask, tutorialPelira);
        yield return Banner(PlayerTurnBanner);
        // This is the Vigor that the player spends on Escape at step 173.
        Vigor(1);
        Show(FullPowerCard);
        Draw(this[FullPowerCard]);
        Face(FullPowerCard).SetToUsable();
        yield return Wait.Seconds(1.5f);
        Show(blackMask);
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        TapSelf();
    }

    private IEnumerator Escape()
    {
        Hide(blackMask);
        // A basic action rules out full-power cards for the rest of the turn, so the card is
        // disabled as Escape begins.
        Face(FullPowerCard).SetToDisable();
        Voice("pel_007_001");
        ShowBasicAction(BasicAction.Escape);
        Vigor(0);
        yield return Wait.Seconds(2);
        Bounce(FieldTokenController.Instance.DustRing, 1, 0.5f);
        yield return Wait.Seconds(0.2f);
        // The crystal comes from the dust, 22 - 1 = 21, and takes the distance from 2 back to 3,
        // where ShowEscape(false) ends the offer of Escape.
        Dust(21);
        yield return Wait.Seconds(0.2f);
        Go("Dust", "Distance_3");
        yield return Wait.Seconds(0.8f);
        Bounce(DistanceCounter, 1, 0.5f);
        Distance(3);
        ShowEscape(false);
        yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.8f);
        nextStep();
        (isShowAnim, isShowText) = (false, false);
        TapSelf();
    }

    private IEnumerator FullPowerAttack()
    {
        ShowAction("pel_n4");
        yield return Wait.Seconds(2.5f);
        // The 3 equals the Life that SetUpBoard gives the enemy.
        yield return FinishingBlow("pel_n4", 3);
        yield return Wait.Seconds(0.6f);
        nextStep();
        (isShowAnim, isShowText, operatingMode) = (false, false, false);
        TapSelf();
    }

    private static Node DistanceCounter => OnBoard("DistanceCounter");
}
