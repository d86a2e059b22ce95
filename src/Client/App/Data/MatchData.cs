namespace Kelvoran.Client.App;

/// <summary>The match that is being arranged or fought. What a match does not write is left from the one before.</summary>
public sealed class MatchData
{
    public MatchingType matchingType;
    public string RoomId = "";
    public string? PlayerLeftMegami;
    public string? PlayerRightMegami;
    public string? EnemyName;
    public string? EnemyIcon;
    public string? EnemyLeftMegami;
    public string? EnemyRightMegami;
    public Dictionary<string, string>? EnemyMegamiSkinSettings;
    public string? EnemyNormalSleeve;
    public string? EnemySpecialSleeve;

    public float EnemyCurrentWinCombo { get; set; }
    public string? EnemyTitle1 { get; set; }
    public string? EnemyTitle2 { get; set; }
    public string? EnemyTitle3 { get; set; }
    public string? EnemyTitle4 { get; set; }
    public string? EnemyTitle5 { get; set; }
    public string? EnemyTitle6 { get; set; }
    public float EnemyRankLevel { get; set; }

    /// <summary>The computer seat stays connected once it has played, so its connection says nothing about this match.</summary>
    public bool IsAgainstComputer => matchingType == MatchingType.SimulationBattle;

    /// <summary>The icon shown for the opponent: the computer has one of its own.</summary>
    public string? EnemyBadge(string? badge) => IsAgainstComputer ? FileManager.ComputerIcon : badge;

    public string GetEnemyMegamiSkinItem(string? megamiCode) =>
        EnemyMegamiSkinSettings?.GetValueOrDefault(megamiCode ?? "") ?? "";

    public string GetMegamiSkinItemByCardName(string? cardCode) =>
        GameData.GetCardBaseInfo(cardCode) is { } card ? GetEnemyMegamiSkinItem(GameData.MegamiID2MegamiCode(card.megami)) : "";

    /// <summary>Keeps what a pairing tells of the opponent.</summary>
    public void RememberEnemy(BattlePairDTO pair)
    {
        (EnemyName, EnemyIcon, EnemyMegamiSkinSettings) = (pair.UserName, pair.Badge, pair.MegamiSkinSettings);
        (EnemyNormalSleeve, EnemySpecialSleeve) = (pair.NormalSleeve, pair.SpecialSleeve);
        (EnemyCurrentWinCombo, EnemyRankLevel) = (pair.CurrentWinCombo, pair.RankLevel);
        (EnemyTitle1, EnemyTitle2, EnemyTitle3) = (pair.Title1, pair.Title2, pair.Title3);
        (EnemyTitle4, EnemyTitle5, EnemyTitle6) = (pair.Title4, pair.Title5, pair.Title6);
    }

    /// <summary>Completes a pairing that names nobody from what is known already.</summary>
    public void DescribeEnemy(BattlePairDTO pair)
    {
        (pair.UserName, pair.Badge, pair.MegamiSkinSettings) = (EnemyName, EnemyIcon, EnemyMegamiSkinSettings);
        (pair.NormalSleeve, pair.SpecialSleeve) = (EnemyNormalSleeve, EnemySpecialSleeve);
        (pair.CurrentWinCombo, pair.RankLevel) = (EnemyCurrentWinCombo, EnemyRankLevel);
        (pair.Title1, pair.Title2, pair.Title3) = (EnemyTitle1, EnemyTitle2, EnemyTitle3);
        (pair.Title4, pair.Title5, pair.Title6) = (EnemyTitle4, EnemyTitle5, EnemyTitle6);
    }
}
