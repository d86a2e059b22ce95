/*
 * Shows token moves one at a time while keeping the battle state, the counters and the choices in
 * step with them. TokenMoveHandle puts a list of moves on a chain of routines, and TokenMoveRun
 * plays it through ShowMove, which takes tokens from one place, shows any damage, and lands them
 * at the other. Places are named by text and resolved by PlaceOf. When a run has ended,
 * RefreshChoices brings the buttons and the hand up to date. Vigor stays outside the chain and is
 * set at once.
 */
namespace Kelvoran.Client.Battle.Core;

// Token moves and Vigor. Token runs and modification lists are shown one after another, in the order they were handed in.
public sealed partial class BattleManager
{
    private const float HitTime = 2;
    private const float LiftTime = 0.1f;
    private const float DamageVoiceTime = 1;
    private const float CounterTime = 0.2f;
    private const float FlightTime = 0.6f;
    private const float SettleTime = 1;

    /// <summary>
    /// The tail of the chain; each new change waits for the one found here. Null until the first
    /// change.
    /// </summary>
    private Routine? lastChange;
    /// <summary>
    /// Raised when a run is handed in and lowered when it ends, so it also counts runs that have
    /// not begun.
    /// </summary>
    private int unfinishedRuns;

    /// <summary>A run of token moves is being shown.</summary>
    public bool TokenMoveHandling { get; private set; }

    /// <summary>A run of token moves is being shown or waits its turn.</summary>
    public bool NeedHandleTokenMove => unfinishedRuns > 0;

    /// <summary>
    /// Looks at the tail alone, which is enough because the tail cannot finish before the changes
    /// ahead of it. EnumShowResult waits on this before it shows the result.
    /// </summary>
    public bool IsApplyingChanges => lastChange is { IsDone: false };

    /// <summary>The damage modifiers changed since the cards last showed them.</summary>
    public bool bDmgBuffed { get; set; }

    public void TokenMoveHandle(IReadOnlyList<TokenMove>? moves, bool damage) => TokenMoveHandle(moves, "", damage, isEnemy: false);

    /// <param name="effect">The card whose hit effect the first move shows, when it is damage.</param>
    public void TokenMoveHandle(IReadOnlyList<TokenMove>? moves, string? effect, bool damage, bool isEnemy)
    {
        // A null or empty list queues nothing, but the hand is still checked, as callers may have
        // changed other things.
        if (moves is not { Count: > 0 })
        {
            CheckCardUseable();
            return;
        }

        unfinishedRuns++;
        Enqueue(TokenMoveRun(moves, effect ?? "", damage, isEnemy));
    }

    /// <summary>
    /// Each entry queues its move before its modification, and entries keep their order. As every
    /// move becomes a run of its own, each damaging one shows the effect, whereas in a single list
    /// only the first move can.
    /// </summary>
    public void TokenMoveAndModifyHandle(IEnumerable<TokenMoveAndModify>? steps, string? effect, bool damage)
    {
        foreach (var step in steps ?? [])
        {
            if (step.tokenMove is { } move) TokenMoveHandle([move], effect, damage, isEnemy: false);
            if (step.modify is { } modify) ModifyHandle([modify]);
        }
    }

    /// <summary>An absent value, or -1 and below, leaves that seat as it is.</summary>
    public void UpdateVigor(float? p1, float? p2)
    {
        Log.Info($"UpdateVigor{p1} {p2}");
        // The values belong to the seats, not to the viewer: for a player in seat "P2", p1 goes to
        // the enemy's side and p2 to the own side.
        Set(battleData.Side(OwnSeat == "P1"), p1);
        Set(battleData.Side(OwnSeat != "P1"), p2);
        ShowVigor();

        static void Set(PlayerBattleData side, float? vigor)
        {
            if (vigor is not > -1) return;
            // Compared before the new value is stored, so the sound marks a rise only: 1 to 2
            // plays it, 2 to 0 is silent.
            if (vigor > side.Vigor) Sfx.Play(Sounds.battle_vigor);
            side.Vigor = (int)vigor;
        }
    }

    /// <summary>Makes the counter of a view, such as "EnemyLife", show the battle state.</summary>
    public void SetUpToken(string view)
    {
        // Any name without the "Player" prefix picks the enemy's side. For "Dust" that has no
        // effect, as its counter belongs to neither side.
        var player = view.StartsWith("Player", StringComparison.Ordinal);
        var side = battleData.Side(player);
        switch (view)
        {
            case "PlayerFlare" or "EnemyFlare": StartRoutine(Counters(player).SetFlare(side.Flare)); break;
            case "PlayerLife" or "EnemyLife": StartRoutine(Counters(player).SetLife(side.Life)); break;
            case "PlayerAura" or "EnemyAura": StartRoutine(Counters(player).SetAura(side.Aura)); break;
            case "Dust": FieldTokenController.Instance.SetDustNum(); break;
        }
    }

