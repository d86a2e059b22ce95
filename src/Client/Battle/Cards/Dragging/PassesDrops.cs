namespace Kelvoran.Client.Battle.Cards;

/// <summary>For a control that lies on the field: a carried card falls through it onto the zone beneath.</summary>
public sealed class PassesDrops : Component, IUpdate
{
    void IUpdate.Update() => Node.BlocksRaycasts = CardController.Existing?.DraggingCard is null;
}
