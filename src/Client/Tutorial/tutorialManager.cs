/*
 * Plays lesson 1 as a script of numbered steps over a prepared board. Talks, Operates, Chains and
 * the card drops are all keyed by tutStep: a talk leads to a step where the player must act, the
 * act leads to the coroutine filed under the step reached, and the coroutine plays the scene and
 * moves the step on. The board's counts are set to fixed values by the coroutines and the Trips
 * callbacks, so the scenes fit together in this order alone. Step 310 stands still while
 * RebuildTalk counts its own substeps.
 */
namespace Kelvoran.Client.Tutorial;

/// <summary>
/// Lesson 1: the board, the distance, Forward and the Vigor it costs, attack cards with their range and damage, the Dust,
/// the turn end, rebuilding the deck, Fallback, and two attacks that win.
/// </summary>
public sealed class tutorialManager : Lesson
{
    /// <summary>
    /// These are node names as well as constants: the hints point at them, the indexer looks them
    /// up, and tut_cardrag compares a dropped card's name with SecondCard.
    /// </summary>
    public const string AttackCard = "AttackCard";
    public const string FirstCard = "FirstCard";
    public const string SecondCard = "SecondCard";

    /// <summary>Which of the six texts about rebuilding the deck comes next.</summary>
    public int step31substep;

    public override int Number => 1;

    protected override bool IsFirstForm => true;

    /// <summary>
    /// Keyed by the step at which the lesson waits for the player, not by the talk before it: talk
    /// 380 goes through 381 to the drop at 382, so the hint stands under 382.
    /// </summary>
    public override IReadOnlyDictionary<int, Hint> Hints { get; } = new Dictionary<int, Hint>
    {
        [120] = new Hint.Tap("ForwardButton"),
        [130] = new Hint.Tap("VigorMark"),
        [241] = new Hint.Drag(AttackCard),
        [300] = new Hint.Tap("TurnEnd"),
        [350] = new Hint.Tap("FallbackButton"),
        [360] = new Hint.Tap("VigorMark"),
        [382] = new Hint.Drag(FirstCard),
        [412] = new Hint.Drag(SecondCard),
    };

    /// <summary>
    /// Each pair holds the step that waits for the button and the step that waits for the Vigor.
    /// They must match the operations of the same numbers, since carrying the Vigor onto the button
    /// stands for both taps; a lesson with no pairs gets no grip.
    /// </summary>
    public override IReadOnlyList<(int Button, int Vigor)> VigorPays { get; } = [(120, 130), (350, 360)];

