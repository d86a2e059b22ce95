/*
 * Holds the part of a voice's clip name that does not depend on the Dazozu; "pel" with
 * TurnStartEarly, for example, makes pel_004_000.
 */
namespace Kelvoran.Records;

/// <summary>The endings of the voices that every Dazozu has; her code and "_" go in front.</summary>
public sealed class MegamiBattleVoiceConfigData
{
    public readonly string TurnStartEarly = "004_000";
    public readonly string TurnStartLead = "004_001";
    public readonly string TurnStartEquality = "004_002";
    public readonly string TurnStartBehind = "004_003";
    public readonly string TurnStartEnd = "004_004";
    public readonly string RebuildDeck = "005_000";
    /// <summary>
    /// The only entry with two endings, so one must be chosen before a clip name can be built.
    /// </summary>
    public readonly IReadOnlyList<string> LongThinking = ["006_000", "006_001"];
    public readonly string BaseAction1 = "007_000";
    /// <summary>
    /// The endings do not run in step with the field numbers: BaseAction1 has 000, BaseAction5 has
    /// 001, and 2 to 4 have their own number. They cannot be computed from the action's number by
    /// one offset.
    /// </summary>
    public readonly string BaseAction2 = "007_002";
    public readonly string BaseAction3 = "007_003";
    public readonly string BaseAction4 = "007_004";
    public readonly string BaseAction5 = "007_001";
    public readonly string Forced = "009_000";
    public readonly string TakeDamage_Aura2D = "011_000";
    public readonly string TakeDamage_Aura3U = "011_001";
    public readonly string TakeDamage_Life1 = "011_002";
    public readonly string TakeDamage_Life2 = "011_003";
    public readonly string TakeDamage_Life3 = "011_004";
    public readonly string TakeDamage_Life4U = "011_005";
    public readonly string EndPhaseFoldCard = "012_000";
    public readonly string TurnEnd = "012_001";
}
