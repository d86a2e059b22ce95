namespace Kelvoran.Client.Battle.Core;

/// <summary>The client's copy of the board. It changes only as the server says.</summary>
public sealed class BattleData
{
    public PlayerBattleData Player { get; } = new();
    public PlayerBattleData Enemy { get; } = new();

    /// <summary>The computer seat's own record of its hand and used cards.</summary>
    public PlayerBattleData AIData { get; set; } = new();

    public string? EnemyName { get; set; }
    public string? RoomId { get; set; }

    /// <summary>Rises once per pair of turns, when "P1" begins one.</summary>
    public int TurnNumber { get; set; }

    public int Distance { get; set; }
    public int Distance_plus { get; set; }
    public int Distance_minus { get; set; }
    public int FinalDistance => Distance + Distance_plus - Distance_minus;
    public int Dust { get; set; }

    /// <summary>The master distance: at or below it, Escape takes the place of Forward.</summary>
    public int TatsujinDistance { get; set; }

    /// <summary>The seat whose turn it is, 1 or 2.</summary>
    public int TurnOwner { get; set; }

    /// <summary>The own seat, 1 or 2.</summary>
    public int PlayerSeq { get; set; }

    // Damage modifiers that the server has announced; the card faces show them.
    public int ADexceptPelira { get; set; }
    public int LDexceptPelira { get; set; }
    public int NextAttackADexceptVaskal { get; set; }
    public int NextAttackLDexceptVaskal { get; set; }
    public int NextAttackAD { get; set; }
    public int NextAttackLD { get; set; }
    public bool Overcome { get; set; }
    public bool OvercomeExceptPelira { get; set; }

    public int TurnEnemyAuraDamageCount { get; set; }
    public int TurnEnemyAuraDamage { get; set; }

    /// <summary>The damages that the player must answer, oldest first.</summary>
    public List<DamageCardInfo> _DamageCardHandleList { get; } = [];

    public bool _DamageCardHandleComp { get; set; }

    public PlayerBattleData Side(bool player) => player ? Player : Enemy;

    /// <summary>Puts the tokens and decks at their start values. Lists, modifiers and names stay.</summary>
    public void Init()
    {
        foreach (var side in new[] { Player, Enemy })
        {
            side.Vigor = BattleConfig.DefaultVigor;
            side.Life = BattleConfig.DefaultLife;
            side.Aura = BattleConfig.DefaultAura;
            side.Flare = BattleConfig.DefaultFlare;
            side.DeckCardCount = BattleConfig.DefaultDeckCardCount;
        }

        Distance = BattleConfig.DefaultDistance;
        Distance_plus = Distance_minus = 0;
        Dust = BattleConfig.DefaultDust;
        _DamageCardHandleComp = true;
        PlayerSeq = 0;
        TatsujinDistance = BattleConfig.TatsujinDistance;
    }

    public void ResetThisTurnState()
    {
        TurnEnemyAuraDamageCount = TurnEnemyAuraDamage = 0;
        Player.ResetThisTurnState();
        Enemy.ResetThisTurnState();
        AIData.ResetThisTurnState();
    }
}
