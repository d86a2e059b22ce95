using System.Text.Json.Serialization;

namespace Kelvoran.Rules.State;

/// <summary>One seat of a battle.</summary>
public sealed partial class PlayerBattleData
{
    /// <summary>"P1" or "P2", drawn at set-up.</summary>
    public string PlayerSeq = "";
    public string connectionID = "";
    public bool isAI;
    public int Vigor;
    public int Aura;
    public int Flare;

    /// <summary>The seat's next gain of Vigor is refused.</summary>
    public bool intimidated;
    public bool invincible;
    public readonly List<AppendingBuff> buffs = [];

    /// <summary>The card codes as saved.</summary>
    public List<string>? deck;
    public bool isPlayingCard;
    public bool regainDamageHandling;

    /// <summary>Life has just fallen to the point at which Pelira awakens.</summary>
    public bool PeliraConditionSwitchOn;

    /// <summary>Enhancements lost along with Life, of which the seats have not been told yet.</summary>
    public Changes? tempHandleEnhancementSukiResult;

    [JsonIgnore]
    public EffectAttackHandle? currentEffectAttackHandle;

    private int life;

    internal PlayerBattleData(DummyServerCommunication engine) => Engine = engine;

    [JsonIgnore]
    public DummyServerCommunication Engine { get; }

    [JsonIgnore]
    public PlayerBattleData Opponent { get; internal set; } = null!;

    /// <summary>Writing it runs the victory check.</summary>
    public int Life
    {
        get => life;
        set
        {
            life = value;
            Engine.CheckVictory();
        }
    }

    public int MaxLife => Engine.Data.GetGameParameter(Parameter.you_max_life);
    public int MaxAura => Engine.Data.GetGameParameter(Parameter.you_max_aura);
    public bool OwnsTurn => Engine.battleData.TurnOwner == (PlayerSeq == "P1" ? 1 : 2);

    /// <summary>The cards of a zone named from this seat's point of view; none for an area that holds no cards.</summary>
    public List<GamingCard> Cards(Area area) =>
        Engine.battleData.Zone(DummyServerCommunication.GetAreaByPlayer(this, area)) ?? [];

    public void Init()
    {
        life = Engine.Data.GetGameParameter(Parameter.default_life);
        Aura = Engine.Data.GetGameParameter(Parameter.default_aure);
        Flare = Engine.Data.GetGameParameter(Parameter.default_flare);
        Vigor = Engine.Data.GetGameParameter(Parameter.default_vigor);
        ResetThisTurnState();
    }

    public void AddBuff(AppendingBuff buff) => buffs.Add(buff);
}
