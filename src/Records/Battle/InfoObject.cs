/*
 * Carries the details of one pushed battle step, as the InfoObject of MainGameInfoDTO and
 * StartPhaseInfoDTO. It is one flat record for many kinds of step, so a member that a step does
 * not use stays at its default. Texts and lists then read null and numbers 0, except the two
 * vigors that start at -1. The helpers below read Parameters without failing on a missing entry
 * and join the token moves and modifications into one sequence.
 */
using System.Text.Json.Serialization;

namespace Kelvoran.Records;

/// <summary>The payload of main-game and start-phase messages. A vigor of -1 is not given.</summary>
public sealed class InfoObject
{
    /// <summary>
    /// Travels as text in Trigger, not as a number: TriggerText sends the member's name, so
    /// renaming a member changes the message.
    /// </summary>
    public enum TriggerType
    {
        AttackHandle,
        DrawCard,
        Shuffle,
        FoldCard,
        DiscardCard,
        FoldNonAttackCard,
        FoldEnemyHandCard,
        ResurgenceCard,
        UseFoldCard,
        UseDiscardCard,
        UseEnemyDiscardCard,
        UseTrapCard,
        UmbrellaOpen,
        OptionChoose,
        StrategySetting,
        UseDiscardOrSuperCard,
        TurnEnd,
        DiscardEnemyCard,
        CardChoose,
        /// <summary>
        /// The one member whose name is not its text; TriggerText turns it into "PutPoison".
        /// </summary>
        PutPoision,
    }

    public string? CurPlayer { get; set; }
    public string? Card { get; set; }
    public string? CardOwner { get; set; }
    public int EffectID { get; set; }
    public string? Trigger { get; set; }
    public List<string>? Parameters { get; set; }
    public List<string>? Parameters2 { get; set; }
    public string? From { get; set; }
    public string? ResurgenceCard { get; set; }
    public string? Cost { get; set; }
    public string? Actor { get; set; }
    public int ActionType { get; set; }
    public float ActorVigor { get; set; }
    /// <summary>
    /// Starts at -1 because 0 is a real vigor and could not stand for "not given".
    /// </summary>
    public float P1Vigor { get; set; } = -1;
    public float P2Vigor { get; set; } = -1;
    public int EnhancementPay { get; set; }
    public float DrawCard { get; set; }
    public string? Shuffle { get; set; }
    public float HandCard { get; set; }
    public float FoldCard { get; set; }
    public float Deck { get; set; }
    public string? Winner { get; set; }
    public string? NextTurnType { get; set; }
    public string? NextTurnPlayer { get; set; }
    public string? FoldCardByEnemy { get; set; }
    public List<TokenMove>? TokenMove { get; set; }
    public List<Modify>? Modify { get; set; }

    /// <summary>
    /// Stays in memory only: the serializer passes over private fields, and the property that
    /// exposes it is ignored.
    /// </summary>
    private List<TokenMoveAndModify>? extraSteps;

    /// <summary>Reads as the token moves, the modifications and then the extra steps; writing stores the extra steps.</summary>
    [JsonIgnore]
    public List<TokenMoveAndModify> TokenMoveAndModify
    {
        // Builds a new list on each read, so adding to the result changes nothing here. Two moves,
        // one modification and one extra step give four entries in that order.
        get =>
        [
            .. (TokenMove ?? []).Select(move => new TokenMoveAndModify { tokenMove = move }),
            .. (Modify ?? []).Select(modify => new TokenMoveAndModify { modify = modify }),
            .. extraSteps ?? [],
        ];
        // Replaces the extra steps alone. Storing a list that was read from here would repeat its
        // moves: one move reads as one entry, and after storing that, as two.
        set => extraSteps = value;
    }

    /// <summary>The text that <see cref="Trigger"/> carries for a trigger.</summary>
    public static string TriggerText(TriggerType trigger) => trigger == TriggerType.PutPoision ? "PutPoison" : trigger.ToString();

    /// <summary>
    /// An absent list, an index outside it and a null entry all give empty text.
    /// </summary>
    public string GetParameters(int index) => Parameters?.ElementAtOrDefault(index) ?? "";

    /// <summary>
    /// "True" and "true" both count; "1" or a missing entry gives false.
    /// </summary>
    public bool GetBoolParameters(int index) => GetParameters(index).Equals("true", StringComparison.OrdinalIgnoreCase);
}
