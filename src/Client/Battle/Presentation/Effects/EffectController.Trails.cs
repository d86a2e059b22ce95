/*
 * Draws trails along a quadratic Bézier curve between two points. TokenMove turns place names into
 * positions and starts the trail as a routine on the board; Curve supplies the points, and the
 * drawing routines pause after each. One routine leaves a new effect at each point, the other
 * moves a single effect along.
 */
namespace Kelvoran.Client.Battle.Presentation;

// The sparks that follow a token from one place to another.
public sealed partial class EffectController
{
    private const int TrailPoints = 10;
    private const float TrailStep = 0.025f;
    private const float TrailScale = 2.5f;
    private const float VigorTrailStep = 0.05f;
    private const float VigorTrailScale = 6;

    /// <summary>Between two places such as "PlayerAura", "Distance_3" or "Player-dov_n7". An unknown place draws nothing.</summary>
    public void TokenMove(string From, string To)
    {
        var (from, to) = (PositionOf(From), PositionOf(To));
        // The zero vector stands for "not found", as Anchor and PositionOf return it for places
        // they cannot resolve.
        if (from == Vector2.Zero || to == Vector2.Zero) return;
        BezierCurveEffect(from, to, TrailPoints);
        Sfx.Play(GameData.CommonSEConfig.battle_token_move);
    }

    public void BezierCurveEffect(Vector2 p0, Vector2 p2, int numberOfPoints)
    {
        Sfx.Play(GameData.CommonSEConfig.battle_token_move);
        OnBoard(DrawBezierCurveEffect(p0, p2, numberOfPoints, TrailStep));
    }

    public void BezierCurveEffectVigor(Vector2 p0, Vector2 p2, int numberOfPoints) => BezierCurveEffect(p0, p2, numberOfPoints);

    /// <summary>The trail alone, without its sound.</summary>
    public IEnumerator DrawBezierCurveEffect(Vector2 p0, Vector2 p2, int numberOfPoints, float secondsPerPoint)
    {
        foreach (var point in Curve(p0, p2, numberOfPoints))
        {
            ExecutePlayEffect(point, EffectConfig.tokenmove_001, TrailScale);
            yield return Wait.Seconds(secondsPerPoint);
        }
    }

    /// <summary>One effect that travels the curve, instead of one left at each point.</summary>
    public IEnumerator DrawBezierCurveEffectVigor(string EffectSetting, Vector2 p0, Vector2 p2, int numberOfPoints)
    {
        // Without a handle there is nothing to move, so the routine ends before its first wait.
        if (ExecutePlayEffect(p0, EffectSetting, VigorTrailScale) is not { } effect) yield break;
        foreach (var point in Curve(p0, p2, numberOfPoints))
        {
            effect.Position = point;
            yield return Wait.Seconds(VigorTrailStep);
        }
    }

    private static IEnumerable<Vector2> Curve(Vector2 p0, Vector2 p2, int points)
    {
        // The bend is drawn once per call, outside the lazy query, so that all points share one
        // curve. From X 0 to 100 it lies at about 120 to 140.
        var p1 = new Vector2(p0.X + Math.Abs(p0.X - p2.X) * Rng.Range(1.2f, 1.4f), (p0.Y + p2.Y) / Rng.Range(1.8f, 2.2f));
        // Ten points give t = 0, 1/9 and so on to 1; a single point gives only the start, without
        // dividing by zero.
        return Enumerable.Range(0, points).Select(i => i / Math.Max(1f, points - 1))
            .Select(t => Vector2.Lerp(Vector2.Lerp(p0, p1, t), Vector2.Lerp(p1, p2, t), t));
    }

    private static Vector2 PositionOf(string place)
    {
        // "Player-dov_n7" also splits in two at the underscore, but its first part is not
        // "Distance", so it goes on to the dash.
        if (place.Split('_') is ["Distance", var slot]) return int.TryParse(slot, out var index) ? Anchor("Distance", index) : default;
        if (place.Split('-') is [var side, var card]) return BattleManager.Instance.GetEnhanceCardPosition(card, side == "Player");
        return Anchor(place);
    }
}
