namespace Kelvoran.Client.Kit;

/// <summary>A round button with one of the kit's icons, after which it is named.</summary>
public sealed class IconButton : Tile
{
    public IconButton(string icon, Action? clicked) : base(icon, Art.Kit("button_round"), clicked) =>
        Icon = Face.Add(new Image(Art.Kit(icon), Theme.Paper));

    public Image Icon { get; }
}
