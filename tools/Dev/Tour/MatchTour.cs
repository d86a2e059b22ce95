using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Dev.Tour;

/// <summary>Two players through matching, the deck choice, the result and rematches, and a battle that one of them walks out of.</summary>
public sealed class MatchTour : ScreenTour
{
    protected override void Walk()
    {
        var rig = Own(new GameRig());
        var (player, rival) = (Subject = rig.LogIn("Akane"), rig.LogIn("月影のソウ"));
        // A pair without a built-in deck, so that its first deck choice starts empty.
        player.Seek(MatchingType.Rank, "pel", "gre");
        player.WaitForScene(Scenes.Matching);
        Pause("matching-waiting", 2);
        rival.Seek(MatchingType.Rank, "dov", "gre");
        player.WaitFor("VS");
        Pause("matching-paired", 2);

        player.WaitForDeckChoice();
        Pause("deck-empty", 5);
        player.Tap("DeckRecommended");
        player.Tap("pel_s1");
        Pause("deck-chosen", 47);
        player.Tap("DeckSet1");
        Fight(player, rival);
        Pause("result-win", 2);
        Shot(rival, "result-loss");

        // A wish that is not returned runs out, and the button says so.
        player.Tap("ResultRematch");
        Pause("rematch-asked", 1);
        rig.Host.Run(29.5f);
        Shot("rematch-failed");
        Pause("rematch-none", 2);

        player.Tap("ResultNext");
        rival.Tap("ResultNext");
        Fight(player, rival);
        player.Do(() => ResultController.Instance.RankPoints.Show(new Standing(2, Standing.MasterLevel, 118, 3)));
        Pause("result-master", 2);

        foreach (var _ in Enumerable.Range(0, 2))
        {
            player.Tap("ResultRematch");
            rival.Tap("ResultRematch");
            player.WaitForScene(Scenes.Matching);
            Fight(player, rival);
        }
        Pause("result-row-over", 2);

        player.Tap("ResultNext");
        rival.Tap("ResultNext");
        player.StartBattleWith(rival);
        rig.Quit(rival);
        player.WaitFor("EnemyDisconnect", 6);
        Pause("opponent-left", 1);
        player.SettleAtHome();
        Pause("home-streak", 1);

        void Pause(string name, float seconds)
        {
            rig.Host.Run(seconds);
            Shot(name);
        }
    }

    private static void Fight(HeadlessWorld winner, HeadlessWorld loser)
    {
        winner.StartBattleWith(loser);
        loser.Do(() => ServerCommunication.Instance.SendSurrender());
        winner.WaitForResult();
        loser.WaitForResult();
    }
}
