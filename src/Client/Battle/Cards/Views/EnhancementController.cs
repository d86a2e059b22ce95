namespace Kelvoran.Client.Battle.Cards;

/// <summary>The two rows of enhancement cards. A card for which its row has no slot is in play, but not shown.</summary>
public sealed class EnhancementController : Singleton<EnhancementController>
{
    public const int MAXCardCount = 4;

    // Set by EnhancementLayout.
    internal Node PlayerEnhancement = null!, EnemyEnhancement = null!;

    public void UpdateAll()
    {
        Redraw(isPlayer: true);
        Redraw(isPlayer: false);
    }

    public void UpdateSingleCard(bool isPlayer, int index)
    {
        if (index is >= 0 and < MAXCardCount && index < CardsOf(isPlayer).Count)
            RowOf(isPlayer)[index].Require<EnhancementCard>().UpdateCounter(CardsOf(isPlayer)[index].count);
    }

    /// <summary>For a card without a slot, the nearest slot.</summary>
    public Vector2 GetCardPosition(bool isPlayer, int index) =>
        RowOf(isPlayer)[Math.Clamp(index, 0, MAXCardCount - 1)].WorldPosition;

    private static List<Enhancecard> CardsOf(bool isPlayer) => BattleManager.Instance.battleData.Side(isPlayer).EnhanceCard;

    private static Sprite? Picture(string name) => Art.Bundled("megami", "Enhancement", name);

    private Node RowOf(bool isPlayer) => isPlayer ? PlayerEnhancement : EnemyEnhancement;

    private void Redraw(bool isPlayer)
    {
        foreach (var (index, slot) in RowOf(isPlayer).Index())
        {
            var entry = CardsOf(isPlayer).ElementAtOrDefault(index);
            slot.Active = entry is not null;
            if (entry is not { card: var code }) continue;
            slot.Require<EnhancementCard>().Init(Picture(code), Picture($"{code}_name"), entry.count, code, !isPlayer);
        }
    }
}
