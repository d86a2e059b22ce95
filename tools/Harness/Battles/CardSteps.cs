using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>What a player does with the cards and dialogs of a scripted battle, and what can be seen of them.</summary>
public static class CardSteps
{
    extension(ScriptedBattle table)
    {
        public CardController Cards => table.Battle.CardControlObj;

        /// <summary>The codes of the normal hand, from the left.</summary>
        public string Hand => table.Player.Read(() => string.Join(' ', table.Cards.HandCards.Select(Code)));

        /// <summary>The own used pile; a face-down card is in brackets.</summary>
        public string UsedPile =>
            string.Join(' ', table.Data.Player.UsedCard.Select(used => used.fold ? $"({used.card})" : used.card));

        /// <summary>The card in the large preview, if it is up.</summary>
        public string? Previewed => table.Cards.ShowCardInfo.Active ? Code(table.Cards.ShowCardInfo) : null;

        /// <summary>The words of the battle's notice while it shows, in English, and where it is.</summary>
        public (string Words, Vector2 At) Notice => table.Player.Read(() =>
        {
            var notice = table.Battle.Notice!.Node;
            var words = notice.ActiveInHierarchy ? notice.Descendants().OfType<Text>().Single().Value : "";
            return (Caption.English(words), notice.WorldPosition);
        });

        /// <summary>A card of either of the player's hands.</summary>
        public CardPresent Card(string code) => table.Player.Read(() =>
            table.Cards.HandCards.Concat(table.Cards.SpecialCards).First(card => Code(card) == code).Require<CardPresent>());

        public ScriptedBattle Drop(string code, string zone = DropZones.BattleField)
        {
            table.Player.Drag(table.Card(code).Node, zone);
            return table;
        }

        /// <summary>Plays a card that needs no parameters, which the server then discards.</summary>
        public ScriptedBattle Use(string code)
        {
            table.Peer.Expect("PlayCard", $"\"Card\":\"{code}\"");
            return table.Drop(code).Settle().Modify($"CardtoDiscard {table.Battle.OwnSeat} {code}").Settle();
        }

        /// <summary>Folds cards at the server's request.</summary>
        public ScriptedBattle Fold(params string[] codes)
        {
            table.Ask("FoldCard", $"{codes.Length}").Player.WaitFor("TriggerFoldCard");
            foreach (var code in codes)
            {
                table.Peer.Expect("FoldCard", $"\"Card\":\"{code}\"");
                table.Drop(code, DropZones.Fold).Host.Run(1);
            }
            return table.Settle();
        }

        /// <summary>Puts an enhancement card with tokens on a field, without its being played.</summary>
        public ScriptedBattle Enhance(string seat, string code, int tokens) =>
            table.Modify($"FieldCardEnable {seat} {code}").Move(tokens, "Distance", $"{seat}FieldCard-{code}").Settle();

        /// <summary>Presses buttons of a dialog, one after the other.</summary>
        public ScriptedBattle Answer(string dialog, params string[] buttons)
        {
            foreach (var button in buttons) table.Player.Tap(table.Button(dialog, button));
            return table;
        }

        /// <summary>Waits for a dialog, and finds something that is shown in it.</summary>
        public Node Button(string dialog, string name) =>
            table.Player.WaitFor(dialog).Descendants().First(node => node.Name == name && node.ActiveInHierarchy);
    }

    /// <summary>Holds the pointer down on a node, looks at something, and lets go.</summary>
    public static void Hold(this HeadlessWorld player, Node node, Action look, float seconds = 0.5f)
    {
        player.WaitUntil(() => player.Reach(node) is not null, $"{node.Path} to be within reach");
        var point = player.Reach(node)!.Value;
        player.World.Input.Press(point);
        player.Host.Run(seconds);
        look();
        player.World.Input.Release(point);
        player.Host.Step();
    }

    private static string Code(Node card) => card.Require<CardPresent>().MyCardId;
}
