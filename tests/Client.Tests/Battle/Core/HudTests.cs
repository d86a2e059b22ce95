/*
 * Drives the battle's widgets through a scripted table and reads back what the player would see or
 * hear. The table is created undealt, and each test loads or deals it as far as it needs. Sounds
 * go to a recorder put in place before any of that, so voices can be checked by file name and
 * order. Widget state is read and changed through table.Player, and time passes only as the host
 * is run or the table settles.
 */
using System.Text.Json;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Core;

/// <summary>The battle's own widgets: the mulligan, the turn-start voice, the time limit, the awakened markers and the basic actions.</summary>
public sealed class HudTests : IDisposable
{
    /// <summary>
    /// Not dealt here, because two tests look at the state before the deal.
    /// </summary>
    private readonly ScriptedBattle table = new();
    private readonly AudioRecorder heard = new();

    public HudTests() => table.Player.Do(() => Speakers.Instance.Output = heard);

    public void Dispose() => table.Dispose();

    /// <summary>
    /// Returns the file names that contain the group, in the order they were played, so the last
    /// entry is the latest voice.
    /// </summary>
    private List<string> Voices(string group) =>
        [.. table.Player.Read(() => heard.Played.Select(sound => Path.GetFileName(sound.Name)).Where(name => name.Contains(group)).ToList())];

    /// <summary>The opening hand is "pel_n1 pel_n5 ilv_n4"; the slots are tapped in the order given.</summary>
    [Theory]
    [InlineData("2 0 1", "ilv_n4 pel_n1 pel_n5", "pel_n2 pel_n3 pel_n4", "pel_n2 pel_n3 pel_n4")]
    [InlineData("0 1 2 0 0", "pel_n5 ilv_n4 pel_n1", "pel_n2 pel_n3 pel_n4", "pel_n2 pel_n3 pel_n4")]
    [InlineData("2 0", "ilv_n4 pel_n1", "pel_n2 pel_n3", "pel_n2 pel_n5 pel_n3")]
    [InlineData("1 1", "", "", "pel_n1 pel_n5 ilv_n4")]
    public void The_marked_cards_go_under_the_deck_in_the_order_chosen_and_the_new_ones_fill_their_slots(
        string taps, string sent, string dealt, string hand)
    {
        table.Deal();
        table.Player.WaitFor("mulligan_finish");
        // A second tap takes the mark off, and a third puts the card at the end of the order: "0 1
        // 2 0 0" leaves slots 1, 2, 0, which sends pel_n5, ilv_n4, pel_n1.
        foreach (var slot in taps.Split(' ')) table.Player.Tap($"MulliganSlot{slot}");
        table.Peer.Expect("SwitchInfo", $"\"Cards\":{List(sent)}", $$"""{"Cards":{{List(dealt)}}}""");
        table.Player.Tap("mulligan_finish");
        table.Call("GetMessage", "\"card switch\"");
        table.Player.WaitUntil(() => table.Battle.bAfterMulliganFinish, "the end of the mulligan");
        table.Settle();

        // New cards fill the freed slots from left to right, not in tap order: after "2 0" the
        // first new card goes to slot 0 and the second to slot 2.
        Assert.Equal(hand, table.Hand);
    }

    /// <summary>
    /// The third and fourth rows differ only in the own life, 4 against 5, which puts the edge
    /// between voices 004 and 001 there.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 10, "004_000")]
    [InlineData(3, 9, 10, "004_002")]
    [InlineData(5, 4, 3, "004_004")]
    [InlineData(5, 5, 3, "004_001")]
    [InlineData(2, 6, 9, "004_003")]
    public void The_turn_start_voice_follows_the_turn_and_the_two_lives(int turn, int life, int enemyLife, string voice)
    {
        table.Deal().KeepHand();
        // The turn is set one too low because the pushed phase change raises it by one.
        table.Player.Do(() => (table.Data.TurnNumber, table.Data.Player.Life, table.Data.Enemy.Life) = (turn - 1, life, enemyLife));
        table.Push("5", """{"NextTurnType":"Main","NextTurnPlayer":"P1"}""").Settle();

        Assert.Equal(turn, table.Data.TurnNumber);
        // Either of the two megami may speak, so both prefixes pass. Only the last voice counts,
        // as the deal may have played one already.
        Assert.Matches($"^(pel|ilv)_{voice}$", Voices("_004_")[^1]);
    }

    /// <summary>The first seat's button lights with the game start, which enters its main phase; the clock when it is played.</summary>
    [Fact]
    public void A_board_waiting_for_its_start_lights_neither_the_turn_end_nor_the_clock()
    {
        var (turnEnd, clock) = table.Load().Player.Read(() => (TurnEndBtnController.Instance, table.Battle.timeLimitController!));
        // A full bar reads as "spent", and anything below full means that the clock is running.
        string Looks() => table.Player.Read(() =>
            $"{(turnEnd.Face.Sprite == turnEnd._sprites[0] ? "mine" : "theirs")} {(clock.timeBarImage!.FillAmount < 1 ? "lit" : "spent")}");
        // Two seconds pass so that a clock running too early would show in the bar.
        table.Host.Run(2);
        Assert.Equal("theirs spent", Looks());

        table.Deal(seconds: 60);
        Assert.Equal("mine spent", Looks());
        table.KeepHand();
        Assert.Equal("mine lit", Looks());
    }

