using Kelvoran.LocalServer.Battles;
using Kelvoran.Records;

namespace Kelvoran.Harness.Wire;

/// <summary>The requests that the server must refuse.</summary>
public sealed partial class WireBot
{
    /// <summary>Sends one request that is illegal at this moment.</summary>
    public Task<WireReply> Misbehave()
    {
        var seat = Board.Seat;
        var mine = Board.Own.Hand.Concat(Board.Specials).ToList();
        var stranger = Pick(tables.CardsDataList.Select(card => card.name).Except(mine).Except(Board.Own.FaceDown).ToList());
        List<Func<Task<WireReply>>> tricks =
        [
            () => SendCard(Pick(["PlayCard", "CorrespondCard"]), stranger),
            () => client.Post("FoldCard", new { Actor = seat, Card = stranger }),
            () => client.Post("BaseAction", new { Actor = seat, Type = 3, Cost = stranger }),
            () => client.Post("BaseAction", new { Actor = seat, Type = 9, Cost = "Vigor" }),
            () => client.Post("BaseAction", new { Actor = Board.RivalSeat, Type = 3, Cost = "Vigor" }),
            () => client.Post("BaseAction", new { ConnectionId = "0123abcd", Actor = seat, Type = 3, Cost = "Vigor" }),
            () => client.Post("AttackHandle", new { Actor = Board.RivalSeat, DmgType = "0", Card = "" }),
            () => client.Post("AttackHandle", new { Actor = seat, DmgType = "1", Card = "dov_n7,0,9" }),
            () => client.Post("SwitchInfo", new { Cards = new[] { stranger } }),
            () => client.Post("Shuffle", new { Shuffle = "maybe" }),
            () => client.Post("DrawCard", new { Card = 2, AuraDmg = "-1", LifeDmg = "1" }),
            () => client.Post("SaveDeck", new { Deck = mine }),
            () => client.Get("LoadingComp"),
            () => client.PostText("PlayCard", Pick(["", "{", "[]", "null", "{\"Card\":{}}"])),
        ];

        AddUnless([Question.Mulligan], () => client.Post("SwitchInfo", new { Cards = Array.Empty<string>() }));
        AddUnless([Question.Move], () => client.Get("PhaseEnd"));
        AddUnless([Question.Move], () => client.Post("BaseAction", new { Actor = seat, Type = 3, Cost = "Vigor" }));
        AddUnless([Question.Move], () => SendCard("PlayCard", Pick(mine), "1"));
        AddUnless([Question.Attack], () => SendCard("CorrespondCard", Pick(mine), "1"));
        AddUnless([Question.Attack, Question.CancelledAttack],
            () => client.Post("AttackHandle", new { Actor = seat, DmgType = "0" }));
        AddUnless([Question.Fold], () => client.Post("FoldCard", new { Actor = seat, Card = mine[0] }));
        AddUnless([Question.Rebuild, Question.ForcedRebuild], () => client.Post("Shuffle", new { Shuffle = "1" }));
        AddUnless([Question.Rebuild], () => client.Post("Shuffle", new { Shuffle = "0" }));
        AddUnless([Question.Draw], () => client.Post("DrawCard", new { Card = 2, AuraDmg = "0", LifeDmg = "0" }));
        AddUnless([Question.TurnEnd], () => client.Get("TurnEnd"));

        // The near misses are the likeliest to slip through, so they are tried as often as all the rest.
        return Pick(NearMisses(mine) is [_, ..] near && random.Next(2) == 0 ? near : tricks)();

        void AddUnless(Question[] legal, Func<Task<WireReply>> trick)
        {
            if (!legal.Contains(Asked))
                tricks.Add(trick);
        }
    }

    /// <summary>Requests of the right kind that break one rule of the game.</summary>
    private List<Func<Task<WireReply>>> NearMisses(List<string> mine)
    {
        var tricks = new List<Func<Task<WireReply>>>();
        if (Asked == Question.Move)
        {
            AddCards("PlayCard", mine.Except(Plays().Select(card => card.name)).Concat(Board.Own.FaceDown));
            foreach (var action in Enum.GetValues<BasicAction>().Where(action => Board.Own.Vigor == 0 || !IsAllowed(action)))
                tricks.Add(() => client.Post("BaseAction", new { Actor = Board.Seat, Type = (int)action, Cost = "Vigor" }));
            foreach (var card in Holding.Where(card => card.pay > 0 || card.Selectable || card.SpecialCheck))
                tricks.Add(() => SendCard("PlayCard", card.name, card.SpecialCheck ? $"1,{card.name}" : "9"));
        }
        else if (Asked == Question.Attack)
        {
            AddCards("CorrespondCard", Attack!.IsInescapable ? mine : mine.Except(Reactions(Attack).Select(card => card.name)));
            tricks.Add(() =>
                client.Post("AttackHandle", new { Actor = Board.Seat, DmgType = "-1", Card = "CancelDamageHandle" }));
        }
        else if (Asked is Question.Rebuild or Question.ForcedRebuild)
        {
            AddCards("PlayCard", Board.Own.FaceDown.Where(
                code => Asked == Question.ForcedRebuild || !Printed(code).Trapable || !IsPlayable(Printed(code))));
        }
        return tricks;

        void AddCards(string operation, IEnumerable<string> codes)
        {
            foreach (var code in codes)
                tricks.Add(() => SendCard(operation, code, Parameters(Printed(code), [])));
        }
    }
}
