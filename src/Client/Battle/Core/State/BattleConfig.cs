namespace Kelvoran.Client.Battle.Core;

/// <summary>The start values and limits of a battle. The client never clamps: counts are taken as the server sends them.</summary>
public static class BattleConfig
{
    public const int DefaultLife = 10;
    public const int DefaultAura = 3;
    public const int DefaultFlare = 0;
    public const int DefaultVigor = 0;
    public const int DefaultDistance = 10;
    public const int DefaultDust = 0;
    public const int DefaultDeckCardCount = 7;
    public const int TatsujinDistance = 2;
    public const int MaxDistance = 10;
    public const int MaxVigor = 2;
    public const int MaxLife = 10;
    public const int MaxAura = 5;
    public const int MaxFlare = 99;
}
