namespace Kelvoran.Engine.Particles;

/// <summary>An effect asset: emitters, drawn in order, whose sprites lie in the atlas "Particles" beside it.</summary>
public sealed class ParticleEffect
{
    public const string Bundle = "effect";
    public const string BuiltInFolder = "Effects/";

    private readonly Emitter[] emitters;

    internal ParticleEffect(AssetBundle bundle, string path, byte[] json)
    {
        var folder = path[..(path.LastIndexOf('/') + 1)];
        var atlas = bundle.Load<SpriteAtlas>(folder + "Particles");
        var data = AssetJson.Read<EffectData>(json);
        Name = path[folder.Length..];
        DesignScale = data.Scale > 0 ? data.Scale : throw new InvalidDataException("the scale must be above 0");
        emitters =
        [
            .. data.Emitters.Select(emitter => new Emitter(
                emitter,
                atlas?.GetSprite(emitter.Sprite) ?? throw new InvalidDataException($"there is no sprite {emitter.Sprite}"))),
        ];
        Duration = emitters.Select(emitter => emitter.Duration).DefaultIfEmpty().Max();
    }

    public string Name { get; }

    /// <summary>The scale it was drawn for: there its measures are screen units.</summary>
    public float DesignScale { get; }

    /// <summary>In seconds, until the last particle is gone.</summary>
    public float Duration { get; }

    /// <summary>The effect of that name in the bundle, else the built-in one; null when neither has it.</summary>
    public static ParticleEffect? Load(AssetBundle? bundle, string name) =>
        bundle?.Load<ParticleEffect>(name) ?? Resources.Load<ParticleEffect>(BuiltInFolder + name);

    /// <summary>The pages of the effects' sprites, from the bundle, else the built-in ones.</summary>
    public static IReadOnlyList<Drawing.Texture> Pages(AssetBundle? bundle) =>
        (bundle?.Load<SpriteAtlas>("Particles") ?? Resources.Load<SpriteAtlas>(BuiltInFolder + "Particles"))?.Pages ?? [];

    /// <summary>Plays it once at a point of the screen. It runs on by itself.</summary>
    public ParticleHandle Play(Vector2 position, float scale = 1) => ParticleSystem.Instance.Play(this, position, scale);

    internal void Draw(DrawList list, Vector2 position, float scale, float time, uint seed)
    {
        var toScreen = Matrix3x2.CreateScale(scale / DesignScale) with { Translation = position };
        var dice = new Dice(seed);
        foreach (var emitter in emitters)
            emitter.Draw(list, toScreen, time, dice.NextBits());
    }

    private sealed record EffectData(float Scale, EmitterData[] Emitters);
}
