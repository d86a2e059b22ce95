namespace Kelvoran.Engine.Input;

/// <summary>Takes the keyboard while it has the focus.</summary>
public interface IKeyHandler
{
    void OnText(string text);

    void OnKey(Key key);
}