    /// <summary>
    /// A talk's number is the step at which it is said, and its Advance decides where the step goes
    /// next. PlusOne leads to a number between the tens, such as 380 to 381, where an operation or
    /// a chain waits; Stay leaves the step to other code, as at 300, 310 and 350.
    /// </summary>
    protected override IEnumerable<Talk> Talks =>
    [
        new(0, "決闘に必要なすべての要素は\nあなたがた決闘者の力の源……\n“燐花結晶”がその数値を表しています。", Advance.PlusTen,
            Do: _ => Show("blackMask", "Tokens")),
        new(10, "燐花決闘の基本中の基本\nそれは、“間合”を合わせて\n相手を“攻撃”することです！\n", Advance.PlusTen,
            Do: _ => { Hide("Tokens"); GuideTo(y_loc2); Show("DistanceMark"); }),
        new(20, "決闘場の一番中央にあるのが「間合」です\nお分かりのとおり\n相手と自分との距離のことです\n", Advance.PlusTen),
        new(30, "いま間合には\n３つの燐花結晶がありますよね？\nつまり、あなたと相手の間合は\n３ということになります\n", Advance.PlusTen),
        new(40, "あなたが、相手に攻撃を行うためには\nこの「間合」と攻撃の\n“適正距離”を合わせる必要があります\n", Advance.PlusTen),
        new(50, "“適正距離”の説明はまた後程として……\nまず、どうやって間合を合わせるか、ですが\nそこで大事になってくるのが\n「基本動作」です\n",
            Advance.PlusTen, Do: _ =>
            {
                // The distance is done with, and the four basic actions are lit together; talk 60
                // puts out all but ForwardMark, which stays lit until talk 80 turns to the Vigor.
                Hide("DistanceMark");
                GuideTo(y_loc1);
                Show("ForwardMark", "FallbackMark", "PlusAuraMark", "PlusFlareMark");
            }),
        new(60, "基本動作には、いくつか種類があるんですが\nまずは「前進」について説明しますね\n", Advance.PlusTen,
            Do: _ => Hide("FallbackMark", "PlusAuraMark", "PlusFlareMark")),
        new(70, "「前進」は\n間合を１つ近づけるための基本動作です\n", Advance.PlusTen),
        new(80, "前進などの「基本動作」を行うには\nこの「集中力」を消費します\n", Advance.PlusTen,
            Do: _ => { Hide("ForwardMark"); Show("VigorMark"); }),
        new(90, "集中力は、最初の１ターン目を除き\nターンの開始時に１ずつ溜まっていきますよ\n", Advance.PlusTen),
        new(100, "「集中力」の最大値は２です\nそれ以上は溜まりませんから\n無駄にしないように使っていきましょう！\n", Advance.PlusTen),
        new(110, "では、実際に集中力を使って\n「前進」を行ってみましょうね！\n", Advance.PlusTen,
            Do: _ => { operatingMode = true; Show("VigorMark", "ForwardButton"); }),
        new(140, "「前進」しました！\n間合が１つ減ったのが分かりましたか？\n同時に、オーラ（ガード力）が\n１つ増えました\n", Advance.PlusTen,
            Do: _ => { GuideTo(y_loc2); Show("DistanceMark", "Tokens"); }),
        new(150, "そうです。“前進”すると\n間合から、燐花結晶が\nオーラ（ガード力）に１つ移動するんです\n", Advance.PlusTen),
        new(160, "実は、基本動作はすべて\n各領域の燐花結晶を移動させる行動なんです\n", Advance.PlusTen),
        new(170, "“前進”は、間合から“オーラ（ガード力）”に\n燐花結晶を１つ移動させる基本動作\nよく覚えておいてくださいね\n", Advance.PlusTen),
        new(180, "次は、攻撃カードについて説明しますね\n", Advance.PlusTen, Do: _ => Hide("Tokens", "DistanceMark")),
        new(190, "これが、実際の攻撃カードになります\n", Advance.PlusTen, Do: _ => { GuideTo(y_loc3); Show("CardShowcase"); }),
        new(200, "カードの左上に書かれているのが\n“適正間合”\nこの攻撃が、どの間合のときに\n使用できるのかが示されています\n", Advance.PlusTen,
            Do: _ => Show("RangeMark")),
        new(210, "左下に書かれているのが\n“オーラ（ガード力）へのダメージ”と\n“ライフ（体力）へのダメージ”です\n", Advance.PlusTen,
            Do: _ => { Hide("RangeMark"); Show("DamageMark"); }),
        new(220, "攻撃を受けた相手は、その攻撃を\nオーラで受けるか、ライフで受けるかを\n選択することができるのですが……\n", Advance.PlusTen),
        new(230, "まずは習うより、慣れろ！\nということで、試しに\n攻撃カードを場の中央まで\n移動させて使ってみましょう！\n", Advance.PlusTen,
            Do: _ => { Hide("CardShowcase"); GuideTo(y_loc1); }),

        // Said before the attack, and read after it: the guide steps aside at once and comes back with this text.
        new(240, "間合が正しかったので\n手札の攻撃カードを\n使用することができました！\n", Advance.PlusOne, Do: _ => operatingMode = true),
        new(250, "相手は、攻撃をオーラで受けましたね\n", Advance.PlusTen, Do: _ => { GuideTo(y_loc3); Show("EnemyAuraMark"); }),
        new(260, "このように\n受けた攻撃に対して十分なオーラがあるときは\n相手は攻撃をオーラで受けることを\n選択することができます\n",
            Advance.PlusTen, Then: _ => Go("EnemyAura", "Dust")),
        new(270, "決闘に勝利するには\n攻撃によって相手のオーラを削り\nライフ（体力）へのダメージを与えて\n０にすることが条件です\n", Advance.PlusTen,
            Do: _ => Show("EnemyLifeMark")),
        new(280, "ちなみに、オーラにダメージを受けると\n燐花結晶がダメージ分“ダスト”に移動します\n", Advance.PlusTen,
            Do: _ => { GuideTo(y_loc3); Show("DustMark"); }),
        new(290, "ダストとは\nオーラへのダメージを受けたときなどに\n溜まる燐花結晶の捨て場のようなところです\n", Advance.PlusTen),
        new(300, "さて、集中力も手札もなく……\nこの手番ではもう出来ることはありませんね\n残念ですが、手番を終了しましょう\n", Advance.Stay,
            Do: _ =>
            {
                // The talk stays at 300. A tap then clears the guide away without changing the
                // step, and the lesson waits there for step30endturn.
                GuideTo(y_loc1);
                Hide("EnemyAuraMark", "EnemyLifeMark", "DustMark");
                Show("TurnEndMark");
                operatingMode = true;
            }),
        new(310, null, Advance.Stay, Do: _ => RebuildTalk()),
        new(320, "さぁ次は、もう１つの基本動作\n「後退」について説明しましょう！\n", Advance.PlusTen),
        new(330, "「後退」は\n間合を１つ離すことができる基本動作です\n代わりに、オーラが１減ってしまいます\n", Advance.PlusTen,
            Do: _ => { GuideTo(y_loc2); Show("DistanceMark"); }),
        new(340, "つまり「後退」は、“オーラ”から“間合”に\n燐花結晶を１つ移動させる基本動作です\n", Advance.PlusTen, Do: _ => Show("Tokens")),

        // The guide goes up out of the way of the button and the Vigor that she asks for.
        new(350, "防御力が減ってしまうのは\n不安かもしれませんが……\nしかし、ものは試し！\n実際に「後退」をしてみましょう\n", Advance.Stay,
            Do: _ =>
            {
                Hide("Tokens", "DistanceMark");
                GuideTo(y_loc1);
                // Both are lit at once although the Vigor's own tap comes only at 360, so that it
                // can also be carried straight onto the button.
                Show("VigorMark", "FallbackButton");
                operatingMode = true;
            }),
        new(362, "「後退」によって、間合が１つ離れました\n手札にある攻撃カードの適正間合が一致して\n使用できるようになりましたね！\n", Advance.NextStep,
            Do: _ => Log.Info("362_362_362_362_362_362_362_362_")),
        new(370, "このように「前進」や「後退」といった\n基本動作で間合を調整して\n攻撃していくことが決闘の基本です\n間合が一致した\n攻撃カードを使ってみましょう！\n",
            Advance.PlusTen),
        new(380, "さぁ、新たに使えるようになった攻撃で\n相手にダメージを与えましょう！\n", Advance.PlusOne, Holds: true,
            Do: _ => { Face(SecondCard).SetToDisable(); operatingMode = true; }),
        new(390, "やりましたね！\nライフへのダメージを与えました！\n", Advance.PlusOne,
            Do: _ => { GuideTo(y_loc1); Show("EnemyLifeMark"); }, Then: _ => StartEffectPlayManager()),
        new(400, "このように、相手の攻撃に対して\n十分なオーラがないときは\nライフでダメージを受けるしかありません\nさぁ残りの攻撃カードを使って\n相手にとどめを刺しましょう！\n",
            Advance.PlusTen),
        new(410, "さぁ、勝利は目前ですよ！\nもう一枚の攻撃で、相手に止めを刺しましょう！\n", Advance.PlusOne, Holds: true,
            Do: _ => { Face(SecondCard).SetToUsable(); operatingMode = true; Hide("EnemyLifeMark"); }),
        new(420, null, Advance.PlusTen, Then: _ => StartRoutine(endgame())),
    ];

