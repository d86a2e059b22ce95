namespace Kelvoran.Records;

/// <summary>The reply of the mulligan: the replacement cards, in the order of the slots they fill.</summary>
public sealed class SwitchInfoDTO
{
    public List<string>? Cards { get; set; }
}
