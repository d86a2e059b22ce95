namespace Kelvoran.Client.Outgame;

/// <summary>
/// The family of cosmetic choosers: each lists what the player owns, marks what is worn, lets one be picked, and on closing
/// sends the pick when it differs from the profile. The opener is told whether a change was attempted.
/// </summary>
public abstract class CosmeticChooser<TEntry> : Component where TEntry : Node, ISelectableEntry
{
    public Node entryRoot = null!;

    protected TEntry? current;
    protected Action<bool>? closeCB;

    protected static GameUser? Profile => PlayerData.gameUser;

    /// <summary>The entries shown, in order.</summary>
    public List<TEntry> Entries { get; private set; } = [];

    public void Init(Action<bool>? close)
    {
        closeCB = close;
        Opening();
        Node.Show();
        Refresh();
    }

    public virtual void Refresh()
    {
        current = null;
        if (Profile is null)
        {
            (entryRoot.Parent as ScrollView)?.ScrollToTop();
            return;
        }
        Entries = entryRoot.Rebuild(Owned(), Make, SettingObject);
        Rebuilt();
    }

    public void Close()
    {
        if (!NeedsUpdate()) _Close(false);
        else ProfileChange.Send(Send, Apply, _ => _Close(true));
    }

    public virtual void SetDisable() => Node.Hide();

    protected virtual void _Close(bool hasChanged)
    {
        closeCB?.Invoke(hasChanged);
        SetDisable();
    }

    /// <summary>The click handler of every entry: the clicked one becomes the current one.</summary>
    protected virtual void Pick(TEntry entry)
    {
        current?.SetSelected(false);
        current = entry;
        entry.SetSelected(true);
        Picked(entry);
    }

    protected virtual void Opening() { }

    protected virtual void Rebuilt() { }

    protected virtual void Picked(TEntry entry) { }

    protected abstract IEnumerable<string> Owned();

    protected abstract TEntry Make();

    /// <summary>Fills one entry, and picks it when it is what the profile wears.</summary>
    protected abstract void SettingObject(TEntry entry, string id);

    protected abstract bool NeedsUpdate();

    protected abstract void Send(string token, Action<string> reply);

    protected abstract void Apply(GameUser profile);

    protected void Mark(TEntry entry, bool worn)
    {
        entry.SetSelected(false);
        if (worn) Pick(entry);
    }

    protected static ServerCommunication Link => ServerCommunication.Instance;
}
