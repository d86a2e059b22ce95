namespace Kelvoran.Client.Battle.Core;

/// <summary>One step of the battle's queue. Which members matter depends on its kind.</summary>
public sealed class GameFlowEvent
{
    public GameFlowPhase _GameFlowPhase { get; set; }

    /// <summary>A card code, or a basic action such as "base_0_Vigor".</summary>
    public string? actionid { get; set; }

    public List<TokenMove>? _TokenMoves { get; set; }
    public List<Modify>? _Modifys { get; set; }

    /// <summary>Absent, or -1 and below, leaves the seat's Vigor as it is.</summary>
    public float? P1Vigor { get; set; } = -1;

    public float? P2Vigor { get; set; } = -1;
    public string? NextTurnType { get; set; } = "";
    public string? NextTurnPlayer { get; set; } = "";
    public int FoldCardCnt { get; set; }
    public int DrawCardCnt { get; set; }
    public int EnhancementPay { get; set; }
    public int effectID { get; set; } = -1;
    public DamageCardInfo _DamageCardInfo { get; set; } = new();
    public string? Shuffle { get; set; } = "";
    public string? CurPlayer { get; set; } = "";
    public string? From { get; set; } = "";
    public InfoObject? infoObject { get; set; }

    /// <summary>The id of a basic action of a type, paid with a "Card" or with "Vigor".</summary>
    public static string BasicActionId(int type, string cost) => FormattableString.Invariant($"base_{type}_{cost}");
}