    /// <summary>
    /// Each entry gives a step, a test for the tap, what is done and the step that follows. Forward
    /// takes two taps: the button leads from 120 to 130, the Vigor on to 131, where the chain
    /// starts. At 241 and 300 the following step is the same one, so the tap clears the guide away
    /// and the lesson goes on waiting for the card or the turn-end button. The typewriter puts
    /// letterPause back to 0.1 when a text is done, so at 241 a tap is not taken while a shorter
    /// pause holds.
    /// </summary>
    protected override IEnumerable<Operate> Operates =>
    [
        new(120, Operate.On("ForwardButton"), _ => Bounce(this["ForwardButton"], 1, 0.5f), 130),
        new(130, Operate.On("VigorMark"), _ =>
        {
            // The first action has used up the Vigor; it stays at 0 until RebuildTalk sets it to 1
            // in the next turn.
            Vigor(0);
            Hide("ForwardButton", "VigorMark");
            operatingMode = false;
        }, 131, Then: _ => StartEffectPlayManager()),
        new(241, (_, _) => tst.letterPause > 0.05f && !IsTyping, _ => Hide(tutorialPelira, blackMask, topMask, butMask), 241),
        new(300, (_, _) => !IsTyping && topMask.Active, _ => Hide(tutorialPelira, blackMask, topMask), 300),
        new(350, Operate.On("FallbackButton"), _ => Bounce(this["FallbackButton"], 1, 0.5f), 360),
        new(360, Operate.On("VigorMark"), _ =>
        {
            // Spends the Vigor that RebuildTalk gave, and leads to 361, where Fallback is filed.
            Vigor(0);
            Hide("FallbackButton", "VigorMark");
            operatingMode = false;
        }, 361, Then: _ => { StartEffectPlayManager(); isShowAnim = true; }),
        new(381, (_, _) => !IsTyping && topMask.Active, _ => { Hide(tutorialPelira, blackMask, topMask); Hide("Tokens"); }, 382),
        new(411, (_, _) => !IsTyping, _ => Hide(tutorialPelira, blackMask, topMask, butMask), 412),
    ];

