/*
 * Accepts the status of a room join and leaves it unused.
 */
namespace Kelvoran.Client.Outgame;

public partial class ResultController : Singleton<ResultController>
{
    public void JoinRoomError(int status) { }
}
