namespace Kelvoran.Client.Battle.Cards;

/// <summary>The three zones that cover the field. The battle opens and closes them.</summary>
public static class DropZoneLayout
{
    public static Node BattleField()
    {
        var size = Board.Field.Size - new Vector2(Theme.Gap);
        var invitation = new Canvas("Invitation", CardLayers.Prompts)
        {
            new Image(Art.Kit("pill"), Theme.Aura.WithAlpha(0.06f)).Sized(size),
            new Image(Art.Kit("glow_edge"), Theme.Aura.WithAlpha(0.6f)) { Additive = true }.Sized(size + new Vector2(70)),
            new Image(Art.Kit("spot_frame"), Theme.Aura).Sized(size),
        }.Hidden();
        return Zone(DropZones.BattleField).Tagged(DropZones.OpenTag)
            .With(zone => zone.Add(invitation)).With(new BattleFiledColliderEventHandler(invitation));
    }

    public static Node Fold() => Zone(DropZones.Fold).Hidden();

    public static Node Discard() => Zone(DropZones.Discard).Hidden();

    private static Node Zone(string name) => new Node(name).At(Board.Field.Center).Sized(Board.Field.Size).Solid();
}