    /// <summary>
    /// Filed under the step already moved to when the effects start: talk 390 adds one and then
    /// calls StartEffectPlayManager, so LifeHit stands under 391. A chain must move the step on
    /// itself, or the lesson stays where it is.
    /// </summary>
    protected override IReadOnlyDictionary<int, Func<IEnumerator>> Chains => new Dictionary<int, Func<IEnumerator>>
    {
        [131] = Forward,
        [241] = FirstAttack,
        [361] = Fallback,
        [382] = SecondAttack,
        [391] = LifeHit,
        [412] = LastAttack,
    };

    /// <summary>
    /// The callbacks are given the lesson and cast it because a property initializer cannot use
    /// this; Talks, Operates and Chains are built in getters and can.
    /// </summary>
    protected override IReadOnlyDictionary<(string From, string To), Trip> Trips { get; } = new Dictionary<(string, string), Trip>
    {
        // The step drops by ten before the token leaves, so Forward's 131 becomes 121. Its TapSelf
        // and nextStep count from there on the way to talk 140, so a change to one of the three
        // affects the others.
        [("Distance_4", "PlayerAura")] = new(0.6f,
            Before: lesson => { lesson.tutStep -= 10; lesson["Tokens"].Show(); },
            After: lesson => ((tutorialManager)lesson).Moved(toAura: true)),
        [("EnemyAura", "Dust")] = new(0.2f, After: lesson => ((tutorialManager)lesson).AuraTaken()),
        [("PlayerAura", "Distance_4")] = new(0, Before: lesson => lesson["Tokens"].Show(),
            After: lesson => ((tutorialManager)lesson).Moved(toAura: false)),
        [("PlayerLife", "PlayerFlare")] = new(0.2f),
        [("EnemyLife", "EnemyFlare")] = new(0.2f),
    };

