namespace Kelvoran.Client.Outgame;

/// <summary>One battlefield background in its chooser, whole and in the screen's proportions.</summary>
public sealed class BattleFieldSelectObject() : CosmeticEntry("BattleField", new Vector2(310, 530))
{
    public string battleFieldItemID { get; private set; } = "";

    public void Init(string itemId, Action<BattleFieldSelectObject>? clickCB)
    {
        battleFieldItemID = itemId;
        Picture.Sprite = FileManager.LoadBattleField(itemId);
        Report(clickCB);
    }
}
