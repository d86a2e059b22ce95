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
    private const float LiftPatience = 1;
    private const float TargetPatience = 1;
    private const float Breath = 0.5f;
    private const float CloseWithin = 10;
    private const float LongestBattle = 3600;
    private const int GlideFrames = 4;

    private readonly HashSet<string> triedThisTurn = [];
    private (int Turn, int Owner) turn;
    private bool dawdlingThisTurn;
    private (int Turn, int Owner) lapsedIn;
    private int movesThisTurn;

    public HeadlessWorld World => player;

    /// <summary>The chance, at the start of each own turn, of doing nothing until its time limit runs out.</summary>
    public double Dawdling { get; init; }

    /// <summary>The chance, before each own move, of giving the battle up.</summary>
    public double Surrendering { get; init; }

    /// <summary>The chance, whenever the board is quiet, of looking at something: a preview, a pile, the menu.</summary>
    public double Fidgeting { get; init; }

    /// <summary>Moves made in this battle, dialogs answered included.</summary>
    public int Moves { get; private set; }

    public bool HasSurrendered { get; private set; }

    /// <summary>
    /// Each time that the player's clock ran out while the player meant to act, and how the screen stood: it offered nothing
    /// that would answer what the server waited for.
    /// </summary>
    public List<string> LapseNotes { get; } = [];

    /// <summary>How often each kind of dialog was answered, by name, and how often the player looked about: "(look)".</summary>
    public SortedDictionary<string, int> Answered { get; } = new(StringComparer.Ordinal);

    private static BattleManager? Battle => BattleManager.Existing;

    /// <summary>Plays until the result offers its buttons. The screen's own time limits answer anything else.</summary>
    public void PlayToTheResult(float atMostSeconds = LongestBattle)
    {
        var deadline = player.Host.Now + atMostSeconds;
        while (player.Reach("ResultHome") is null)
        {
            if (player.Host.Now > deadline)
                throw new TimeoutException($"The battle went on for {atMostSeconds} s.\n{player.LogTail}");
            if (!Act()) player.Host.Run(Breath);
        }
    }

    /// <summary>Makes one move when the screen asks for one; false when there is nothing to do for now.</summary>
    public bool Act()
    {
        if (player.Read(Choose) is not { } move) return false;
        var before = player.Host.Now;
        move();
        Moves++;

        // A move whose target slipped out of reach did nothing; the game goes on all the same.
        if (player.Host.Now == before) player.Host.Step();
        return true;
    }

    private Action? Choose()
    {
        if (Battle is not { InitComp: true, IsOver: false } battle || HasSurrendered) return null;
        WatchClock(battle);
        if (!IsQuiet(battle)) return null;
        if (random.NextDouble() < Fidgeting && Fidget(battle) is { } look) return look;

        if (!battle.bAfterMulliganFinish && player.Reach("mulligan_finish") is { } finish) return Mulligan(finish);
        if (!battle.CardControlObj.ShowsNormalCards && player.Reach(battle.PlayerSideMenu.NormalCardSwitch) is { } back)
            return () => player.Tap(back);
        if (WaitingDialog(battle.Popups) is { } answer) return answer;
        if (!battle.bAfterMulliganFinish || !battle.IsOwnTurn || !IsSteady(battle)) return null;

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

    private void WatchClock(BattleManager battle)
    {
        if (battle.timeLimitController is not { isPlaying: true } clock || clock.currentTime < clock.timeLimit) return;
        var now = (battle.battleData.TurnNumber, battle.battleData.TurnOwner);
        if (now == lapsedIn || (now == turn && dawdlingThisTurn)) return;
        lapsedIn = now;
        LapseNotes.Add($"{PlayerData.PlayerName} in {battle.CurrentPhase}, own turn {battle.IsOwnTurn}, "
            + $"at rest {battle.IsAtRest}, quiet {IsQuiet(battle)}, step {battle.RunningStep?._GameFlowPhase}, "
            + $"waiting card {CardDrag.CurrentDraggingCard?.Name}, dialog {DialogName(battle.Popups)}, "
            + $"requests {ServerCommunication.Instance.IsConnecting}, queue {battle._GameFlowEventList.Count}");
    }

    // Nothing is moving or on its way that the next tap could trip over. A step that asks a question is still running.
    private static bool IsQuiet(BattleManager battle) =>
        !battle.IsApplyingChanges && !battle.CardControlObj.ExecuteCardMoving && battle.CardControlObj.DraggingCard is null
        && !EnemyActionDisplay.Instance.ShowPlayerActionHandling && !EffectController.Instance.EffectPlaying
        && ServerCommunication.Instance.IsConnecting <= 0;

    // Besides, the queue is empty and no card waits for its answer, so the board is the player's to act on.
    private static bool IsSteady(BattleManager battle) => battle.IsAtRest && CardDrag.CurrentDraggingCard is null;

    // Things that a player does to look, which change nothing: holding a card up, peeking under a dialog, turning the
    // opponent's side to its special cards and back, opening the battle menu and closing it.
    private Action? Fidget(BattleManager battle)
    {
        var cards = battle.CardControlObj.HandCards.Where(card => player.Reach(card) is not null).ToList();
        List<Action> looks = [];
        if (cards.Count > 0) looks.Add(() => player.Hold(Pick(cards), () => { }));
        if (Stage.FindAll("LookAtBoard").FirstOrDefault(peek => player.Reach(peek) is not null) is { } under)
            looks.Add(() => player.Hold(under, () => { }));
        if (Stage.Find("EnemySideMenu")?.Get<SideMenu>() is { } menu && player.Reach(menu.SpecialCardSwitch) is not null)
        {
            looks.Add(() =>
            {
                player.Tap(menu.SpecialCardSwitch);
                player.Host.Run(1);
                if (player.Reach(menu.NormalCardSwitch) is { } back) player.Tap(back);
            });
        }
        if (player.Reach("Option") is not null)
        {
            looks.Add(() =>
            {
                // A notice that opens over the menu is read first; the menu waits under it.
                if (OpenMenu() is not { } menu) return;
                var close = menu.Descendants().First(node => node.Name == "Close");
                if (player.Host.RunUntil(() => player.Reach(close) is not null, CloseWithin)) player.Tap(close);
            });
        }
        if (looks.Count == 0) return null;
        var look = Pick(looks);
        return () =>
        {
            Answered["(look)"] = Answered.GetValueOrDefault("(look)") + 1;
            look();
        };
    }

    // Some of the opening hand goes back, now and then.
    private Action Mulligan(Vector2 finish)
    {
        var slots = Enumerable.Range(0, 3).Where(_ => random.NextDouble() < 0.2).Select(slot => $"MulliganSlot{slot}").ToList();
        return () =>
        {
            foreach (var slot in slots)
            {
                if (player.Reach(slot) is { } point) player.Tap(point);
            }
            player.Tap(player.Reach("mulligan_finish") ?? finish);
        };
    }

    private Action? WaitingDialog(PopupController popups)
    {
        // A card's own question, such as a reaction's choice of effect, lies above the damage dialog.
        var (name, answer) = DialogName(popups) is { } named && Stage.Find(named) is { } dialog ? (named, Answer(dialog))
            : popups.isHandlingTriggerFoldCard ? ("Fold", GiveUp(DropZones.Fold, _ => true))
            : popups.isHandlingTriggerFoldNonAttackCard ? ("Discard", GiveUp(DropZones.Discard, face => face.bUseable))
            : popups.isHandlingDamageSelector ? ("Damage", Damage())
            : (null, null);
        return answer is null ? null : () =>
        {
            Answered[name!] = Answered.GetValueOrDefault(name!) + 1;
            answer();
        };
    }

    // The other dialogs sit in the dialog layer, each under its own name.
    private static string? DialogName(PopupController popups) =>
        popups.isHandlingRebuildDeck ? "RebuildDeck"
        : popups.isHandlingAuraSplit ? "SpecialResourceSelector"
        : popups.isHandlingEnhancementSelector ? "EnhancementSelector"
        : popups.isHandlingFrustrationSelector ? "FrustrationSelector"
        : popups.isHandlingCardFuncSelector ? "CardFuncSelector"
        : popups.isHandlingOpenCard ? "OpenCard"
        : popups.isHandlingSpecialCardSelector ? "SpecialCardSelector"
        : popups.isHandlingCardSelector ? "CardSelector"
        : null;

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

    // The button may have gone since the move was chosen, as when the server stops answering and the scene changes.
    private void EndTurn()
    {
        if (player.Reach("TurnEnd") is { } point) player.Tap(point);
    }

    private void Surrender()
    {
        if (player.Reach("Option") is null || OpenMenu() is not { } menu) return;
        HasSurrendered = true;
        TapUnlessOver(menu.Descendants().First(node => node.Name == "Surrender"));
        player.WaitUntil(() => Stage.Find("SurrenderSelector") is not null || Battle is not { IsOver: false }, "SurrenderSelector");
        if (player.Read(() => Stage.Find("SurrenderSelector")) is { } selector)
            TapUnlessOver(selector.Descendants().First(node => node.Name == "Confirm"));
    }

    // The menu, or null when the tap met something that came over the button at that moment, as the battle's ending does.
    private Node? OpenMenu()
    {
        player.Tap("Option");
        player.WaitUntil(() => Stage.Find("SettingMenu") is not null || player.Reach("Option") is null, "SettingMenu");
        return player.Read(() => Stage.Find("SettingMenu"));
    }

    // Taps a button of a dialog, unless the battle ends first and its ending comes over the dialog.
    private void TapUnlessOver(Node button)
    {
        player.WaitUntil(() => player.Reach(button) is not null || Battle is not { IsOver: false }, button.Path);
        if (player.Reach(button) is { } point) player.Tap(point);
    }

    // The cards of one hand that the screen marks as usable now, and which were not refused earlier in the turn.
    private IEnumerable<Node> Playable(bool special)
    {
        var cards = Battle!.CardControlObj;
        return (special ? cards.SpecialCards : cards.HandCards)
            .Where(card => card.Require<CardPresent>().bUseable && !triedThisTurn.Contains(Code(card)));
    }

    // The special cards are a tap away; the next look at the screen switches back to the normal ones.
    private Action PlaySpecial(Node card) => () =>
    {
        if (player.Reach(player.Read(() => Battle!.PlayerSideMenu.SpecialCardSwitch)) is { } point) player.Tap(point);
        if (player.Host.RunUntil(() => player.Reach(card) is not null, LiftPatience)) Drag(card, DropZones.BattleField)();
    };

    // A drop target that is out of reach once the card is up makes the card go back, as it would for a person.
    private Action Drag(Node card, string zone, string tried = "") => () =>
    {
        triedThisTurn.Add(player.Read(() => Code(card)) + tried);
        TryDrag(card, zone);
    };

    // Picks a node up and drops it on the target; when the target does not open, puts it back where it was.
    private void TryDrag(Node node, string to)
    {
        if (player.Reach(node) is not { } start) return;
        var input = player.World.Input;
        input.Press(start);
        Glide(start, start + new Vector2(0, 60));
        var end = start;
        player.Host.RunUntil(() => player.Reach(to) is { } found && (end = found) != start, TargetPatience);
        Glide(input.Pointer.Position, end);
        input.Release(end);
        player.Host.Step();
    }

    private void Glide(Vector2 from, Vector2 to)
    {
        for (var frame = 1; frame <= GlideFrames; frame++)
        {
            player.World.Input.Move(Vector2.Lerp(from, to, (float)frame / GlideFrames));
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