    /// <summary>The turn-end button of the lesson; it works only when the guide has asked for it.</summary>
    public void step30endturn()
    {
        if (!Reaches(300)) return;
        StartRoutine(changeTurn());
        Hide("TurnEndMark");
    }

    /// <summary>
    /// Every later count follows from these. The player's Aura of 3 and the distance of 3 become 4
    /// and 2 on Forward and return on Fallback; the opponent's Aura goes from 3 to 1 and the Life
    /// from 3 to 2 to 0. Change a number here and the fixed values in the scenes must change too.
    /// </summary>
    protected override void SetUpBoard() => Dress(opponents: ("vas", "gre"), player: new(10, 3, 0, 1), enemy: new(3, 3, 0, 0), distance: 3, dust: 14);

    /// <summary>
    /// Sets no counts itself: the trip that Go starts calls Moved, which raises the Aura and
    /// shortens the distance.
    /// </summary>
    private IEnumerator Forward()
    {
        Hide(tutorialPelira, blackMask, topMask);
        ShowBasicAction(BasicAction.Forward);
        Voice("pel_007_000");
        yield return Wait.Seconds(2.5f);
        Go("Distance_4", "PlayerAura");
        TapSelf();
        yield return Wait.Seconds(1.2f);
        Show(tutorialPelira, blackMask, topMask);
        yield return Wait.Seconds(0.1f);
        nextStep();
        isShowAnim = false;
    }

    /// <summary>
    /// Shows the hit but leaves the counts alone. They change after the talk at 260, whose Then
    /// sends the token from EnemyAura to Dust and so calls AuraTaken.
    /// </summary>
    private IEnumerator FirstAttack()
    {
        yield return Wait.Seconds(1.5f);
        ShowAction("pel_n3");
        yield return Wait.Seconds(2.5f);
        CutIn("pel_n3");
        yield return Wait.Seconds(2.5f);
        Hit(EffectConfig.slash_001, "EnemyAura", Sounds.damage_slash_001);
        yield return Wait.Seconds(1.5f);
        Show(tutorialPelira, blackMask, topMask);

        // The step moves on first: a tap in between would still find the drop's operation and send the guide away again.
        nextStep();
        isShowAnim = false;
        yield return Wait.Seconds(0.01f);
    }

    private IEnumerator Fallback()
    {
        Hide(tutorialPelira, blackMask, topMask);
        Hide("DistanceMark");
        Voice("pel_007_002");
        ShowBasicAction(BasicAction.Fallback);
        yield return Wait.Seconds(2.5f);
        // The mark was put out for the action's display and is lit again just while the token
        // travels; it goes out before the next text.
        Show("DistanceMark");
        Go("PlayerAura", "Distance_4");
        yield return Wait.Seconds(1.2f);
        Show(tutorialPelira, blackMask, topMask);
        yield return Wait.Seconds(0.1f);
        // One is added by hand, since the talk that follows is 362 and not the next ten; TapSelf
        // must come after it to meet that number.
        tutStep++;
        isShowAnim = false;
        Hide("DistanceMark");
        TapSelf();
    }

    /// <summary>
    /// Plays the card but no hit. It leads to talk 390, whose Then starts LifeHit, so the damage is
    /// seen after the guide has begun to speak of it.
    /// </summary>
    private IEnumerator SecondAttack()
    {
        ShowAction("pel_n1");
        yield return Wait.Seconds(2.5f);
        CutIn("pel_n1");
        yield return Wait.Seconds(2.5f);
        Show(tutorialPelira, blackMask, topMask);
        isShowAnim = false;
        nextStep();
        TapSelf();
    }

