using System.Globalization;
using Kelvoran.LocalServer.Http;
using Kelvoran.Rules.State;

namespace Kelvoran.LocalServer.Battles;

/// <summary>The answers that a client sends along with a play or a draw, kept for when the rules come to ask.</summary>
internal sealed record Plan
{
    public int DustPaid { get; private init; }

    public int AuraPaid { get; private init; }

    /// <summary>The option of a choice, counted from 0.</summary>
    public int Option { get; private init; }

    /// <summary>The used cards to put under the deck.</summary>
    public IReadOnlyList<string> Returned { get; private init; } = [];

    /// <summary>How much damage for an empty deck to take on the Aura, the part on an enhancement included.</summary>
    public int AuraDamage { get; private init; }

    public int EnhancementDamage { get; private init; }

    public static Plan ForPlay(GamingCard card, PlayCardRequest play) => card.cardBaseInfo switch
    {
        { type: CardBaseInfo.Type.Enhance } => ForPayment(card, Count(play.Paramater1), Count(play.Paramater2)),
        { Selectable: true } => ForChoice(Count(play.Paramater1)),
        { SpecialCheck: true } => ForReturn(card.owner, play.Paramater1, play.Paramater2),
        { DrawCardFunc: true } => ForDraw(play.Paramater2, play.Paramater3, play.Paramater4),
        _ => new(),
    };

    /// <summary>
    /// The split is taken as a wish, and the rules settle the numbers: the computer judges its deck by a board that may
    /// lag, and offers to take all of a short draw as damage.
    /// </summary>
    public static Plan ForDraw(string? aura, string? life, string? other)
    {
        _ = Count(life);
        var onCard = (other ?? "").Split(',') switch
        {
            [""] => 0,
            [_, var count] => Count(count),
            _ => throw Refusal.Malformed(),
        };
        return new Plan { AuraDamage = Count(aura) + onCard, EnhancementDamage = onCard };
    }

    /// <summary>A small number that is not negative; no text counts as 0.</summary>
    public static int Count(string? text) =>
        string.IsNullOrEmpty(text) ? 0
        : byte.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number
        : throw Refusal.Malformed();

    private static Plan ForChoice(int option) =>
        option is 1 or 2 ? new Plan { Option = option - 1 } : throw Refusal.IllegalMove();

    private static Plan ForPayment(GamingCard card, int dust, int aura)
    {
        var (dustThere, auraThere) = (card.owner.Engine.battleData.Dust, card.owner.Aura);
        return dust <= dustThere && aura <= auraThere && dust + aura == Math.Min(card.charge, dustThere + auraThere)
            ? new Plan { DustPaid = dust, AuraPaid = aura }
            : throw Refusal.IllegalMove();
    }

    private static Plan ForReturn(PlayerBattleData owner, params string?[] picks)
    {
        var codes = picks.Where(pick => !string.IsNullOrEmpty(pick))
            .Select(pick => pick!.Split(',') is ["1" or "2", var code] ? code : throw Refusal.Malformed()).ToList();
        var used = owner.Cards(Area.You_Played).Concat(owner.Cards(Area.You_Discard)).Select(card => card.name);
        return codes.Intersect(used).Count() == codes.Count ? new Plan { Returned = codes } : throw Refusal.IllegalMove();
    }
}
