/*
 * Builds the node trees for the battle counters and hands their moving parts to the controllers
 * that change them later. Side makes one player's Aura, Life and Flare plates through Counter,
 * plus the Vigor and Shrink marks, and gives them to a PlayerTokenController. Field makes the
 * distance line, the pawns and the Dust heap for a FieldTokenController. Each controller is filled
 * first and then added to the tree beside the nodes it holds, so the picture on screen and the
 * controller's references are the same objects. Starting values set here have to agree with the
 * controllers' own starting state.
 */
namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Each side's counters, and the distance and the Dust between them.</summary>
public static class CountersLayout
{
    private const int PetalsInALine = 5;
    /// <summary>
    /// ChangeDust lights the first crystals up to the Dust count, so with more than 12 Dust the
    /// heap stays full and only the number goes on rising.
    /// </summary>
    private const int DustCrystals = 12;

    private static readonly Vector2 PlateSize = new(336, 136);
    /// <summary>
    /// The negative height sends later lines of crystals downwards, as y grows upwards here.
    /// </summary>
    private static readonly Vector2 PetalStep = new(40, -42);
    private static readonly Vector2 PetalsPlace = new(52, -16);

    /// <summary>"PlayerToken" or "EnemyToken", with a <see cref="PlayerTokenController"/>.</summary>
    public static Node Side(bool isEnemy)
    {
        var (places, side) = (Board.Side(isEnemy), isEnemy ? "Enemy" : "Player");
        var vigorNum = new Image(Art.Common("Vigor", "vigor_num0")).Named("VigorNum");
        // Starts at the rest scale and with the picture for 0, which matches a new controller's
        // curVigor, so a first SetVigor(0) has nothing to animate.
        var vigor = new Node($"{side}Vigor") { vigorNum }.Sized(64, 64).Scaled(PlayerTokenController.VigorRestScale).At(places.Vigor);
        // Flare has ten sockets whatever its maximum: a count of 12 lights all ten crystals while
        // the number reads 12. The Shrink pill sits beyond the Vigor label, above it for the enemy
        // and below it for the player.
        var controller = new PlayerTokenController
        {
            Aura = Counter(side, "Aura", Theme.Aura, places.Aura, BattleConfig.MaxAura, BattleConfig.DefaultAura, flashScale: 2),
            Life = Counter(side, "Life", Theme.Life, places.Life, BattleConfig.MaxLife, BattleConfig.DefaultLife, flashScale: 1),
            Flare = Counter(side, "Flare", Theme.Flare, places.Flare, sockets: 10, BattleConfig.DefaultFlare, flashScale: 1),
            VigorParent = vigor,
            VigorNum = vigorNum,
            Shrink = new Image(Art.Kit("pill"), Theme.Vermilion) { new Label("ShrinkMarker", Theme.Tag) }
                .Named("Shrink").Sized(116, 60).At(places.Vigor + new Vector2(0, isEnemy ? 178 : -168)).Hidden(),
        };
        return new Node($"{side}Token")
        {
            controller.Aura.Node, controller.Life.Node, controller.Flare.Node,
            new Label("CounterVigor", Theme.Tag).At(places.Vigor + new Vector2(0, isEnemy ? 102 : -98)),
            controller.Shrink,
            vigor,
            controller,
        };
    }

    /// <summary>"FieldToken", with the <see cref="FieldTokenController"/>. A small Dazozu stands at each end of the distance.</summary>
    public static Node Field(string playerDazozu, string enemyDazozu)
    {
        // The position in this list is the slot number. The controller switches crystals by child
        // index, so the crystals must be added in this order, one for each slot.
        var slots = Enumerable.Range(0, Board.DistanceSlots).Select(slot => Board.DistanceSlot(slot)).ToList();
        // ShowDust returns early when the count equals CurDust, which starts at 0. The text "0"
        // and the hidden crystals must therefore already show an empty heap.
        var controller = new FieldTokenController
        {
            DistanceToken = new Node("DistanceToken")
            {
                slots.Select((place, slot) => Lying("distance").Named($"distance_petal{slot + 1}").At(place)),
            },
            DistanceNum = new Text(BattleConfig.DefaultDistance.ToString(), Theme.Number),
            DustNumText = new Text("0", Theme.Number),
            DustRing = new Node("DustRing").Scaled(FieldTokenController.DustRestScale),
            DustHeap = new Node("DustHeap") { Enumerable.Range(0, DustCrystals).Select(DustCrystal) },
            PlayerPawn = Pawn("PlayerPawn", playerDazozu),
            EnemyPawn = Pawn("EnemyPawn", enemyDazozu),
        };
        // Dividing by the rest scale cancels the ring's own 0.35, so the medal rests at 1.2 like
        // the Distance one. At the busy scale of 0.5 it swells to about 1.71.
        controller.DustRing.Add(Medal("dust", controller.DustNumText).Scaled(1.2f / FieldTokenController.DustRestScale));
        return new Node("FieldToken")
        {
            new Image(Art.Kit("well")).Named("DistanceTrack").Sized(92, 480).Faded(0.8f).At(Board.DistanceSlot(4.5f)),
            slots.Select(place => Lying("socket").At(place)),
            controller.DistanceToken,
            controller.EnemyPawn,
            controller.PlayerPawn,
            FieldCounter("Distance", Board.DistanceCounter, Medal("distance", controller.DistanceNum).Scaled(1.2f)),
            FieldCounter("Dust", Board.DustCounter, new Node { controller.DustHeap, controller.DustRing }),
            controller,
        };
    }

