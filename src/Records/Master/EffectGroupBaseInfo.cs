namespace Kelvoran.Records;

/// <summary>One group of the table "effectGroup": when its effects apply, and which they are.</summary>
public sealed class EffectGroupBaseInfo
{
    public enum TriggerTiming
    {
        Always,
        AfterAttack,
        WhenEnhancementExpand,
        EnhancementExpanding,
        WhenEnhancementDiscard,
        Used,
        WhenTransfrom,
        AddBasicAction,
    }

    public enum ConstGroupID
    {
        Suki = 1,
        Overcome = 2,
        CannotReaction = 3,
        Trap = 6,
    }

    public int id;
    public TriggerTiming timing;
    public List<int> effects = [];
}
