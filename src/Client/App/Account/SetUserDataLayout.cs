/*
 * Builds the name and area dialog and wires it to its controller. Build makes only a hidden canvas
 * with the controller in it; the controller's Init calls AddPages while its node has no children,
 * so the pages are made once and then reused. AddPages fills the controller's public fields, which
 * Init and the page switches rely on, and the buttons and tiles call back into the controller.
 */
namespace Kelvoran.Client.App;

/// <summary>The two pages of the name and area dialog.</summary>
public static class SetUserDataLayout
{
    /// <summary>
    /// Areas run from 0 to 8 and fill the grid's three columns in three rows. Each number also
    /// picks a tile's icon and caption.
    /// </summary>
    private const int Areas = 9;
    private const int LongestName = 12;

    private static readonly Vector2 AreaTile = new(256, 232);

    /// <summary>The dialog's canvas. Most runs never open it, so its pages are added when one does.</summary>
    public static Node Build(out SetUserDataController dialog) =>
        new Canvas("SetUserData", Layers.Guide) { (dialog = new SetUserDataController()) }.Hidden();

    internal static void AddPages(SetUserDataController dialog)
    {
        // Made before the page, because the page's initializer places it. Its Changed handler
        // reaches the Next button, which is assigned only while that page is built, so a value
        // must not be set until AddPages has returned.
        dialog.inputFieldPlayerName = new TextBox("NameField", "EnterNameHint")
        {
            CharacterLimit = LongestName,
            Changed = _ => dialog.InputCheck(),
            Submitted = dialog.PlayerNameInputConfirmClick,
            Escaped = dialog.Cancel,
        };
        dialog.PlayerNameInput = dialog.Node.Add(new Dialog(new Panel("NamePage")
        {
            new Heading("EnterName"),
            new Label("EnterNameInfo").Sized(Theme.DialogWidth, 0),
            dialog.inputFieldPlayerName,
            new Row(Theme.Gap)
            {
                new Button("NameCancel", dialog.Cancel).As(out dialog.btnCancel),
                new Button("NameNext", dialog.PlayerNameInputConfirmClick, Tone.Main).As(out dialog.PlayerNameInputbtn),
            },
        }, dialog.Cancel));
        dialog.AreaSelector = dialog.Node.Add(new Dialog(new Panel("AreaPage")
        {
            new Heading("ChooseArea"),
            new Grid(3, AreaTile, Theme.Gap) { Enumerable.Range(0, Areas).Select(area => Area(dialog, area)) },
            new Text("", Theme.Name with { Color = Theme.Gold }).Sized(Theme.DialogWidth, 64).As(out dialog.txtPlayerArea),
            new Row(Theme.Gap)
            {
                new Button("AreaBack", dialog.ActivePlayerNameInput),
                new Button("AreaConfirm", dialog.AreaSelectorConfirmClick, Tone.Main).As(out dialog.btnConfirm),
            },
        }, dialog.Cancel));
    }

    private static Node Area(SetUserDataController dialog, int area)
    {
        // AreaClick lights the toggle whose position in AreaHL equals the area, so the tiles must
        // join the group in ascending order from 0.
        var tile = new Choice($"Area{area}", _ => dialog.AreaClick(area)) { Group = dialog.AreaHL, Size = AreaTile };
        tile.Add(new Image(Art.BuiltIn("Atlas/LocationIcon", $"{area}")).At(0, 38));
        tile.Add(new Text(Caption.GetLocationName(area), Theme.Strong with { Size = 32 }).Sized(230, 76).At(0, -68));
        return tile;
    }
}
