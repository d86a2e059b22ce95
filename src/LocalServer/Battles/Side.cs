using System.Globalization;
using Kelvoran.LocalServer.Matching;
using Kelvoran.Rules;
using Kelvoran.Rules.State;
using static Kelvoran.Records.EffectBaseInfo.Type;

namespace Kelvoran.LocalServer.Battles;

/// <summary>One seat of a battle: its state in the rules, and what its client has been told so far.</summary>
internal sealed class Side
{
    private const string NextAttack = "NextAttack";

    private readonly Dictionary<string, int> told = [];

    public Side(Entrant entrant, PlayerBattleData player)
    {
        (Seat, Dazozu, Player) = (entrant.Seat, entrant.Dazozu, player);
        told["TatsujinDistance"] = Rules.battleData.TatsujinDistance;
        NoteVigor(player);
        NoteVigor(player.Opponent);
    }

    public Seat Seat { get; }

    public IReadOnlyList<string> Dazozu { get; }

    public PlayerBattleData Player { get; }

    public Side Rival { get; set; } = null!;

    public Script Script { get; } = new();

    /// <summary>"P1" or "P2".</summary>
    public string Name => Player.PlayerSeq;

    /// <summary>The seat's id within the rules.</summary>
    public string Id => Player.connectionID;

    /// <summary>The answers that came with the seat's last play or draw.</summary>
    public Plan Plan { get; set; } = new();

    /// <summary>The seat's client has stopped for the rival's answer to a card, and must be told when to go on.</summary>
    public bool IsWaitingForRival { get; set; }

    private DummyServerCommunication Rules => Player.Engine;

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public void NoteVigor(PlayerBattleData player) => told[player.PlayerSeq] = player.Vigor;

    /// <summary>The client zeroes these by itself whenever it shows a card of its own seat.</summary>
    public void NoteBonusesReset()
    {
        foreach (var key in told.Keys.Where(key => key.StartsWith(NextAttack, StringComparison.Ordinal)).ToList())
            told.Remove(key);
    }

    /// <summary>Tells the values that the rules work out rather than announce, where they have changed.</summary>
    public void CatchUp()
    {
        foreach (var side in (Side[])[this, Rival])
        {
            if (Changed(side.Name, side.Player.Vigor))
                Script.SetVigor(side.Name, side.Player.Vigor);
            TellAwakening(side, "pel", "PeliraForced", ConditionBaseInfo.Type.PeliraCondition);
            TellAwakening(side, "vas", "VaskelForced", ConditionBaseInfo.Type.VaskelCondition);
        }
        Tell("TatsujinDistance", Rules.battleData.TatsujinDistance);
        TellBonuses();
    }

    /// <summary>The modifiers from which the client's card faces work out their damage.</summary>
    private void TellBonuses()
    {
        var buffs = Player.buffs
            .Concat(Rules.FieldEffects(Player, DamageBuff).Select(effect => DummyServerCommunication.EffectDamageBuff(effect, null)))
            .OfType<AppendingBuff>().ToLookup(buff => buff.ignoreMegami?.FirstOrDefault() ?? MegamiID.None);
        TellBonus(NextAttack, "", MegamiID.None);
        TellBonus(NextAttack, "exceptVaskal", MegamiID.Vaskel);
        TellBonus("", "exceptPelira", MegamiID.Pelira);

        var overcomes = Rules.FieldEffects(Player, AppendingEffectGroup)
            .Any(effect => effect.param2 == (int)EffectGroupBaseInfo.ConstGroupID.Overcome);
        if (Changed("ADOvercome", overcomes ? 1 : 0))
            Script.Add("ADOvercome", overcomes ? "true" : "false");

        void TellBonus(string prefix, string suffix, MegamiID excepted)
        {
            Tell($"{prefix}AD{suffix}", buffs[excepted].Sum(buff => buff.addDmgAura));
            Tell($"{prefix}LD{suffix}", buffs[excepted].Sum(buff => buff.addDmgLife));
        }
    }

    private void TellAwakening(Side side, string dazozu, string key, ConditionBaseInfo.Type type)
    {
        var isAwake = side.Dazozu.Contains(dazozu)
            && Rules.Data.Tables.ConditionList.Find(condition => condition.type == type) is { } awakening
            && Rules.ConditionsIsRight(side.Player, awakening.id);
        if (Changed(key + side.Name, isAwake ? 1 : 0) && isAwake)
            Script.Add(key, side.Name);
    }

    private void Tell(string key, int value)
    {
        if (Changed(key, value))
            Script.Add(key, Text(value));
    }

    private bool Changed(string key, int value)
    {
        var before = told.GetValueOrDefault(key);
        told[key] = value;
        return before != value;
    }
}
