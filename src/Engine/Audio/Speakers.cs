namespace Kelvoran.Engine.Audio;

/// <summary>Holds one world's audio output.</summary>
public sealed class Speakers
{
    public static Speakers Instance => World.Current.Get<Speakers>();

    /// <summary>Null plays in silence; sources keep their time all the same.</summary>
    public IAudioOutput? Output { get; set; }
}
