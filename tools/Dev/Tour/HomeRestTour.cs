/*
 * Leads one logged-in player through the screens behind the home menu and pictures each of them.
 * Every chooser or page is opened by a tap, pictured and closed again, since the next tap needs
 * the screen below it. Record fills in the player's history before the profile is opened, and a
 * second player joins near the end for the opponent's card list and the battle settings. Pause
 * gives each screen time to come to rest before the shot.
 */
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>The rest of home: profile and its choosers, the Dazozu list and card lists, settings, web pages and the deck list.</summary>
public sealed class HomeRestTour : ScreenTour
{
    protected override void Walk()
    {
        var rig = Own(new GameRig());
        // The name is long and holds an emoji, a tag and an entity, so the pictures show how each
        // screen that prints it copes with length and markup.
        var player = Subject = rig.LogIn("Very long player name that keeps going 🌙<b>&amp;");
        player.SettleAtHome();

        // Comes after settling at home, when gameUser is there to be filled, and before the
        // profile is opened to show it.
        player.Do(Record);
        player.Tap("MenuProfile");
        Pause("profile");
        // A large offset takes the view down to the usage rows and bonds, which the next tap
        // needs.
        player.Do(() => Stage.Find<PlayerInfoController>()!.infoScrollView.Offset = 10_000);
        Pause("profile-usage");
        player.Tap("Bonds/0");
        Pause("bond");
        player.Tap("KizunaTitle/Back");
        // Back to the top, where the icon, partner, title and name buttons are tapped next.
        player.Do(() => Stage.Find<PlayerInfoController>()!.infoScrollView.Offset = 0);
        player.Tap("IconChange");
        Pause("icon-chooser");
        player.Tap("IconChange/Page/Back");
        player.Tap("PartnerChangeOpen");
        Pause("partner-chooser");
        player.Tap("PartnerChange/Page/Back");
        player.Tap("Title1");
        Pause("title-chooser");
        player.Tap("TitleChange/Page/Back");
        player.Tap("ProfileEdit");
        Pause("profile-name");
        player.Tap("NameNext");
        Pause("profile-area");
        player.Tap("AreaBack");
        player.Tap("NameCancel");

        player.Tap("MenuDazozu");
        Pause("dazozu-list");
        player.Tap("MegamiEntries/1");
        Pause("card-list");
        player.Tap("CardBars/0");
        Pause("card-preview");
        // The preview lies over the card list, so it is closed first and the list after it.
        player.Tap("PreviewClose");
        player.Tap("CardList/Back");
        player.Tap("ChangeSleeve");
        Pause("sleeve-chooser");
        player.Tap("SleeveChange/Page/Back");
        player.Tap("ChangeSkin");
        Pause("skin-megami");
        player.Tap("SkinMegamiEntries/0");
        Pause("skin-chooser");
        player.Tap("SkinPage/Back");
        player.Tap("SkinMegamiPage/Back");

        player.Tap("MenuSettings");
        Pause("settings");
        player.Tap("SettingSound");
        Pause("settings-sound");
        player.Tap("ChangeBattleField");
        Pause("battlefield-chooser");
        player.Tap("BattleFieldChange/Page/Back");
        player.Tap("EnvironmentTitle/Back");
        player.Tap("SettingPrivacy");
        Pause("web-privacy");
        player.Tap("WebClose");
        player.Tap("SettingLaw002");
        Pause("web-build");
        player.Tap("WebClose");

        player.Tap("MenuHome");
        player.Tap("HomeManual");
        Pause("web-manual");
        // Seven stops, 1200 apart, from 2600 to 9800. They are fixed scroll positions, so a manual
        // whose text grows or shrinks shows other chapters under the same picture names.
        foreach (var (offset, page) in new[] { (2600, "board"), (3800, "turn"), (5000, "actions"), (6200, "cards"), (7400, "enhancements"), (8600, "frustration"), (9800, "ranked") })
        {
            player.Do(() => Stage.Find<WebViewFrame>()!.scroller.Offset = offset);
            Pause($"web-manual-{page}");
        }
        // Asks for a page that does not exist, to picture what the web view shows then. It
        // replaces the manual in the open view, so one WebClose is enough.
        player.Do(() => SceneManager.Instance.ShowURL("pages/missing"));
        Pause("web-missing");
        player.Tap("WebClose");

        player.Tap("MenuDeck");
        Pause("deck-list");
        // The button comes first and the deck second: the tap on entry 0 then starts a rename
        // instead of opening the deck.
        player.Tap("DeckEditName");
        player.Tap("DeckEntries/0");
        player.Type(" — 月夜の二柱 with a very long name");
        Pause("deck-rename");
        player.Tap("DeckBreak");
        player.Tap("DeckEntries/1");
        Pause("deck-break");
        // Answering No keeps the deck. DeckBreak is then tapped again, so that the next entry
        // opens for editing and does not ask the same question.
        player.Tap("DeckConfirmNo");
        player.Tap("DeckBreak");
        player.Tap("DeckEntries/2");
        Pause("deck-edit");
        // Changing a single card leaves the deck in a state that DeckConfirm refuses, which brings
        // up the message to picture.
        player.Tap("ilv_n5");
        player.Tap("DeckConfirm");
        Pause("deck-refused");
        player.Tap("MessageClose");
        // The recommended deck is confirmed and answered with a message as well. After closing it,
        // DeckBack leaves the editor.
        player.Tap("DeckRecommended");
        player.Tap("DeckConfirm");
        Pause("deck-recommended-not-kept");
        player.Tap("MessageClose");
        player.Tap("DeckBack");

        // The box is loaded and shown by hand, because no title is earned during this walk.
        player.Do(() => Stage.Add(FileManager.LoadUI("NewTitleMessageBox")!()).Require<NewTitleMessageBox>().Show("streak_10", null));
        Pause("new-title");
        player.Tap("NewTitleClose");

        // The rival is only needed to be met and fought. Subject stays with the first player,
        // whose screens are pictured.
        var rival = rig.LogIn("Sou");
        player.Tap("MenuHome");
        player.Meet(rival, MatchingType.RandomBattle);
        player.Tap("DeckOpponent");
        Pause("card-list-pair");
        player.Tap("CardListRight");
        // Taken after switching to the right-hand list, so the preview is of a card from that
        // side.
        player.Tap("CardBars/2");
        Pause("card-list-pair-preview");
        player.Tap("PreviewClose");
        player.Tap("CardList/Back");

        player.StartBattleWith(rival);
        player.Tap("Option");
        player.Tap("Settings");
        Pause("battle-settings");

        // A record as a season of battles would leave it, so that the rows and the bond page have something to show.
        static void Record()
        {
            // Works on the current world's player data, so it has to run through player.Do. A
            // missing gameUser would throw here.
            var user = PlayerData.gameUser!;
            (user.WinCount, user.HighestWinCombo, user.HighestRankLevel) = (27, 6, 9);
            // The three entries are filled to different degrees: one with wins and use, one with
            // deck counts as well, and one with nothing but its id.
            user.MegamiRelationship =
            [
                new() { MegamiId = MegamiID.Vaskel, WinCount = 3, VersionUsedCount = new() { ["megami_vas"] = 7 } },
                new()
                {
                    MegamiId = MegamiID.Pelira, WinCount = 19, VersionUsedCount = new() { ["megami_pel"] = 35 },
                    DeckCount = new() { [101] = 30, [102] = 12, [105] = 35, [111] = 3 },
                },
                new() { MegamiId = MegamiID.Grena },
            ];
        }

        void Pause(string name)
        {
            // Runs the clock of the rig's host for 1.2 seconds, so that page changes and fades are
            // over before the picture.
            rig.Host.Run(1.2f);
            Shot(name);
        }
    }
}
