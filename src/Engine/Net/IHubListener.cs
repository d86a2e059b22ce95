namespace Kelvoran.Engine.Net;

/// <summary>What a hub transport reports, from any thread.</summary>
public interface IHubListener
{
    /// <summary>The connection is up, for the first time or again.</summary>
    void OnConnected(string connectionId);

    /// <summary>One frame as the server sent it, such as {"C":"7","M":[{"H":"BattleHub","M":"GetMessage","A":["hi"]}]}.</summary>
    void OnFrame(string frame);

    void OnError(string error);
}
