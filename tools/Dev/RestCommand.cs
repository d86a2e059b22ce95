/*
 * Shows one of three screens in a window, picked by the first argument. For home and battle it
 * builds a harness object, brings its world to the wanted state and hands that world to Show,
 * which echoes the world's log to the console and opens the window. The bare choice runs a
 * BareWindow without any game world. Each using block disposes of its rig, table or window after
 * the showing call returns, and any other word ends in a UsageException.
 */
using Kelvoran.Desktop.Windowing;
using Kelvoran.Dev.Rest;
using Kelvoran.Harness;

namespace Kelvoran.Dev;

/// <summary>Opens the window on a screen at rest and leaves it there, for the idle benchmark and for a look.</summary>
public sealed class RestCommand : Command
{
    public override string Name => "rest";
    public override string Usage => "home|battle|bare";
    public override string Summary =>
        "Opens the window at home, in a battle that waits for the player's move, or bare, drawing one picture 60 times a second.";

    public override int Run(Arguments arguments)
    {
        switch (arguments.Required(0))
        {
            case "home":
                using (var rig = new GameRig())
                {
                    var player = rig.LogIn("Akane");
                    player.SettleAtHome();
                    Show(player.World);
                }
                return 0;
            case "battle":
                using (var table = new ScriptedBattle())
                {
                    table.Peer.Improvise = _ => ("{}", 200);
                    table.Deal(hand: "pel_n1 pel_n5 ilv_n4", specials: "pel_s2 ilv_s4 ilv_s2").KeepHand();
                    table.Move(3, "Distance", "Dust").Move(4, "P1Life", "P1Flare").Enhance("P1", "dov_n7", 2).Settle();
                    Show(table.Player.World);
                }
                return 0;
            case "bare":
                using (var window = new BareWindow(540, 960))
                    window.Run();
                return 0;
            default:
                throw new UsageException("The screens are home, battle and bare.");
        }
    }

    private static void Show(World world)
    {
        // Subscribed before the window opens, so that messages logged while it opens are printed
        // too.
        world.Log.Written += entry => Console.WriteLine(entry.Message);
        WorldWindow.Show(world);
    }
}
