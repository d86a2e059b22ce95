namespace Kelvoran.Records;

/// <summary>One setting of the table "gameSetting"; each reader takes the value of the kind it needs.</summary>
public sealed class GameSettingBaseInfo
{
    public enum GameSettingType
    {
        MasterRankLevel,
        RematchWaitingTime,
        GanzenTimeLimit,
        MulliganTimeLimit,
        MyTurnTimeLimit,
        OppTurnTimeLimit,
    }

    public int id;
    public int intValue;
    public float floatValue;
    public string stringValue = "";
}
