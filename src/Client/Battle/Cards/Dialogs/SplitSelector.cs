namespace Kelvoran.Client.Battle.Cards;

/// <summary>A dialog that splits a cost between two resources. Pressing one moves a point onto it.</summary>
public abstract class SplitSelector : Component
{
    /// <summary>The tokens on this enhancement card count as Aura.</summary>
    internal const string ExtraAuraCard = "dov_n7";

    // Set by SplitLayout.
    internal ResourceTile First = null!, Second = null!;
    internal Text Description = null!;

    public int TotalCost { get; private set; }

    protected static BattleData Data => BattleManager.Instance.battleData;

    protected int FirstPart { get; private set; }
    protected int SecondPart { get; private set; }
    protected abstract int FirstHeld { get; }
    protected abstract int SecondHeld { get; }

    /// <summary>The tokens on the player's extra-Aura card.</summary>
    internal static int CountExtraAura()
    {
        if (Data.Player.EnhanceCard.Find(entry => entry.card == ExtraAuraCard) is not { } extra) return 0;
        Log.Info($"ExAura:{extra.count}");
        return extra.count;
    }

    public void FirstClicked() => Move(1);

    public void SecondClicked() => Move(-1);

    /// <summary>Fills the first resource as far as it reaches, and puts the rest, up to a limit, on the second.</summary>
    protected void Open(string descriptionKey, int cost, bool hasChoice, int secondLimit)
    {
        TotalCost = cost;
        FirstPart = Math.Min(cost, FirstHeld);
        SecondPart = Math.Min(cost - FirstPart, secondLimit);
        Description.Value = Caption.Get(descriptionKey, [$"{cost}"]);
        First.Interactable = hasChoice && FirstHeld > 0;
        Second.Interactable = hasChoice && SecondHeld > 0;
        ShowParts();
    }

    private void Move(int toFirst)
    {
        var (first, second) = (FirstPart + toFirst, SecondPart - toFirst);
        if (first < 0 || second < 0 || (toFirst > 0 ? first > FirstHeld : second > SecondHeld)) return;
        (FirstPart, SecondPart) = (first, second);
        First.Interactable = first < Math.Min(FirstHeld, TotalCost);
        Second.Interactable = second < Math.Min(SecondHeld, TotalCost);
        ShowParts();
    }

    private void ShowParts()
    {
        First.ShowCost(FirstHeld > 0 ? FirstPart : null, FirstHeld);
        Second.ShowCost(SecondHeld > 0 ? SecondPart : null, SecondHeld);
    }
}
