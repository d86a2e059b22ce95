namespace Kelvoran.Client.Kit;

/// <summary>The sort orders of canvases, back to front. A scene itself is at 0.</summary>
public static class Layers
{
    public const int Panel = 10;
    public const int Menu = 15;
    public const int Dialog = 20;
    public const int Effects = Engine.Particles.ParticleSystem.SortOrder;
    /// <summary>A window that the player opens over a running battle, its menu and settings, which no effect crosses.</summary>
    public const int Overlay = 35;
    public const int Guide = 40;
    public const int WebPage = 50;
    public const int Loading = 60;
    public const int Connecting = 70;

    /// <summary>News that a screen brings of itself, such as a new title: over everything but a message that it may follow.</summary>
    public const int Announcement = 75;
    public const int MessageBox = 80;
    public const int Log = 90;
}
