using System.IO.Compression;
using System.Text;
using Kelvoran.Engine.Assets;
using Kelvoran.Engine.Particles;

namespace Kelvoran.Engine.Tests.Particles;

public sealed class ParticleTests : InWorld
{
    private const string Atlas = """
        { "pages": [{ "file": "pages/Particles.0", "width": 8, "height": 8 }],
          "sprites": [{ "name": "dot", "page": 0, "pixels": [0, 0, 8, 8], "size": [8, 8], "border": [0, 0, 0, 0] }] }
        """;

    private readonly DrawList list = new();

    [Fact]
    public void An_effect_flies_by_its_data_follows_its_handle_and_ends()
    {
        var effect = Load("""{ "sprite": "dot", "delay": 0.5, "life": 2, "direction": 90, "speed": 100, "gravity": [40, 0], "size": 30 }""")!;
        var handle = effect.Play(new Vector2(10, 0), scale: 2);
        Assert.Empty(Drawn());

        Host.Run(1.5f);
        Assert.Equal([Rect.Around(new Vector2(30, 100), new Vector2(30))], Drawn());
        (handle.Position, handle.Scale) = (Vector2.Zero, 4);
        Assert.Equal([Rect.Around(new Vector2(40, 200), new Vector2(60))], Drawn());

        Host.Run(1.1f);
        Assert.False(handle.IsAlive);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void Particles_differ_from_each_other_but_stay_put_between_frames_and_leave_no_garbage()
    {
        var handle = Load("""{ "sprite": "dot", "count": 20, "life": 5, "radius": [50, 400] }""")!.Play(Vector2.Zero, scale: 2);
        var first = Drawn();
        Host.Run(1);

        Assert.Equal(20, first.Distinct().Count());
        Assert.Equal(first, Drawn());
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Player.World.Draw(list);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        handle.Stop();
        Assert.Empty(Drawn());
    }

    [Theory]
    [InlineData("""{ "sprite": "absent" }""")]
    [InlineData("""{ "sprite": "dot", "sped": 1 }""")]
    [InlineData("""{ "sprite": "dot", "alpha": [] }""")]
    [InlineData("""{ "sprite": "dot", "at": [1] }""")]
    [InlineData("""{ "sprite": "dot", "colors": ["red"] }""")]
    public void A_broken_effect_is_logged_and_absent(string emitter)
    {
        Assert.Null(Load(emitter));
        Assert.Contains(Player.Log, entry => entry.Message.Contains("effect/burst is damaged"));
    }

    private Rect[] Drawn()
    {
        Player.World.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => Rect.Between(Vector2.Round(quad.Min), Vector2.Round(quad.Max)))];
    }

    private static ParticleEffect? Load(string emitter)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            Put("texts/burst", $$"""{ "scale": 2, "emitters": [{{emitter}}] }""");
            Put("atlases/Particles", Atlas);
            Put("pages/Particles.0", "never decoded");

            void Put(string name, string text)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return ParticleEffect.Load(AssetBundle.Open("effect", bytes.ToArray()), "burst");
    }
}
