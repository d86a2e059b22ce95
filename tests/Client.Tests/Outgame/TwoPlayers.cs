using Kelvoran.Engine.Hosting;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Outgame;

/// <summary>Two players at home on one real server, with a tap on the first one's line.</summary>
public abstract class TwoPlayers : IDisposable
{
    protected TwoPlayers()
    {
        (Akane, Sou) = (Rig.LogIn("Akane"), Rig.LogIn("Sou"));
        Line = new LineTap(Akane);
    }

    protected GameRig Rig { get; } = new();
    protected HeadlessWorld Akane { get; }
    protected HeadlessWorld Sou { get; }
    protected LineTap Line { get; }

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>From the deck choice to the result, by the shortest way.</summary>
    protected static void Fight(HeadlessWorld winner, HeadlessWorld loser)
    {
        winner.StartBattleWith(loser);
        loser.Do(() => ServerCommunication.Instance.SendSurrender());
        winner.WaitForResult();
        loser.WaitForResult();
    }

    protected static string TextAt(HeadlessWorld player, string path) => ((Text)player.WaitFor(path)).Value;

    /// <summary>The names of the sprites that the images directly under a node show.</summary>
    protected static IEnumerable<string?> PicturesAt(HeadlessWorld player, string path) =>
        player.WaitFor(path).OfType<Image>().Where(image => image.Active).Select(image => image.Sprite?.Name);
}
