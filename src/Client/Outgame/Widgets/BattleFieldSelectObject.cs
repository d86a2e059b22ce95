namespace Kelvoran.Client.Outgame;

/// <summary>One battlefield background in its chooser.</summary>
public sealed class BattleFieldSelectObject() : CosmeticEntry("BattleField", new Vector2(300, 440))
{
    public string battleFieldItemID { get; private set; } = "";

    public void Init(string itemId, Action<BattleFieldSelectObject>? clickCB)
    {
        battleFieldItemID = itemId;
        Picture.Sprite = FileManager.LoadBattleField(itemId);
        Report(clickCB);
    }
}
