namespace Kelvoran.Client.Tutorial;

/// <summary>
/// What the four lessons share: a full-screen pointer target whose step moves on by taps, card drops, buttons and scripted
/// effects. A lesson is its tables: what each tap says and shows, what the player must tap, and the chains of effects.
/// </summary>
public abstract partial class Lesson : Component, IClickHandler
{
    public const float FastLetterPause = 0.002f;

    /// <summary>How long the guide's text stays up, once typed, before an effect that it announces takes her away.</summary>
    protected const float ReadPause = 1.5f;

    /// <summary>Lesson 1 types by the step it lands on; the later lessons type in each entry.</summary>
    private const int LastTypedStep = 419;

    // Set by the lesson's layout.
    public Node topMask = null!, butMask = null!, tutorialPelira = null!, blackMask = null!;
    public Node y_loc1 = null!, y_loc2 = null!, y_loc3 = null!;
    public Typewriter tst = null!;
    public Text text = null!;

    /// <summary>The typewriter is typing.</summary>
    public bool isShowText = true;

    /// <summary>A scripted effect is running; taps then only log.</summary>
    public bool isShowAnim;

    /// <summary>The step waits for an operation of the player rather than a tap to continue.</summary>
    public bool operatingMode;

    public int tutStep;

    /// <summary>The particle of the token-move trail.</summary>
    public string eeaTokenmove = EffectConfig.tokenmove_001;

    private readonly Dictionary<string, Node> objects = [];
    private Dictionary<int, Talk>? talks;
    private Dictionary<int, Operate>? operates;
    private int chainsStarted;
    private bool typingTap;
    private TypingPress? typingPress;

    /// <summary>1 to 4.</summary>
    public abstract int Number { get; }

    /// <summary>The runner of lesson 1 differs from that of the later lessons in a few rules.</summary>
    protected virtual bool IsFirstForm => false;

    /// <summary>What a tap says and shows at each talk step.</summary>
    protected abstract IEnumerable<Talk> Talks { get; }

    /// <summary>What a tap does at each step that waits for the player.</summary>
    protected abstract IEnumerable<Operate> Operates { get; }

    /// <summary>The scripted effects, by the step that they are started at.</summary>
    protected abstract IReadOnlyDictionary<int, Func<IEnumerator>> Chains { get; }

    /// <summary>Where the pointer shows the player what to do, by step.</summary>
    public abstract IReadOnlyDictionary<int, Hint> Hints { get; }

    /// <summary>
    /// The basic actions that the lesson has paid with Vigor: the step that asks for a tap on the action's button, and the step
    /// after it that asks for a tap on the Vigor. As in a battle, the Vigor may instead be carried onto the button.
    /// </summary>
    public virtual IReadOnlyList<(int Button, int Vigor)> VigorPays => [];

    /// <summary>The board objects of the lesson's layout, by name.</summary>
    public Node this[string name] => objects.TryGetValue(name, out var node) && !node.IsDestroyed
        ? node
        : objects[name] = Node.Descendants().FirstOrDefault(child => child.Name == name)
            ?? throw new KeyNotFoundException($"The lesson has no {name}.");

