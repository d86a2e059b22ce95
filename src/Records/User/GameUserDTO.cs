/*
 * Carries id, name and location, without deriving from BaseDTO.
 */
namespace Kelvoran.Records;

/// <summary>The reply of "adduser".</summary>
public sealed class GameUserDTO
{
    public string? Id { get; set; }
    public string? UserName { get; set; }
    public int Location { get; set; }
}
