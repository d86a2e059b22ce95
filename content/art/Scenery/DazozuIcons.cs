/*
 * Adds one player icon to the icon atlas for each figure in Cast.All, named from the figure's Code
 * and framed by the ProfileArt.IconFrame that the other player icons use.
 */
using Kelvoran.Content.Art.Figures;
using Kelvoran.Content.Art.Kit;

namespace Kelvoran.Content.Art.Scenery;

/// <summary>The player icons that show a Dazozu.</summary>
public sealed class DazozuIcons : IContentSource
{
    public void Register(ContentRegistry content)
    {
        var icons = content.Atlas("icon", "PlayerIcon");
        foreach (var figure in Cast.All)
        {
            icons.Sprite($"icon_{figure.Code}", 200, 200, canvas => ProfileArt.IconFrame(canvas, c =>
            {
                // The wash fills the whole tile, so it has to come before the figure or it would
                // cover it.
                c.Wash(Ink.Radial(100, 80, 150, figure.Dress.Light, figure.Dress.Main, figure.Dress.Deep));
                figure.DrawAt(c, new(100, 104), 0.62f);
            }), 1.5f);
        }
    }
}
