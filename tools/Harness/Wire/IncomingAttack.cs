using System.Text.Json.Nodes;

namespace Kelvoran.Harness.Wire;

/// <summary>An attack that a bot has been asked to answer. A damage of -1 cannot be chosen.</summary>
public sealed record IncomingAttack(string Card, int Aura, int Life, bool IsBoth, bool IsInescapable, bool IsCancelled)
{
    /// <summary>Reads the attack from the modifications of a trigger or a reply.</summary>
    public static IncomingAttack Read(string card, JsonNode message)
    {
        var told = (message["Modify"]?.AsArray() ?? [])
            .ToLookup(item => (string)item!["ModItem"]!, item => BotBoard.Texts(item!["ModValue"]));
        var isCancelled = told.Contains("CancelDamageHandle");
        return new IncomingAttack(
            card, Damage("AD"), Damage("LD"), told.Contains("DamageBoth"), told.Contains("Inescapable"), isCancelled);

        int Damage(string key) => isCancelled ? 0 : int.Parse(told[key].Single()[0]);
    }
}