    /// <summary>A board object of the lesson, or else a node of the scene, that is on screen; null when there is none.</summary>
    public Node? Find(string name) =>
        Node.Descendants().FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy) ?? Stage.Find(name);

    /// <summary>A text is being typed, or the tap being handled was pressed while one was.</summary>
    public bool IsTyping => isShowText || typingTap;

    /// <summary>No effect runs and no text is typed: the lesson waits for the player.</summary>
    public bool IsWaiting => !isShowAnim && !isShowText;

    /// <summary>The lesson waits for the operation that its step's hint shows. Lesson 1 says so with its flag.</summary>
    public bool WaitsForOperation => IsWaiting && (operatingMode || !IsFirstForm) && Hints.ContainsKey(tutStep);

    private TypingPress TypingPress => typingPress ??= new(() => isShowText);

    private Dictionary<int, Talk> TalkTable => talks ??= Talks.ToDictionary(row => row.Step);
    private Dictionary<int, Operate> OperateTable => operates ??= Operates.ToDictionary(row => row.Step);

    public void OnPointerClick(PointerEvent eventData)
    {
        Log.Info("!!!!!!!!!!!!!!" + tutStep);

        // A tap pressed while the text was typed only hurries it, though the last letter may come before its release.
        typingTap = !isShowText && TypingPress.Began(eventData);
        var talked = false;
        if (IsTyping)
        {
            if (isShowText && !isShowAnim) tst.letterPause = FastLetterPause;
        }
        else if (!isShowAnim && !operatingMode)
        {
            talked = Talk();
        }
        if (!talked) Operate(eventData.Hit);
        typingTap = false;
    }

    /// <summary>Back to the talk grid: the next multiple of ten.</summary>
    public void nextStep()
    {
        Log.Info("nextStep" + tutStep);
        operatingMode = false;
        tutStep = tutStep - tutStep % 10 + 10;
    }

    /// <summary>
    /// Whether the lesson is at <paramref name="step"/> and free for an operation. A player who does what the guide asks
    /// one tap early is taken there first: the tap that would have led on is given for them.
    /// </summary>
    public bool Reaches(int step)
    {
        if (tutStep == step - 1 && IsWaiting) TapSelf();
        return tutStep == step && !isShowAnim;
    }

    /// <summary>Whether the Vigor may be picked up now: the lesson asks for the button of a basic action or for the Vigor.</summary>
    public bool MayCarryVigor => VigorPays.Any(pay => tutStep == pay.Button || tutStep == pay.Vigor) && !isShowAnim;

    /// <summary>
    /// The Vigor let go over <paramref name="onto"/>: on the button that the lesson asks for, it is both taps at once, the
    /// button's and the Vigor's. False when it was not taken.
    /// </summary>
    public bool CarryVigor(Node? onto)
    {
        foreach (var (button, vigor) in VigorPays)
        {
            if (tutStep != button && tutStep != vigor) continue;
            if (!PressedBy(button, onto) || tutStep != vigor) return false;
            Operate(this[HintTarget(vigor)]);
            return tutStep != vigor;
        }
        return false;
    }

    /// <summary>
    /// Something carried and let go over <paramref name="onto"/>, as a battle takes a card or the Vigor carried onto a basic
    /// action: over the button whose tap the step <paramref name="button"/> asks for, it presses the button. Whether it was
    /// over the button and the lesson is past that step.
    /// </summary>
    public bool PressedBy(int button, Node? onto)
    {
        if (onto is null || !onto.IsWithin(this[HintTarget(button)])) return false;
        if (tutStep == button) Operate(onto);
        return tutStep > button;
    }

    public void StartEffectPlayManager() => StartRoutine(EffectPlayManager());

    public IEnumerator EffectPlayManager()
    {
        Log.Info("tutstep: " + tutStep);
        isShowAnim = true;
        var chain = ++chainsStarted;
        if (IsFirstForm) yield return null;
        if (Chains.GetValueOrDefault(tutStep) is { } steps) yield return steps();

        // A chain that hands over to another by a tap of its own leaves the flag to that one.
        if (chain == chainsStarted) isShowAnim = false;
    }

    protected override void Start()
    {
        SoundManager.Instance.PlayBGM(MusicNames.Battle, 0.9f);
        SetUpBoard();
        if (IsFirstForm)
        {
            butMask.Hide();
        }
        else
        {
            blackMask.Hide();
            butMask.Show();
        }
    }

    protected override void OnEnable() => TypingPress.Watch(true);

    protected override void OnDisable() => TypingPress.Watch(false);

    /// <summary>Puts the lesson's opening position on the board of the scene.</summary>
    protected abstract void SetUpBoard();

    /// <summary>A tap that the lesson gives itself; it hits nothing, so it passes no test of what was tapped.</summary>
    protected void TapSelf() => OnPointerClick(new PointerEvent());

    /// <summary>Runs the talk entry of the step, or blanks the text where there is none. False when there was nothing to say.</summary>
    private bool Talk()
    {
        if (!TalkTable.TryGetValue(tutStep, out var row))
        {
            text.Value = " ";
            if (IsFirstForm && IsTypedStep(tutStep)) tst.inputtext(text);
            return false;
        }
        row.Do?.Invoke(this);
        if (row.Text is not null)
        {
            text.Value = row.Text;
            if (!IsFirstForm) tst.inputtext(text);
        }
        switch (row.Next)
        {
            case Advance.NextStep: nextStep(); break;
            case Advance.PlusOne: tutStep++; break;
            case Advance.PlusTen: tutStep += 10; break;
        }
        row.Then?.Invoke(this);
        if (IsFirstForm && IsTypedStep(tutStep)) tst.inputtext(text);
        return row.Holds;
    }

    private void Operate(Node? hit)
    {
        var idle = IsFirstForm ? operatingMode && !isShowAnim : !isShowAnim && !IsTyping;
        if (!idle || !OperateTable.TryGetValue(tutStep, out var row)) return;
        row.Always?.Invoke(this);
        if (!row.When(this, hit)) return;
        row.Do(this);
        tutStep = row.Next;
        row.Then?.Invoke(this);
    }

    private string HintTarget(int step) => Hints[step] is Hint.Tap tap ? tap.Target : throw new InvalidOperationException($"Step {step} asks for no tap.");

    private static bool IsTypedStep(int step) => step <= LastTypedStep && step % 10 == 0;
}
