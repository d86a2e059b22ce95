using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness;

/// <summary>
/// A player who looks at the battle screen and does one of the things it offers, chosen at random: drags a usable card, pays
/// for a basic action, answers each dialog, ends the turn. It touches nothing but the pointer.
/// </summary>
public sealed class PointerPlayer(HeadlessWorld player, Random random)
{
    // Past this many moves in a turn, only the turn end is left.
    private const int MovesPerTurn = 6;
    private const string Dropable = "Dropable";
    private const int DragFrames = 4;
    private const float LiftPatience = 1;

    private readonly HashSet<string> triedThisTurn = [];
    private (int Turn, int Owner) turn;
    private bool dawdlingThisTurn;
    private int movesThisTurn;

    public HeadlessWorld World => player;

    /// <summary>The chance, at the start of each own turn, of doing nothing until its time limit runs out.</summary>
    public double Dawdling { get; init; }

    /// <summary>The chance, before each own move, of giving the battle up.</summary>
    public double Surrendering { get; init; }

    /// <summary>Moves made in this battle, dialogs answered included.</summary>
    public int Moves { get; private set; }

    public bool HasSurrendered { get; private set; }

    private static BattleManager? Battle => BattleManager.Existing;

    /// <summary>Makes one move when the screen asks for one; false when there is nothing to do for now.</summary>
    public bool Act()
    {
        var moved = player.Read(Choose) is { } move && Perform(move);
        if (moved) Moves++;
        return moved;
    }

    /// <summary>Starts a new battle's count of moves.</summary>
    public void Reset()
    {
        Moves = 0;
        HasSurrendered = false;
        triedThisTurn.Clear();
        turn = default;
    }

    private bool Perform(Action move)
    {
        move();
        return true;
    }

    private Action? Choose()
    {
        if (Battle is not { InitComp: true, IsOver: false } battle || HasSurrendered) return null;
        if (!IsSteady(battle)) return null;

        if (!battle.bAfterMulliganFinish && player.Reach("mulligan_finish") is { } finish) return Mulligan(finish);
        if (WaitingDialog(battle.Popups) is { } answer) return answer;
        if (!battle.bAfterMulliganFinish || !battle.IsOwnTurn) return null;

        var now = (battle.battleData.TurnNumber, battle.battleData.TurnOwner);
        if (now != turn)
        {
            (turn, dawdlingThisTurn, movesThisTurn) = (now, random.NextDouble() < Dawdling, 0);
            triedThisTurn.Clear();
        }
        if (dawdlingThisTurn || !battle.CanEndTurn) return null;
        if (random.NextDouble() < Surrendering) return Surrender;
        movesThisTurn++;
        return MainMove(battle);
    }

    // Nothing is on its way or in motion that the next move could trip over.
    private static bool IsSteady(BattleManager battle) =>
        battle.IsAtRest && CardDrag.CurrentDraggingCard is null && battle.CardControlObj.DraggingCard is null
        && !EffectController.Instance.EffectPlaying;

    private Action Mulligan(Vector2 finish)
    {
        var slots = Stage.FindAll("MulliganSlot" + random.Next(3)).ToList();
        return () =>
        {
            foreach (var slot in slots.Where(_ => random.NextDouble() < 0.3))
            {
                if (player.Reach(slot) is { } point) player.Tap(point);
            }
            player.Tap(player.Reach("mulligan_finish") ?? finish);
        };
    }

    private Action? WaitingDialog(PopupController popups)
    {
        if (popups.isHandlingTriggerFoldCard) return GiveUp(DropZones.Fold, _ => true);
        if (popups.isHandlingTriggerFoldNonAttackCard) return GiveUp(DropZones.Discard, face => face.bUseable);
        if (popups.isHandlingDamageSelector) return Damage();

        // The other dialogs sit in the dialog layer, each under its own name.
        var name = popups.isHandlingRebuildDeck ? "RebuildDeck"
            : popups.isHandlingAuraSplit ? "SpecialResourceSelector"
            : popups.isHandlingEnhancementSelector ? "EnhancementSelector"
            : popups.isHandlingFrustrationSelector ? "FrustrationSelector"
            : popups.isHandlingCardFuncSelector ? "CardFuncSelector"
            : popups.isHandlingOpenCard ? "OpenCard"
            : popups.isHandlingSpecialCardSelector ? "SpecialCardSelector"
            : popups.isHandlingCardSelector ? "CardSelector"
            : null;
        return name is not null && Stage.Find(name) is { } dialog ? Answer(dialog) : null;
    }

    // A dialog is answered by pressing its options at random and, sooner or later, one of the buttons that closes it.
    private Action? Answer(Node dialog)
    {
        var pressables = dialog.Descendants().OfType<Pressable>()
            .Where(button => button.Name != "LookAtBoard" && player.Reach(button) is not null).ToList();
        var closing = pressables.Where(button => button.Name is "Confirm" or "Finish" or "Keep" or "Rebuild").ToList();
        var options = pressables.Except(closing).ToList();
        var pick = closing.Count > 0 && (options.Count == 0 || random.NextDouble() < 0.5) ? closing : options;
        return pick.Count == 0 ? null : TapOn(Pick(pick));
    }

