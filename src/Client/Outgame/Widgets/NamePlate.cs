namespace Kelvoran.Client.Outgame;

/// <summary>A lacquer bar with a player's icon and name. Its right third is free for a rank or a tally.</summary>
public sealed class NamePlate : Image
{
    public const float Width = 1020;

    /// <summary>The middle of the free part.</summary>
    public static readonly Vector2 Aside = new(315, 0);

    private readonly Image icon = new Image().Named("Icon").Sized(112, 112).At(-410, 0);
    private readonly Text playerName = new("", Theme.Name with { Size = 46, Align = Align.Start });

    public NamePlate() : base(Art.Kit("panel"))
    {
        (Name, Size) = ("NamePlate", new Vector2(Width, 168));
        Add([icon, playerName.Named("Name").Sized(470, 80).At(-92, 0)]);
    }

    public void Show(string? name, string? iconItemId)
    {
        Active = true;
        playerName.Value = Caption.GetPlayerName(name);
        icon.Sprite = FileManager.LoadPlayerIcon(iconItemId);
    }
}
