namespace Kelvoran.Client.Tutorial;

// Showing and hiding the board objects that the scripts name, and moving the guide.
public abstract partial class Lesson
{
    protected void Show(params string[] names)
    {
        foreach (var name in names) this[name].Show();
    }

    protected void Hide(params string[] names)
    {
        foreach (var name in names) this[name].Hide();
    }

    protected static void Show(params Node[] nodes)
    {
        foreach (var node in nodes) node.Show();
    }

    internal static void Hide(params Node[] nodes)
    {
        foreach (var node in nodes) node.Hide();
    }

    /// <summary>Puts the guide at one of her three places.</summary>
    protected void GuideTo(Node place) => tutorialPelira.WorldPosition = place.WorldPosition;

    /// <summary>The face of a card of the lesson.</summary>
    protected CardPresent Face(string card) => this[card].Require<CardPresent>();

    /// <summary>A widget of the scene's board, shown or not.</summary>
    protected static Node OnBoard(string name) => Stage.Root.Descendants().First(node => node.Name == name);

    /// <summary>Forward and Escape share a button; which one it is follows the distance and the master distance.</summary>
    protected static void ShowEscape(bool escape)
    {
        OnBoard(nameof(BasicAction.Forward)).Active = !escape;
        OnBoard(nameof(BasicAction.Escape)).Active = escape;
    }
}
