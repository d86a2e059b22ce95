namespace Kelvoran.Records;

/// <summary>One battle-voice rule: the voices that may play when all its trigger times fit.</summary>
public sealed class BattleVoiceConfig
{
    public List<int> triggerTimeIDs = [];
    public List<string> files = [];
}
