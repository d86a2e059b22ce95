namespace Kelvoran.Client.Battle.Core;

/// <summary>
/// Repeats the count of the player's battle clock on a dialog that covers the board's, while that clock runs, so
/// that an answer is never given by automatic play without the player having seen the time go.
/// </summary>
public sealed class ClockShadow(TimeLimitController shown) : Component, IUpdate
{
    public void Update()
    {
        var clock = BattleManager.Instance.timeLimitController;
        if (clock is not null) shown.Follow(clock);
        shown.Node.Alpha = clock is { isPlaying: true } ? 1 : 0;
    }
}
