namespace Kelvoran.Client.Tutorial;

/// <summary>The parts that every lesson's template is made of: masks, the guide, highlights, hand cards, banners, the result.</summary>
public static class LessonLayout
{
    /// <summary>A lesson lies just above the board of its scene, and catches every tap that nothing else takes.</summary>
    public const int Layer = 1;

    /// <summary>The guide's three places: over the opponent's side, the middle of the board, and over the hand.</summary>
    public static readonly Vector2 Upper = new(0, 664);
    public static readonly Vector2 Middle = new(0, 215);
    public static readonly Vector2 Lower = new(0, -735);

    public static readonly Vector2 GuideSize = new(1040, 300);

    /// <summary>Where the large view of a card stands while the guide explains it.</summary>
    public static readonly Vector2 Showcase = new(0, 110);

    /// <summary>The part of the board where a card is played, above the drop line.</summary>
    public static readonly Rect Field = Rect.Around(new Vector2(0, 40), new Vector2(760, 620));

    /// <summary>Where a hint drags a card to.</summary>
    public static readonly Vector2 FieldCentre = new(0, 60);

    /// <summary>The boundary between the two masks: above it the board, below it the hand and the basic actions.</summary>
    private const float MaskLine = -480;

    private const float MaskAlpha = 0.5f;
    private const float GuideScale = 0.5f;
    private const float PulseTime = 1.6f;
    private static readonly Vector2 ChatSize = new(790, 290);

    // Low enough in the guide that, at her upper place, her hair clears the opponent's button of special cards.
    private static readonly Vector2 PortraitPlace = new(-392, -14);
    private static readonly TextStyle Chat = Theme.BodyLeft with { Size = 31, GlossSize = 0, LineHeight = 1.32f, Wraps = false };

    /// <summary>
    /// Puts the lesson's parts on their layers: the hand beneath the masks, the board's highlights and buttons above them, then
    /// the banners, then the guide and the pointer.
    /// </summary>
    public static Canvas Root(string name, Lesson lesson, Typewriter tst, string firstText, Vector2 guideAt,
        (Vector2 First, Vector2 Second, Vector2 Third) places, IEnumerable<Node> hand, IEnumerable<Node> board, IEnumerable<Node> banners)
    {
        var lifted = new Node("Lifted");
        var guidance = new Canvas("Guidance", Layers.Panel)
        {
            Mask("butMask", Rect.Between(-Screen.Size / 2, new Vector2(Screen.Width / 2, MaskLine))).As(out lesson.butMask),
            Mask("topMask", Rect.Between(new Vector2(-Screen.Width / 2, MaskLine), Screen.Size / 2)).As(out lesson.topMask),
            Mask("blackMask", Rect.Around(Vector2.Zero, Screen.Size)).Hidden().As(out lesson.blackMask),
            lifted,
            board,
        };
        foreach (var spot in guidance.Descendants().Select(node => node.Get<Spotlight>()).OfType<Spotlight>()) spot.Above = lifted;

        lesson.tst = tst;
        return new Canvas(name, Layer)
        {
            new Canvas("HandLayer", CardLayers.Hand) { hand },
            VigorCarry.Grip(lesson),
            guidance,
            new Canvas("Banners", Layers.Effects + 1) { banners },
            new Canvas("GuideLayer", Layers.Guide)
            {
                Guide(tst, out lesson.text, firstText).At(guideAt).As(out lesson.tutorialPelira),
                LessonPointer.Build(lesson),
            },
            new Node("y_loc1").At(places.First).As(out lesson.y_loc1),
            new Node("y_loc2").At(places.Second).As(out lesson.y_loc2),
            new Node("y_loc3").At(places.Third).As(out lesson.y_loc3),
            new Node("Deck").At(CardPose.Deck(0).Position),
            lesson,
        }.With(root => root.RaycastTarget = true);
    }

    /// <summary>
    /// A frame on what the guide talks about. It lifts <paramref name="lift"/> (the subjects, by name) above the masks and
    /// frames <paramref name="frame"/>, or the subjects when none are named. A tap target when <paramref name="tapped"/>.
    /// </summary>
    public static Node Highlight(string name, string[] lift, string[]? frame = null, bool tapped = false)
    {
        // The glow lies over its subjects, so it lights only the frame's edge and leaves their colours as they are.
        var glow = new Image(Art.Kit("glow_edge"), Theme.Gold) { Additive = true };
        var pulse = new Clip("Pulse", PulseTime, time => glow.Alpha = 0.5f + 0.3f * float.CosPi(2 * time / PulseTime)) { Loops = true };
        var spot = new Spotlight(lift, frame ?? lift);
        return new Image(Art.Kit("spot_frame"), Theme.Gold)
        {
            glow, new Animator(pulse) { Opening = pulse.Name },
        }.Named(name).With(spot).With(node => node.RaycastTarget = tapped).Hidden();
    }

    /// <summary>A frame on an area of the board where something is to be done.</summary>
    public static Node Zone(string name, Rect area)
    {
        var glow = new Image(Art.Kit("glow_edge"), Theme.Aura) { Additive = true }.Sized(area.Size + new Vector2(70));
        var pulse = new Clip("Pulse", PulseTime, time => glow.Alpha = 0.45f + 0.3f * float.CosPi(2 * time / PulseTime)) { Loops = true };
        return new Image(Art.Kit("spot_frame"), Theme.Aura) { glow, new Animator(pulse) { Opening = pulse.Name } }
            .Named(name).Sized(area.Size).At(area.Center).Hidden();
    }

