/*
 * Gives a heartbeat controller on demand: Instance takes the existing one or makes one, so callers
 * need no layout to have run first.
 */
namespace Kelvoran.Client.Outgame;

public partial class HeartbeatController : Singleton<HeartbeatController>
{
    public static new HeartbeatController Instance => Existing ?? new HeartbeatController();
    public void StartCheck() { }
    public void StopCheck() { }
}
