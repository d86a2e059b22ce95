namespace Kelvoran.Client.Kit;

/// <summary>A sheet that fills the screen, with a title bar and a button named "Back". Children go below <see cref="Top"/>.</summary>
public sealed class Page : Node
{
    public const float Top = 770;

    private const float HeaderY = 870;

    public Page(string titleKey, Action? back) : base(titleKey)
    {
        Add(new Image(Art.Kit("sheet")).Sized(Screen.Size).Solid());
        Add(new Image(Art.Kit("header")).At(0, HeaderY));
        Title = Add(new Text(Caption.Get(titleKey), Theme.Title).Sized(720, 140).At(0, HeaderY));
        if (back is not null) Add(new IconButton("icon_back", back).Named("Back").At(-455, HeaderY));
    }

    public Text Title { get; }
}
