namespace Kelvoran.Client.Battle.Cards;

/// <summary>The names and the tag by which a drop recognises what it landed on.</summary>
public static class DropZones
{
    public const string OpenTag = "Dropable";
    public const string BattleField = "BattleFieldCollider";
    public const string Fold = "FoldCollider";
    public const string Discard = "DisCardCollider";

    /// <summary>The action of a target named "basic_action_1" to "basic_action_5".</summary>
    public static BasicAction ActionOf(Node zone) =>
        zone.Name.Split('_') is ["basic", "action", [var digit and >= '1' and <= '5']]
            ? (BasicAction)(digit - '1')
            : BasicAction.None;
}
