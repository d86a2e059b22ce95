namespace Kelvoran.Client.Battle.Cards;

/// <summary>The three zones that cover the field. The battle opens and closes them.</summary>
public static class DropZoneLayout
{
    private const float GlowSpread = 70;

    public static Node BattleField()
    {
        // The field reaches the screen's edges: the frame stands in from them, so that its glow is not cut off.
        var size = Board.Field.Size - new Vector2(GlowSpread + Theme.SmallGap);
        var invitation = new Canvas("Invitation", CardLayers.Prompts)
        {
            new Image(Art.Kit("pill"), Theme.Aura.WithAlpha(0.06f)).Sized(size),
            new Image(Art.Kit("glow_edge"), Theme.Aura.WithAlpha(0.6f)) { Additive = true }.Sized(size + new Vector2(GlowSpread)),
            new Image(Art.Kit("spot_frame"), Theme.Aura).Sized(size),
        }.Hidden();
        return Zone(DropZones.BattleField).Tagged(DropZones.OpenTag)
            .With(zone => zone.Add(invitation)).With(new BattleFiledColliderEventHandler(invitation));
    }

    public static Node Fold() => Zone(DropZones.Fold).Hidden();

    public static Node Discard() => Zone(DropZones.Discard).Hidden();

    // Each zone also reaches down beside the hand, so that a card carried sideways out of the hand counts too. The hand's
    // own cards, the Vigor and the buttons there lie above it, and a card let go on them still goes back.
    private static Node Zone(string name)
    {
        var zone = new Node(name).At(Board.Field.Center).Sized(Board.Field.Size).Solid();
        var beside = Board.BesideHand;
        zone.Add(new Node("BesideHand").At(beside.Center - Board.Field.Center).Sized(beside.Size).Solid().With(new ZoneReach(zone)));
        return zone;
    }
}
