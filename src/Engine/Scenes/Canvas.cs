namespace Kelvoran.Engine.Scenes;

/// <summary>A screen-sized layer. Wherever it hangs in the tree, it is drawn by its sort order: higher is in front.</summary>
public class Canvas : Node
{
    public Canvas(string name, int sortOrder = 0) : base(name)
    {
        SortOrder = sortOrder;
        IsLayer = true;
        Size = Screen.Size;
    }

    public int SortOrder { get; }

    protected override void OnShownChanged() => World.Current.Tree?.RefreshLayer(this);
}
