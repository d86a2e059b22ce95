namespace Kelvoran.Client.Battle;

/// <summary>
/// Has the pages of the figures' cards and cut-ins sent to the device while the board stands, so that the first showing of a
/// card or cut-in finds them there: the four of a match, or those that <paramref name="figures"/> names. The pages of the hit
/// effects' sprites go with them.
/// </summary>
internal sealed class BattlePictures(Func<IEnumerable<string?>>? figures = null) : Component
{
    protected override void OnEnable()
    {
        var match = GameData.MatchDatas;
        var expected = World.Current.Find<ExpectedTextures>() ?? World.Current.Set(new ExpectedTextures());
        var shown = figures?.Invoke() ?? [match.PlayerLeftMegami, match.PlayerRightMegami, match.EnemyLeftMegami, match.EnemyRightMegami];
        foreach (var figure in shown)
        {
            foreach (var page in FileManager.FigurePages(figure))
                expected.Add(page);
        }
        foreach (var page in Engine.Particles.ParticleEffect.Pages(AssetBundleManager.GetBundle(Engine.Particles.ParticleEffect.Bundle)))
            expected.Add(page);
    }

    protected override void OnDestroy() => World.Current.Find<ExpectedTextures>()?.Clear();
}
