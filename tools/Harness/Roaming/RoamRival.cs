using Kelvoran.Engine.Hosting;

namespace Kelvoran.Harness.Roaming;

/// <summary>
/// A second player who follows the roamer into its matches: seeks the same kind of battle or enters the room that it opens,
/// fights by pointer, and at the result takes a rematch or goes home. It gives up on a match that the roamer has left.
/// </summary>
internal sealed class RoamRival(HeadlessWorld rival, HeadlessWorld roamer, Random random)
{
    // Game time at the result before the rival decides, and in the matching queue without the roamer before it leaves.
    private const float Thinking = 3;
    private const float Loneliness = 30;

    private PointerPlayer? fighter;
    private BattleManager? fought;
    private double? resultSince, aloneSince;

    public HeadlessWorld World => rival;

    public void Act()
    {
        try
        {
            Step();
        }
        catch (TimeoutException)
        {
            // The roamer moved on while the rival followed; the rival catches up at its next step.
        }
    }

    private void Step()
    {
        var now = rival.Host.Now;
        var scene = rival.Read(() => Stage.SceneName);
        if (scene == Scenes.Battle && rival.Read(() => BattleManager.Existing) is { } battle)
        {
            if (battle != fought) (fought, fighter, resultSince) = (battle, new PointerPlayer(rival, new Random(random.Next())), null);
            if (rival.Reach("ResultHome") is null)
            {
                fighter!.Act();
                return;
            }
            resultSince ??= now;
            if (now - resultSince < Thinking) return;
            resultSince = null;
            rival.Tap(random.Next(2) == 0 && rival.Reach("ResultRematch") is { } rematch ? rematch : rival.Reach("ResultHome")!.Value);
            return;
        }
        if (rival.Reach("DeckConfirm") is not null)
        {
            rival.ChooseDeck();
            return;
        }

        var wanted = roamer.Read(() => Stage.SceneName == Scenes.Matching ? MatchingManager.Existing?.matchingType : null);
        var room = roamer.Read(() => Stage.Find("DisplayRoomId") is Text { Value.Length: > 0 } id ? id.Value : null);
        if (scene == Scenes.Matching)
        {
            aloneSince = wanted is null ? aloneSince ?? now : null;
            if (now - aloneSince > Loneliness && rival.Reach("MatchingCancel") is { } cancel) rival.Tap(cancel);
            return;
        }
        if (scene != Scenes.Home) return;
        if (wanted is MatchingType.Rank or MatchingType.RandomBattle) rival.Seek(wanted.Value, "dov", "gre");
        else if (room is not null) rival.JoinRoom(room, "dov", "gre");
    }
}
