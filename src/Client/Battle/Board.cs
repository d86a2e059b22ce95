namespace Kelvoran.Client.Battle;

/// <summary>Where everything sits on the battle board. The hands and decks have poses of their own.</summary>
public static class Board
{
    /// <summary>A card let go above this line is on the field.</summary>
    public const float DropLine = -474;

    public const int DistanceSlots = 10;

    public static readonly SidePlaces Player = new(
        Counters: new(0, -400), Vigor: new(-122, -572), UsedPile: new(322, -235), Enhancements: new(-178, -225), EnhancementStep: new(-98, 0),
        Portraits: new(-398, -892), Name: new(-30, -892), HandSwitch: new(372, -892));

    public static readonly SidePlaces Enemy = new(
        Counters: new(0, 412), Vigor: new(122, 590), UsedPile: new(-322, 243), Enhancements: new(178, 232), EnhancementStep: new(98, 0),
        Portraits: new(372, 725), Name: new(130, 892), HandSwitch: new(-372, 892));

    public static readonly Vector2 Center = new(0, 2);
    public static readonly Vector2 DistanceCounter = new(-160, 14);
    public static readonly Vector2 DustCounter = new(160, 14);
    public static readonly Vector2 TurnEnd = new(420, 4);
    public static readonly Vector2 TimeLimit = new(-410, 4);
    public static readonly Vector2 Thinking = new(362, 590);
    public static readonly Vector2 Selecting = new(0, -290);
    public static readonly Vector2 Menu = new(468, 888);

    public static readonly Rect Field = Rect.Between(new Vector2(-Screen.Width / 2, DropLine), Screen.Size / 2);

    /// <summary>Below the field, from the Vigor to the screen's edge, as low as the hand reaches.</summary>
    public static readonly Rect BesideHand = Rect.Between(new Vector2(-30, -840), new Vector2(Screen.Width / 2, DropLine));

    public static SidePlaces Side(bool isEnemy) => isEnemy ? Enemy : Player;

    /// <summary>Slot 0 is at the player's end.</summary>
    public static Vector2 DistanceSlot(float slot) => new(0, 5 + (slot - (DistanceSlots - 1) / 2f) * 44);

    /// <summary>Forward and Escape share a place.</summary>
    public static Vector2 BasicActionButton(BasicAction action) => action switch
    {
        BasicAction.Fallback => new(-282, -578),
        BasicAction.PlusAura => new(-446, -738),
        BasicAction.PlusFlare => new(-282, -738),
        _ => new(-446, -578),
    };
}
