using Kelvoran.Desktop.Rendering;
using Kelvoran.Desktop.Startup;

namespace Kelvoran.Desktop.Tests;

/// <param name="shared">One renderer for the whole class: a process cannot make a second after the first.</param>
public sealed class RenderingTests(RenderingTests.SharedOffscreen shared) : IClassFixture<RenderingTests.SharedOffscreen>
{
    private readonly Texture[] textures = [.. Enumerable.Range(0, 4).Select(i => new Texture($"{i}", 1, 1, new byte[4]))];
    private readonly QuadBatcher batcher = new();
    private readonly DrawList list = new();

    [Fact]
    public void BatchingNeverSwapsQuadsThatOverlap()
    {
        var random = new Random(1);
        for (var frame = 0; frame < 20; frame++)
        {
            list.Clear();
            for (var i = 0; i < 300; i++)
                Add(random.Next(4), random.Next(-600, 600), random.Next(-1000, 1000), random.Next(2, 20 + frame * 30));

            var quads = list.Quads.ToArray();
            var places = batcher.Arrange(quads).ToArray();

            Assert.Equal(Enumerable.Range(0, quads.Length), places.Order());
            var drawnWith = batcher.Batches.ToArray().SelectMany(batch => Enumerable.Repeat(batch.Texture, batch.Count)).ToList();
            for (var i = 0; i < quads.Length; i++)
            {
                Assert.Same(quads[i].Texture, drawnWith[places[i]]);
                for (var below = 0; below < i; below++)
                    Assert.False(places[below] > places[i] && Box(quads[i]).Overlaps(Box(quads[below])), $"frame {frame}");
            }
        }

        static Rect Box(Quad quad) => Rect.Between(quad.Min, quad.Max);
    }

    [Fact]
    public void AListOfLabelledPlatesTakesTwoCallsAndNoCallOutgrowsItsIndices()
    {
        for (var row = 0; row < 8; row++)
        {
            Add(0, 0, row * 200 - 800, 120);
            Add(1, 20, row * 200 - 780, 60);
        }
        batcher.Arrange(list.Quads);
        Assert.Equal(2, batcher.Batches.Length);

        for (var i = 0; i < QuadBatcher.LargestBatch; i++)
            Add(1, 0, 0, 10);
        batcher.Arrange(list.Quads);
        Assert.Equal([8, QuadBatcher.LargestBatch, 8], batcher.Batches.ToArray().Select(batch => batch.Count));
    }

    [Fact]
    public void AnExpectedPictureIsOnTheDeviceBeforeItsFirstShowing()
    {
        var offscreen = shared.Renderer;
        using var bitmap = new SkiaSharp.SKBitmap(64, 64);
        bitmap.Erase(SkiaSharp.SKColors.Red);
        var encoded = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
        var picture = new Texture("picture", 64, 64, () => encoded);

        offscreen.List.Expected = [picture];
        Assert.False(offscreen.Renderer.HasExpected(offscreen.List));
        for (var frame = 0; !offscreen.Renderer.HasExpected(offscreen.List); frame++)
        {
            Assert.True(frame < 500, "the expected picture never arrived");
            offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
            Thread.Sleep(2);
        }

        // Its first frame is whole, where a picture that nobody expected is left out of the first. Only that frame shows it
        // for the first time.
        offscreen.Renderer.Draw(offscreen.List, offscreen.Box);
        Assert.Equal(0, offscreen.Renderer.FirstShowings);
        offscreen.List.Add(new Sprite(picture), new Rect(-10, -10, 20, 20), Matrix3x2.Identity, uint.MaxValue);
        Assert.True(offscreen.Renderer.Draw(offscreen.List, offscreen.Box));
        Assert.Equal(1, offscreen.Renderer.FirstShowings);
        Assert.True(offscreen.Renderer.Draw(offscreen.List, offscreen.Box));
        Assert.Equal(0, offscreen.Renderer.FirstShowings);
        var stranger = new Texture("stranger", 64, 64, () => encoded);
        offscreen.List.Add(new Sprite(stranger), new Rect(-10, -10, 20, 20), Matrix3x2.Identity, uint.MaxValue);
        Assert.False(offscreen.Renderer.Draw(offscreen.List, offscreen.Box));
    }

    [Fact]
    public void TexturesDisposedOffscreenLeaveTheDeviceAsTheyWouldAWindow()
    {
        var offscreen = shared.Renderer;
        offscreen.Finish();
        var before = NativeAllocator.Usage().InUse;
        for (var i = 0; i < 10; i++)
        {
            using var texture = new Microsoft.Xna.Framework.Graphics.Texture2D(offscreen.Device, 1024, 1024);
            texture.SetData(new byte[1024 * 1024 * 4]);
        }

        // The device lets go of them at the end of the second frame after.
        offscreen.Finish();
        offscreen.Finish();
        var kept = NativeAllocator.Usage().InUse - before;
        Assert.True(kept < 8 << 20, $"{kept >> 20} MB of disposed textures are still kept");
    }

    [Fact]
    public void MipmapsAverageEachChannelDownToOnePixelAtAnySize()
    {
        byte[] pixels = [255, 0, 8, 255, 255, 0, 0, 255, 255, 100, 0, 255, 0, 0, 0, 0];
        Assert.Equal([191, 25, 2, 191], Mipmaps.Chain(pixels, 2, 2)[1]);
        Assert.Equal([5 * 11, 2 * 5, 1 * 2, 1], Mipmaps.Chain(new byte[5 * 11 * 4], 5, 11).Select(level => level.Length / 4));
    }

    private void Add(int texture, float x, float y, float size) =>
        list.Add(new Sprite(textures[texture]), new Rect(x, y, size, size), Matrix3x2.Identity, uint.MaxValue);

    public sealed class SharedOffscreen : IDisposable
    {
        public Offscreen Renderer { get; } = new(54, 96);

        public void Dispose() => Renderer.Dispose();
    }
}
