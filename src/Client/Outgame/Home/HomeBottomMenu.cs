/*
 * Draws the home screen's bottom bar, with a tile for each tab and a single light for the current
 * one. The constructor ties each tile to a method of HomeController, and Show moves the light.
 * Tiles and light both take their position from PlaceOf, which keeps them aligned.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The menu bar along the bottom of the home screen. The entry of the panel on show is lit.</summary>
public sealed class HomeBottomMenu : Canvas
{
    /// <summary>Panels keep their content above this.</summary>
    public const float Top = -800;

    /// <summary>
    /// The distance from the screen's lower edge, at minus half its height, up to Top: a height of
    /// 1920 would give -800 + 960 = 160.
    /// </summary>
    private const float Height = Top + Screen.Height / 2;
    private const float EntryWidth = 212;

    private readonly Image light = new Image(Art.Kit("halo"), Theme.Gold.WithAlpha(0.42f)).Sized(280, 200);
    private readonly Node bar;

    public HomeBottomMenu(HomeController home) : base("BottomMenu", Layers.Menu)
    {
        bar = Add(new Image(Theme.Lacquer) { light }.Sized(Screen.Width, Height).At(0, Top - Height / 2).Solid());
        Add(new Image(Theme.Gold.WithAlpha(0.8f)).Sized(Screen.Width, 3).At(0, Top));
        bar.ClipsChildren = true;
        AddEntry(HomeTab.Home, "icon_home", home.ActiveHome);
        AddEntry(HomeTab.Deck, "icon_deck", home.ActiveDeckEditor);
        AddEntry(HomeTab.Dazozu, "icon_dazozu", home.ActiveMegamiList);
        AddEntry(HomeTab.Profile, "icon_profile", home.ActiveProfile);
        AddEntry(HomeTab.Settings, "icon_settings", home.ActiveSetting);
    }

    public void Show(HomeTab current)
    {
        Active = true;
        light.Position = PlaceOf(current);
    }

    /// <summary>
    /// Places count from Dazozu at the centre: one tab value lower gives -212, one higher 212.
    /// </summary>
    private static Vector2 PlaceOf(HomeTab tab) => new((tab - HomeTab.Dazozu) * EntryWidth, 0);

    private void AddEntry(HomeTab tab, string icon, Action open)
    {
        var entry = bar.Add(new Tile($"Menu{tab}", null, open).Sized(EntryWidth, Height).At(PlaceOf(tab)));
        entry.Face.Add(new Image(Art.Common("HomeMenu", icon)).Sized(92, 92).At(0, 28));
        entry.Face.Add(new Text(Caption.Get(entry.Name), Theme.Tag).At(0, -46));
    }
}
