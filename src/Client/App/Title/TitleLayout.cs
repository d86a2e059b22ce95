namespace Kelvoran.Client.App;

/// <summary>The title screen.</summary>
public static class TitleLayout
{
    public static Node Build() => new Image(Art.Backdrop("title"));
}
