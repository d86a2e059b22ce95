/*
 * Builds the room menu, the host's panel and the guest's panel around one RoomMatchController. The
 * three lie on the same page and share its back button, whose effect depends on which of them is
 * active. The helpers return separate nodes, and fields that the controller needs later are filled
 * as the tree is built.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The room menu, the host's panel and the guest's.</summary>
public static class RoomMatchLayout
{
    private static readonly TextStyle Digits = Theme.Name with { Size = 130, Color = Theme.Gold };

    public static Node Build()
    {
        var room = new RoomMatchController();
        return new Canvas("RoomMatchMenus", Layers.Panel)
        {
            new Page("HomeRoom", room.btnBackClick)
            {
                // Of the three panels only this one starts visible, the same state that
                // ShowOnly(RoomMenu) produces.
                new Node("RoomMenu")
                {
                    new Label("RoomAbout").Sized(940, 0).At(0, 600),
                    Option("RoomCreate", "pel", room.CreateRoomClick).At(0, 220),
                    Option("RoomJoin", "ilv", room.JoinRoomClick).At(0, -240),
                }.As(out room.RoomMenu),
                HostPanel(room).Hidden().As(out room.RoomHost),
                GuestPanel(room).Hidden().As(out room.JoinRoom),
                new Notice("RoomIdError").At(0, -560).As(out room.RoomIdError),
            },
            room,
        };
    }

    /// <summary>
    /// The key names the tile and its caption, and with "Hint" added it names the line below:
    /// RoomCreate needs a caption RoomCreateHint as well.
    /// </summary>
    private static Tile Option(string key, string megamiCode, Action chosen) =>
        new Tile(key, Art.Kit("panel"), chosen).Sized(960, 400).With(tile => tile.Face.Add(
        [
            new Image(Art.Kit("halo"), Theme.Gold.WithAlpha(0.22f)).Sized(400, 380).At(-280, 0),
            new Image(FileManager.LoadChibiMegami(megamiCode)).Scaled(0.92f).At(-280, 0),
            new Text(Caption.Get(key), Theme.Title with { Size = 64, Align = Align.Start }).Sized(520, 130).At(170, 66),
            new Label(key + "Hint", Theme.Small with { Align = Align.Start }).Sized(520, 130).At(170, -76),
        ]));

    /// <summary>
    /// The picture and the id start empty: OpenRoomHost sets the sprite and SetRoomId the text. Two
    /// fields differ only in the case of one letter: DisplayRoomId is the text, DisPlayRoomId the
    /// whole panel around it.
    /// </summary>
    private static Node HostPanel(RoomMatchController room) => new("RoomHost")
    {
        Figure(room.RoomHostChibiMegami = new Image()),
        new Panel("RoomIdPanel")
        {
            new Heading("RoomId"),
            new Well { new Text("", Digits).Named("DisplayRoomId").Sized(660, 170).As(out room.DisplayRoomId) }.Sized(720, 200),
            new Label("RoomTellId").Sized(Theme.DialogWidth, 0),
        }.Pivoted(0.5f, 1).At(0, 300).As<Node>(out room.DisPlayRoomId),
        Waiting().At(0, -540),
    };

    /// <summary>
    /// The Enter key and the button both run ExecuteJoinRoom. JoinControls is the whole panel, so
    /// locking it covers the text box and the button together. The waiting sign is not hidden here,
    /// because ShowOnly switches it off before the panel appears.
    /// </summary>
    private static Node GuestPanel(RoomMatchController room) => new("JoinRoom")
    {
        Figure(new Image(FileManager.LoadChibiMegami("ilv"))),
        new Panel("JoinPanel")
        {
            new Heading("RoomJoin"),
            new Label("RoomJoinHint", Theme.Small),
            new TextBox("InputRoomId", "RoomIdHint") { Submitted = room.ExecuteJoinRoom }.As<InputField>(out room.InputRoomId),
            new Button("RoomEnter", room.ExecuteJoinRoom, Tone.Main),
        }.Pivoted(0.5f, 1).At(0, 300).As<Node>(out room.JoinControls),
        Waiting().At(0, -580).As(out room.GuestWaiting),
    };

    /// <summary>
    /// The pivot holds the figure by its lower edge, so pictures of different heights stand on the
    /// same line at y 290. The panels hang from y 300, just over its feet.
    /// </summary>
    private static Node Figure(Image chibi) => new("Figure")
    {
        new Image(Art.Kit("halo"), Theme.Gold.WithAlpha(0.18f)).Sized(720, 600).At(0, 480),
        chibi.Pivoted(0.5f, 0).Scaled(1.2f).At(0, 290),
    };

    /// <summary>
    /// Each call builds a new node, so the host's and the guest's panels have a sign of their own.
    /// </summary>
    private static Node Waiting() => new("Waiting") { FrontLayout.Blossom().At(0, 40), new Label("RoomWaiting").At(0, -160) };
}
