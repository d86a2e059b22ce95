/*
 * Builds a clickable card for a dialog from a face, a selection border and a hold preview. The
 * constructor turns the card's front up at once, Arrange fits the face to the control's size and
 * state, and Selected is kept in the border's visibility alone.
 */
namespace Kelvoran.Client.Battle.Cards;

/// <summary>A card in a dialog: a click chooses it, and holding it shows the large preview.</summary>
public abstract class CardEntry : Pressable
{
    private const float HoldTime = 0.3f;
    private const float HoverZoom = 1.03f;

    private readonly Node border;

    protected CardEntry(string name, string card, bool isEnemy) : base(name)
    {
        // The rings are sized for a third of the card and scaled up by 3, which magnifies their
        // margins too: the outline is 1000 + 60 wide.
        const float BorderZoom = 3;
        border = new Node("SelectedBoarder")
        {
            new Image(Art.Kit("glow"), Theme.Gold).Sized(CardLayout.Size / BorderZoom + new Vector2(100)),
            new Image(Art.Kit("outline"), Theme.Paper).Sized(CardLayout.Size / BorderZoom + new Vector2(20)),
        }.Scaled(BorderZoom).Hidden();
        Add(CardLayout.Face("DisplayCard", out var face)).Add(border).SiblingIndex = 0;
        Add(new PressPreview { DisplayCardId = card, isEnemy = isEnemy, Delay = HoldTime });
        (Face = face).ShowFront(card, isEnemy);
    }

    public CardPresent Face { get; }

    public bool Selected
    {
        get => border.Active;
        set => border.Active = value;
    }

    protected override void Click()
    {
        Sfx.Play(GameData.CommonSEConfig.ui_select);
        base.Click();
    }

    protected override void Arrange()
    {
        base.Arrange();
        // An entry of 250 × 350 gives a scale of 0.25, or 0.2575 while hovered.
        Face.Node.Scale = Size / CardLayout.Size * (State == ControlState.Hovered ? HoverZoom : 1);
        Alpha = State == ControlState.Disabled ? 0.4f : 1;
    }
}
