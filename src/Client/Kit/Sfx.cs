namespace Kelvoran.Client.Kit;

/// <summary>Plays a sound effect at once.</summary>
public static class Sfx
{
    public static void Play(string? name)
    {
        if (name is not null) SoundManager.Existing?.PlaySE(name, 0);
    }
}
