namespace Kelvoran.Client.Battle.Presentation;

/// <summary>Chooses what a Dazozu says for a card. A few cards depend on how the battle stands.</summary>
public sealed class CardVoiceConfig
{
    public static CardVoiceConfig Instance => World.Current.Get<CardVoiceConfig>();

    private static BattleData Battle => BattleManager.Instance.battleData;

    /// <param name="cardid">The card's key, such as "n1".</param>
    /// <param name="Type">The area that it was played from.</param>
    /// <returns>A voice's name, or "" for none.</returns>
    public string GetVoice(string? megamiInit, string cardid, string? Type)
    {
        Log.Info($"GetVoice FromType:{Type}");
        var key = megamiInit switch
        {
            "pel" => peliraCardIdHandle(cardid),
            "vas" => vaskelCardIdHandle(cardid),
            "ilv" => ilvaneCardIdHandle(cardid),
            "gre" => grenaCardIdHandle(cardid, Type),
            "dov" => dovraCardIdHandle(cardid),
            _ => cardid,
        };
        return CardVoiceTables.ByCode.GetValueOrDefault(megamiInit ?? "")?.GetValueOrDefault(key) is { } voices
            ? Rng.Pick(voices)
            : "";
    }

    public string peliraCardIdHandle(string cardid) =>
        cardid != "n5" ? cardid : Battle.FinalDistance switch { > 3 => "n5a", 1 => "n5b", _ => "n5c" };

    public string vaskelCardIdHandle(string cardid) => cardid switch
    {
        "s1" => Battle is { TurnNumber: 1, Player.PlayerSeq: "P1" } ? "s1b" : "s1a",
        "s2" => Battle.Distance != 0 ? "s2a" : "s2b",
        _ => cardid,
    };

    /// <summary>None of her cards has a voice that depends on the battle.</summary>
    public string ilvaneCardIdHandle(string cardid) => cardid;

    public string grenaCardIdHandle(string cardid, string? Type)
    {
        var key = Type is "Trap" or "FoldCard" or "DisCard" ? cardid + "t" : cardid;
        Log.Info($"newcardid:{key}");
        return key;
    }

    /// <summary>None of her cards has a voice that depends on the battle.</summary>
    public string dovraCardIdHandle(string cardid) => cardid;
}
