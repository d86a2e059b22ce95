/*
 * Checks how quads are batched, how mipmaps are made and chosen, and which pixels reach the
 * screen. The batching and level tests need no drawing and use the list, batcher and textures that
 * xUnit makes anew with the class for each test. The drawing tests share one offscreen device,
 * which works because xUnit runs the tests of one class one after another. Tests of a drawing
 * shortcut put a second Renderer on that device, compose the same frame into two lists, draw it
 * with the shortcut and then plainly, and compare the pixels read after each. There Prepare comes
 * before Draw, and the pixels must be read before the other renderer draws.
 */
using Kelvoran.Desktop.Rendering;
using Kelvoran.Desktop.Startup;

namespace Kelvoran.Desktop.Tests;

/// <param name="shared">One renderer for the whole class: a process cannot make a second after the first.</param>
public sealed class RenderingTests(RenderingTests.SharedOffscreen shared) : IClassFixture<RenderingTests.SharedOffscreen>
{
    private readonly Texture[] textures = [.. Enumerable.Range(0, 4).Select(i => new Texture($"{i}", 1, 1, new byte[4]))];
    private readonly QuadBatcher batcher = new();
    private readonly DrawList list = new();

    /// <summary>
    /// Arrange may reorder quads to join those of one texture, but two that overlap must keep their
    /// order or the wrong one ends on top. Random frames are checked pair by pair.
    /// </summary>
    [Fact]
    public void BatchingNeverSwapsQuadsThatOverlap()
    {
        // The fixed seed makes a failing frame come back on the next run.
        var random = new Random(1);
        for (var frame = 0; frame < 20; frame++)
        {
            // The largest side grows from 19 units in the first frame to 589 in the last, so
            // overlaps go from rare to dense.
            list.Clear();
            for (var i = 0; i < 300; i++)
                Add(random.Next(4), random.Next(-600, 600), random.Next(-1000, 1000), random.Next(2, 20 + frame * 30));

            // The answer is indexed like the list: places[i] is the position at which quad i is
            // drawn.
            var quads = list.Quads.ToArray();
            var places = batcher.Arrange(quads).ToArray();

            // Sorted, the places must be exactly 0 to 299: no quad is lost and no two share a
            // position.
            Assert.Equal(Enumerable.Range(0, quads.Length), places.Order());
            // Batches are spread out to one texture for each position: two quads of A and then one
            // of B give A, A, B.
            var drawnWith = batcher.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Texture, batch.Count)).ToList();
            for (var i = 0; i < quads.Length; i++)
            {
                // A quad moved into a batch of another texture would show the wrong picture.
                Assert.Same(quads[i].Texture, drawnWith[places[i]]);
                for (var below = 0; below < i; below++)
                    Assert.False(places[below] > places[i] && Box(quads[i]).Overlaps(Box(quads[below])), $"frame {frame}");
            }
        }

        // A quad's bounds come from its corners as they are in the list, so the test judges
        // overlap without the batcher's help.
        static Rect Box(Quad quad) => Rect.Between(quad.Min, quad.Max);
    }

    /// <summary>
    /// Reordering should cut the calls to one for each texture where overlaps allow it, and a batch
    /// that grows too long must be split.
    /// </summary>
    [Fact]
    public void AListOfLabelledPlatesTakesTwoCallsAndNoCallOutgrowsItsIndices()
    {
        // Plates are 120 units high and 200 apart, so they leave each other free: the first spans
        // -800 to -680 and the next starts at -600. Each label lies inside its own plate, so the
        // plates can go first and the labels after, in two batches.
        for (var row = 0; row < 8; row++)
        {
            Add(0, 0, row * 200 - 800, 120);
            Add(1, 20, row * 200 - 780, 60);
        }
        batcher.Arrange(list.Quads);
        Assert.Equal(2, batcher.Batches.Length);

        // The list is not cleared, so these quads join the eight labels of the same texture.
        for (var i = 0; i < QuadBatcher.LargestBatch; i++)
            Add(1, 0, 0, 10);
        batcher.Arrange(list.Quads);
        // Eight plates come first; the LargestBatch + 8 quads of the other texture are then cut
        // into one full batch and a rest of eight.
        Assert.Equal([8, QuadBatcher.LargestBatch, 8], batcher.Batches.ToArray().Select(batch => batch.Count));
    }

    [Fact]
    public void AnExpectedPictureIsOnTheDeviceBeforeItsFirstShowing()
    {
        var offscreen = shared.Renderer;
        var (picture, encoded) = Plain(SkiaSharp.SKEncodedImageFormat.Png);

        // Expected names pictures to be sent ahead, though no quad in the list shows this one yet.
        offscreen.List.Expected = [picture];
        Assert.False(offscreen.Renderer.HasExpected(offscreen.List));
        // Loading takes several frames, so drawing and waiting alternate. The limit of 500 frames,
        // at 2 ms or more each, turns a picture that never comes into a failure instead of a hang.
        for (var frame = 0; !offscreen.Renderer.HasExpected(offscreen.List); frame++)
        {
            Assert.True(frame < 500, "the expected picture never arrived");
            offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
            Thread.Sleep(2);
        }

        // Its first frame is whole, where a picture that nobody expected is left out of the first. Only that frame shows it
        // for the first time.
        offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
        // The picture is on the device but in no quad, and being sent ahead does not count as
        // being shown.
        Assert.Equal(0, offscreen.Renderer.FirstShowings);
        // The quad stays in the list for the draws that follow, so the second of them shows the
        // same picture again and counts no first showing.
        offscreen.List.Add(new Sprite(picture), new Rect(-10, -10, 20, 20), Matrix3x2.Identity, uint.MaxValue);
        Assert.True(offscreen.Renderer.Draw(offscreen.List, offscreen.Box));
        Assert.Equal(1, offscreen.Renderer.FirstShowings);
        Assert.True(offscreen.Renderer.Draw(offscreen.List, offscreen.Box));
        Assert.Equal(0, offscreen.Renderer.FirstShowings);
        // The bytes are the same as before but the Texture is another, so nothing already on the
        // device serves it. Draw returns false because its quad is left out.
        var stranger = new Texture("stranger", 64, 64, () => encoded);
        offscreen.List.Add(new Sprite(stranger), new Rect(-10, -10, 20, 20), Matrix3x2.Identity, uint.MaxValue);
        Assert.False(offscreen.Renderer.Draw(offscreen.List, offscreen.Box));
    }

    /// <summary>
    /// Disposing a texture only hands it to the device to be let go later. Offscreen frames have to
    /// bring that about too, or memory would grow with each texture disposed.
    /// </summary>
    [Fact]
    public void TexturesDisposedOffscreenLeaveTheDeviceAsTheyWouldAWindow()
    {
        var offscreen = shared.Renderer;
        // Finishing first keeps what earlier tests left pending from being counted in the starting
        // figure.
        offscreen.Finish();
        var before = NativeAllocator.Usage().InUse;
        for (var i = 0; i < 10; i++)
        {
            // The using disposes each texture at the end of its turn, so all ten are disposed
            // before the first Finish below.
            using var texture = new Microsoft.Xna.Framework.Graphics.Texture2D(offscreen.Device, 1024, 1024);
            texture.SetData(new byte[1024 * 1024 * 4]);
        }

        // The device lets go of them at the end of the second frame after.
        offscreen.Finish();
        offscreen.Finish();
        var kept = NativeAllocator.Usage().InUse - before;
        // Ten textures of 4 MB make 40 MB; staying under 8 MB means that fewer than two of them
        // can remain.
        Assert.True(kept < 8 << 20, $"{kept >> 20} MB of disposed textures are still kept");
    }

    [Fact]
    public void MipmapsAverageEachChannelDownToOnePixelAtAnySize()
    {
        // Four pixels of four channels. Red adds up to 765 and gives 191, green 100 gives 25, blue
        // 8 gives 2 and alpha 765 gives 191. The clear pixel counts in full, as colours are not
        // weighted by alpha.
        byte[] pixels = [255, 0, 8, 255, 255, 0, 0, 255, 255, 100, 0, 255, 0, 0, 0, 0];
        var square = Mipmaps.Chain(new PixelBuffer(2, 2, pixels));
        Assert.Equal([191, 25, 2, 191], square[1].Bytes.ToArray());
        var tall = Mipmaps.Chain(new PixelBuffer(5, 11));
        // Each side halves, rounded down but never below one: 5 × 11, 2 × 5, 1 × 2, 1 × 1. A side
        // that reached zero would give an empty level.
        Assert.Equal([5 * 11, 2 * 5, 1 * 2, 1], tall.Select(level => level.Length / 4));
        // Starting from level 2 leaves out the two finest, so the first one returned is 1 × 2.
        var coarse = Mipmaps.Chain(new PixelBuffer(5, 11), from: 2);
        Assert.Equal([(1, 2), (1, 1)], coarse.Select(level => (level.Width, level.Height)));
        foreach (var level in square.Concat(tall).Concat(coarse))
            level.Dispose();
    }

    /// <summary>
    /// The rows fix where the choice turns: level 1 serves a little before two texels fall on a
    /// pixel, between 1.7 and 1.85, and four texels call for level 2. The answer stops at
    /// Mipmaps.MostSkipped however small the quad is.
    /// </summary>
    [Theory]
    // Texels to a pixel in each direction, and the finest level that the quad needs.
    [InlineData(1f, 1f, 0)]
    [InlineData(1.7f, 1.7f, 0)]
    [InlineData(1.85f, 1.85f, 1)]
    [InlineData(2f, 2f, 1)]
    [InlineData(4f, 4f, 2)]
    [InlineData(16f, 16f, Mipmaps.MostSkipped)]
    // Squeezed one way: the device goes by the more squeezed direction.
    [InlineData(1f, 4f, 2)]
    // Stretched, as the middle of a sliced panel or a glow is: any level looks the same.
    [InlineData(0.1f, 0.5f, Mipmaps.MostSkipped)]
    public void AQuadNeedsTheLevelsFinerThanAPixelOnlyWhereItIsDrawnLargeEnough(float across, float down, int finest)
    {
        // A scale other than one shows that the quad is measured in pixels and not in units.
        const float PixelsPerUnit = 0.5f;
        var picture = new Texture("picture", 256, 256, () => []);
        // The size is worked back from the ratio: 256 texels at 4 to a pixel cover 64 pixels,
        // which are 128 units at half a pixel each.
        list.Add(picture, new Rect(0, 0, 256 / across / PixelsPerUnit, 256 / down / PixelsPerUnit), new Rect(0, 0, 1, 1),
            Matrix3x2.Identity, uint.MaxValue);

        Assert.Equal(finest, Mipmaps.Finest(list.Quads[0], PixelsPerUnit));
    }

    /// <summary>
    /// The copy on the device is made only as fine as the drawn size needs. Growing must bring a
    /// finer copy without a frame in which the picture is missing.
    /// </summary>
    [Fact]
    public void APictureDrawnSmallIsKeptSmallAndSharpensWhenDrawnLarger()
    {
        var offscreen = shared.Renderer;
        var (picture, _) = Plain(SkiaSharp.SKEncodedImageFormat.Webp);
        // A pixel of this screen is twenty units.
        var units = 1 / offscreen.Box.PixelsPerUnit;

        // 64 texels over 8 pixels are 8 to a pixel, and 8 pixels are 160 units here. CopyOf gives
        // null until the first copy has arrived.
        DrawUntil(64 / 8 * units, copy => copy is not null);
        Assert.Equal(64 >> Mipmaps.MostSkipped, offscreen.Renderer.CopyOf(picture)!.Width);

        // While the finer copy is made, the coarse one goes on being drawn.
        Assert.True(Draw(64 * units));
        // This one draw asks for all 64 pixels of width, yet the copy is still the coarse one, so
        // the finer copy did not hold the frame up.
        Assert.Equal(64 >> Mipmaps.MostSkipped, offscreen.Renderer.CopyOf(picture)!.Width);
        DrawUntil(64 * units, copy => copy!.Width == 64);

        // Drawing comes first in the condition because it is what asks for a copy of the given
        // size; the frame must also be whole before the copy is judged.
        void DrawUntil(float size, Func<Microsoft.Xna.Framework.Graphics.Texture2D?, bool> done)
        {
            for (var frame = 0; !(Draw(size) && done(offscreen.Renderer.CopyOf(picture))); frame++)
            {
                Assert.True(frame < 500, "the picture never arrived");
                Thread.Sleep(2);
            }
        }

        // The quad is centred on the origin, so the picture stays in the middle of the screen at
        // each size.
        bool Draw(float size)
        {
            offscreen.List.Clear();
            offscreen.List.Add(new Sprite(picture), new Rect(-size / 2, -size / 2, size, size), Matrix3x2.Identity, uint.MaxValue);
            return offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
        }
    }

    /// <summary>
    /// Quads that stay as they were are copied from a kept layer instead of drawn again. Six frames
    /// compare that with plain drawing: one moving quad throughout, an exact repeat in frame 4, and
    /// a changed picture in frame 5.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StillLayersShowWhatDrawingAgainWouldAndAFrameLikeTheLastIsNotDrawnAgain(bool withTop)
    {
        var offscreen = shared.Renderer;
        using var keeping = new Renderer(offscreen.Device, keepStillLayer: true);
        // Each renderer sends pictures in memory to the device itself, and marks them sent: each has its own.
        var (kept, plain) = (Pictures(4), Pictures(4));
        var (keptList, plainList) = (new DrawList(), new DrawList());

        for (var frame = 0; frame < 6; frame++)
        {
            var moved = frame is not 4;
            if (frame == 5)
            {
                // A picture under the moving quad is drawn into, as text pages are.
                foreach (var picture in (Texture[])[kept[1], plain[1]])
                {
                    // The fill covers alpha as well as colour. ChangedRows then names the rows to
                    // send again, here the whole height; without it the device's copy would be out
                    // of date.
                    picture.Pixels!.Bytes.Fill(90);
                    picture.ChangedRows = (0, picture.Height);
                }
            }
            // Frame 4 composes step 3 again and so equals the frame before it; the others use
            // their own number.
            var step = moved ? frame : frame - 1;
            Compose(keptList, kept, step, withTop);
            Compose(plainList, plain, step, withTop);

            // Prepare tells whether the frame differs from the last. Draw must still give the
            // whole picture when it does not, since the test reads the pixels either way.
            Assert.Equal(moved, keeping.Prepare(keptList, offscreen.Box));
            Assert.True(keeping.Draw());
            var copied = offscreen.Pixels();
            Assert.True(offscreen.Renderer.Draw(plainList, offscreen.Box));
            // The bottom gives the very pixels; a run above it, blended as a whole, may round a level the other way.
            var drawn = offscreen.Pixels();
            var worst = LevelsApart(drawn, copied);
            Assert.True(worst <= (withTop || frame == 5 ? 1 : 0), $"frame {frame}: {worst} levels apart");
            // Once the turned picture is drawn into, the one above it is kept on its own.
            var still = frame switch { 0 => 0, 4 => 4, 5 => 2, _ => 3 } + (withTop && frame > 0 ? 1 : 0);
            // Nothing is still in the first frame. After that the three lower pictures are, then
            // all four when nothing moves, and in frame 5 only the two that were not drawn into.
            // The top adds one from frame 1 on, so frame 4 reaches five.
            Assert.True(still == keeping.StillQuads, $"frame {frame}: {keeping.StillQuads} still");
        }
        offscreen.Finish();

        // Three pictures, the middle one half transparent, under a fourth that moves across them, and perhaps one more over all.

        static void Compose(DrawList list, Texture[] pictures, int step, bool withTop)
        {
            // Quads are listed from the bottom up. The moving one goes 90 and 130 units a step,
            // 4.5 and 6.5 pixels, so it also lands between whole pixels.
            list.Clear();
            list.Add(new Sprite(pictures[0]), new Rect(-540, -960, 1080, 1920), Matrix3x2.Identity, uint.MaxValue);
            list.Add(new Sprite(pictures[1]), new Rect(-400, -300, 700, 900), Matrix3x2.CreateRotation(0.3f), uint.MaxValue);
            list.Add(new Sprite(pictures[2]), new Rect(-100, -800, 500, 500), Matrix3x2.Identity, 0x80808080);
            list.Add(new Sprite(pictures[3]), new Rect(step * 90 - 500, step * 130 - 700, 300, 400), Matrix3x2.Identity, uint.MaxValue);
            if (withTop)
                list.Add(new Sprite(pictures[2]), new Rect(-300, -500, 600, 900), Matrix3x2.Identity, 0xB0B0B0B0);
        }
    }

    [Fact]
    public void AStillRunBetweenMovingQuadsIsCopiedFromAPictureOfItsOwnOnceItHasSettledUntilItChanges()
    {
        var offscreen = shared.Renderer;
        using var keeping = new Renderer(offscreen.Device, keepStillLayer: true);
        var (kept, plain) = (Pictures(3), Pictures(3));
        var (keptList, plainList) = (new DrawList(), new DrawList());
        // The backdrop and the top stay from the second frame on; the pair between the moving two from its third frame
        // unchanged, also where a quad comes in before it, until it is tinted anew; then with that quad, settled too.
        (uint Tint, bool Extra, int Still, int Drawn)[] frames =
        [
            (uint.MaxValue, false, 0, 0), (uint.MaxValue, false, 2, 2), (uint.MaxValue, false, 4, 2), (uint.MaxValue, true, 4, 0),
            (0xC0C0C0C0, true, 2, 0), (0xC0C0C0C0, true, 2, 0), (0xC0C0C0C0, true, 5, 3),
        ];
        for (var frame = 0; frame < frames.Length; frame++)
        {
            // Backdrop and top make 2 still quads, and the pair makes 4. The new tint drops the
            // count to 2 until the pair settles again, when the extra quad joins it: 2 + 3 = 5,
            // with those 3 drawn into a layer in that frame.
            var (tint, extra, still, drawnAnew) = frames[frame];
            Compose(keptList, kept, frame, tint, extra);
            Compose(plainList, plain, frame, tint, extra);
            keeping.Prepare(keptList, offscreen.Box);
            Assert.True(keeping.Draw());
            var copied = offscreen.Pixels();
            Assert.True(offscreen.Renderer.Draw(plainList, offscreen.Box));
            var drawn = offscreen.Pixels();
            var worst = LevelsApart(drawn, copied);
            // One level is allowed because a run blended first and then laid over the rest may
            // round differently from quads blended one by one.
            Assert.True(worst <= 1, $"frame {frame}: {worst} levels apart");
            Assert.True((still, drawnAnew) == (keeping.StillQuads, keeping.StillQuadsDrawn),
                $"frame {frame}: {keeping.StillQuads} still, {keeping.StillQuadsDrawn} drawn into still layers");
        }
        offscreen.Finish();

        static void Compose(DrawList list, Texture[] pictures, int step, uint tint, bool extra)
        {
            list.Clear();
            list.Add(new Sprite(pictures[0]), new Rect(-540, -960, 1080, 1920), Matrix3x2.Identity, uint.MaxValue);
            list.Add(new Sprite(pictures[2]), new Rect(step * 70 - 400, -600, 300, 500), Matrix3x2.Identity, uint.MaxValue);
            // The extra quad goes in before the pair and shifts its places in the list, so the
            // pair has to be recognised by what it is and not by its index.
            if (extra)
                list.Add(new Sprite(pictures[0]), new Rect(300, 600, 100, 100), Matrix3x2.Identity, uint.MaxValue);
            // These two overlap and their picture is half transparent, so a layer that changed
            // their order or blending would show.
            list.Add(new Sprite(pictures[1]), new Rect(-540, -900, 1080, 700), Matrix3x2.Identity, tint);
            list.Add(new Sprite(pictures[1]), new Rect(-540, -900, 1080, 500), Matrix3x2.Identity, tint);
            list.Add(new Sprite(pictures[2]), new Rect(200, step * 90 - 700, 200, 300), Matrix3x2.CreateRotation(0.2f), 0xE0E0E0E0);
            list.Add(new Sprite(pictures[2]), new Rect(-300, 300, 500, 400), Matrix3x2.Identity, 0xB0B0B0B0);
        }
    }

    /// <summary>
    /// A moving quad is copied from ready pictures of it at quarter-pixel positions. The plain
    /// renderer draws it at the rounded position, so the two can be compared.
    /// </summary>
    [Fact]
    public void AQuadThatMovesIsCopiedFromPicturesOfItAsDrawingItAtTheNearestQuarterPixelWould()
    {
        var offscreen = shared.Renderer;
        using var copying = new Renderer(offscreen.Device, copyMoving: true);
        var (copied, drawn) = (Patterned(), Patterned());
        var (copiedList, drawnList) = (new DrawList(), new DrawList());
        // A quarter of a pixel is five units here; it is copied once it has moved, and drawn where it rests or turns.
        (float X, float Y, float Turn, float DrawnX, bool Copied)[] frames =
        [
            (-300, -200, 0, -300, false), (-295, -200, 0, -295, true), (-290, -190, 0, -290, true), (-290, -190, 0, -290, false),
            (-280, -190, 0, -280, true), (-281.5f, -190, 0, -280, true), (-283, -190, 0, -285, true), (-270, -190, 0.1f, -270, false),
        ];
        // Positions round to multiples of five units: -281.5 goes to -280 and -283 to -285. A
        // repeated position counts as rest, and a turned quad is not copied.
        foreach (var (x, y, turn, drawnX, isCopied) in frames)
        {
            Compose(copiedList, copied, x, y, turn);
            Compose(drawnList, drawn, drawnX, y, turn);
            copying.Prepare(copiedList, offscreen.Box);
            // The picture comes from a file and may not be there yet, in which case Draw returns
            // false. Each new try prepares the same list again, so that a frame lacking the
            // picture is never compared.
            while (!copying.Draw())
            {
                Thread.Sleep(5);
                copying.Prepare(copiedList, offscreen.Box);
            }
            var shown = offscreen.Pixels();
            while (!offscreen.Renderer.Draw(drawnList, offscreen.Box))
                Thread.Sleep(5);
            var expected = offscreen.Pixels();
            var worst = LevelsApart(shown, expected);
            Assert.True(worst <= 1, $"at {x}: {worst} levels apart");
            // The comparison with zero binds first: the expected flag is set against whether
            // anything was copied.
            Assert.True(isCopied == copying.MovingQuadsCopied > 0, $"at {x}: {copying.MovingQuadsCopied} copied");
        }
        offscreen.Finish();

        static void Compose(DrawList list, Texture picture, float x, float y, float turn)
        {
            list.Clear();
            list.Add(new Sprite(Texture.White), new Rect(-540, -960, 1080, 1920), Matrix3x2.Identity, 0xFF203040);
            list.Add(new Sprite(picture), new Rect(x, y, 600, 700), Matrix3x2.CreateRotation(turn), 0xE0D0C0E0);
        }
    }

    [Fact]
    public void AFrameIsNotDrawnAgainWhileWhatMovesInItStaysAtTheNearestQuarterPixel()
    {
        var offscreen = shared.Renderer;
        using var window = new Renderer(offscreen.Device, keepStillLayer: true, redrawChangesOnly: true, copyMoving: true);
        var (copied, drawn) = (Patterned(), Patterned());
        var (copiedList, drawnList) = (new DrawList(), new DrawList());
        // Two quads alike move together, a quarter of a pixel being five units; one at rest is drawn where it is. Then they
        // sway for long enough that their pictures are copied only where they show anything.
        (float X, float DrawnX, bool Differs, int Copied)[] frames =
        [
            (-300, -300, true, 0), (-295, -295, true, 2), (-290, -290, true, 2), (-289, -290, false, 2), (-291.5f, -290, false, 2),
            (-286, -285, true, 2), (-286, -286, true, 0), (-286, -286, false, 0),
            .. Enumerable.Range(0, 70).Select(frame => frame % 2 == 0 ? (-300f, -300f, true, 2) : (-295f, -295f, true, 2)),
        ];
        // From -290 the moves to -289 and -291.5 round to -290 again, so the frame does not
        // differ. -286 rounds to -285 at first; once it rests there it is drawn at -286 itself,
        // which is one more change, and only then is the frame still.
        foreach (var (x, drawnX, differs, isCopied) in frames)
        {
            Compose(copiedList, copied, x);
            Compose(drawnList, drawn, drawnX);
            Assert.True(differs == window.Prepare(copiedList, offscreen.Box), $"at {x}");
            // The count is read after the first Prepare, before the retries below can prepare the
            // same positions again.
            Assert.True(isCopied == window.MovingQuadsCopied, $"at {x}: {window.MovingQuadsCopied} copied");
            // A frame that does not differ is not drawn at all, so there are no new pixels to
            // compare.
            if (!differs)
                continue;
            while (!window.Draw())
            {
                Thread.Sleep(5);
                window.Prepare(copiedList, offscreen.Box);
            }
            var shown = offscreen.Pixels();
            while (!offscreen.Renderer.Draw(drawnList, offscreen.Box))
                Thread.Sleep(5);
            var worst = LevelsApart(shown, offscreen.Pixels());
            Assert.True(worst <= 1, $"at {x}: {worst} levels apart");
        }
        offscreen.Finish();

        // The second quad is 350 units further on, exactly 70 quarter pixels, so both round the
        // same way. A gap of 100 units between them keeps them from overlapping.
        static void Compose(DrawList list, Texture picture, float x)
        {
            list.Clear();
            list.Add(new Sprite(Texture.White), new Rect(-540, -960, 1080, 1920), Matrix3x2.Identity, 0xFF203040);
            list.Add(new Sprite(picture), new Rect(x, -600, 500, 600), Matrix3x2.Identity, 0xE0D0C0E0);
            list.Add(new Sprite(picture), new Rect(x + 350, 100, 500, 600), Matrix3x2.Identity, 0xE0D0C0E0);
        }
    }

    /// <summary>
    /// Only the area that changed is drawn over a kept frame. The changes here are chained, because
    /// what can be kept depends on the frames before as well as on the present one.
    /// </summary>
    [Fact]
    public void RedrawingOnlyWhatChangedShowsWhatDrawingTheWholeFrameWould()
    {
        var offscreen = shared.Renderer;
        using var partly = new Renderer(offscreen.Device, redrawChangesOnly: true);
        var (kept, plain) = (Pictures(4), Pictures(4));
        var (keptList, plainList) = (new DrawList(), new DrawList());
        var frame = new Frame(Backdrop: uint.MaxValue, At: new(-300, -500), Moving: 2, Extra: false, Over: uint.MaxValue);
        // Each step changes the frame before it; some may be drawn in part, the rest must be drawn whole.
        (string Step, Func<Frame, Frame> Change, bool InPart)[] steps =
        [
            ("first", f => f, false),
            ("moved, nothing kept yet", f => f with { At = f.At + new Vector2(40, 30) }, false),
            ("moved", f => f with { At = f.At + new Vector2(-25, 110) }, true),
            ("one appears", f => f with { Extra = true }, true),
            ("unchanged, so only copied", f => f, false),
            ("it vanishes", f => f with { Extra = false }, true),
            ("another picture", f => f with { Moving = 0 }, true),
            ("the one over all tinted", f => f with { Over = 0xC0A06040 }, true),
            ("the backdrop tinted", f => f with { Backdrop = 0xFF8090A0 }, false),
            ("moved after a whole frame that followed one drawn in part", f => f with { At = f.At + new Vector2(200, 0) }, true),
            ("the backdrop tinted back", f => f with { Backdrop = uint.MaxValue }, false),
            ("the backdrop tinted again", f => f with { Backdrop = 0xFF8090A0 }, false),
            ("moved after two whole frames", f => f with { At = f.At + new Vector2(-200, 0) }, false),
            ("moved again", f => f with { At = f.At + new Vector2(0, 300) }, true),
            ("a picture under it drawn into", f => f, false),
            ("one over all drawn into while no frame was drawn", f => f, false),
            ("moved off the screen", f => f with { At = new(-900, -1500) }, true),
        ];

        foreach (var (step, change, inPart) in steps)
        {
            // Each change applies to the result of the one before, so moving, adding or leaving
            // out a step alters what the later ones test.
            frame = change(frame);
            // The two steps that draw into a picture leave the frame's values alone; -1 means that
            // no picture is touched.
            var drawnInto = step switch { "a picture under it drawn into" => 1, "one over all drawn into while no frame was drawn" => 3, _ => -1 };
            foreach (var picture in drawnInto < 0 ? [] : (Texture[])[kept[drawnInto], plain[drawnInto]])
            {
                picture.Pixels!.Bytes.Fill((byte)(drawnInto * 40));
                picture.ChangedRows = (0, picture.Height);
            }
            Compose(keptList, kept, frame);
            Compose(plainList, plain, frame);
            // A window skips drawing a frame that nobody can see.
            if (drawnInto == 3)
                Assert.True(partly.Prepare(keptList, offscreen.Box));

            // In the step that skips a frame this is a second Prepare with no Draw between. The
            // list now equals the one last prepared, yet the change must still reach the screen.
            partly.Prepare(keptList, offscreen.Box);
            Assert.True(partly.Draw());
            var redrawn = offscreen.Pixels();
            Assert.True(offscreen.Renderer.Draw(plainList, offscreen.Box));
            var drawn = offscreen.Pixels();
            // No rounding is allowed for here: each byte must equal that of the whole frame drawn
            // plainly.
            var differing = Enumerable.Range(0, drawn.Length).Count(i => drawn[i] != redrawn[i]);
            Assert.True(differing == 0, $"{step}: {differing} bytes differ");
            // RedrawnPixels is zero both for a frame drawn whole and for one only copied, so steps
            // of either kind expect false.
            Assert.True(inPart == partly.RedrawnPixels > 0, $"{step}: {partly.RedrawnPixels} pixels redrawn");
            // Of the 54 × 96 = 5184 pixels fewer than 2592 may be redrawn, or drawing in part
            // would gain little.
            Assert.True(partly.RedrawnPixels < offscreen.Box.Width * offscreen.Box.Height / 2, step);
        }
        offscreen.Finish();


        static void Compose(DrawList list, Texture[] pictures, Frame frame)
        {
            list.Clear();
            list.Add(new Sprite(pictures[0]), new Rect(-540, -960, 1080, 1920), Matrix3x2.Identity, frame.Backdrop);
            list.Add(new Sprite(pictures[1]), new Rect(-400, -300, 700, 900), Matrix3x2.CreateRotation(0.3f), uint.MaxValue);
            // At 20 units to a pixel this quad is only 8.5 × 11.5 pixels, so moving it changes a
            // small part of the screen.
            list.Add(new Sprite(pictures[frame.Moving]), new Rect(frame.At.X, frame.At.Y, 170, 230), Matrix3x2.CreateRotation(0.2f), 0xE0E0E0E0);
            if (frame.Extra)
                list.Add(new Sprite(pictures[3]), new Rect(100, 200, 250, 150), Matrix3x2.Identity, 0x90909090);
            // The turned quad's picture is used a second time here, so drawing into it changes two
            // separate places.
            list.Add(new Sprite(pictures[1]), new Rect(-200, 400, 300, 200), Matrix3x2.Identity, uint.MaxValue);
            list.Add(new Sprite(pictures[3]), new Rect(-500, -900, 400, 300), Matrix3x2.Identity, frame.Over);
        }
    }

    /// <summary>
    /// A picture in a file, fine enough to show where it is filtered, half transparent at one side and clear in a corner
    /// and along a band across.
    /// </summary>
    private static Texture Patterned()
    {
        using var bitmap = new SkiaSharp.SKBitmap(64, 64, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Unpremul);
        for (var row = 0; row < 64; row++)
        {
            for (var column = 0; column < 64; column++)
            {
                // Clear are columns 41 to 63 of rows 0 to 19, and rows 31 to 39 over the full
                // width.
                var clear = (row < 20 && column > 40) || row is > 30 and < 40;
                bitmap.SetPixel(column, row, clear ? SkiaSharp.SKColors.Transparent
                    : new SkiaSharp.SKColor((byte)(column * 4), (byte)((row * 37) % 256), (byte)((column ^ row) * 4), (byte)(column < 32 ? 255 : 128)));
            }
        }
        // The bytes are encoded before the bitmap is disposed, and the texture's function holds on
        // to them alone, so it can be called later.
        var encoded = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        return new Texture("patterned", 64, 64, () => encoded);
    }

    /// <summary>
    /// As a value changed through "with", a step makes a new frame and leaves the starting one as
    /// it was.
    /// </summary>
    private readonly record struct Frame(uint Backdrop, Vector2 At, int Moving, bool Extra, uint Over);

    /// <summary>The most that any channel of any pixel differs between two pictures of the same size.</summary>
    private static int LevelsApart(byte[] one, byte[] other) => Enumerable.Range(0, one.Length).Max(i => Math.Abs(one[i] - other[i]));

    /// <summary>Pictures of 4 × 4 pixels in memory, each its own pattern; the second half transparent.</summary>
    private static Texture[] Pictures(int count) => [.. Enumerable.Range(0, count).Select(i => new Texture($"{i}", 4, 4,
        [.. Enumerable.Range(0, 64).Select(b => (byte)(b % 4 == 3 ? (i == 1 ? 128 : 255) : (b * 37 + i * 71) % (i == 1 ? 128 : 256)))]))];

    /// <summary>A picture of 64 × 64 pixels of one colour in a file.</summary>
    private static (Texture Picture, byte[] Encoded) Plain(SkiaSharp.SKEncodedImageFormat format)
    {
        using var bitmap = new SkiaSharp.SKBitmap(64, 64);
        bitmap.Erase(SkiaSharp.SKColors.Teal);
        var encoded = bitmap.Encode(format, 90).ToArray();
        // The bytes are returned too, so that a test can make a second Texture of the same
        // content.
        return (new Texture("picture", 64, 64, () => encoded), encoded);
    }

    /// <summary>
    /// Adds a square with its corner at the given point, untinted and unturned, so that batching
    /// depends on texture and place alone.
    /// </summary>
    private void Add(int texture, float x, float y, float size) =>
        list.Add(new Sprite(textures[texture]), new Rect(x, y, size, size), Matrix3x2.Identity, uint.MaxValue);

    /// <summary>
    /// xUnit makes this once before the class's first test and disposes it after the last.
    /// </summary>
    public sealed class SharedOffscreen : IDisposable
    {
        /// <summary>
        /// The size is a twentieth of the 1080 × 1920 units of the screen, which is why a pixel is
        /// 20 units and a quarter of one is 5 in these tests.
        /// </summary>
        public Offscreen Renderer { get; } = new(54, 96);

        public void Dispose() => Renderer.Dispose();
    }
}
