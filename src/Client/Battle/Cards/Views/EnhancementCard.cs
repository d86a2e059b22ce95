namespace Kelvoran.Client.Battle.Cards;

/// <summary>One slot of a row of enhancement cards.</summary>
public sealed class EnhancementCard : PressPreview
{
    // Set by EnhancementLayout.
    internal Image card = null!, card_name = null!;
    internal Text CounterText = null!;

    public void Init(Sprite? picture, Sprite? namePlate, int count, string code, bool isEnemy)
    {
        (card.Sprite, card_name.Sprite, DisplayCardId, this.isEnemy) = (picture, namePlate, code, isEnemy);
        UpdateCounter(count);
    }

    public void UpdateCounter(int count) => CounterText.Value = $"{count}";
}
