/*
 * Keeps no particles: each draw gives the effect the current position, scale, age and seed, and
 * ParticleSystem drops handles that have ended.
 */
namespace Kelvoran.Engine.Particles;

/// <summary>One playing effect. Moving or scaling it carries all of its particles along.</summary>
public sealed class ParticleHandle
{
    private readonly ParticleEffect effect;
    private readonly uint seed;
    private readonly Clock clock = World.Current.Clock;
    private readonly double started = Time.Now;
    private bool stopped;

    internal ParticleHandle(ParticleEffect effect, uint seed) => (this.effect, this.seed) = (effect, seed);

    public Vector2 Position { get; set; }
    public float Scale { get; set; }
    public bool IsAlive => !stopped && Age < effect.Duration;

    /// <summary>
    /// Subtracts in double before narrowing, so a high clock reading does not coarsen the age.
    /// </summary>
    private float Age => (float)(clock.Now - started);

    public void Stop() => stopped = true;

    internal void Draw(DrawList list) => effect.Draw(list, Position, Scale, Age, seed);
}
