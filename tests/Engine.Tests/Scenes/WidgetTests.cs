/*
 * Drives widgets on a headless stage with simulated pointer, wheel and key input, and checks what
 * they call back, what they draw and what size they take. The fixture enters a new world before a
 * test, which then adds nodes to Stage, acts through Player and reads Heard or Drawn. Callbacks
 * and the nested components write to the same Heard list, so comparing it whole also checks order
 * and rules out extra events. The origin is the centre of the screen and y grows upwards.
 */
namespace Kelvoran.Engine.Tests.Scenes;

public sealed class WidgetTests : StageFixture
{
    private static readonly TextStyle Style = new(Font.Gothic, 40, Color.White) { LineHeight = 1, Align = Align.Start };

    [Fact]
    public void ClicksWithinOneFrameAllArriveUnlessTheButtonIsDisabledOrCovered()
    {
        var button = Stage.Add(new Pressable("Go", () => Heard.Add("go")) { new Node().Sized(20, 20).Solid() }.Sized(200, 100));
        // Three whole clicks are queued before the one step, so looking at the pointer's last
        // state alone would lose some of them.
        for (var i = 0; i < 3; i++)
        {
            Player.World.Input.Press(Vector2.Zero);
            Player.World.Input.Release(Vector2.Zero);
        }
        Host.Step();
        // The release is 400 to the right, well past the button's half width of 100, so this press
        // must not count as a click.
        Player.Drag(Vector2.Zero, new Vector2(400, 0));
        button.Interactable = false;
        Player.Tap(Vector2.Zero);
        button.Interactable = true;
        Stage.Add(new Node().Sized(Screen.Size).Solid());
        Player.Tap(Vector2.Zero);

        Assert.Equal(["go", "go", "go"], Heard);
    }