    /// <summary>
    /// The battle's question of where to take an attack, for the opponent's <paramref name="card"/>: the Aura answers it, the
    /// Life is not to be chosen here.
    /// </summary>
    public static Node DamagePrompt(string card, Action onAura)
    {
        var face = CardLayout.Framed(0.42f, out var shown);
        return new Panel("DamageChoice")
        {
            new Label("DamagePrompt", Theme.Title with { Size = 44 }).Sized(Theme.DialogWidth, 90),
            new Row(Theme.Gap)
            {
                face.With(_ => shown.ShowFront(card, isEnemy: true)),
                new Column(Theme.Gap)
                {
                    new ResourceTile("Aura", "aura", Theme.Aura, onAura, "DamageOnAura"),
                    new ResourceTile("Life", "life", Theme.Life, () => { }, "DamageOnLife") { Interactable = false },
                },
            },
        }.At(0, -150).Hidden();
    }

    /// <summary>Shows what taking the attack on each side would cost, from the position on the board.</summary>
    public static void ShowCosts(Node prompt, string card)
    {
        var (info, side) = (GameData.Tables.GetCardBaseInfo(card), BattleManager.Instance.battleData.Player);
        ((ResourceTile)prompt["Row/Column/Aura"]).ShowCost(info?.dmgAura, side.Aura);
        ((ResourceTile)prompt["Row/Column/Life"]).ShowCost(info?.dmgLife, side.Life);
    }

    /// <summary>A frame on a part of a showpiece, in its own units.</summary>
    public static Node Mark(string name, Rect area) =>
        new Image(Art.Kit("spot_frame"), Theme.Gold)
        {
            new Image(Art.Kit("glow_edge"), Theme.Gold.WithAlpha(0.8f)) { Additive = true }.Sized(area.Size + new Vector2(50)),
        }.Named(name).Sized(area.Size).At(area.Center).Hidden();

    /// <summary>A card of the lesson's hand, face up, at its place in a fan of <paramref name="count"/>.</summary>
    public static Node HandCard(string name, string card, int index, int count, GuidedCardDrag drag, bool special = false)
    {
        var node = Usable(name, card, out var face);
        face.isSpecialCard = special;
        return (special ? CardPose.SpecialHand(index, count) : CardPose.Hand(index, count)).Put(node).With(drag);
    }

    /// <summary>A card shown large for the guide to talk about.</summary>
    public static Node Showpiece(string name, string card, params Node[] marks)
    {
        return new Node(name) { Usable("Face", card, out _).Scaled(0.42f), marks }.At(Showcase).Hidden();
    }

    /// <summary>A card face up and lit as usable, once the layout is placed.</summary>
    private static Node Usable(string name, string card, out CardPresent face)
    {
        var node = CardLayout.Face(name, out face);
        var shown = face;
        return node.With(_ =>
        {
            shown.Init(card, "");
            shown.FlopToCardFront();
            shown.SetToUsable();
        });
    }

    /// <summary>A turn banner of the battle.</summary>
    public static Node TurnBanner(string name, bool players) =>
        new Image(Art.Common("Banner", players ? "your_turn" : "enemy_turn")).Named(name).Hidden();

    /// <summary>The lesson's result: the battle's win banner under a pulsing halo, over a veil.</summary>
    public static Node Result()
    {
        var halo = new Image(Art.Kit("halo"), Theme.Gold) { Additive = true }.Sized(1200, 720);
        var pulse = new Clip("Pulse", 2.4f, time => halo.Alpha = 0.3f + 0.14f * float.CosPi(2 * time / 2.4f)) { Loops = true };
        return new Node("Result")
        {
            new Veil(),
            halo,
            new Image(Art.Common("Banner", "win")),
            new Label("LessonCleared", Theme.Banner with { Size = 60 }).At(0, -260),
            new Animator(pulse) { Opening = pulse.Name },
        }.Hidden();
    }

    /// <summary>A button of the lesson, with the look of the battle's own.</summary>
    public static Node TurnEnd(Action pressed) =>
        new Tile("TurnEnd", Art.Common("TurnEnd", "mine"), pressed) { Sound = GameData.CommonSEConfig.ui_click }.Sized(200, 200).At(Board.TurnEnd);

    private static Node Mask(string name, Rect area) =>
        new Image(Theme.Lacquer.WithAlpha(MaskAlpha)).Named(name).Sized(area.Size).At(area.Center);

    /// <summary>The guide and her chat box, whose text the typewriter types.</summary>
    public static Node Guide(Typewriter tst, out Text text, string firstText = "") => new Node("tutorialPelira")
    {
        new Image(Art.Bundled("tutorial", "Guide", "pelira")).Named("pelira").Scaled(GuideScale).At(PortraitPlace),
        new Image(Art.Kit("panel")).Named("chatbox").Sized(ChatSize).At(118, 0).Solid(),
        new Image(Art.Kit("pill"), Theme.Gold).Named("blackframe").Sized(210, 48).At(-150, 150)
            .With(plate => plate.Add(new Label("ItemName_megami_pel", Theme.Tag with { Size = 24, Color = Theme.Lacquer, Outline = 0 }))),
        new Text(firstText, Chat).Named("ChatText").Sized(ChatSize - new Vector2(70, 50)).At(118, -4).As(out text).With(tst),
    }.Sized(GuideSize);
}
