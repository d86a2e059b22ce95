/*
 * Polls the battle's master distance each frame and lights that many markers from the left,
 * touching them only when the number has changed.
 */
namespace Kelvoran.Client.Battle.Core;

/// <summary>Shows the master distance as a row of markers.</summary>
public sealed class MasterDistanceController(IReadOnlyList<Node> masterDistanceObjects) : Component, IUpdate
{
    /// <summary>
    /// Starts at 0, which matches markers that begin hidden.
    /// </summary>
    private int cachedTatsujinDistance;

    public void Update()
    {
        if (BattleManager.Existing?.battleData.TatsujinDistance is not { } distance || distance == cachedTatsujinDistance) return;
        cachedTatsujinDistance = distance;
        for (var i = 0; i < masterDistanceObjects.Count; i++) masterDistanceObjects[i].Active = i < distance;
    }
}
