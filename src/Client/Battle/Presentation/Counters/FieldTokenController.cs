namespace Kelvoran.Client.Battle.Presentation;

/// <summary>The distance between the players, as a line of crystals that shrinks from either end, and the Dust.</summary>
public sealed class FieldTokenController : Singleton<FieldTokenController>
{
    public const float DustRestScale = 0.35f;

    private const float DustBusyScale = 0.5f;
    private const float DustBeat = 0.15f;
    private const float StrideTime = 0.4f;

    // A pawn stands this many slots beyond the last crystal.
    private const float PawnReach = 1.75f;
    private const int Last = Board.DistanceSlots - 1;

    private bool[] bDistanceToken = [.. Enumerable.Repeat(true, Board.DistanceSlots)];
    private Routine? dustChange;

    public required Node DistanceToken { get; init; }
    public required Text DistanceNum { get; init; }
    public required Node DustRing { get; init; }
    public required Text DustNumText { get; init; }
    public required Node DustHeap { get; init; }
    public required Node PlayerPawn { get; init; }
    public required Node EnemyPawn { get; init; }

    /// <summary>Without a battle scene, a bare one with no distance line, on no node: it cannot show a change.</summary>
    public static new FieldTokenController Instance => ExistingOrBare(() => new FieldTokenController
    {
        bDistanceToken = [],
        DistanceToken = new Node(),
        DistanceNum = new Text("", Theme.Number),
        DustRing = new Node(),
        DustNumText = new Text("", Theme.Number),
        DustHeap = new Node(),
        PlayerPawn = new Node(),
        EnemyPawn = new Node(),
    });

    public int CurDust { get; private set; }

    /// <summary>The crystals in the line.</summary>
    public int ShownDistance => bDistanceToken.Count(filled => filled);

    public void SetDustNum() => ShowDust(BattleManager.Instance.battleData.Dust);

    public void ShowDust(int dust)
    {
        if (dust == CurDust) return;
        dustChange?.Stop();
        dustChange = StartRoutine(ChangeDust(dust, rising: dust > CurDust));
        CurDust = dust;
    }

    /// <summary>Follows a move of the battle's distance, at the player's end of the line or at the opponent's.</summary>
    public void SetDistanceNum(bool Player, int ChangeCount)
    {
        if (ChangeCount == 0) return;
        var battle = BattleManager.Instance.battleData;
        ShowDistance(Player, battle.Distance);
        DistanceNum.Value = battle.FinalDistance.ToString();
    }

    public void ShowDistance(bool atPlayersEnd, int distance)
    {
        while (ShownDistance > Math.Max(distance, 0)) bDistanceToken[FirstFromNode(atPlayersEnd)] = false;
        while (ShownDistance < Math.Min(distance, Board.DistanceSlots))
        {
            var slot = FirstToNode(atPlayersEnd);
            Log.Info($"true:{slot}");
            bDistanceToken[slot] = true;
        }
        for (var slot = 0; slot <= Last; slot++) DistanceToken[slot].Active = bDistanceToken[slot];
        DistanceNum.Value = distance.ToString();
        MovePawns(StrideTime);
    }

    /// <summary>The slot that a token leaves from.</summary>
    public int FirstFromNode(bool Player) => FromEnd(Player).FirstOrDefault(IsFilled);

    /// <summary>The slot that a token arrives at: the first free one beside the line, or the far end when there is no line.</summary>
    public int FirstToNode(bool Player) => FromEnd(Player)
        .FirstOrDefault(slot => !IsFilled(slot) && (IsFilled(slot - 1) || IsFilled(slot + 1) || slot == (Player ? Last : 0)));

    protected override void Awake() => MovePawns(0);

    private static IEnumerable<int> FromEnd(bool player) => Enumerable.Range(0, Board.DistanceSlots).Select(i => player ? i : Last - i);

    private bool IsFilled(int slot) => bDistanceToken.ElementAtOrDefault(slot);

    private void MovePawns(float seconds)
    {
        var (near, far) = ShownDistance > 0 ? (FirstFromNode(true), FirstFromNode(false)) : ((Last + 1) / 2, Last / 2);
        PlayerPawn.MoveTo(Board.DistanceSlot(near - PawnReach), seconds, Ease.OutCubic);
        EnemyPawn.MoveTo(Board.DistanceSlot(far + PawnReach), seconds, Ease.OutCubic);
    }

    private IEnumerator ChangeDust(int dust, bool rising)
    {
        DustRing.ScaleTo(DustBusyScale, DustBeat * 2);
        yield return Wait.Seconds(DustBeat);
        DustNumText.Value = dust.ToString();
        DustNumText.Color = rising ? Theme.Jade : Theme.Vermilion;
        for (var i = 0; i < DustHeap.Children.Count; i++) DustHeap[i].Active = i < dust;
        yield return Wait.Seconds(DustBeat * 2);
        DustNumText.Color = Theme.Paper;
        DustRing.ScaleTo(DustRestScale, DustBeat);
    }
}
