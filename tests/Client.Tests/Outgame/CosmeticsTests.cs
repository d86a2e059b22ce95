/*
 * Chooses an icon, partner, titles, sleeves, skin, options, volumes and battlefield by pointer,
 * then checks them in three places: in the requests sent, in the client after it is quit and
 * launched again, and in what the opponent sees. Choose opens a chooser, picks an entry, closes it
 * and waits for the answer, while Pick only taps the entry, for pages that take several steps. The
 * order matters, since the restart must come after the last choice and the match after the
 * restart.
 */
using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>Every cosmetic and setting, chosen by pointer against the real server, after a restart and in the opponent's eyes.</summary>
public sealed class CosmeticsTests : TwoPlayers
{
    [Fact]
    public void EveryChoiceSurvivesARestartAndReachesTheOpponent()
    {
        var player = Akane;
        player.SettleAtHome();
        player.Tap("MenuProfile");
        Choose(player, "IconChange", "IconChangeEntries", (PlayerIconObject entry) => entry.id == "icon_moon");
        Choose(player, "PartnerChangeOpen", "PartnerChangeEntries", (MegamiIconObject entry) => entry.id == MegamiID.Ilvane);
        // Tapping the title that a slot already wears clears the slot. The first choice therefore
        // takes newcomer off Title1 and the second puts it on Title2, which makes two title
        // requests.
        Choose(player, "Title1", "TitleChangeEntries", (TitleCard card) => card.id == "newcomer");
        Choose(player, "Title2", "TitleChangeEntries", (TitleCard card) => card.id == "newcomer");
        Assert.Equal("", ((TitleCard)player.WaitFor("Title1")).id);

        player.Tap("MenuDazozu");
        player.Tap("ChangeSleeve");
        Pick(player, "SleeveChangeEntries", (SleeveSelectObject entry) => entry.sleeveItemID == "sleeve_wave");
        player.Tap("SleeveSpecial");
        Pick(player, "SleeveChangeEntries", (SleeveSelectObject entry) => entry.sleeveItemID == "sleeve_crane");
        player.Tap("SleeveChange/Page/Back");
        player.Tap("ChangeSkin");
        player.Tap("SkinMegamiEntries/0");
        Pick(player, "SkinEntries", (SkinSelectObject entry) => entry.skinItemID == "skin_pel");
        player.Tap("SkinPage/Back");
        player.Tap("SkinMegamiPage/Back");

        player.Tap("MenuSettings");
        player.Tap("SettingSound");
        foreach (var option in (string[])["Animation", "Effect", "OppEmote", "BoardArrow"]) player.Tap($"Option{option}Off");
        // Turned off and on again, so this option ends at 1 while the other three end at 0.
        player.Tap("OptionOppEmoteOn");
        player.Do(() =>
        {
            // The volumes are set on the sliders directly, so the change handler has to be called
            // for each of the three by its index.
            var settings = Stage.Find<EnvironmentSettingController>()!;
            (settings.BGMScrollBar.Value, settings.SEScrollBar.Value, settings.VOICEScrollBar.Value) = (0.75f, 0.1f, 0);
            foreach (var slider in (int[])[0, 1, 2]) settings.SoundScrollBarValueChange(slider);
        });
        Choose(player, "ChangeBattleField", "BattleFieldChangeEntries",
            (BattleFieldSelectObject entry) => entry.battleFieldItemID == "field_snow");
        // The counts follow the order of the names: titles are sent twice, and both sleeve kinds
        // share one request because they were chosen before the page was closed.
        Assert.Equal([1, 1, 2, 1, 1, 1], ((string[])["setUserIcon", "setUserPartner", "setUserTitles", "setCardSleeve",
            "setMegamiSkin", "setBackground"]).Select(operation => Line.Sent(operation).Count));

        // The old world is gone after this, so the variable must take the newly launched one.
        Rig.Quit(player);
        player = Rig.Launch("Akane");
        player.StartAgain();
        Assert.Equal(("icon_moon", MegamiID.Ilvane, "", "newcomer", "sleeve_wave", "sleeve_crane", "skin_pel", "field_snow"),
            player.Read(() =>
            {
                var user = PlayerData.gameUser!;
                return (user.Badge, user.Partner, user.Title1, user.Title2, user.NormalSleeve, user.SpecialSleeve,
                    PlayerData.GetMegamiSkinItem("pel"), user.Background);
            }));
        // Each default is the opposite of the expected value, so an option that was never stored
        // fails here instead of passing by its default.
        Assert.Equal((false, 0, 0, 1, 0), player.Read(() => (EffectController.Instance.bEffectEnable,
            Preferences.GetInt("AnimationSetting", 1), Preferences.GetInt("EffectSetting", 1),
            Preferences.GetInt("OppEmoteSetting", 0), Preferences.GetInt("BoardArrowSetting", 1))));
        Assert.Equal([0.75f, 0.1f, 0], player.Read(() => SoundManager.Instance.GetSoundSetting()));
        Assert.Equal("ilv_stand", ((Image)player.WaitFor("Partner")).Sprite!.Name);

        player.Meet(Sou, MatchingType.RandomBattle);
        var seen = Sou.Read(() => Stage.Find<MatchingManager>()!.EnemyCard);
        Assert.Equal("icon_moon", Sou.Read(() => ((Image)seen["NamePlate/Icon"]).Sprite?.Name));
        // The opponent's card has six title slots, and the cleared first one must arrive empty
        // rather than be filled by the second.
        Assert.Equal(["", "newcomer", "", "", "", ""], Sou.Read(() => seen.Descendants().OfType<TitleCard>().Select(card => card.id).ToList()));
        Assert.Equal(("sleeve_wave", "sleeve_crane", "skin_pel"), Sou.Read(() =>
            (GameData.MatchDatas.EnemyNormalSleeve, GameData.MatchDatas.EnemySpecialSleeve, GameData.MatchDatas.GetEnemyMegamiSkinItem("pel"))));

        player.StartBattleWith(Sou);
        // The battlefield is checked on the chooser's own screen, the sleeves on the opponent's.
        Assert.Equal("field_snow", player.Read(() => BattleManager.Instance.BattleFieldImage?.Sprite?.Name));
        Sou.WaitUntil(() => Stage.Shown().OfType<Image>().Any(image => image is { Name: "cardback", Sprite.Name: "sleeve_wave" }),
            "the opponent's sleeves");
    }

    private static void Choose<T>(HeadlessWorld player, string opener, string entries, Func<T, bool> which) where T : Node
    {
        player.Tap(opener);
        Pick(player, entries, which);
        // The chooser's name is the entries' name without its ending: "IconChangeEntries" gives
        // "IconChange/Page/Back".
        player.Tap(entries.Replace("Entries", "/Page/Back", StringComparison.Ordinal));
        // The next step must not begin while the change is under way. A missing ConnectingControl
        // gives null, which is not 0, so the wait goes on.
        player.WaitUntil(() => SceneManager.Instance.ConnectingControl?.handleCount == 0, "the change to be answered");
    }

    private static void Pick<T>(HeadlessWorld player, string entries, Func<T, bool> which) where T : Node
    {
        var root = player.WaitFor(entries);
        // Inactive entries are passed over, and First throws if no active one fits.
        player.Tap(player.Read(() => root.Children.OfType<T>().First(entry => entry.Active && which(entry))));
    }
}
