namespace Kelvoran.Engine.Particles;

/// <summary>The layer on which a world's effects play. It outlives scenes and never catches the pointer.</summary>
public sealed class ParticleSystem
{
    public const int SortOrder = 30;

    private readonly List<ParticleHandle> playing = [];
    private Dice seeds;

    public ParticleSystem() => Stage.Keep(new Layer(this));

    /// <summary>Tells each effect's name, position and scale as it starts.</summary>
    public event Action<string, Vector2, float>? Started;

    public static ParticleSystem Instance => World.Current.Get<ParticleSystem>();

    internal ParticleHandle Play(ParticleEffect effect, Vector2 position, float scale)
    {
        ForgetEnded();
        var handle = new ParticleHandle(effect, seeds.NextBits()) { Position = position, Scale = scale };
        playing.Add(handle);
        Started?.Invoke(effect.Name, position, scale);
        return handle;
    }

    private void ForgetEnded() => playing.RemoveAll(static handle => !handle.IsAlive);

    private sealed class Layer(ParticleSystem system) : Canvas("Particles", ParticleSystem.SortOrder)
    {
        protected override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
        {
            system.ForgetEnded();
            foreach (var handle in system.playing)
                handle.Draw(list);
        }
    }
}
