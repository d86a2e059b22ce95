using System.Globalization;
using System.Text.Json.Nodes;
using Kelvoran.LocalServer.Battles;

namespace Kelvoran.Harness.Wire;

/// <summary>A bot's tally of everything it was sent, applied in the order in which the game's client applies it.</summary>
public sealed class BotBoard
{
    private readonly SortedDictionary<string, int> tokens = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> bonuses = [];

    public BotBoard(JsonNode start)
    {
        (Seat, RivalSeat) = (int)start["PlayerSeq"]! == 1 ? ("P1", "P2") : ("P2", "P1");
        foreach (var place in (string[])["Distance", "Dust", "P1Life", "P1Aura", "P1Flare", "P2Life", "P2Aura", "P2Flare"])
            tokens[place] = (int)start[place]!;
        ApplyVigor(start);
        Own.Hand.AddRange(Texts(start["HandCards"]));
        Rival.Hand.AddRange(Own.Hand.Select(_ => BotSide.Hidden));
        Specials = Texts(start["SuperCards"]);
    }

    public string Seat { get; }
    public string RivalSeat { get; }
    public BotSide Own { get; } = new();
    public BotSide Rival { get; } = new();
    public List<string> Specials { get; }
    public int MasterDistance { get; private set; } = 2;
    public bool Overcomes { get; private set; }
    public bool HasHitAuraThisTurn { get; set; }

    /// <summary>The tokens on a place such as "Dust" or "P1Aura".</summary>
    public int this[string place] => tokens.GetValueOrDefault(place);

    public static List<string> Texts(JsonNode? list) => [.. (list?.AsArray() ?? []).Select(text => (string)text!)];

    /// <summary>The damage modifier last announced under a key such as "NextAttackAD".</summary>
    public int Bonus(string key) => bonuses.GetValueOrDefault(key);

    public void ForgetNextAttackBonuses()
    {
        foreach (var key in bonuses.Keys.Where(key => key.StartsWith("NextAttack", StringComparison.Ordinal)).ToList())
            bonuses.Remove(key);
    }

    public void ApplyVigor(JsonNode message)
    {
        foreach (var seat in (string[])["P1", "P2"])
        {
            if ((int?)message[seat + "Vigor"] is >= 0 and var vigor)
                Side(seat).Vigor = vigor;
        }
    }

    public void ApplyMoves(JsonNode message, bool asDamage = false)
    {
        foreach (var move in message["TokenMove"]?.AsArray() ?? [])
        {
            var (from, to, count) = ((string)move!["from"]!, (string)move["to"]!, (int)move["count"]!);
            if (!tokens.ContainsKey(to) || count < 1 || this[from] < count)
                throw new InvalidDataException($"Impossible token move {move.ToJsonString()}.");
            tokens[from] -= count;
            tokens[to] += count;
            HasHitAuraThisTurn |= from == RivalSeat + "Aura" && (asDamage || (bool)move["isDamage"]!);
        }
    }

    public void ApplyModifications(JsonNode message)
    {
        foreach (var modification in message["Modify"]?.AsArray() ?? [])
            Apply((string)modification!["ModItem"]!, Texts(modification["ModValue"]));
    }

    /// <summary>The board as text, to be compared with <see cref="Describe(BattleSnapshot)"/>.</summary>
    public string Describe() => Describe(tokens, MasterDistance, Own, Rival);