    private static TokenRow Counter(string side, string kind, Color color, Vector2 place, int sockets, int count, float flashScale)
    {
        var token = kind.ToLowerInvariant();
        // Sockets and crystals share these places, so that each crystal covers its own socket.
        var places = Enumerable.Range(0, sockets).Select(i => PetalPlace(i, sockets)).ToList();
        var scale = sockets > PetalsInALine ? 0.66f : 0.86f;
        var number = new Text("", Theme.Number);
        var petals = new Node($"{kind}Parent")
        {
            places.Select((at, i) => new Image(Art.Common("Tokens", token)).Named($"{token}_petal{i + 1}").Scaled(scale).At(at)),
        };
        var row = new TokenRow(petals, number, flashScale);
        // The sockets belong to the plate and not to the petals node, so they keep still and stay
        // visible while TokenRow scales that node or switches crystals off. Adding the row makes
        // this plate its Node, which Side then places in the tree.
        var plate = new Image(Art.Kit("plate"))
        {
            places.Select(at => new Image(Art.Common("Tokens", "socket")).Scaled(scale).At(PetalsPlace + at)),
            Medal(token, number).At(-110, 0),
            petals.At(PetalsPlace),
            new Text(Caption.Inline(Caption.Get($"Counter{kind}")), Theme.Tag with { Size = 24, Color = color }).Sized(200, 30).At(52, 44),
            row,
        };
        plate.Named(side + kind + "Counter").Sized(PlateSize).At(place);
        // Fills in the empty number and switches off the crystals above the count, which needs the
        // petals to exist already.
        row.Show(count);
        return row;
    }

    /// <summary>
    /// Centres the grid on (0, 0). With ten crystals, index 0 gives (-2, -0.5) steps, or (-80, 21),
    /// and index 9 gives (80, -21). The line count is a whole-number division, so a count that is
    /// not a multiple of five is centred as if its last, partial line were absent.
    /// </summary>
    private static Vector2 PetalPlace(int index, int count) =>
        PetalStep * new Vector2(index % PetalsInALine - (PetalsInALine - 1) / 2f, index / PetalsInALine - (count / PetalsInALine - 1) / 2f);

    private static Image Medal(string token, Text number) => new(Art.Common("Tokens", $"icon_{token}")) { number.Sized(72, 64) };

    private static Node FieldCounter(string kind, Vector2 place, Node face) =>
        new Node($"{kind}Counter") { face, new Label($"Counter{kind}", Theme.Tag).At(0, -90) }.Sized(150, 150).At(place);

    private static Image Lying(string token) => new Image(Art.Common("Tokens", token)).Rotated(90);

    // They gather in an arc over the medal, from the top outwards.
    private static Node DustCrystal(int index)
    {
        // Even indexes go to one side and odd ones to the other: 10, -10, 30, -30 and so on to 110
        // and -110 for the twelfth. Angles are measured from straight up, hence sine for x and
        // cosine for y below.
        var degrees = (index / 2 * 20 + 10) * (index % 2 == 0 ? 1 : -1);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Image(Art.Common("Tokens", "dust")).Scaled(0.6f).Rotated(-degrees).At(sin * 74, cos * 74).Hidden();
    }

    /// <summary>
    /// An empty name gives a pawn without a picture instead of a load. It gets no place here
    /// because FieldTokenController.MovePawns sets it, first from Awake.
    /// </summary>
    private static Image Pawn(string name, string dazozu) =>
        new Image(dazozu.Length == 0 ? null : FileManager.LoadChibiMegami(dazozu)).Named(name).Sized(102, 116);
}
