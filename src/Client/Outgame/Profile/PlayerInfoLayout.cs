/*
 * Builds the profile's node tree and wires it to its controllers. Build creates the
 * PlayerInfoController first, because Plate and Record assign its image and text fields and give
 * its click methods to their buttons. The choosers and the bond page come from their own builders,
 * which hand back their controllers through out parameters. The canvas starts hidden; the
 * controller's Init shows it and fills the fields set here, so all of them must be assigned by the
 * time Build returns.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The profile: the player's plate, their record, partner and titles, then a row for each Dazozu fought with.</summary>
public static class PlayerInfoLayout
{
    /// <summary>
    /// Common width of the panels and section headings, 40 less than the 1000 of the scrollers that
    /// hold them.
    /// </summary>
    private const float Width = 960;
    private static readonly TextStyle Figure = Theme.Number with { Size = 44 };
    /// <summary>
    /// Inside this class the name Caption means this style and hides the Caption class that looks
    /// up texts, so such a lookup cannot be written here by its short name.
    /// </summary>
    private static readonly TextStyle Caption = Theme.Small with { Color = Theme.Gold, Wraps = false };

    public static Node Build()
    {
        // Both containers start empty; RefreshInfo rebuilds their contents from the player's
        // bonds.
        var info = new PlayerInfoController
        {
            usingRateRoot = new Column(Theme.SmallGap).Named("UsingRates"),
            kizunaRoot = new Grid(5, new Vector2(180), Theme.SmallGap).Named("Bonds"),
        };
        var titles = new Grid(2, TitleCard.SlotSize, Theme.SmallGap).Named("Titles");
        // The cards are added in slot order, so index 0 of the list is Title1, and RefreshInfo can
        // use one index for the card, the title and the click handler.
        info.titleCardList = [.. Enumerable.Range(0, PlayerData.TitleSlots).Select(slot => titles.Add(new TitleCard().Named($"Title{slot + 1}")))];

        var content = new Column(Theme.Gap) { Padding = new Vector2(0, Theme.Gap) };
        content.Add([
            Plate(info),
            Record(info),
            Section("ProfileTitles", titles),
            Section("ProfileUsage", info.usingRateRoot).As(out var usage),
            Section("ProfileBonds", info.kizunaRoot).As(out var bonds),
            NoRecord().As(out info.noRecordNote),
        ]);
        // RefreshInfo shows these two sections or the no-record note, never both. The titles
        // section is left out because it does not depend on battles.
        info.recordSections = [usage, bonds];
        var bond = Bond(out info.kizunaInfoController);
        // Leaving the bond page goes through SwitchToInfo, which shows and refreshes the info page
        // before it hides this one. Without this assignment the back button would do nothing.
        info.kizunaInfoController.back = info.SwitchToInfo;
        return new Canvas("PlayerInfo", Layers.Panel)
        {
            new Page("ProfileTitle", null)
            {
                // 770 - 1540 / 2 is 0, so the scroller's centre lies one small gap below the
                // middle and its top edge the same gap below 770. Change the height in both places
                // together.
                new Scroller(1000, 1540, content).At(0, 770 - 1540 / 2f - Theme.SmallGap).As(out info.infoScrollView),
            }.Named("Info").As(out info.infoObject),
            bond,
            ChooserLayout.Icons(out info.iconChangeController),
            ChooserLayout.Partners(out info.partnerChangeController),
            ChooserLayout.Titles(out info.titleChangeController),
            info,
        }.Hidden();
    }

    /// <summary>
    /// Positions count from the panel's centre. The name spans x from -250 to 310 and the edit
    /// button from 205 to 455, so only their heights keep them apart: the name ends at y 10 and the
    /// button's top is at 8. Enlarging either makes them overlap.
    /// </summary>
    private static Node Plate(PlayerInfoController info) => new Image(Art.Kit("panel"))
    {
        new Tile("IconChange", Art.Kit("plate"), info.ClickIconChange)
        {
            new Image().Sized(180, 180).As(out info.iconImage),
        }.Sized(200, 200).At(-360, 0),
        new Text("", Theme.Name with { Size = 50, Align = Align.Start }).Named("PlayerName").Sized(560, 80).At(30, 50)
            .As(out info.playerNameText),
        new Image().Sized(64, 64).At(-220, -40).As(out info.regionImage),
        new Text("", Theme.Small with { Align = Align.Start, Wraps = false }).Named("Region").Sized(300, 50).At(-20, -40)
            .As(out info.regionText),
        new Button("ProfileEdit", info.ClickInfoChange).Sized(250, 96).At(330, -40),
    }.Sized(Width, 260);

    // Three columns: rank over wins, best rank over best streak, and the partner. Each caption has room for both its lines.
    private static Node Record(PlayerInfoController info) => new Image(Art.Kit("panel"))
    {
        new Label("ProfileRank", Caption).Sized(280, 64).At(-300, 148),
        new RankBadge().At(-300, 68).As(out info.rankText),
        new Label("ProfileHighestRank", Caption).Sized(280, 64).At(20, 148),
        new Text("", Theme.Strong with { Font = Font.Mincho, Size = 38 }).Sized(300, 80).At(20, 68).As(out info.highestRankText),
        new Rule().Sized(560, 24).At(-140, 8),
        new Label("ProfileWins", Caption).Sized(280, 64).At(-300, -44),
        new Text("", Figure).Named("Wins").At(-300, -118).As(out info.winCountText),
        new Label("ProfileBestStreak", Caption).Sized(280, 64).At(20, -44),
        new Text("", Figure).Named("BestStreak").At(20, -118).As(out info.winComboText),
        new Label("ProfilePartner", Caption).Sized(220, 64).At(340, 148),
        new MegamiIconObject().Sized(150, 150).At(340, 30).As(out info.partnerMegamiIcon),
        new Button("PartnerChangeOpen", info.ClickPartnerChange).Sized(220, 80).At(340, -118),
    }.Sized(Width, 400);

    /// <summary>Stands in for the usage and bonds of a player who has not fought yet.</summary>
    private static Node NoRecord() => new Image(Art.Kit("well"))
    {
        new Image(Art.Common("HomeMenu", "icon_dazozu")).Sized(120, 120).At(-330, 0),
        new Label("ProfileNoRecord", Theme.Small with { Align = Align.Start }).Sized(600, 130).At(70, 0),
    }.Named("NoRecord").Sized(Width, 190).Hidden();

    /// <summary>
    /// Heading, rule and body share one column, so switching off the returned node removes the
    /// heading along with its contents.
    /// </summary>
    private static Node Section(string key, Node body) => new Column(Theme.SmallGap)
    {
        new Label(key, Theme.Strong with { Font = Font.Mincho, GlossColor = Theme.Gold }).Sized(Width, 0),
        new Rule().Sized(Width, 24),
        body,
    };

    /// <summary>
    /// Builds the bond page, hidden until its controller's Init has filled it. Both row containers
    /// are made together with the controller, since Init rebuilds them for whichever Dazozu is
    /// opened.
    /// </summary>
    private static Node Bond(out MegamiKizunaInfoController bond)
    {
        var page = bond = new MegamiKizunaInfoController
        {
            versionUsingCountRoot = new Column(Theme.SmallGap).Named("Versions"),
            deckUsingRateRoot = new Column(Theme.SmallGap).Named("Cards"),
        };
        var content = new Column(Theme.Gap) { Padding = new Vector2(0, Theme.Gap) };
        content.Add([
            new Image(Art.Kit("panel"))
            {
                new Image().Sized(200, 200).At(-340, 0).As(out page.magamiIcon),
                new Text("", Theme.Title).Sized(560, 90).At(60, 60).As(out page.megamiName),
                new Label("KizunaWins", Caption).Sized(220, 40).At(-90, -30),
                new Text("", Figure).Named("KizunaWinCount").At(-90, -80).As(out page.winCountText),
                new Label("KizunaBattles", Caption).Sized(220, 40).At(210, -30),
                new Text("", Figure).Named("KizunaBattleCount").At(210, -80).As(out page.totalUsingCountText),
            }.Sized(Width, 260),
            Section("KizunaVersions", page.versionUsingCountRoot),
            Section("KizunaCards", page.deckUsingRateRoot),
        ]);
        return new Node("Kizuna")
        {
            new Page("KizunaTitle", page.ClickBack)
            {
                // The name must stay the same as the string the controller's Init searches for;
                // that is how each opened bond starts at the top of the page.
                new Scroller(1000, 1540, content).Named("Scroller").At(0, 770 - 1540 / 2f - Theme.SmallGap),
            },
            page,
        }.Hidden();
    }
}