    /// <summary>
    /// Redraws the Dust and both sides' counters from the battle state. The distance is not among
    /// them; moves change it on the track through SetDistanceNum.
    /// </summary>
    public void UpdateAllToken()
    {
        foreach (var view in "Dust PlayerFlare PlayerLife PlayerAura EnemyFlare EnemyLife EnemyAura".Split(' ')) SetUpToken(view);
        RefreshChoices();
    }

    public Vector2 GetEnhanceCardPosition(string card, bool player) =>
        EnhancementController.Instance.GetCardPosition(player, IndexOfEnhancement(card, player));

    /// <summary>
    /// Gives -1 when the seat has no such card, and the first match when it has several of the same
    /// name.
    /// </summary>
    private int IndexOfEnhancement(string card, bool player) =>
        battleData.Side(player).EnhanceCard.FindIndex(entry => entry.card == card);

    private void ShowVigor()
    {
        StartRoutine(PlayerToken.SetVigor(battleData.Player.Vigor));
        StartRoutine(EnemyToken.SetVigor(battleData.Enemy.Vigor));
    }

    private void Enqueue(IEnumerator change)
    {
        // The argument is read before the assignment, so the new routine holds the previous tail.
        // Reading lastChange inside InTurn instead could make the routine wait for itself.
        lastChange = StartRoutine(InTurn(lastChange));

        IEnumerator InTurn(Routine? earlier)
        {
            if (earlier is { IsDone: false }) yield return earlier;
            yield return change;
        }
    }

    private IEnumerator TokenMoveRun(IReadOnlyList<TokenMove> moves, string effect, bool damage, bool isEnemy)
    {
        TokenMoveHandling = true;
        // The finally block keeps the flag and the count right even when a move throws or the
        // routine is disposed; otherwise NeedHandleTokenMove would stay true.
        try
        {
            foreach (var move in moves)
            {
                // A missing move or a count outside 0 to 32767 is logged and passed over, and the
                // rest of the run goes on.
                if (move is { count: >= 0 and <= short.MaxValue }) yield return ShowMove(move, effect, damage || move.isDamage, isEnemy);
                else Log.Error($"A token move has a bad count: {move?.count}");
                // Only the first entry may show the hit effect, and it is used up even when that
                // entry was skipped.
                effect = "";
            }

            IdleTime = Time.Now;
            yield return Wait.Seconds(SettleTime);
        }
        finally
        {
            TokenMoveHandling = false;
            unfinishedRuns--;
        }

        // Comes after the finally block, so whatever reads the flags from here on sees this run as
        // finished.
        RefreshChoices();
        Log.Warning("TokenMove End");
    }

    /// <summary>
    /// The state changes ahead of the counters. For 2 tokens from an Aura of 3, the Aura is 1 at
    /// once, its counter follows after the lift, and the target's counter changes only after the
    /// flight. Without damage that takes 0.1 + 0.2 + 0.6 seconds; a hit effect adds 2.
    /// </summary>
    private IEnumerator ShowMove(TokenMove move, string effect, bool damage, bool isEnemy)
    {
        var (from, to, count) = (PlaceOf(move.from), PlaceOf(move.to), (int)move.count);
        // Settled once for the whole move, so that the nodes and the counts use the same end of
        // the track even if the phase changes during the waits.
        var fromPlayersEnd = CurrentPhase != Phase.EnemyTurn && LastPhase != Phase.EnemyDamageHandle;
        var track = FieldTokenController.Instance;

        var fromView = from.Kind == TokenPlace.Kinds.Distance ? $"Distance_{track.FirstFromNode(fromPlayersEnd)}" : from.View;
        AddTokens(from, -count);
        if (from.Kind is TokenPlace.Kinds.Distance or TokenPlace.Kinds.Dust) Sfx.Play(Sounds.battle_token_move);
        if (damage) yield return ShowDamage(from, fromView, count, effect, isEnemy);
        else yield return Wait.Seconds(LiftTime);

        var toView = to.Kind == TokenPlace.Kinds.Distance ? $"Distance_{track.FirstToNode(fromPlayersEnd)}" : to.View;
        AddTokens(to, count);
        ShowCount(from, -count);
        yield return Wait.Seconds(CounterTime);
        EffectController.Instance.TokenMove(fromView, toView);
        yield return Wait.Seconds(FlightTime);
        ShowCount(to, count);
        yield return null;

        void ShowCount(TokenPlace place, int change)
        {
            // The track is told the difference, while other counters are redrawn from the battle
            // state, so for them the sign and size of the change do not matter.
            if (place.Kind == TokenPlace.Kinds.Distance) track.SetDistanceNum(fromPlayersEnd, change);
            else SetUpToken(place.View);
        }
    }