    private IEnumerator LifeHit()
    {
        yield return Wait.Seconds(0.2f);
        Hit(EffectConfig.slash_001, "EnemyLife", Sounds.damage_slash_001);
        Go("EnemyLife", "EnemyFlare");
        // One Life turns into one Flare: the opponent goes from 3 and 0 to 2 and 1.
        Life(enemy: true, 2);
        Flare(enemy: true, 1);
        yield return Wait.Seconds(1.2f);
        isShowAnim = false;
        Show(tutorialPelira, blackMask, topMask);
        nextStep();
        TapSelf();
    }

    private IEnumerator LastAttack()
    {
        ShowAction("pel_n2");
        yield return Wait.Seconds(2.5f);
        CutIn("pel_n2");
        yield return Wait.Seconds(2);
        Hit(EffectConfig.slash_001, "EnemyLife", Sounds.damage_slash_001);
        yield return Wait.Seconds(1.2f);
        Go("EnemyLife", "EnemyFlare");
        // The last two Life turn into Flare: 2 - 2 = 0 and 1 + 2 = 3, which relies on LifeHit
        // having run before.
        Life(enemy: true, 0);
        Flare(enemy: true, 3);
        // The guide stays hidden, because talk 420 has no text for her and goes on to endgame().
        Show(blackMask, topMask);
        isShowAnim = false;
        nextStep();
        TapSelf();
    }

    /// <summary>The six texts about rebuilding the deck, one a tap; the last one draws two cards and moves on.</summary>
    private void RebuildTalk()
    {
        // Picks the text and the substep after it: 0 to 5 in turn, then 99, which is caught by the
        // last arm. Talk 310 stays in place meanwhile, so each reading tap comes back here.
        var (say, next) = step31substep switch
        {
            0 => ("再び、私たちの手番になりました\n", 1),
            1 => ("手番の開始時には\n山札を“再構成”することができます\n", 2),
            2 => ("“再構成”すると\n捨て札・伏せ札になったカードを混ぜて\n新しい山札を作ることができます\n", 3),
            3 => ("ただし、“再構成”すると\nライフに１ダメージを受けてしまうので\n注意してください\n", 4),
            4 => ("また、カードを引く時、引けないカード\n１枚毎にライフかオーラで\n１ダメージを受けなくてはいけません\nこれを、“焦燥”といいます\n", 5),
            5 => ("“焦燥”によるダメージを避けるためにも\n山札が１枚以下になったら\n再構成をしてみてください\n", 99),
            _ => ("いまはまだ山札は充分にあります\n再構成はせず、進めましょう！\n", 99),
        };
        // Works on the substep being said now, as the next one is stored only at the end: at 1 the
        // text about rebuilding appears together with DeckMark, and then 2 is stored.
        switch (step31substep)
        {
            case 1: Show("DeckMark"); break;
            case 3: Show("Tokens"); break;
            case 5: Hide("Tokens", "DeckMark"); break;
            case 99:
                // The turn's new Vigor, which pays for Fallback at 360. The text of this substep
                // is still shown; with the step set to 320, the next tap reads that talk.
                Vigor(1);
                Show(FirstCard, SecondCard);
                Draw(this[FirstCard]);
                Draw(this[SecondCard]);
                tutStep = 320;
                break;
        }
        text.Value = say;
        step31substep = next;
    }

    /// <summary>
    /// Called when the token's trip is over, so the numbers change on arrival. One token changes
    /// sides: Aura 4 and distance 2 after Forward, Aura 3 and distance 3 after Fallback.
    /// </summary>
    private void Moved(bool toAura)
    {
        Bounce(Battle.PlayerToken.Aura.Node, 1, 0.5f);
        Aura(enemy: false, toAura ? 4 : 3);
        Distance(toAura ? 2 : 3);
    }

    /// <summary>
    /// The attack takes two from the Aura: 3 - 2 = 1, and the Dust gains them, 14 + 2 = 16. One
    /// trip stands for both tokens.
    /// </summary>
    private void AuraTaken()
    {
        Bounce(this["EnemyAuraMark"], 0.4f, 0.6f);
        Aura(enemy: true, 1);
        Dust(16);
    }
}