    [Fact]
    public void TogglesOfAGroupAreRadioButtonsAndASliderFollowsThePointerWithinItsEnds()
    {
        List<Toggle> group = [];
        var toggles = Enumerable.Range(0, 3).Select(i => Stage.Add(
            new Toggle($"Choice{i}", on => Heard.Add($"{i} {on}")) { Group = group }.Sized(100, 100).At(i * 200 - 200, 500))).ToList();
        var lone = Stage.Add(new Toggle("Lone", on => Heard.Add($"lone {on}")).Sized(100, 100).At(0, 300));
        List<float> slid = [];
        var slider = Stage.Add(new Slider("Volume", slid.Add) { Released = () => Heard.Add("let go") }.Sized(400, 50).At(0, -300));

        // Neither setting the value in code nor being switched off by another of the group calls
        // back, so nothing from toggle 0 is expected in Heard.
        toggles[0].IsOn = true;
        foreach (var tapped in new Node[] { toggles[1], toggles[1], lone, lone }) Player.Tap(tapped);
        // The slider spans x from -200 to 200, so the press at -100 gives (-100 + 200) / 400 =
        // 0.25, and the end at 900 is held to 1.
        Player.Drag(new Vector2(-100, -300), new Vector2(900, -300));

        Assert.Equal([false, true, false], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(["1 True", "lone True", "lone False", "let go"], Heard);
        Assert.Equal((0.25f, 1f), (slid[0], slid[^1]));
        Assert.Equal(slid.Order(), slid);
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void ADragIsDroppedOnWhatLiesUnderItAndIsNoClick()
    {
        Stage.Add(new Node("Zone") { new Witness(Heard) }.Sized(200, 200).At(0, 500));
        var card = Stage.Add(new Node("Card") { new Witness(Heard) }.Sized(100, 100));

        Player.Drag(card, to: "Zone");

        Assert.Equal(["Card begins", "Card dropped on Zone", "Card ends over Zone"], Heard);
    }

    [Fact]
    public void ThePointerEntersAndLeavesEachNodeOnceAndAClickGoesToTheNearestThatTakesIt()
    {
        Stage.Add(new Node("Panel")
        {
            new Node("Badge") { new Listener(Heard) }.Sized(100, 100).At(100, 100).Solid(),
            new Node("Label").Sized(100, 100).At(-100, -100).Solid(),
            new Listener(Heard),
        }.Sized(400, 400).Solid());

        // The second point is still on Badge, which spans 50 to 150 both ways, and adds no event.
        // The third is on Label, inside Panel, so Badge is left but Panel is not.
        foreach (var point in new[] { new Vector2(100, 100), new Vector2(110, 90), new Vector2(-100, -100) })
        {
            Player.World.Input.Move(point);
            Host.Step();
        }
        Player.Tap(new Vector2(-100, -100));

        // Something that comes under a resting pointer is noticed within a few frames.
        Stage.Add(new Node("Cover").Sized(50, 50).At(-100, -100).Solid());
        Host.Run(1);

        Assert.Equal(["Badge enters", "Panel enters", "Badge leaves", "Panel is clicked", "Panel leaves"], Heard);
    }

    [Fact]
    public void AScrollViewClipsWhatIsDrawnAndHitAndStopsAtItsEnds()
    {
        // Ten rows of 100 in a view of 300 let the offset reach 700, where Row9 lies under the
        // last tap. A 90 by 90 image turned by 30 degrees is about 123 high, so it sticks out of
        // its row and has slanted edges to clip.
        var rows = Enumerable.Range(0, 10)
            .Select(i => new Pressable($"Row{i}", () => Heard.Add($"{i}")) { new Image(Color.White).Sized(90, 90).Rotated(30) }.Sized(200, 100));
        var view = Stage.Add(new ScrollView(new Column { rows }).Sized(200, 300));
        Assert.Null(Player.Reach("Row3"));

        Player.Drag(new Vector2(0, -100), new Vector2(0, 100));
        Assert.Equal(200, view.Offset);
        Player.World.Input.Wheel(-100);
        Player.Tap(new Vector2(0, -100));

        Assert.Equal(["9"], Heard);
        Assert.All(Drawn(), quad => Assert.True(quad.Min.Y >= -150.01f && quad.Max.Y <= 150.01f));
    }

    /// <summary>
    /// The four edges bound all quads together; the last two numbers are the upper right corner of
    /// the quad drawn first. When sliced, a border of 10 puts that corner at -150 + 10 = -140. When
    /// squeezed, two borders of 10 share a width of 10, so each shrinks to 5 and no middle is left,
    /// which makes 4 quads.
    /// </summary>
    [Theory]
    [InlineData("sliced", 9, -150, -50, 150, 50, -140, -40)] // The corner keeps its size.
    [InlineData("squeezed", 4, -5, -5, 5, 5, 0, 0)] // A border larger than the image shrinks to fit it.
    [InlineData("from right", 1, 50, -50, 100, 50, 100, 50)]
    [InlineData("from bottom", 1, -100, -50, 100, 0, 100, 0)]
    [InlineData("clockwise", 2, 0, 0, 100, 50, 100, 50)] // A quarter, from the top.
    [InlineData("native", 1, -15, -15, 15, 15, 15, 15)]
    public void AnImageIsSlicedFilledAndSizedAsAsked(
        string kind, int quads, float left, float bottom, float right, float top, float firstRight, float firstTop)
    {
        var texture = new Texture("plate", 30, 30, new byte[30 * 30 * 4]);
        var framed = new Sprite("plate", texture, new Rect(0, 0, 30, 30), new Vector2(30), Border: new Vector4(10));
        var image = Stage.Add(kind switch
        {
            "sliced" => new Image(framed).Sized(300, 100),
            "squeezed" => new Image(framed).Sized(10, 10),
            "native" => new Image(new Sprite(texture)).Sized(300, 100),
            _ => new Image(new Sprite(texture)).Sized(200, 100),
        });
        (image.FillAmount, image.FillMode) = kind switch
        {
            "from right" => (0.25f, FillMode.FromRight),
            "from bottom" => (0.5f, FillMode.FromBottom),
            "clockwise" => (0.25f, FillMode.Clockwise),
            _ => (1, FillMode.FromLeft),
        };
        if (kind == "native") image.SetNativeSize();

        var drawn = Drawn();
        Assert.Equal(quads, drawn.Length);
        AssertNear(new Vector2(left, bottom), drawn.Select(quad => quad.Min).Aggregate(Vector2.Min));
        AssertNear(new Vector2(right, top), drawn.Select(quad => quad.Max).Aggregate(Vector2.Max));
        AssertNear(new Vector2(firstRight, firstTop), drawn[0].Max);
    }

    [Fact]
    public void RowsAndGridsSkipHiddenChildren()
    {
        // The visible children and one gap make 100 + 10 + 50 = 160. The row starts at -80, so its
        // last child starts at 30 and has its centre at 55. Hidden children still count in the
        // index.
        var row = Stage.Add(new Row(10) { new Node().Sized(100, 20), new Node().Sized(500, 500).Hidden(), new Node().Sized(50, 40) });
        // The three visible children fill the top row and then the left cell of the second,
        // centred on (-50, -25).
        var grid = Stage.Add(new Grid(2, new Vector2(100, 50)) { new Node().Hidden(), new Node(), new Node(), new Node() });

        AssertNear(new Vector2(160, 40), row.Size);
        AssertNear(new Vector2(55, 0), row[2].WorldPosition);
        AssertNear(new Vector2(-50, -25), grid[3].WorldPosition);
    }

    /// <summary>
    /// Four full-width characters of 40 take 160 of the 165, so a fifth needs a new line. The box
    /// is given no height, so the one read back comes from its lines of 40.
    /// </summary>
    [Theory]
    [InlineData("間合間合", 1)]
    [InlineData("間合間合間", 2)]
    [InlineData("間合間合。間合間", 3)] // The stop takes the character before it down to its line.
    [InlineData("go on go", 2)]
    [InlineData("間\n合", 2)]
    public void TextBreaksWhereEachLanguageAllows(string words, int lines) =>
        Assert.Equal(lines * 40, new Text(words, Style).Sized(165, 0).Size.Y);

    [Fact]
    public void ATextNeverLeavesItsBox()
    {
        Stage.Add(new Text(new string('間', 300) + "😀", Style with { Wraps = false }).Sized(300, 50));
        Stage.Add(new Text(new string('合', 900), Style).Sized(300, 50));

        // The check below would pass on an empty list. The box itself ends at 150 and -25.
        Assert.NotEmpty(Drawn());
        Assert.All(Drawn(), quad => Assert.True(quad.Max.X < 156 && quad.Min.Y > -32));
    }

    [Fact]
    public void AnInputFieldEditsWholeCharactersUpToItsLimit()
    {
        var field = Stage.Add(new InputField("Name", Style) { CharacterLimit = 5 }.Sized(400, 80));
        Player.Type("lost");
        Player.Tap(field);
        Player.Type("ペ😀\nリラ");
        // The line break was dropped, so two steps left put the caret just after the emoji, which
        // Backspace removes whole. Three characters remain, and the limit of 5 leaves room for
        // "ab" alone.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace }) Player.World.Input.Strike(key);
        Player.Type("abcdef");

        Assert.Equal("ペabリラ", field.Value);
    }

    [Fact]
    public void AFieldForNamesRefusesWhatItsFaceCannotDraw()
    {
        var field = Stage.Add(new InputField("Name", Style) { DrawableOnly = true }.Sized(400, 80));
        Player.Tap(field);
        Player.Type("Tess🌸ペリラ😀é");

        Assert.Equal("Tessペリラé", field.Value);
    }

    private sealed class Listener(List<string> heard) : Component, IHoverHandler, IClickHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Node.Name} enters");
        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{Node.Name} leaves");
        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Node.Name} is clicked");
    }

    private sealed class Witness(List<string> heard) : Component, IDragHandler, IDropHandler, IClickHandler
    {
        public void OnBeginDrag(PointerEvent pointer)
        {
            heard.Add($"{Node.Name} begins");
            // The node follows the pointer, so if it still blocked raycasts it would be hit itself
            // and hide the drop target beneath it.
            Node.BlocksRaycasts = false;
        }

        public void OnDrag(PointerEvent pointer) => Node.WorldPosition = pointer.Position;
        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{Node.Name} ends over {pointer.Hit?.Name}");
        public void OnDrop(PointerEvent pointer) => heard.Add($"{pointer.Dragged?.Name} dropped on {Node.Name}");
        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }
}
