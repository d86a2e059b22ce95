namespace Kelvoran.Client.App;

/// <summary>Hosts routines that must outlive the scene, or the node that asked for them.</summary>
public sealed class CoroutineHub : Singleton<CoroutineHub>
{
    public static CoroutineHub GetInstance() => Existing ?? Game.Keep(new CoroutineHub());

    public bool IsRunning() => !IsDestroyed && Enabled;
}
