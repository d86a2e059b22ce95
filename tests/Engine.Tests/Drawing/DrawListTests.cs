/*
 * Adds single quads to a draw list and checks which survive and where they are cut. A quad that
 * crosses the screen's edge must come through untouched and one wholly beyond it must vanish,
 * while a narrower clip cuts both the corners and the texture coordinates.
 */
namespace Kelvoran.Engine.Tests.Drawing;

public sealed class DrawListTests
{
    private static readonly Rect Uv = new(0.25f, 0.5f, 0.5f, 0.25f);

    [Theory]
    // Whole on the screen, across its edge, and beyond it.
    [InlineData(-100, -100, 0, 1)]
    [InlineData(400, -100, 0, 1)]
    [InlineData(600, -100, 0, 0)]
    [InlineData(400, -100, 0.3f, 1)]
    public void TheScreenEdgeIsLeftToTheDeviceAndWhatLiesBeyondItGoes(float x, float y, float turn, int count)
    {
        var list = new DrawList();

        list.Add(Texture.White, new Rect(x, y, 300, 200), Uv, Matrix3x2.CreateRotation(turn), uint.MaxValue);

        Assert.Equal(count, list.Quads.Length);
        if (count == 1)
            Assert.Equal(Expected(x, y, turn), list.Quads[0]);
    }

    [Fact]
    public void AnUprightQuadIsCutToANarrowerClipWithItsTextureCoordinatesInLineWithItsSides()
    {
        var list = new DrawList { Clip = new Rect(-100, -50, 333, 170) };

        list.Add(Texture.White, new Rect(-200, -100, 600, 300), Uv, Matrix3x2.Identity, uint.MaxValue);

        var quad = Assert.Single(list.Quads.ToArray());
        Assert.Equal(new Vector2(-100, -50), quad.Min);
        Assert.Equal(new Vector2(233, 120), quad.Max);
        Assert.Equal((quad.A.Uv.Y, quad.C.Uv.X, quad.C.Uv.Y, quad.D.Uv.X), (quad.B.Uv.Y, quad.B.Uv.X, quad.D.Uv.Y, quad.A.Uv.X));
        // A sixth and five ninths across, a sixth and three fifths up.
        Assert.Equal(0.25f + 0.5f / 6, quad.A.Uv.X, 5);
        // The clip's right side, at 233, lies 433 from the quad's left side at -200, so the
        // coordinate is 0.25 + 0.5 * 433 / 600, about 0.611.
        Assert.Equal(0.25f + 0.5f * 433 / 600, quad.C.Uv.X, 5);
        Assert.Equal(0.5f + 0.25f / 6, quad.A.Uv.Y, 5);
        Assert.Equal(0.5f + 0.25f * 220 / 300, quad.C.Uv.Y, 5);
    }

    [Fact]
    public void ATurnedQuadIsCutToANarrowerClip()
    {
        var list = new DrawList { Clip = new Rect(0, 0, 200, 200) };

        list.Add(Texture.White, new Rect(-150, -150, 300, 300), Uv, Matrix3x2.CreateRotation(0.4f), uint.MaxValue);

        // Without this check the loop would pass on an empty list. The margin of 0.001 below
        // allows for rounding in the turned corners.
        Assert.NotEmpty(list.Quads.ToArray());
        foreach (var quad in list.Quads)
        {
            Assert.True(quad.Min.X >= -0.001f && quad.Min.Y >= -0.001f, $"{quad.Min}");
            Assert.True(quad.Max.X <= 200.001f && quad.Max.Y <= 200.001f, $"{quad.Max}");
        }
    }

    /// <summary>
    /// Gives the uncut quad to compare with: the clip is so wide that no case reaches its sides.
    /// </summary>
    private static Quad Expected(float x, float y, float turn)
    {
        var list = new DrawList { Clip = new Rect(-10000, -10000, 20000, 20000) };
        list.Add(Texture.White, new Rect(x, y, 300, 200), Uv, Matrix3x2.CreateRotation(turn), uint.MaxValue);
        return list.Quads[0];
    }
}
