namespace Kelvoran.Client.Outgame;

/// <summary>An entry of a chooser that shows whether it is chosen.</summary>
public interface ISelectableEntry
{
    void SetSelected(bool selected);
}