    /// <summary>What the snapshot's seat should know.</summary>
    public static string Describe(BattleSnapshot truth)
    {
        var tokens = new SortedDictionary<string, int>(StringComparer.Ordinal);
        (tokens["Distance"], tokens["Dust"]) = (truth.Distance, truth.Dust);
        return Describe(tokens, truth.MasterDistance, Known(truth.Own, card => card), Known(truth.Rival, _ => BotSide.Hidden));

        BotSide Known(SideSnapshot side, Func<string, string> covered)
        {
            tokens[side.Seat + "Life"] = side.Life;
            tokens[side.Seat + "Aura"] = side.Aura;
            tokens[side.Seat + "Flare"] = side.Flare;
            foreach (var (card, count) in side.Field)
                tokens[$"{side.Seat}FieldCard-{card}"] = count;

            var known = new BotSide { Vigor = side.Vigor, IsShrunk = side.IsShrunk, Deck = side.Deck.Count };
            known.Hand.AddRange(side.Hand.Select(covered));
            known.FaceDown.AddRange(side.FaceDown.Select(covered));
            known.Played.AddRange(side.Played);
            known.InUse.AddRange(side.InUse.Where(card => !card.Contains("_s")));
            known.UsedSpecials.AddRange(side.UsedSpecials.Concat(side.InUse.Except(known.InUse)));
            return known;
        }
    }

    private static string Describe(SortedDictionary<string, int> tokens, int masterDistance, params BotSide[] sides) =>
        $"{string.Join(' ', tokens)} master {masterDistance}" + string.Concat(sides.Select(side =>
            $"\n  vigor {side.Vigor} shrunk {side.IsShrunk} deck {side.Deck} hand {Set(side.Hand)} in use {Set(side.InUse)} "
            + $"played {Set(side.Played)} face down {Set(side.FaceDown)} specials used {Set(side.UsedSpecials)}"));

    private static string Set(List<string> cards) => $"[{string.Join(' ', cards.Order(StringComparer.Ordinal))}]";

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private BotSide Side(string seat) => seat == Seat ? Own : seat == RivalSeat ? Rival : throw new InvalidDataException(seat);

    private void Apply(string key, List<string> values)
    {
        switch (key, values)
        {
            case ("CardtoDiscard", [var seat, var card]):
                BotSide.Take(Side(seat).InUse, card);
                Side(seat).Played.Add(card);
                break;
            case ("CardtoDeckTop", [var seat, var card]):
                BotSide.Take(Side(seat).InUse, card);
                Side(seat).Deck++;
                break;
            case ("FieldCardEnable", [var seat, var card]):
                BotSide.Take(Side(seat).InUse, card);
                tokens.Add($"{seat}FieldCard-{card}", 0);
                break;
            case ("FieldCardDisable", [var seat, var card, var kind]):
                if (!tokens.Remove($"{seat}FieldCard-{card}", out var left) || left != 0)
                    throw new InvalidDataException($"{card} leaves the field with {left} tokens, or never lay there.");
                (kind == "3" ? Side(seat).FaceDown : Side(seat).InUse).Add(kind == "3" && seat != Seat ? BotSide.Hidden : card);
                break;
            case ("DrawCard", [_] or [_, _]):
                Own.Draw(values);
                break;
            case ("DrawCardAction", [_, "1" or "2"]):
                Rival.Draw(Enumerable.Repeat(BotSide.Hidden, Number(values[1])));
                break;
            case ("IlvaneN5", [_, _] or [_, _, _]) when values[0] == RivalSeat:
                values[1..].ForEach(Rival.ReturnToDeck);
                break;
            case ("TriggerShuffle", [var seat]):
                Side(seat).Rebuild();
                break;
            case ("Resurgence", [var seat, var card]):
                BotSide.Take(Side(seat).UsedSpecials, card);
                break;
            case ("Shrink", [var seat, var flag]):
                Side(seat).IsShrunk = flag == "true";
                break;
            case ("TatsujinDistance", [var distance]):
                MasterDistance = Number(distance);
                break;
            case ("ADOvercome", [var flag]):
                Overcomes = flag == "true";
                break;
            case ("NextAttackAD" or "NextAttackLD" or "ADexceptPelira" or "LDexceptPelira"
                or "NextAttackADexceptVaskal" or "NextAttackLDexceptVaskal", [var bonus]):
                bonuses[key] = Number(bonus);
                break;
            case ("AD" or "LD" or "Inescapable" or "DamageBoth" or "CancelDamageHandle" or "ShowCards"
                or "PeliraForced" or "VaskelForced", _):
                break;
            default:
                throw new InvalidDataException($"The client cannot apply {key} [{string.Join(' ', values)}].");
        }
    }
}
