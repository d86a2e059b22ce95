namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Ties the common voice table to the Dazozu of the running battle.</summary>
public static class CommonVoices
{
    /// <summary>The start of a voice name, such as "pel_", for one of a side's two Dazozu.</summary>
    public static string RandomMegami(this MegamiBattleVoiceConfigData voices, bool bPlayer)
    {
        var battle = BattleManager.Instance.battleData;
        var side = bPlayer ? battle.Player : battle.Enemy;
        return (Rng.Range(0, 2) == 0 ? side.MegamiRight : side.MegamiLeft) + "_";
    }
}