    private IEnumerator ShowDamage(TokenPlace place, string view, int count, string effect, bool isEnemy)
    {
        if (place is { Kind: TokenPlace.Kinds.Aura, IsPlayer: false })
        {
            // Counts hits and tokens apart: one move of 3 from the enemy's Aura adds 1 here and 3
            // below.
            battleData.TurnEnemyAuraDamageCount++;
            battleData.TurnEnemyAuraDamage += count;
        }

        var voice = DamageVoice(place.Kind, count) is { } ending ? Voices.RandomMegami(place.IsPlayer) + ending : "";
        if (effect != "")
        {
            // The voice is handed over with the effect, which is why the code below plays it only
            // when there is no effect.
            EffectController.Instance.HittedWithEffect(view, effect, EffectConfig.hitted_001, voice, isEnemy);
            yield return Wait.Seconds(HitTime);
        }

        yield return Wait.Seconds(LiftTime);
        if (effect != "" || voice == "") yield break;
        SoundManager.Instance.PlayVOICE(voice);
        yield return Wait.Seconds(DamageVoiceTime);
    }

    /// <summary>
    /// Picks the line by place and size: 2 from Aura gives the first Aura line, 3 or more the
    /// second, and 5 from Life the line for 4 and up. Zero tokens and other places give null, which
    /// means silence.
    /// </summary>
    private static string? DamageVoice(TokenPlace.Kinds kind, int count) => (kind, count) switch
    {
        (TokenPlace.Kinds.Aura, 1 or 2) => Voices.TakeDamage_Aura2D,
        (TokenPlace.Kinds.Aura, >= 3) => Voices.TakeDamage_Aura3U,
        (TokenPlace.Kinds.Life, 1) => Voices.TakeDamage_Life1,
        (TokenPlace.Kinds.Life, 2) => Voices.TakeDamage_Life2,
        (TokenPlace.Kinds.Life, 3) => Voices.TakeDamage_Life3,
        (TokenPlace.Kinds.Life, >= 4) => Voices.TakeDamage_Life4U,
        _ => null,
    };

    private TokenPlace PlaceOf(string? name)
    {
        var place = TokenPlace.Parse(name, battleData.PlayerSeq);
        // A card that is not among the seat's enhancements is replaced by the default place, so no
        // later step looks it up by name.
        if (place.Kind == TokenPlace.Kinds.Card && IndexOfEnhancement(place.Card, place.IsPlayer) < 0) place = default;
        if (place.Kind == TokenPlace.Kinds.Unknown) Log.Error($"Unknown token place:{name}");
        return place;
    }

    private void AddTokens(TokenPlace place, int count)
    {
        var side = battleData.Side(place.IsPlayer);
        switch (place.Kind)
        {
            case TokenPlace.Kinds.Aura: side.Aura += count; break;
            case TokenPlace.Kinds.Life: side.Life += count; break;
            case TokenPlace.Kinds.Flare: side.Flare += count; break;
            case TokenPlace.Kinds.Distance: battleData.Distance += count; break;
            case TokenPlace.Kinds.Dust: battleData.Dust += count; break;
            case TokenPlace.Kinds.Card: EnhanceCardTokenMoveHandler(place.Card, count, place.IsPlayer); break;
        }
    }

    private void EnhanceCardTokenMoveHandler(string card, int count, bool player)
    {
        // Looked up again because waits lie between PlaceOf and the landing, and the index may
        // have changed meanwhile.
        var index = IndexOfEnhancement(card, player);
        if (index < 0) return;
        battleData.Side(player).EnhanceCard[index].count += count;
        EnhancementController.Instance.UpdateSingleCard(player, index);
    }

    /// <summary>Makes the buttons and the hand show what can be done now, and for how much damage.</summary>
    private void RefreshChoices()
    {
        BasicActionController.Instance.UpdateBasicActionState();
        CheckCardUseable();
        // The damage figures are redrawn only after a modifier has changed, and the flag is
        // cleared so that the next refresh skips them.
        if (!bDmgBuffed) return;
        CardControlObj.UpdateDmgDisplay();
        bDmgBuffed = false;
    }
}
