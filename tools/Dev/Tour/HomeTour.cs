/*
 * Takes a new player from the first news through home, the pair choice and the room screens, and
 * then logs in a second one for the closing lesson. Both live in one rig and share its host's
 * clock, which Pause runs before each picture. Each screen is left by Back before the next is
 * opened.
 */
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>The home screen, its news, the pair choice and the room screens.</summary>
public sealed class HomeTour : ScreenTour
{
    protected override void Walk()
    {
        var rig = Own(new GameRig());
        var player = Subject = rig.LogIn("Akane");
        // Pictured before SettleAtHome, which clears the news away.
        Pause("home-news");
        player.SettleAtHome();
        Pause("home");
        player.Tap("MenuProfile");
        Pause("profile-new");
        player.Tap("MenuHome");
        player.SettleAtHome();

        player.Tap("HomeRank");
        Pause("pair-empty");
        player.PickPair("dov", "ilv");
        Pause("pair-chosen");
        player.Tap("Back");

        player.Tap("HomeRoom");
        Pause("room-menu");
        player.Tap("Back");
        player.HostRoom();
        Pause("room-host");
        // Hosting lies two screens deep, so it takes two steps back to reach home.
        player.Tap("Back");
        player.Tap("Back");
        player.JoinRoom("123456");
        Pause("room-join-refused");

        // A player who has just finished the four lessons meets the guide once more at home.
        var newcomer = Subject = rig.LogIn("Yui", () => Preferences.SetInt(PreferenceKeys.BeginnerTutorial, 4));
        // Waits for both the step and the end of the text's display, since a tap made earlier
        // would meet the guide while it is still writing.
        newcomer.WaitUntil(() => Stage.Find<TutorialHome>() is { isShowText: false, tutStep: 1 }, "the guide's first text", 60);
        Pause("home-closing-lesson");
        // The tap moves the guide on to its farewell, which is waited for in the same way.
        newcomer.Tap(LessonSteps.Aside);
        newcomer.WaitUntil(() => Stage.Find<TutorialHome>() is { isShowText: false }, "the guide's farewell");
        Pause("home-closing-farewell");

        void Pause(string name)
        {
            rig.Host.Run(0.6f);
            Shot(name);
        }
    }
}
