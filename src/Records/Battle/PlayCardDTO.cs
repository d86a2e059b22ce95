namespace Kelvoran.Records;

/// <summary>The reply of "PlayCard" and "CorrespondCard". An absent vigor is unchanged.</summary>
public sealed class PlayCardDTO : BattleBaseDTO
{
    public string? CurPlayer { get; set; }
    public string? From { get; set; }
    public float? P1Vigor { get; set; }
    public float? P2Vigor { get; set; }
}
