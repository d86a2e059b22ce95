namespace Kelvoran.Client.Tutorial;

// A token's move between two named places of the board: the lesson's own trail of particles, then its sound and bounce.
public abstract partial class Lesson
{
    private const int TrailPoints = 15;
    private const float TrailPause = 0.05f;
    private const float TrailSettle = 0.5f;
    private const float TrailParticleScale = 2.5f;

    /// <summary>What follows a token's move between two places, by the pair.</summary>
    protected abstract IReadOnlyDictionary<(string From, string To), Trip> Trips { get; }

    /// <summary>One token from one place to another, with its sound and bounce.</summary>
    public IEnumerator EffectGo(string From, string To)
    {
        isShowAnim = true;
        var trip = Trips.GetValueOrDefault((From, To));
        trip?.Before?.Invoke(this);
        TokenMove(From, To);
        if (trip is not null)
        {
            if (trip.Delay > 0) yield return Wait.Seconds(trip.Delay);
            if (trip.Sound) Sfx.Play(Sounds.battle_token_move);
            trip.After?.Invoke(this);
        }
        isShowAnim = false;
        if (!IsFirstForm) yield return null;
    }

    public void TokenMove(string? From, string? To)
    {
        var (from, to) = (Place(From), Place(To));
        if (from == Vector2.Zero || to == Vector2.Zero) return;
        StartRoutine(TokenMoveExecute(from, to));
    }

    public IEnumerator TokenMoveExecute(Vector2 Frompos, Vector2 Topos)
    {
        Log.Info("TokenMoveExecute: " + EffectConfig.tokenmove_001);
        BezierCurveEffect(Frompos, Topos, TrailPoints, EffectConfig.tokenmove_001);
        yield return Wait.Seconds(TrailSettle);
    }

    /// <summary>The control point always lies on the far side of the start, 1.2 to 1.4 times the distance across.</summary>
    public void BezierCurveEffect(Vector2 p0, Vector2 p2, float numberOfPoints, string EffectSetting)
    {
        var across = MathF.Abs(p0.X - p2.X) * Rng.Range(1.2f, 1.4f);
        var p1 = new Vector2(p0.X + across, (p0.Y + p2.Y) / Rng.Range(1.8f, 2.2f));
        Log.Info("BezierCurveEffect/EffectSetting: " + EffectSetting);
        StartRoutine(DrawBezierCurveEffect(EffectSetting, p0, p1, p2, numberOfPoints));
    }

    public IEnumerator DrawBezierCurveEffect(string EffectSetting, Vector2 p0, Vector2 p1, Vector2 p2, float numberOfPoints)
    {
        Log.Info("DrawBezierCurveEffect/EffectSetting: " + EffectSetting);
        for (var i = 0; i < numberOfPoints; i++)
        {
            var t = i / (numberOfPoints - 1);
            var point = (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;
            EffectController.Instance.ExecutePlayEffect(point, eeaTokenmove, TrailParticleScale);
            yield return Wait.Seconds(TrailPause);
        }
        isShowAnim = false;
        if (IsFirstForm && tutStep is not (270 or 361 or 391 or 412)) nextStep();
    }

    protected void Go(string From, string To) => StartRoutine(EffectGo(From, To));

    /// <summary>The player's card that ends a lesson: its cut-in, a slash on the opponent's Life, and that Life to Flare.</summary>
    protected IEnumerator FinishingBlow(string card, int enemyFlare)
    {
        CutIn(card);
        yield return Wait.Seconds(1.5f);
        Hit(EffectConfig.slash_001, "EnemyLife", Sounds.damage_slash_001);
        yield return Wait.Seconds(1.2f);
        Go("EnemyLife", "EnemyFlare");
        Bounce(Battle.EnemyToken.Life.Node, 0.4f, 0.6f);
        yield return Wait.Seconds(0.3f);
        Life(enemy: true, 0);
        yield return Wait.Seconds(0.3f);
        Bounce(Battle.EnemyToken.Flare.Node, 0.4f, 0.6f);
        yield return Wait.Seconds(0.3f);
        Flare(enemy: true, enemyFlare);
    }

    /// <summary>An anchor of the board by its name; "Distance_N" is the Nth slot of the distance.</summary>
    private static Vector2 Place(string? name) => name switch
    {
        null => Vector2.Zero,
        _ when name.StartsWith("Distance_", StringComparison.Ordinal) && int.TryParse(name["Distance_".Length..], out var slot) =>
            EffectAnchorController.Instance.GetEffectPos("Distance", slot),
        _ => EffectAnchorController.Instance.GetEffectPos(name),
    };
}
