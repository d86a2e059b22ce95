namespace Kelvoran.Client.Battle;

/// <summary>
/// Has the pages of the four figures' cards and cut-ins sent to the device while the board stands, so that the first showing
/// of a card or cut-in finds them there. The pages of the hit effects' sprites go with them.
/// </summary>
internal sealed class BattlePictures : Component
{
    protected override void OnEnable()
    {
        var match = GameData.MatchDatas;
        var expected = World.Current.Find<ExpectedTextures>() ?? World.Current.Set(new ExpectedTextures());
        foreach (var figure in new[] { match.PlayerLeftMegami, match.PlayerRightMegami, match.EnemyLeftMegami, match.EnemyRightMegami })
        {
            foreach (var page in FileManager.FigurePages(figure))
                expected.Add(page);
        }
        foreach (var page in Engine.Particles.ParticleEffect.Pages(AssetBundleManager.GetBundle(Engine.Particles.ParticleEffect.Bundle)))
            expected.Add(page);
    }

    protected override void OnDestroy() => World.Current.Find<ExpectedTextures>()?.Clear();
}
