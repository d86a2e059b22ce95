/*
 * Builds the notice for a slow link and the dialog for a lost one, and gives both to a
 * HeartbeatController that shows and hides them.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The banners about the connection. They lie above the overlays, since a link may drop while one is up.</summary>
public static class HeartbeatLayout
{
    public static Node Build()
    {
        var heartbeat = new HeartbeatController();
        // Both headings share one dialog and start hidden. DisconnectAndBackToHome shows the one
        // for the side that was lost, above the common line about going home.
        heartbeat.Disconnect = new Dialog(new Panel("Disconnect")
        {
            new Heading("EnemyDisconnect").Named("EnemyDisconnect").Hidden().As<Node>(out heartbeat.EnemyDisconnect),
            new Heading("PlayerDisconnect").Named("PlayerDisconnect").Hidden().As<Node>(out heartbeat.PlayerDisconnect),
            new Label("DisconnectGoingHome"),
        });
        heartbeat.NetworkError = new Image(Art.Kit("button_danger"))
        {
            new Text(Caption.Get("NetworkSlow"), Theme.Strong with { Size = 34, GlossColor = null }).Sized(660, 90),
        };
        return new Canvas("Heartbeat", Layers.Connecting + 1)
        {
            heartbeat.Disconnect.Hidden(),
            heartbeat.NetworkError.Named("NetworkError").Sized(720, 120).At(0, 880).Hidden(),
            heartbeat,
        };
    }
}