    [Fact]
    public void The_time_limit_counts_its_last_ten_seconds_and_then_ends_the_turn_once()
    {
        table.Deal(seconds: 60).KeepHand();
        var clock = table.Battle.timeLimitController!;
        string Digits() => table.Player.Read(() => clock.countDownText!.Value);
        // Takes a reading of the battle clock, not a duration, and runs the host for the
        // difference, so time already spent is allowed for.
        void RunTo(float elapsed) => table.Host.Run(elapsed - table.Player.Read(() => clock.currentTime));

        RunTo(49.9f);
        Assert.Equal("", Digits());
        RunTo(50.1f);
        // The remaining time is rounded up: 9.9 seconds show as 10 and, further down, 0.5 as 1. At
        // 49.9 there are 10.1 left, still outside the last ten.
        Assert.Equal("10", Digits());
        RunTo(59.5f);
        Assert.Equal(("1", false), (Digits(), table.Battle.isAutoPlay));

        table.Peer.Expect("PhaseEnd");
        RunTo(60.5f);
        table.Settle();
        Assert.Equal(("", true, Phase.End), (Digits(), table.Battle.isAutoPlay, table.Battle.CurrentPhase));
    }

    [Fact]
    public void An_awakened_marker_lights_with_its_voice_each_time_the_condition_begins_to_hold()
    {
        table.Deal().KeepHand();
        var marker = table.Battle.PlayerMegami.LeftForce;
        // Life goes from 10 to 4 here, then to 3 and 2 in the next moves, so the marker must light
        // at 3.
        table.Move(6, "P1Life", "Dust").Settle();
        Assert.False(table.Player.Read(() => marker.Active), "Life 4 is no awakening");
        table.Move(1, "P1Life", "Dust").Settle().Move(1, "P1Life", "Dust").Settle();
        Assert.True(table.Player.Read(() => marker.Active));

        foreach (var vigor in new[] { 2, 1, 2 })
        {
            table.Player.Do(() => table.Battle.UpdateVigor(vigor, -1));
            table.Host.Run(1.5f);
        }

        // Life 3 gives one pel voice, and life 2 adds none because the condition already held.
        // Vigor 2 gives an ilv voice both times, since the 1 in between ended its condition.
        Assert.Equal(["pel_009_000", "ilv_009_000", "ilv_009_000"], Voices("_009_"));
    }

    /// <summary>Each button: "+" enabled, "*" armed, "-" disabled, "x" not shown. PlusAura is armed beforehand.</summary>
    [Theory]
    [InlineData(2, 2, 0, 3, 3, "Forward:x Fallback:+ PlusAura:- PlusFlare:+ Escape:-")]
    [InlineData(2, 2, 1, 3, 3, "Forward:x Fallback:+ PlusAura:* PlusFlare:+ Escape:+")]
    [InlineData(2, 10, 1, 5, 3, "Forward:- Fallback:- PlusAura:- PlusFlare:+ Escape:x")]
    [InlineData(1, 5, 1, 0, 3, "Forward:+ Fallback:- PlusAura:* PlusFlare:- Escape:x")]
    [InlineData(1, 5, 1, 3, 0, "Forward:- Fallback:- PlusAura:- PlusFlare:- Escape:x")]
    public void The_basic_actions_follow_the_distance_the_dust_and_the_aura(
        int master, int distance, int dust, int aura, int hand, string buttons)
    {
        table.Deal().KeepHand();
        var seen = table.Player.Read(() =>
        {
            // Forward is hidden and Escape shown when the distance is not above the master
            // distance, and the other way round beyond it. PlusAura and Escape need dust, Fallback
            // and PlusFlare need aura, and an empty hand disables everything.
            var (data, controller) = (table.Data, BasicActionController.Instance);
            (data.TatsujinDistance, data.Distance, data.Dust, data.Player.Aura, data.Player.HandCardCount) =
                (master, distance, dust, aura, hand);
            controller.ActiveBasicAction = BasicAction.PlusAura;
            controller.UpdateBasicActionState();
            // The highlight is tested before the enabled state, so a "-" for PlusAura also proves
            // that the update disarmed it.
            return string.Join(' ', controller.BasicActions.Select(button =>
                $"{button.MyActionId}:{(!button.Node.Active ? "x" : button.bHighLight ? "*" : button.bEnable ? "+" : "-")}"));
        });

        Assert.Equal(buttons, seen);
    }

    [Fact]
    public void Outside_a_battle_the_shared_widgets_are_bare_until_the_scenes_own_take_their_place()
    {
        table.Player.Do(() =>
        {
            Assert.Null(BattleManager.Existing);
            Assert.Equal((BasicAction.None, true, false), (BasicActionController.Instance.ActiveBasicAction,
                TurnEndBtnController.Instance.bMyturn, EnemyActionDisplay.Instance.ShowPlayerActionHandling));
            Assert.Equal((Vector2.Zero, 0), (EffectAnchorController.Instance.GetEffectPos("Dust"), FieldTokenController.Instance.ShownDistance));
            // The chain is null only if all three are. It comes after the Instance reads above, so
            // it also shows that those did not register the bare widgets as existing ones.
            Assert.Null(EffectAnchorController.Existing ?? (object?)FieldTokenController.Existing ?? EnemyActionDisplay.Existing);

            // A bare one has no board: asking it to show something fails aloud rather than showing nothing.
            Assert.Throws<InvalidOperationException>(() => EnemyActionDisplay.Instance.ShowPlayerAction(new GameFlowEvent(), false));
        });

        table.Deal();
        table.Player.Do(() =>
        {
            Assert.Equal(BattleConfig.DefaultDistance, FieldTokenController.Instance.ShownDistance);
            Assert.NotEqual(Vector2.Zero, EffectAnchorController.Instance.GetEffectPos("Dust"));
            Assert.True(EnemyActionDisplay.Instance.IsLive && CutInController.Instance.IsLive && TurnEndBtnController.Instance.IsLive);
        });
    }

    /// <summary>
    /// Dropping empty entries makes "" an empty JSON list; a plain split would give a list with one
    /// empty string.
    /// </summary>
    private static string List(string words) => JsonSerializer.Serialize(words.Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
