namespace Kelvoran.Harness.Faults;

/// <summary>What goes wrong between a client and the server in a faulty battle.</summary>
public enum FaultKind
{
    /// <summary>Replies come seconds late.</summary>
    Delay,

    /// <summary>Requests never reach the server, and the client waits until it gives up.</summary>
    LostRequest,

    /// <summary>The server carries requests out, but their replies never come.</summary>
    LostReply,

    /// <summary>The server fails with a 500 before it does anything.</summary>
    ServerError,

    /// <summary>Replies stop part of the way through: short bodies, or a line that breaks while they are read.</summary>
    CutBody,

    /// <summary>Replies arrive whole but with bytes changed.</summary>
    GarbledBody,

    /// <summary>The hub's socket breaks now and then, and the client reconnects.</summary>
    HubDrop,

    /// <summary>The rival's window closes in the middle of the battle.</summary>
    RivalGone,

    /// <summary>The server stops for a while and comes back with the same data folder.</summary>
    ServerRestart,
}
