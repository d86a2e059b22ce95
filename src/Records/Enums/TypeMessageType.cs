namespace Kelvoran.Records;

/// <summary>The kinds of player-to-player message.</summary>
public enum TypeMessageType
{
    Rematch,
    SendRoomID,
    ExitMatch,
}
