using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>A plain player's battle, by pointer alone: whatever the screen asks is answered, and each turn it attacks and ends.</summary>
public static class BattleSteps
{
    private const float Breath = 0.5f;
    private const float LongestBattle = 3600;
    private const float TargetPatience = 1;
    private const int GlideFrames = 4;

    private static readonly string[] Dialogs =
        ["MulliganFinish", "CardSelectorPass", "Confirm"];

    extension(HeadlessWorld player)
    {
        /// <summary>Plays until the result offers its buttons. The screen's own time limits answer anything else.</summary>
        public void PlayToTheResult(float atMostSeconds = LongestBattle)
        {
            var deadline = player.Host.Now + atMostSeconds;
            var tried = new HashSet<Node>();
            while (player.Reach("ResultHome") is null)
            {
                if (player.Host.Now > deadline)
                    throw new TimeoutException($"The battle went on for {atMostSeconds} s.\n{player.LogTail}");
                if (player.MakeAMove(tried)) player.AwaitAnswer();
                else player.Host.Run(Breath);
            }
        }

        /// <summary>Picks a node up and drops it on the target; when the target does not open, puts it back where it was.</summary>
        public void TryDrag(Node node, string to)
        {
            if (player.Reach(node) is not { } start) return;
            var input = player.World.Input;
            input.Press(start);
            Glide(player, start, start + new Vector2(0, 60));
            var end = start;
            player.Host.RunUntil(() => player.Reach(to) is { } found && (end = found) != start, TargetPatience);
            Glide(player, input.Pointer.Position, end);
            input.Release(end);
            player.Host.Step();
        }

        /// <summary>Waits until the player's last move has been answered and its cards have come to rest.</summary>
        public void AwaitAnswer() => player.WaitUntil(() => BattleManager.Existing is not { } battle
            || (ServerCommunication.Instance.IsConnecting <= 0 && !battle.CardControlObj.ExecuteCardMoving), "the move to be answered");

        /// <summary>Does one thing that the screen offers; false when there is nothing to do just now.</summary>
        public bool MakeAMove(HashSet<Node> tried)
        {
            if (player.Read(() => BattleManager.Existing) is not { } battle) return false;
            if (player.Read(DamageTile) is { } tile)
            {
                player.Tap(tile);
                return true;
            }

            // The deck is rebuilt only once it runs short.
            if (player.Reach("Keep") is not null)
            {
                player.Tap(player.Read(() => battle.battleData.Player.DeckCardCount) < 2 ? "Rebuild" : "Keep");
                return true;
            }

            if (Dialogs.FirstOrDefault(name => player.Reach(name) is not null) is { } button)
            {
                player.Tap(button);
                return true;
            }

            if (player.Read(() => battle.bTriggerFoldCard && battle.CardControlObj.HandCards.Count > 0))
            {
                player.Drag(player.Read(() => battle.CardControlObj.HandCards[0]), DropZones.Fold);
                return true;
            }

            if (!player.Read(() => battle is { CurrentPhase: Phase.Main, IsAtRest: true, EventExecuting: false } && battle.CanEndTurn))
            {
                if (!player.Read(() => battle.IsOwnTurn)) tried.Clear();
                return false;
            }

            if (player.Reach(player.Read(() => battle.BattleFieldCollider)) is not null
                && player.Read(() => Attack(battle, tried)) is { } attack && player.Reach(attack) is not null)
            {
                tried.Add(attack);
                player.TryDrag(attack, DropZones.BattleField);
                return true;
            }

            // Out of reach, it steps in once a turn with its Vigor.
            if (player.Read(() => Stage.Find<VigorDrag>()?.Node) is { } vigor && !tried.Contains(vigor)
                && player.Read(() => battle.battleData is { Player.Vigor: >= 1, FinalDistance: > 3 }) && player.Reach(vigor) is not null)
            {
                tried.Add(vigor);
                player.TryDrag(vigor, "basic_action_1");
                return true;
            }

            player.Tap("TurnEnd");
            return true;
        }
    }

    private static void Glide(HeadlessWorld player, Vector2 from, Vector2 to)
    {
        for (var frame = 1; frame <= GlideFrames; frame++)
        {
            player.World.Input.Move(Vector2.Lerp(from, to, (float)frame / GlideFrames));
            player.Host.Step();
        }
    }

    /// <summary>Where to take an attack: on the Aura while it holds, else on Life.</summary>
    private static Node? DamageTile() =>
        Stage.Find("DamageSelector") is { ActiveInHierarchy: true } dialog
            ? dialog.Descendants().FirstOrDefault(node => node.Name is "Aura" && node.InteractableInHierarchy && node.ActiveInHierarchy)
                ?? dialog.Descendants().FirstOrDefault(node => node.Name is "Life" && node.InteractableInHierarchy && node.ActiveInHierarchy)
            : null;

    /// <summary>A hand card that is an attack and reaches the opponent, not yet tried this turn.</summary>
    private static Node? Attack(BattleManager battle, HashSet<Node> tried) => battle.CardControlObj.HandCards.FirstOrDefault(card =>
        !tried.Contains(card) && card.Get<CardDrag>() is { dragable: true } && card.Require<CardPresent>() is { bUseable: true } face
        && GameData.GetCardBaseInfo(face.MyCardId) is { type: CardBaseInfo.Type.Attack } record
        && record.InRange(battle.battleData.FinalDistance));
}
