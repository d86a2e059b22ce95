/*
 * Small SVG, JSON and code-made sources in a temporary folder are put through the content build,
 * and the bundles, archives and atlas pages that come out are checked. The constructor writes the
 * sources anew for each test case, since xUnit makes an instance for each, so a case may change or
 * delete them freely. A test then builds over root and looks into artifacts/content through Open,
 * Zip.Read or Snapshot. The dependency test builds nothing and hands its texts straight to
 * CodeGraph.
 */
using System.Numerics;
using System.Text;
using Kelvoran.ContentBuilder.Api;
using Kelvoran.ContentBuilder.Build;
using Kelvoran.Engine.Assets;
using Kelvoran.Engine.Storage;
using SkiaSharp;

namespace Kelvoran.ContentBuilder.Tests;

/// <summary>Builds a tiny content folder and reads the result as the game does.</summary>
public sealed class ContentBuildTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory().FullName;

    public ContentBuildTests()
    {
        Put("art/ui/Parts/red.svg", Square("red", "data-density='2' data-border='1 2 3 4'"));
        Put("art/ui/Parts/blue.svg", Square("blue"));
        Put("art/builtin/Atlas/Kit/green.svg", Square("green"));
        Put("tables/JP/a.json", """{ "Yes": "はい" }""");
        Put("tables/JP/b.json", """{ "No": "いいえ" }""");
        Put("tables/motto.json", "[1]");
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void WhatIsBuiltCanBeRead()
    {
        Build();

        var manifest = Open("server/windows/windows").Load<AssetBundleManifest>(AssetBundleManifest.AssetName)!;
        Assert.Equal(["misc", "ui"], manifest.GetAllAssetBundles());
        var red = Open("server/windows/ui").Load<SpriteAtlas>("Parts")!.GetSprite("red")!;
        // At density 2 the 10 by 10 drawing takes 20 by 20 pixels while its size stays 10. The
        // border keeps to the drawing's units, and 1 2 3 4 comes back as (1, 4, 3, 2), the second
        // and fourth numbers changing places.
        Assert.Equal((new Vector2(10), new Vector2(20), new Vector4(1, 4, 3, 2)), (red.Size, red.Pixels.Size, red.Border));

        var misc = Open("server/windows/misc");
        // 8000 samples over two channels are 4000 to a channel, which at 8000 a second last half a
        // second.
        Assert.Equal(0.5f, misc.Load<AudioClip>("hum")!.Length);
        Assert.Equal(30, misc.Load<Engine.Drawing.Texture>("sky")!.Width);
        Assert.NotNull(misc.Load<TemplateAsset>("Lesson"));
        Assert.Null(misc.Load<SpriteAtlas>("Lesson"));

        // a.json and b.json are merged into one JP table, a's entry first and the spaces gone, and
        // both archives must carry the same text.
        const string Captions = """{"Yes":"はい","No":"いいえ"}""";
        Assert.NotNull(Open("builtin.zip").Load<SpriteAtlas>("Atlas/Kit")!.GetSprite("green"));
        Assert.Equal(Captions, Open("builtin.zip").Load<TextAsset>("StaticData/JP")!.Text);
        Assert.Equal(Captions, Encoding.UTF8.GetString(Zip.Read(Output("server/table/clientData.zip"))["JP.json"]));
    }

    [Fact]
    public void ASpritesEdgeIsRepeatedAroundItSoThatNoNeighbourBleedsIn()
    {
        Build();
        var atlas = Open("server/windows/ui").Load<SpriteAtlas>("Parts")!;
        using var page = SKBitmap.Decode(Zip.Read(Output("server/windows/ui"))["pages/Parts.0"]);

        foreach (var (name, color) in new[] { ("red", SKColors.Red), ("blue", SKColors.Blue) })
        {
            // Growing the rectangle by 3 puts both corners outside the sprite's own pixels, so the
            // colour found there has to come from the repeated edge.
            var around = atlas.GetSprite(name)!.Pixels.Grow(3);
            Assert.Equal(color, page.GetPixel((int)around.Min.X, (int)around.Min.Y));
            Assert.Equal(color, page.GetPixel((int)around.Max.X, (int)around.Max.Y));
        }
    }

    [Fact]
    public void OnlyWhatChangedIsMadeAgainAndTheBytesRepeat()
    {
        Assert.StartsWith("Built 7 of 7", Build());
        var first = Snapshot();
        Assert.Equal("Content is up to date.", Build());

        // All earlier output goes, the stamp included, so this build starts from nothing, and
        // equal hashes show that the same sources give the same bytes.
        Directory.Delete(Path.Combine(root, "artifacts"), recursive: true);
        Build();
        Assert.Equal(first, Snapshot());

        // Red and blue share the Parts atlas, so one changed picture means one piece of work out
        // of seven.
        Put("art/ui/Parts/blue.svg", Square("yellow"));
        Assert.StartsWith("Built 1 of 7", Build());
        // Except keeps only pairs of path and hash that are new, so a file written again with the
        // same bytes would not be listed.
        Assert.Equal(["server/bundles.json", "server/windows/ui", "server/windows/windows"],
            Snapshot().Except(first).Select(f => f.Path));

        // A table that is read by code must be noticed too, and a bundle whose last source is gone
        // must not leave its old file behind.
        Put("tables/motto.json", "[1, 2]");
        Directory.Delete(Path.Combine(root, "content/art/ui"), recursive: true);
        Build();
        Assert.Equal("[1, 2]", Open("server/windows/misc").Load<TextAsset>("motto")!.Text);
        Assert.False(File.Exists(Output("server/windows/ui")));
    }

    [Fact]
    public void SoundsArriveCompressedYetCloseToWhatWasComposed()
    {
        Build();
        var built = Zip.Read(Output("server/windows/misc"))["sounds/chord.wav"];
        var chord = Open("server/windows/misc").Load<AudioClip>("chord")!;
        // Plain 16-bit samples would take two bytes each, 9380 for these 4690, so the file must
        // come to less than half of that.
        Assert.True(built.Length < Chord.Length, $"{built.Length} bytes for {Chord.Length} samples");

        // Exactly as many samples as were composed, each channel where it was, and the error far below the sound.
        var heard = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(chord.Pcm.Span).ToArray();
        Assert.Equal((Chord.Length, 2), (heard.Length, chord.Channels));
        Assert.Equal(heard.Length / 2f / chord.SampleRate, chord.Length);
        double Level(IEnumerable<double> samples) => Math.Sqrt(samples.Average(sample => sample * sample));
        double error = Level(heard.Select((sample, i) => sample / 32767.0 - Chord[i]));
        // 30 decibels mean an error of at most about 1/32 of the sound's level. The upper limit
        // matters as well: with no error at all the quotient is infinite and the test fails.
        Assert.InRange(20 * Math.Log10(Level(Chord.Select(sample => (double)sample)) / error), 30, 100);
    }

    [Fact]
    public void PicturesDrawnTogetherShareAPage()
    {
        new ContentBuild(root, [typeof(Miscellany), typeof(Board)]).Run();

        // Small atlases of one board lie on the same texture, each still found under its own name.
        var common = Open("server/windows/common");
        var (token, vigor) = (common.Load<SpriteAtlas>("Tokens")!.GetSprite("token")!, common.Load<SpriteAtlas>("Vigor")!.GetSprite("vigor")!);
        Assert.Same(token.Texture, vigor.Texture);
        Assert.Equal(token.Texture, common.Load<SpriteAtlas>("CardCommon")!.GetSprite("range_frame")!.Texture);

        // Each card's pictures stay on one page however many pages the cards take, with a copy of the frame beside them.
        var cards = Open("server/windows/megami").Load<SpriteAtlas>("card_x")!;
        // With a single page the checks below would hold of themselves.
        Assert.True(cards.Pages.Count > 1);
        foreach (var card in Enumerable.Range(0, Board.Cards))
        {
            var ground = cards.GetSprite($"x{card}_bg")!;
            // The frame is registered in CardCommon alone, yet card_x must hold copies of it; the
            // second argument asks for the one on the background's page.
            var frame = cards.GetSprite("range_frame", ground.Texture)!;
            Assert.All([cards.GetSprite($"x{card}_card_name")!, cards.GetSprite($"x{card}_card_text")!, frame],
                sprite => Assert.Same(ground.Texture, sprite.Texture));
            Assert.Equal(new Vector2(40, 30), frame.Size);
        }
    }

    /// <summary>
    /// The sources are wrong in different ways: tags that do not match, a picture outside an atlas
    /// folder, JSON that does not parse, and a caption key that a.json already has. The message
    /// must name the file, whatever the exception's type.
    /// </summary>
    [Theory]
    [InlineData("art/ui/Parts/bad.svg", "<svg><rect></svg>")]
    [InlineData("art/ui/astray.svg", "<svg viewBox='0 0 1 1'/>")]
    [InlineData("tables/item.json", "[{]")]
    [InlineData("tables/JP/c.json", """{ "Yes": "again" }""")]
    public void ABrokenSourceFailsTheBuildByName(string path, string text)
    {
        Put(path, text);
        Assert.Contains($"content/{path}", Assert.ThrowsAny<Exception>(Build).Message);
    }

    /// <summary>
    /// Cards names Brush, and Brush calls Fade, which Tint declares without being named itself, so
    /// the graph has to follow extension methods as well as types. Stranger uses Brush but is not
    /// reached from Cards, so editing it must change nothing.
    /// </summary>
    [Theory]
    [InlineData("Brush", true)]
    [InlineData("Tint", true)]
    [InlineData("Stranger", false)]
    public void ASourceDependsOnTheCodeThatItReachesAndOnNoOther(string edited, bool redrawn)
    {
        (string Name, string Text)[] code =
        [
            ("Cards", "public sealed class Cards { Brush brush; }"),
            ("Brush", "internal record struct Brush { void Paint() => color.Fade(); }"),
            ("Tint", "static class Tint {\n    public static Color Fade(this Color color) => color; }"),
            ("Stranger", "public sealed class Stranger { Brush brush; }"),
        ];
        var before = new CodeGraph(code).OriginOf("Cards").Digests;
        // One added space is edit enough, as the digests cover the text and not its meaning.
        var after = new CodeGraph(code.Select(file => file.Name == edited ? (file.Name, file.Text + " ") : file))
            .OriginOf("Cards").Digests;
        Assert.Equal(redrawn, !before.SequenceEqual(after));
    }

    private static string Square(string color, string attributes = "") =>
        $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 10 10' {attributes}>" +
        $"<rect width='10' height='10' fill='{color}'/></svg>";

    private string Build() => new ContentBuild(root, [typeof(Miscellany)]).Run();

    private void Put(string path, string text) => AtomicFile.Write(Path.Combine(root, "content", path), text);

    private string Output(string path) => Path.Combine(root, "artifacts", "content", path);

    private AssetBundle Open(string path) => AssetBundle.Open(path, File.ReadAllBytes(Output(path)))!;

    private List<(string Path, string Hash)> Snapshot() =>
        [.. Files.Under(Output("")).Where(path => path != "stamp")
            .Select(path => (path, Digest.Of(File.ReadAllBytes(Output(path)))))];

    // Two tones, one to a channel, that fade in, over more than two blocks of the sound file and not a whole number of them.
    private static readonly float[] Chord = [.. Enumerable.Range(0, 2 * 2345).Select(i =>
        (float)(Math.Min(1, i / 2000.0) * 0.6 * Math.Sin(i / 2 * (i % 2 == 0 ? 0.05 : 0.31))))];

    private sealed class Miscellany : IContentSource
    {
        /// <summary>
        /// Parts, Kit and the captions are not registered here: the build finds them by the folders
        /// they lie in.
        /// </summary>
        public void Register(ContentRegistry content)
        {
            string motto = content.Read("tables/motto.json");
            content.Text("misc", "motto", () => motto);
            content.Sound("misc", "hum", () => new float[8000], sampleRate: 8000, channels: 2);
            content.Sound("misc", "chord", () => Chord, sampleRate: 8000, channels: 2);
            content.Texture("misc", "sky", 30, 20, canvas => canvas.Clear(SKColors.Navy));
            content.Templates("misc", "Lesson");
        }
    }

    private sealed class Board : IContentSource
    {
        public const int Cards = 5;

        public void Register(ContentRegistry content)
        {
            content.Atlas("common", "Tokens").Sprite("token", 20, 20, canvas => canvas.Clear(SKColors.Red));
            content.Atlas("common", "Vigor").Sprite("vigor", 20, 20, canvas => canvas.Clear(SKColors.Green));
            content.Atlas("common", "CardCommon").Sprite("range_frame", 40, 30, canvas => canvas.Clear(SKColors.Blue));
            for (var card = 0; card < Cards; card++)
            {
                // Declared inside the loop so that each card's delegates hold a colour of their
                // own, even if they run after the loop has ended.
                var color = new SKColor((byte)(card * 40), 0, 0);
                content.Atlas("megami", "card_x").Together($"x{card}")
                    .Sprite($"x{card}_bg", 600, 870, canvas => canvas.Clear(color))
                    .Sprite($"x{card}_card_name", 600, 150, canvas => canvas.Clear(color))
                    .Sprite($"x{card}_card_text", 600, 400, canvas => canvas.Clear(color));
            }
        }
    }
}
