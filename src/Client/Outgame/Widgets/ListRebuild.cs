namespace Kelvoran.Client.Outgame;

/// <summary>The one way in which lists are filled: entries are made once, reused, and hidden when there are too many.</summary>
public static class ListRebuild
{
    /// <summary>Shows one entry for each item under a root that holds nothing else, and returns those entries.</summary>
    public static List<TEntry> Rebuild<TItem, TEntry>(
        this Node root, IEnumerable<TItem> items, Func<TEntry> make, Action<TEntry, TItem> fill) where TEntry : Node
    {
        List<TEntry> shown = [];
        foreach (var item in items)
        {
            var entry = shown.Count < root.Children.Count ? (TEntry)root[shown.Count] : root.Add(make());
            entry.Name = $"{shown.Count}";
            entry.Show();
            fill(entry, item);
            shown.Add(entry);
        }
        foreach (var surplus in root.Children.Skip(shown.Count)) surplus.Hide();
        (root.Parent as ScrollView)?.ScrollToTop();
        return shown;
    }
}
