namespace Kelvoran.Records;

/// <summary>The rules engine's answer to a card-move choice; 1 is accepted.</summary>
public sealed class SelectCardMoveToDTO
{
    public float Result { get; set; }
}
