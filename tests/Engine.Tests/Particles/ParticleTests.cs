/*
 * Loads particle effects from a small bundle built in memory, plays them on the stage and reads
 * the result as the rounded boxes of the quads the world draws. Motion is checked against
 * hand-worked positions, so the numbers in the effect's data and in the expected boxes belong
 * together. Broken data must give no effect and a log entry.
 */
using System.IO.Compression;
using System.Text;
using Kelvoran.Engine.Particles;
using Kelvoran.Engine.Tests.Scenes;

namespace Kelvoran.Engine.Tests.Particles;

public sealed class ParticleTests : StageFixture
{
    private const string Atlas = """
        { "pages": [{ "file": "pages/Particles.0", "width": 8, "height": 8 }],
          "sprites": [{ "name": "dot", "page": 0, "pixels": [0, 0, 8, 8], "size": [8, 8], "border": [0, 0, 0, 0] }] }
        """;

    private readonly DrawList list = new();

    [Fact]
    public void AnEffectFliesByItsDataFollowsItsHandleAndEnds()
    {
        var effect = Load(
            """{ "sprite": "dot", "delay": 0.5, "life": 2, "direction": 90, "speed": 100, "gravity": [40, 0], "size": 30 }""")!;
        // The scale counts relative to the 2 in the effect's own data, so this plays at factor 1,
        // and the 4 set below doubles it.
        var handle = effect.Play(new Vector2(10, 0), scale: 2);
        Assert.Empty(Boxes());

        // After the delay of 0.5 the particle is 1 second old. It has risen 100, and gravity has
        // carried it 40 / 2 = 20 to the right, from 10 to 30.
        Host.Run(1.5f);
        Assert.Equal([Rect.Around(new Vector2(30, 100), new Vector2(30))], Boxes());
        (handle.Position, handle.Scale) = (Vector2.Zero, 4);
        Assert.Equal([Rect.Around(new Vector2(40, 200), new Vector2(60))], Boxes());

        // The time is now 2.6, past the end at 0.5 + 2.
        Host.Run(1.1f);
        Assert.False(handle.IsAlive);
        Assert.Empty(Boxes());
    }

    [Fact]
    public void ParticlesDifferFromEachOtherButStayPutBetweenFramesAndLeaveNoGarbage()
    {
        var handle = Load("""{ "sprite": "dot", "count": 20, "life": 5, "radius": [50, 400] }""")!.Play(Vector2.Zero, scale: 2);
        var first = Boxes();
        Host.Run(1);

        Assert.Equal(20, first.Distinct().Count());
        Assert.Equal(first, Boxes());
        // The earlier calls have already let the list grow. The draw is called directly here
        // because Boxes allocates an array itself.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Player.World.Draw(list);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        handle.Stop();
        Assert.Empty(Boxes());
    }

    /// <summary>
    /// In order: a sprite the atlas lacks, an unknown key, an empty list, a point with one number
    /// and a colour that can't be read.
    /// </summary>
    [Theory]
    [InlineData("""{ "sprite": "absent" }""")]
    [InlineData("""{ "sprite": "dot", "sped": 1 }""")]
    [InlineData("""{ "sprite": "dot", "alpha": [] }""")]
    [InlineData("""{ "sprite": "dot", "at": [1] }""")]
    [InlineData("""{ "sprite": "dot", "colors": ["red"] }""")]
    public void ABrokenEffectIsLoggedAndAbsent(string emitter)
    {
        Assert.Null(Load(emitter));
        Assert.Contains(Player.Log, entry => entry.Message.Contains("effect/burst is damaged"));
    }

    private Rect[] Boxes()
    {
        Player.World.Draw(list);
        // Rounding hides small float errors in the corners, so boxes can be compared exactly.
        return [.. list.Quads.ToArray().Select(quad => Rect.Between(Vector2.Round(quad.Min), Vector2.Round(quad.Max)))];
    }

    private static ParticleEffect? Load(string emitter)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // With two dollar signs, single braces are plain JSON and double ones insert the
            // emitter.
            Put("texts/burst", $$"""{ "scale": 2, "emitters": [{{emitter}}] }""");
            Put("atlases/Particles", Atlas);
            Put("pages/Particles.0", "never decoded");

            void Put(string name, string text)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        // The archive must be closed first, since it writes its directory on disposal.
        return ParticleEffect.Load(AssetBundle.Open("effect", bytes.ToArray()), "burst");
    }
}
