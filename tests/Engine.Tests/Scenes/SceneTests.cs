/*
 * Puts nodes and small recording components on the stage, steps the host and checks the life of
 * components, the scene tree, scene changes, separate worlds and the order of work within a frame.
 * The components at the end of the class do the observing: one writes each callback into the
 * shared list, one counts fixed steps and one throws. Callbacks come with the host's steps, so
 * most checks follow a step or a run.
 */
namespace Kelvoran.Engine.Tests.Scenes;

public sealed class SceneTests : StageFixture
{
    [Fact]
    public void AComponentLivesOnlyWhileItsNodeIsOnScreen()
    {
        var parent = new Node { new Node { new Diary(Heard) } };
        Host.Step();
        Assert.Empty(Heard);

        Stage.Add(parent);
        Host.Step();
        parent.Hide();
        Host.Step();
        parent.Show();
        Host.Step();
        parent.Destroy();
        Host.Step();

        // Hiding gives "off" and the hidden frame adds nothing. Showing gives "on" without a
        // second "awake" or "start", and destroying gives "off" before "destroy".
        Assert.Equal("awake on start update late off on update late off destroy", string.Join(' ', Heard));
        Assert.Null(parent.OrNull());
        Assert.Null(Diary.Existing);
    }

    [Fact]
    public void ReparentingKeepsANodeWhereItIsOnScreen()
    {
        var card = new Node().At(100, 50).Sized(20, 40).Rotated(10);
        Stage.Add(new Node { card }.At(10, 10));
        var pile = Stage.Add(new Node().At(-300, 200).Scaled(0.5f).Rotated(90));
        var before = card.WorldBounds;

        card.SetParent(pile);

        AssertNear(before.Min, card.WorldBounds.Min);
        AssertNear(before.Max, card.WorldBounds.Max);
        // The card now hangs under the pile, so this would close a circle in the tree.
        Assert.Throws<InvalidOperationException>(() => pile.SetParent(card));
    }

    [Fact]
    public void AHeldSceneWaitsAndThenReplacesAllButWhatIsKept()
    {
        Stage.Register("Next", () => new Node("New") { new Node("Hand") { new Node("Card").Tagged("Top") } });
        var old = Stage.Add(new Node("Old"));
        var kept = Stage.Keep(new Node("Kept"));

        var load = Stage.Load("Next", held: true);
        // However long the host runs, a held load stops at this progress and leaves the old scene
        // standing.
        Host.Run(1);
        Assert.Equal((SceneLoad.Held, false), (load.Progress, old.IsDestroyed));

        load.AllowActivation = true;
        Host.Step();
        Assert.True(load.IsDone && old.IsDestroyed && kept.ActiveInHierarchy);
        Assert.Same(Assert.Single(Stage.FindTagged("Top")), Stage.Find("Hand/Card"));
    }

    [Fact]
    public void TwoWorldsDoNotTouchEachOther()
    {
        var other = Host.Add(new World("", seed: 1));
        var mine = Stage.Add(new Node("Mine") { new Diary(Heard) });
        Log.Info("mine");

        Assert.Null(other.Read(() => Diary.Existing));
        Assert.Null(other.Find("Mine"));
        Assert.Empty(other.Log);
        // Both worlds start from seed 1, so their first numbers agree. With a shared generator the
        // first draw would have moved the second one on.
        Assert.Equal(Rng.Range(0, 1000), other.Read(() => Rng.Range(0, 1000)));
        Assert.Same(mine, Diary.Instance.Node);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallAndIsLoggedWithoutSecrets()
    {
        Player.World.Log.Conceal("hunter2");
        Stage.Add(new Node { new Faulty(), new Diary(Heard) });

        // The host reports the failure by throwing after the rest of the frame has run, so the
        // diary beside the faulty component still gets its late update.
        var failure = Assert.Throws<InvalidOperationException>(Host.Step);

        Assert.Contains("token ***", failure.Message);
        Assert.Contains("late", Heard);
    }

    [Fact]
    public void FixedStepsKeepTheirPaceAtAnyFrameRateAndComeBeforeTheUpdates()
    {
        var pacer = new Pacer();
        Stage.Add(new Node { pacer });

        foreach (var frameTime in new[] { 0.1f, 1 / 60f, 0.25f })
        {
            Host.FrameTime = frameTime;
            Host.Run(1);
        }

        // Three runs of 1 second at 50 steps a second make 150, with one step either way for the
        // remainder. A frame of 0.25 has to fit in 12 or 13 steps.
        Assert.InRange(pacer.Steps, 149, 151);
        Assert.Equal(0, pacer.StepsAfterUpdate);
    }

    [Fact]
    public void CanvasesAreDrawnAndHitByTheirSortOrder()
    {
        var front = new Image(Color.White).Sized(10, 10).Solid();
        // The canvas is added first, but its order of 5 puts it over the plain image: it is drawn
        // last and hit first.
        Stage.Add(new Node { new Canvas("Front", 5) { front }, new Image(Color.Black).Sized(10, 10).Solid() });

        Assert.Equal([Color.Black.Pack(), Color.White.Pack()], Drawn().Select(quad => quad.Color));
        Assert.Same(front, Stage.Raycast(Vector2.Zero));
    }

    private sealed class Pacer : Component, IFixedUpdate, IUpdate, ILateUpdate
    {
        /// <summary>
        /// True between Update and LateUpdate, so a fixed step that finds it set has come after the
        /// update of its frame.
        /// </summary>
        private bool updated;

        public int Steps { get; private set; }
        public int StepsAfterUpdate { get; private set; }

        public void FixedUpdate()
        {
            Steps++;
            if (updated) StepsAfterUpdate++;
        }

        public void Update() => updated = true;
        public void LateUpdate() => updated = false;
    }

    private sealed class Faulty : Component, IUpdate
    {
        public void Update() => throw new FormatException("token hunter2");
    }

    /// <summary>
    /// Writes into the list it is given, which is the test's own, so the entries of a destroyed
    /// component can still be read.
    /// </summary>
    private sealed class Diary(List<string> entries) : Singleton<Diary>, IUpdate, ILateUpdate
    {
        public void Update() => entries.Add("update");
        public void LateUpdate() => entries.Add("late");
        protected override void Awake() => entries.Add("awake");
        protected override void OnEnable() => entries.Add("on");
        protected override void Start() => entries.Add("start");
        protected override void OnDisable() => entries.Add("off");
        protected override void OnDestroy() => entries.Add("destroy");
    }
}
