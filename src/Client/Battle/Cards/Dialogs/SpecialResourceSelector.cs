using Kelvoran.Rules.Messages;

namespace Kelvoran.Client.Battle.Cards;

/// <summary>Splits an Aura payment between the player's Aura and the tokens that count as extra Aura.</summary>
public sealed class SpecialResourceSelector : SplitSelector
{
    private int leftResource;
    private int rightResource;
    private Action<int, int>? callback;

    protected override int FirstHeld => leftResource;
    protected override int SecondHeld => rightResource;

    /// <param name="callback">Given both parts. Without one, the split is sent as the answer to the pending attack.</param>
    public void Init(int cost, int left, int right, Action<int, int>? callback)
    {
        (leftResource, rightResource, this.callback) = (left, right, callback);
        Node.Show();
        Open("AuraSplitCost", cost, hasChoice: true, secondLimit: right);
    }

    public void SelectConfirm()
    {
        Node.Hide();
        if (callback is not null) callback(FirstPart, SecondPart);
        else ServerCommunication.Instance.SendAttackHandle(DamageSide.Aura, $"{ExtraAuraCard},{FirstPart},{SecondPart}");
    }
}
