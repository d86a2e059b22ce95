using Kelvoran.Harness;

namespace Kelvoran.Client.Tests.Battle.Presentation;

/// <summary>Displays that the battle waits on may overlap; the wait lasts until the last of them has ended.</summary>
public sealed class OverlapTests : IDisposable
{
    private const string Hit = "hit";
    private const string OwnAction = "own action";

    private readonly ScriptedBattle table = new();

    public OverlapTests() => table.Deal().KeepHand();

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(Hit)]
    [InlineData(OwnAction)]
    public void The_flag_stays_up_while_a_later_display_still_runs(string display)
    {
        table.Player.Do(() => Start(display));
        table.Host.Run(1);
        table.Player.Do(() => Start(display));
        table.Host.Run(1.3f);
        Assert.True(table.Player.Read(() => IsRunning(display)), "the later display has not ended");
        table.Host.Run(1.5f);
        Assert.False(table.Player.Read(() => IsRunning(display)));
    }

    // A hit with a card effect lasts 2 s, and a basic action of the player's 1.5 s.
    private static void Start(string display)
    {
        if (display == Hit) EffectController.Instance.HittedWithEffect("EnemyLife", "pel_n1", EffectConfig.hitted_001, "", false);
        else EnemyActionDisplay.Instance.ShowPlayerAction(new GameFlowEvent { actionid = "base_0_Card" }, false);
    }

    private static bool IsRunning(string display) =>
        display == Hit ? EffectController.Instance.EffectPlaying : EnemyActionDisplay.Instance.ShowPlayerActionHandling;
}
