namespace Kelvoran.Client.Battle.Cards;

/// <summary>The sort orders of the card layers, which lie between the board and <see cref="Layers.Panel"/>.</summary>
public static class CardLayers
{
    /// <summary>What the player answers by dragging a card over it: the damage dialog and the fold banners.</summary>
    public const int Prompts = 2;

    public const int UsedPiles = 3;
    public const int Hand = 4;
    public const int AboveHand = 5;

    /// <summary>What the player carries that is not a card, such as the Vigor: above the targets that rise over the hand.</summary>
    public const int Carried = 6;

    /// <summary>The one exception: a card that is being read covers even the dialogs and effects.</summary>
    public const int Preview = Layers.Effects + 1;
}
