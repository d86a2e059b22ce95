/*
 * Plays each effect that EffectConfig names and checks that, shortly after its start, it draws at
 * least one particle quad whose colour is not zero.
 */
using Kelvoran.Engine.Particles;
using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Content;

public sealed class BuiltEffectTests
{
    [Fact]
    public void EveryNamedEffectShowsSomethingAndTheTapNeedsNoDownload()
    {
        using var sandbox = new Sandbox();
        var (player, list) = (sandbox.Player, new DrawList());

        // Reflection picks up new names by itself, but the cast requires every public field of
        // EffectConfig to be a static string.
        foreach (var name in typeof(EffectConfig).GetFields().Select(field => (string)field.GetValue(null)!))
        {
            var effect = player.Read(() => EffectController.GetEffectAsset(name));
            Assert.True(effect is not null, $"{name}\n{player.LogTail}");
            var handle = player.Read(() => effect.Play(Vector2.Zero, effect.DesignScale));
            sandbox.Host.Run(0.2f);
            player.World.Draw(list);
            Assert.Contains(list.Quads.ToArray(), quad => quad.Texture.Name.Contains("Particles") && quad.Color != 0);
            handle.Stop();
        }
        Assert.NotNull(player.Read(() => ParticleEffect.Load(bundle: null, EffectConfig.tapeffect_002)));
    }
}