    private Action? Damage()
    {
        var tiles = new Pressable[] { DamageSelector.Instance.Aurabtn, DamageSelector.Instance.Lifebtn }
            .Where(tile => player.Reach(tile) is not null).ToList();
        if (tiles.Count == 0) return null;
        if (random.NextDouble() < 0.3 && Playable(special: false).FirstOrDefault() is { } reaction)
            return Drag(reaction, DropZones.BattleField);
        return TapOn(Pick(tiles));
    }

    private Action? GiveUp(string zone, Func<CardPresent, bool> allowed)
    {
        var cards = Battle!.CardControlObj.HandCards.Where(card => allowed(card.Require<CardPresent>())).ToList();
        return cards.Count == 0 ? null : Drag(Pick(cards), zone);
    }

    // Cards that the screen marks as usable come first, then basic actions, Forward above all, so that battles move on.
    private Action MainMove(BattleManager battle)
    {
        if (movesThisTurn >= MovesPerTurn || random.NextDouble() < 0.08) return EndTurn;

        var cards = Playable(special: false).Select(card => Drag(card, DropZones.BattleField))
            .Concat(Playable(special: true).Select(PlaySpecial)).ToList();
        if (cards.Count > 0 && random.NextDouble() < 0.8) return Pick(cards);

        var actions = battle.BasicActions.Where(zone => zone.ActiveInHierarchy && zone.Tag == Dropable
            && zone.Get<BasicActionEvent>() is { bEnable: true } && player.Reach(zone) is not null).ToList();
        if (actions.Count > 0)
        {
            var zone = actions.Find(zone => zone.Get<BasicActionEvent>()!.MyActionId == BasicAction.Forward) is { } forward
                && random.NextDouble() < 0.6 ? forward : Pick(actions);
            var payments = battle.CardControlObj.ShowsNormalCards
                ? battle.CardControlObj.HandCards.Where(card => !triedThisTurn.Contains(Code(card) + zone.Name)).ToList()
                : [];
            if (battle.battleData.Player.Vigor > 0 && Stage.Find("PlayerVigor") is { } vigor && player.Reach(vigor) is not null
                && !triedThisTurn.Contains(vigor.Name + zone.Name))
            {
                payments.Add(vigor);
            }
            if (payments.Count > 0) return Drag(Pick(payments), zone.Name, zone.Name);
        }
        return cards.Count > 0 ? Pick(cards) : EndTurn;
    }

    private void EndTurn() => player.Tap("TurnEnd");

    private void Surrender()
    {
        HasSurrendered = true;
        player.Tap("Option");
        player.Tap(player.WaitFor("SettingMenu").Descendants().First(node => node.Name == "Surrender"));
        player.Tap(player.WaitFor("SurrenderSelector").Descendants().First(node => node.Name == "Confirm"));
    }

    // The cards of one hand that the screen marks as usable now, and which were not refused earlier in the turn.
    private IEnumerable<Node> Playable(bool special)
    {
        var cards = Battle!.CardControlObj;
        return (special ? cards.SpecialCards : cards.HandCards)
            .Where(card => card.Require<CardPresent>().bUseable && !triedThisTurn.Contains(Code(card)));
    }

    private Action PlaySpecial(Node card) => () =>
    {
        var menu = player.Read(() => Battle!.PlayerSideMenu);
        player.Tap(menu.SpecialCardSwitch);
        player.WaitUntil(() => player.Reach(card) is not null, "the special cards", 5);
        Drag(card, DropZones.BattleField)();
        player.WaitUntil(() => IsSteady(Battle!), "the special card to be played");
        if (player.Read(() => menu.NormalCardSwitch.ActiveInHierarchy)) player.Tap(menu.NormalCardSwitch);
    };

    // A drop target that is out of reach once the card is up makes the card go back, as it would for a person.
    private Action Drag(Node card, string zone, string tried = "") => () =>
    {
        triedThisTurn.Add(player.Read(() => Code(card)) + tried);
        if (player.Reach(card) is not { } start) return;
        var input = player.World.Input;
        input.Press(start);
        Glide(start, start + new Vector2(0, 60));
        var end = player.Host.RunUntil(() => player.Reach(zone) is not null, LiftPatience) ? player.Reach(zone)!.Value : start;
        Glide(input.Pointer.Position, end);
        input.Release(end);
        player.Host.Step();
    };

    private void Glide(Vector2 from, Vector2 to)
    {
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            player.World.Input.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            player.Host.Step();
        }
    }

    private Action TapOn(Node node) => () =>
    {
        if (player.Reach(node) is { } point) player.Tap(point);
    };

    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private static string Code(Node card) => card.Get<CardPresent>()?.MyCardId ?? card.Name;
}
