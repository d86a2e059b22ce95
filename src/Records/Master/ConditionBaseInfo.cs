namespace Kelvoran.Records;

/// <summary>One condition of the table "condition". What the parameters mean depends on its type.</summary>
public sealed class ConditionBaseInfo
{
    public enum Type
    {
        PeliraCondition = 1,
        VaskelCondition,
        DovraCondition,
        IlvaneCondition,
        AreaNum = 100,
        CondtionChange,
        HandleDamage,
        Reaction,
        FromArea,
        BeDamaged,
        GrenaN6,
    }

    public int id = -1;
    public Type type;
    public int param1;
    public int param2;
    public int param3;
    public int param4;
    public List<int> arrayParam1 = [];
}
