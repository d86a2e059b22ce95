namespace Kelvoran.Client.Tutorial;

// The hand of a lesson: the card that the guide asks for lies whole, in front of the others, for as long as she asks for it,
// and one carried lies in front while it is carried.
public abstract partial class Lesson : ILateUpdate
{
    /// <summary>Counts the cards let go of that the lesson did not take while it asked for one; the pointer shows the way again.</summary>
    public int Refusals { get; private set; }

    /// <summary>
    /// The card that the step asks the player to play, or the step after it, which a card played one tap early reaches; null when
    /// neither asks for a card.
    /// </summary>
    public string? WantedCard =>
        (Hints.GetValueOrDefault(tutStep) as Hint.Drag ?? Hints.GetValueOrDefault(tutStep + 1) as Hint.Drag)?.Card;

    public void LateUpdate()
    {
        var front = World.Current.Input.Pointer.Dragged is { } carried && carried.Get<GuidedCardDrag>() is not null
            ? carried
            : WantedCard is { } wanted ? HandCard(wanted) : null;
        if (front?.Parent is not { } hand) return;
        var last = hand.Children.Count - 1;
        if (front.SiblingIndex != last) front.SiblingIndex = last;
    }

    /// <summary>A card let go of that the lesson did not take.</summary>
    internal void Refuse()
    {
        if (WantedCard is not null) Refusals++;
    }

    // Looked up once: a frame that finds the card in front searches nothing. Null once it has been played.
    private Node? HandCard(string name)
    {
        if (!objects.TryGetValue(name, out var card)) card = Find(name);
        if (card is null || card.IsDestroyed) return null;
        objects[name] = card;
        return card.ActiveInHierarchy ? card : null;
    }
}
