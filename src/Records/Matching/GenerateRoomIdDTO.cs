namespace Kelvoran.Records;

/// <summary>A room id issued by the server.</summary>
public sealed class GenerateRoomIdDTO
{
    public string? RoomId { get; set; }
}
