/*
 * Lets a title be put into, swapped in or removed from the slot handleTitleIndex. Chosen is the
 * current card's id, or empty when the slot is cleared, and closing compares it with
 * originTitleID.
 */
namespace Kelvoran.Client.Outgame;

/// <summary>The choice of the title worn in one of the six slots. A title worn in another slot cannot be taken.</summary>
public sealed class TitleChangeController : CosmeticChooser<TitleCard>
{
    public string originTitleID { get; private set; } = "";
    public int handleTitleIndex { get; private set; }

    /// <summary>
    /// Both fields are set first because the base Init builds the list, which reads originTitleID.
    /// </summary>
    public void Init(string? originTitle, int titleIndex, Action<bool>? close)
    {
        (originTitleID, handleTitleIndex) = (originTitle ?? "", titleIndex);
        Init(close);
    }

    protected override IEnumerable<string> Owned() => Profile?.Titles ?? [];

    protected override TitleCard Make() => new TitleCard().Sized(960, 150);

    protected override void SettingObject(TitleCard entry, string id)
    {
        entry.Init(id, PlayerData.TitleIsSelected(id), ClickCardCB);
        // Set directly, since Mark would first deselect the card, and titles worn elsewhere would
        // lose the state by which Pick refuses them.
        if (id == originTitleID) current = entry;
    }

    public void ClickCardCB(TitleCard card) => Pick(card);

    /// <summary>
    /// An unselected card replaces the current one, and tapping the current card again clears the
    /// slot. A selected card that is not current matches neither branch, so nothing happens.
    /// </summary>
    protected override void Pick(TitleCard card)
    {
        if (!card.IsSelected)
        {
            current?.SetSelected(false);
            (current = card).SetSelected(true);
        }
        else if (card == current)
        {
            card.SetSelected(false);
            current = null;
        }
    }

    private string Chosen => current?.id ?? "";

    protected override bool NeedsUpdate() => Profile is null || Chosen != originTitleID;

    protected override void Send(string token, Action<string> reply)
    {
        // The request carries the full row: with index 2, Chosen goes into Title3 and the others
        // keep their titles. TitleSlots must be at least 6 for the reads below.
        var slots = Enumerable.Range(0, PlayerData.TitleSlots)
            .Select(slot => slot == handleTitleIndex ? Chosen : PlayerData.GetTitle(slot)).ToArray();
        var titles = new UserTitle
        {
            Title1 = slots[0],
            Title2 = slots[1],
            Title3 = slots[2],
            Title4 = slots[3],
            Title5 = slots[4],
            Title6 = slots[5],
        };
        Link.SendSetUserTitle(token, titles, reply);
    }

    protected override void Apply(GameUser profile) => PlayerData.SetTitle(handleTitleIndex, Chosen);
}
