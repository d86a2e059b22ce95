namespace Kelvoran.Client.Outgame;

/// <summary>One half of the matching screen: a player's Dazozu next to the middle, then name and rank, then the titles worn.</summary>
public sealed class DuelistCard : Node
{
    private const float TitleScale = 0.75f;
    private const int TitlesInRow = 3;

    private readonly NamePlate plate = new();
    private readonly RankBadge rank = new();
    private readonly WinComboDisplay winCombo = new();
    private readonly List<TitleCard> titles = [.. Enumerable.Range(0, PlayerData.TitleSlots).Select(_ => new TitleCard())];
    private readonly Column titleArea = new(Theme.SmallGap);

    public DuelistCard(bool isEnemy) : base(isEnemy ? "EnemyCard" : "PlayerCard")
    {
        var outwards = isEnemy ? 1 : -1;
        Add(Pair.Scaled(0.88f).At(0, outwards * 362));
        Add(plate.At(0, outwards * 684)).Add(rank.At(NamePlate.Aside));
        Add(winCombo.At(-370, outwards * 556));
        // Only the titles worn are shown, centred under the plate, so that an empty slot leaves no empty box.
        Add(titleArea.Scaled(TitleScale).At(0, outwards * 860));
        foreach (var row in titles.Chunk(TitlesInRow)) titleArea.Add(new Row(Theme.SmallGap)).Add(row);
    }

    public MegamiPairView Pair { get; } = new();

    public void Show(string? name, string? iconItemId, int streak, IReadOnlyList<string?> titleIds, int rankLevel)
    {
        ShowName(name, iconItemId);
        winCombo.Show(streak);
        rank.Show(rankLevel);
        titleArea.Show();
        foreach (var (card, id) in titles.Zip(titleIds))
        {
            card.Init(id, false, null);
            card.Active = card.id != "";
        }
        foreach (var row in titleArea.Children) row.Active = row.Children.Any(card => card.Active);
    }

    /// <summary>For an opponent of whom no more is known yet.</summary>
    public void ShowName(string? name, string? iconItemId)
    {
        Active = true;
        plate.Show(name, iconItemId);
        rank.Hide();
        titleArea.Hide();
    }
}
