/*
 * Compares what the token displays show with the numbers that the battle data holds, once the
 * animations are over. The tests move tokens through the table or start counter routines directly,
 * let time run, and read the displays through Player.Read. A display that counted its own changes
 * wrongly would drift away from the data here.
 */
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Presentation;

/// <summary>The counters end on what the battle holds, however the tokens came and went.</summary>
public sealed class CounterTests : IDisposable
{
    private readonly ScriptedBattle table = new();

    public void Dispose() => table.Dispose();

    private static FieldTokenController Field => FieldTokenController.Instance;

    /// <summary>
    /// Each move reads "count from to", and the distance starts at 10. The first case gives 10 - 3
    /// + 2 - 4 = 5, the second 10 - 3 + 1 - 6 = 2; the last two pass through or end on 0, with no
    /// crystal left.
    /// </summary>
    [Theory]
    [InlineData(1, "3 Distance Dust|2 Dust Distance|4 Distance P1Aura", 5)]
    [InlineData(2, "3 Distance Dust|1 P2Aura Distance|6 Distance P2Flare", 2)]
    [InlineData(1, "10 Distance Dust|2 Dust Distance", 2)]
    [InlineData(2, "10 Distance Dust", 0)]
    public void The_distance_crystals_equal_the_distance_after_moves_of_several(int seat, string moves, int distance)
    {
        table.Deal(seat).KeepHand();
        foreach (var move in moves.Split('|').Select(move => move.Split(' '))) table.Move(int.Parse(move[0]), move[1], move[2]);
        table.Settle();

        Assert.Equal(distance, table.Data.Distance);
        // The counter, its printed number and the active crystals are checked separately, since
        // any one of them could lag behind the others.
        Assert.Equal((distance, $"{distance}"), table.Player.Read(() => (Field.ShownDistance, Field.DistanceNum.Value)));
        Assert.Equal(distance, table.Player.Read(() => Field.DistanceToken.Children.Count(slot => slot.Active)));
    }

    [Fact]
    public void Flare_above_ten_is_counted_on_the_last_crystal()
    {
        table.Deal().KeepHand().Move(10, "Distance", "P1Flare").Move(3, "P1Aura", "P1Flare").Settle();
        var flare = table.Battle.PlayerToken.Flare;
        // Flare starts at 0 and receives 10 + 3 = 13, more than there are crystals, so the shown
        // count must not stop at ten.
        Assert.Equal((13, 13), (table.Data.Player.Flare, table.Player.Read(() => flare.Shown)));
        Assert.DoesNotContain(table.Player.Log, entry => entry.Kind == LogKind.Error);
    }

    [Fact]
    public void Of_two_overlapping_counter_animations_the_newer_wins()
    {
        table.Deal().KeepHand();
        var tokens = table.Battle.PlayerToken;
        table.Player.Do(() => tokens.StartRoutine(tokens.SetLife(0)));
        table.Host.Run(0.5f);
        // Starts half a second into the count to 0. If the older routine kept writing, life could
        // end on 0 instead of 6.
        table.Player.Do(() => tokens.StartRoutine(tokens.SetLife(6)));
        table.Host.Run(0.1f);
        // Both vigor routines start with no time between them, the tightest overlap; the later
        // value, 1, must remain.
        table.Player.Do(() => tokens.StartRoutine(tokens.SetVigor(2)));
        table.Player.Do(() => tokens.StartRoutine(tokens.SetVigor(1)));
        table.Host.Run(5);

        Assert.Equal((6, "6", 1), table.Player.Read(() => (tokens.Life.Shown, tokens.Life.Number, tokens.curVigor)));
    }

    [Theory]
    [InlineData("ilv", "ilv_011_001", "_shock")]
    [InlineData("pel", "pel_011_004", "_afraid")]
    [InlineData("vas", "vas_n1", "_standard")]
    [InlineData("tam", "tam_011_005", "_angry")]
    [InlineData("", "", "_standard")]
    public void A_damage_cut_in_finds_its_face_also_for_a_dazozu_without_a_row(string dazozu, string voice, string face)
    {
        table.Deal();
        Assert.Equal(face, table.Player.Read(() => CutInController.GetDmgCutinFace(dazozu, voice)));
    }
}
