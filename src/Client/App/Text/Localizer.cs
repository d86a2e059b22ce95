namespace Kelvoran.Client.App;

/// <summary>Makes the text it sits on show the caption of a key, each time it is enabled.</summary>
public sealed class Localizer(string key, bool useOriginContentWhenEmpty = false) : Component
{
    protected override void OnEnable()
    {
        if (Node is Text target) target.Value = Caption.Get(key, useOriginContentWhenEmpty, target.Value);
    }
}
