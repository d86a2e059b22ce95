namespace Kelvoran.Client.Kit;

/// <summary>The caption of a key, which also names the node.</summary>
public class Label : Text
{
    public Label(string key, TextStyle? style = null) : base("", style ?? Theme.Body)
    {
        Name = key;
        Add(new Localizer(key));
        Value = Caption.Get(key);
    }
}
