namespace Kelvoran.Client.App;

/// <summary>The preferences that hold the account and the player's progress.</summary>
public static class PreferenceKeys
{
    public const string PlayerId = "PlayerId";
    public const string PlayerName = "PlayerName";
    public const string PlayerArea = "PlayerArea";

    /// <summary>The number of the last lesson finished.</summary>
    public const string BeginnerTutorial = "BeginnerTutorial";
}
