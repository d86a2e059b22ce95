namespace Kelvoran.Records;

/// <summary>What a battle command did. <see cref="Winner"/> is empty while the battle goes on.</summary>
public class BattleBaseDTO : BaseDTO
{
    public int Result { get; set; }
    public List<TokenMove>? TokenMove { get; set; }
    public List<Modify>? Modify { get; set; }
    public string? Winner { get; set; }
}
