using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>The home screen, its news, the pair choice and the room screens.</summary>
public sealed class HomeTour : ScreenTour
{
    protected override void Walk()
    {
        var rig = Own(new GameRig());
        var player = Subject = rig.LogIn("Akane");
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
        player.Tap("Back");
        player.Tap("Back");
        player.JoinRoom("123456");
        Pause("room-join-refused");

        void Pause(string name)
        {
            rig.Host.Run(0.6f);
            Shot(name);
        }
    }
}
