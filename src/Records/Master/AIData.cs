/*
 * Holds plain fields, which RecordJson reads by name; through ReadTable a missing or null key
 * leaves the default, so texts and lists stay non-null.
 */
namespace Kelvoran.Records;

/// <summary>One computer opponent's profile.</summary>
public sealed class AIData
{
    public string AIName = "";
    public string LeftMegamiId = "";
    public string RightMegamiId = "";
    public List<string> DeckList = [];
    public int TargetDistanceMin;
    public int TargetDistanceMax;
    public int TargetAura;
    public int TargetFlare;
    public List<string> PickCardRule1 = [];
    public List<string> PickCardRule2 = [];
}
